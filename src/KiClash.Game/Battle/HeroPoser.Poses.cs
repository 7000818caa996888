/*
 * Works out the hero's pose from the state name and two times, keeping nothing between calls.
 * LateUpdate calls poseFor each frame with t clamped to 0..1 and a running clock in seconds, then
 * apply turns the parts. Idle and run loop on the clock alone, the power-up uses both times, and
 * the other states follow t. Each pose starts from HeroPose.Rest, so a part it does not name
 * returns to rest.
 */
using System.Numerics;

namespace KiClash.Game.Battle;

public partial class HeroPoser
{
    /// <summary>The pose of <paramref name="state"/> at normalised time <paramref name="t"/>; <paramref name="clock"/> drives the loops.</summary>
    public static HeroPose poseFor(string state, float t, float clock) => state switch
    {
        "run" => run(clock),
        "attack" => attack(t),
        "many_skill" => manySkill(t),
        "ssj" => powerUp(t, clock),
        "kaioken" => kaioken(t),
        "kamehameha" => beamPush(t),
        "dragon" => dragonRaise(t),
        _ => idle(clock),
    };

    private static HeroPose idle(float clock)
    {
        // One breath takes 1.6 seconds; at clock 0.4 the sine peaks at 1, lifting the body 0.03
        // and turning the torso 1.5 degrees.
        var breath = MathF.Sin(clock * MathF.Tau / 1.6f);
        return HeroPose.Rest with
        {
            Offset = new Vector2(0f, 0.03f * breath),
            Torso = 1.5f * breath,
            Head = -1f * breath,
            Hair = 2f * breath,
            ArmFront = 4f * breath,
            ArmBack = -3f * breath,
        };
    }

    private static HeroPose run(float clock)
    {
        // 2.2 swings a second. The offset takes the absolute value, so the body bobs up twice per
        // swing, once for each leg.
        var swing = MathF.Sin(clock * MathF.Tau * 2.2f);
        return HeroPose.Rest with
        {
            Offset = new Vector2(0f, 0.05f * MathF.Abs(swing)),
            Lean = 10f,
            Hair = -6f,
            LegFront = 28f * swing,
            LegBack = -28f * swing,
            ArmFront = -24f * swing,
            ArmBack = 24f * swing,
        };
    }

    // A jab: out fast, back slower.
    private static HeroPose attack(float t)
    {
        // Climbs to 1 at t = 0.35 and is back to 0 at t = 1. At t = 0.675 it is 0.5, eased to
        // 0.75, which puts the front arm at 52.5 degrees.
        var reach = t < 0.35f ? t / 0.35f : 1f - ((t - 0.35f) / 0.65f);
        reach = easeOut(Math.Clamp(reach, 0f, 1f));
        return HeroPose.Rest with
        {
            Offset = new Vector2(0.12f * reach, 0f),
            Lean = 6f * reach,
            ArmFront = 70f * reach,
            ArmBack = -20f * reach,
            Torso = -4f * reach,
        };
    }

    // Palms in turn, front and back, four pushes in the volley.
    private static HeroPose manySkill(float t)
    {
        // Four full sine cycles over the state: the positive half drives the front arm, the
        // negative half the back one, so one of them is at rest at any time.
        var beat = MathF.Sin(t * MathF.PI * 8f);
        var front = MathF.Max(0f, beat);
        var back = MathF.Max(0f, -beat);
        return HeroPose.Rest with
        {
            Offset = new Vector2(0.08f * (front + back), 0f),
            Lean = 5f,
            ArmFront = 80f * front,
            ArmBack = 85f * back,
            Torso = -3f,
        };
    }

    // Crouched, fists down, shaking harder as the power builds.
    private static HeroPose powerUp(float t, float clock)
    {
        var crouch = easeOut(Math.Clamp(t * 4f, 0f, 1f));
        var shake = 0.02f + (0.05f * t);
        // Unequal frequencies keep the shake from running along one line, and the clock keeps it
        // going even when t stands still.
        var jitter = new Vector2(MathF.Sin(clock * 91f), MathF.Sin(clock * 67f + 1.3f)) * shake;
        return HeroPose.Rest with
        {
            Offset = new Vector2(0f, -0.18f * crouch) + jitter,
            Hair = 8f * MathF.Sin(clock * 40f),
            Head = 12f * crouch,
            ArmFront = -35f * crouch,
            ArmBack = 35f * crouch,
            LegFront = 18f * crouch,
            LegBack = -18f * crouch,
        };
    }

    // The dash: a hard lean forward, fist leading, legs trailing.
    private static HeroPose kaioken(float t)
    {
        // Full by t = 0.25, held there because the clamp gives 0 until 0.7, then eased back to 0
        // at t = 1.
        var dash = t < 0.25f ? easeOut(t / 0.25f) : 1f - easeOut(Math.Clamp((t - 0.7f) / 0.3f, 0f, 1f));
        return HeroPose.Rest with
        {
            Offset = new Vector2(0.35f * dash, 0.05f * dash),
            Lean = 24f * dash,
            Hair = -18f * dash,
            ArmFront = 85f * dash,
            ArmBack = -40f * dash,
            LegFront = -15f * dash,
            LegBack = -35f * dash,
        };
    }

    // Both hands drawn back to the hip while the charge builds, then pushed out together.
    private static HeroPose beamPush(float t)
    {
        const float release = 0.5f;
        var pull = easeOut(Math.Clamp(t / release, 0f, 1f));
        var push = t < release ? 0f : easeOut(Math.Clamp((t - release) / 0.12f, 0f, 1f));
        // The (1 - push) factor fades the drawn-back angle out as the push takes over: -30 at t =
        // 0.5, 58.5 at 0.56, 88 from 0.62 to the end.
        var arms = (-30f * pull * (1f - push)) + (88f * push);
        return HeroPose.Rest with
        {
            Offset = new Vector2((-0.1f * pull * (1f - push)) + (0.1f * push), -0.06f * pull),
            Lean = (-6f * pull * (1f - push)) + (8f * push),
            ArmFront = arms,
            ArmBack = arms + 6f,
            LegFront = 10f * pull,
            LegBack = -12f * pull,
        };
    }

    // Arms thrown up to call the dragon, held, then lowered.
    private static HeroPose dragonRaise(float t)
    {
        var up = t < 0.3f ? easeOut(t / 0.3f) : t > 0.8f ? 1f - ((t - 0.8f) / 0.2f) : 1f;
        return HeroPose.Rest with
        {
            Offset = new Vector2(0f, 0.08f * up),
            Head = 14f * up,
            Hair = 6f * up,
            ArmFront = 160f * up,
            ArmBack = 150f * up,
            Lean = -5f * up,
        };
    }

    /// <summary>
    /// Fast start, soft stop: 0.5 gives 0.75. Past 1 the curve falls again, so callers keep x
    /// within 0..1.
    /// </summary>
    private static float easeOut(float x) => 1f - ((1f - x) * (1f - x));
}
