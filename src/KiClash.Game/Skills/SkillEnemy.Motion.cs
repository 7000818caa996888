using System.Numerics;

namespace KiClash.Game.Skills;

public partial class SkillEnemy
{
    protected override void Update()
    {
        if (isNotMove)
        {
            return;
        }

        if (isMoveWithRigid2D)
        {
            if (rigid2D is not null && !_ended)
            {
                rigid2D.GravityScale = speedRigid2D;
            }

            return;
        }

        if (isMovetarGet)
        {
            // An ended shot bursts where it is: its marker going back up must not drag the burst along.
            if (!isTrigger && !isDelay && !_ended && objTarget is not null)
            {
                faceTarget();
                var here = Object.Position;
                var there = objTarget.Position;
                var delta = new Vector2(there.X - here.X, there.Y - here.Y);
                var length = delta.Length();
                var step = length <= spedMoveTarget || length <= 0f ? delta : delta / length * spedMoveTarget;
                Object.Position = new Vector3(here.X + step.X, here.Y + step.Y, here.Z);
            }

            return;
        }

        if (isDelay || rigid2D is null)
        {
            return;
        }

        if (targetRotate != 0f)
        {
            Object.LocalRotation = targetRotate;
            var r = targetRotate * MathF.PI / 180f;
            rigid2D.Velocity = new Vector2(-MathF.Cos(r), -MathF.Sin(r)) * speed;
            return;
        }

        rigid2D.Velocity = new Vector2(speed * target, 0f);
    }

    /// <summary>Turns the projectile's x axis towards its target (homing bodies are drawn facing +x).</summary>
    private void faceTarget()
    {
        if (objTarget is null)
        {
            return;
        }

        var d = objTarget.Position - Object.Position;
        if (d.X == 0f && d.Y == 0f)
        {
            return;
        }

        Object.Rotation = MathF.Atan2(d.Y, d.X) * 180f / MathF.PI;
    }

    /// <summary>Stops homing.</summary>
    public void resetNormal()
    {
        isMovetarGet = false;
        spedMoveTarget = 0f;
        objTarget = null;
    }

    /// <summary>Starts homing on the target already set (the catching portal's relay).</summary>
    public void runWithTarget()
    {
        // objTarget must already be set, or Update's homing branch leaves the shot where it is.
        isMovetarGet = true;
        spedMoveTarget = 0.2f;
        setCollider(true);
    }
}
