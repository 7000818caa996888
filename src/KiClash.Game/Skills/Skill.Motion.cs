/*
 * Moves the hero shot on each physics step: homing comes first, then the hold before release, then
 * straight flight along x. Velocity is written afresh each time, which is why controlEffect can
 * stop a straight shot by zeroing speed.
 */
using System.Numerics;

namespace KiClash.Game.Skills;

public partial class Skill
{
    public const float HOMING_STEP = 0.35f;
    public const float HOMING_RELEASE = 3f;

    protected override void FixedUpdate()
    {
        if (rigid2D is null)
        {
            return;
        }

        if (isMoveWithTarget)
        {
            rigid2D.Velocity = Vector2.Zero;
            if (objTarget is null)
            {
                return;
            }

            var here = Object.Position;
            var there = objTarget.Position;
            var delta = new Vector2(there.X - here.X, there.Y - here.Y);
            if (isRotateWhenMoveWithTarget && delta != Vector2.Zero)
            {
                (child ?? Object).Rotation = MathF.Atan2(delta.Y, delta.X) * 180f / MathF.PI;
            }

            var length = delta.Length();
            // A target 10 units away leaves 9.65 after one step. Within 0.35 the shot lands
            // exactly on it, which also avoids dividing by a zero length.
            var step = length <= HOMING_STEP ? delta : delta / length * HOMING_STEP;
            Object.Position = new Vector3(here.X + step.X, here.Y + step.Y, here.Z);
            var left = new Vector2(there.X - Object.Position.X, there.Y - Object.Position.Y).Length();
            if (left <= HOMING_RELEASE)
            {
                // Within 3 units homing ends, and later steps use straight flight.
                isMoveWithTarget = false;
            }

            return;
        }

        if (isDelay)
        {
            rigid2D.Velocity = Vector2.Zero;
            return;
        }

        rigid2D.Velocity = new Vector2(speed * target, 0f);
    }
}
