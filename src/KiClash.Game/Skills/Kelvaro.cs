/*
 * Steers a reusable blast that leaves its parent when enabled and returns to it after timeAlive
 * seconds. Update moves it along its facing, then turns it toward the point x, y, and calls
 * newTarget when that point is near or the countdown runs out. newTarget picks the next point
 * around the enemy and sets speed, which drives both the flight and the turning. Touching an enemy
 * only shows an effect; the flight goes on until resetEffect.
 */
using System.Numerics;
using KiClash.Engine.Physics;
using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;

namespace KiClash.Game.Skills;

/// <summary>
/// One homing blast of VEGETA's volley: it flies along its own facing, turning toward a point
/// that keeps jumping around the enemy, and goes home when its time is up.
/// </summary>
public class Kelvaro : Behaviour
{
    public const string TAG = "multilskill";
    public const float REACHED = 0.5f;
    public const float RETARGET_EVERY = 0.5f;

    public SceneObject? objTarget;
    public float x;
    public float y;
    public float z;
    public float speed = 6f;
    public float flySpeed = 3f;
    public float timeToReachTarget = 0.5f;
    public float timeAlive = 2.5f;
    public SceneObject? _parent;
    public SceneObject? objEffect;
    public TrailRenderer? _trail;
    public SpriteRenderer? _ren;
    public Camera2D? cam;

    protected override void Awake() => cam ??= World.Camera;

    protected override void OnEnable()
    {
        var match = GameController.instance;
        // The first enemy wins if it is active, then the second; with neither, newTarget falls
        // back to points near the camera.
        objTarget = isPresent(match?.enemy) ? match!.enemy : isPresent(match?.enemy1) ? match!.enemy1 : null;

        Object.SetParent(null, true);
        var u1 = GameRandom.range(-1f, 1f);
        var u2 = GameRandom.range(-0.5f, 0.5f);
        // Scatters the start by -1.5 to 0.5 across and up to 0.5 up or down, so blasts of one
        // volley don't overlap exactly.
        Object.Position += new Vector3(u1 - 0.5f, u2, 0f);
        objEffect?.SetActive(false);
        Invoke(resetEffect, timeAlive);
    }

    protected override void Update()
    {
        var dt = World.Clock.DeltaTime;
        var facing = Object.Right;
        Object.Position += new Vector3(facing * (speed * dt), 0f);

        var here = Object.Position;
        var wanted = MathF.Atan2(y - here.Y, x - here.X) * 57.29578f;
        // speed also sets the turn rate: at speed 12 and a 0.02 s frame, 24% of the remaining
        // angle is closed.
        Object.Rotation = slerpAngle(Object.Rotation, wanted, dt * speed);

        var distance = Vector2.Distance(new Vector2(here.X, here.Y), new Vector2(x, y));
        if (distance < REACHED)
        {
            newTarget();
        }
        else
        {
            timeToReachTarget -= dt;
            if (timeToReachTarget < 0f)
            {
                newTarget();
            }
        }
    }

    private void newTarget()
    {
        var u = GameRandom.range(-2.26f, 2.5f);
        var k = GameRandom.range(-3, 3);
        if (isPresent(objTarget))
        {
            var p = objTarget!.Position;
            x = p.X + u;
            y = p.Y + k;
        }
        else
        {
            var c = cam?.Position ?? Vector2.Zero;
            x = c.X - 5f + u;
            y = c.Y + k;
        }

        z = 0f;
        var here = Object.Position;
        // Speed grows with distance, so a straight flight would take 1 / flySpeed seconds: 4 units
        // away at flySpeed 3 gives speed 12.
        speed = flySpeed * Vector2.Distance(new Vector2(here.X, here.Y), new Vector2(x, y));
        timeToReachTarget = RETARGET_EVERY;
    }

    /// <summary>Rotation about the screen normal, the short way round, by a fraction of the gap.</summary>
    private static float slerpAngle(float from, float to, float t)
    {
        // Wraps the gap into -180 up to but not including 180; adding 540 keeps the second
        // remainder's input positive. From 350 to 10: -340 + 540 = 200, minus 180 gives a turn of
        // +20.
        var gap = ((to - from) % 360f + 540f) % 360f - 180f;
        return from + (gap * Math.Clamp(t, 0f, 1f));
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        // The ActiveSelf test keeps further contacts from switching the effect on again until
        // OnEnable has hidden it.
        if (other.Tag == "Enemy" && objEffect is not null && !objEffect.ActiveSelf)
        {
            objEffect.SetActive(true);
        }
    }

    private static bool isPresent(SceneObject? o) => o is not null && !o.IsDestroyed && o.ActiveInHierarchy;

    public void resetEffect()
    {
        if (_parent is not null)
        {
            Object.SetParent(_parent, false);
        }

        Object.LocalPosition = new Vector3(3f, 0f, Object.LocalPosition.Z);
        Object.SetActive(false);
    }

    /// <summary>Takes the trail of its colour family and the shot picture at that family.</summary>
    public void changMaterial(EffectMaterial material)
    {
        material.applyTo(_trail);
        var colors = ColorController.ins;
        // The picture index comes from the save, not from material.Family, so the caller has to
        // pass the material that matches it.
        var family = GameSave.returnChildEnd();
        if (_ren is not null && colors is not null && family < colors.listSpriteSkillNormal.Count)
        {
            _ren.Sprite = colors.listSpriteSkillNormal[family];
        }
    }
}
