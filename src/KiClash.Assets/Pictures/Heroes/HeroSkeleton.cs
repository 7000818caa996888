using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Heroes;

/// <summary>
/// Joint positions of a figure in picture pixels. Every part is drawn from these, so a new pose
/// (or one part painted on its own) is a new skeleton, not new drawing code.
/// </summary>
public sealed record HeroSkeleton
{
    public required SKPoint Head { get; init; }

    public required float HeadRadius { get; init; }

    public required SKPoint Neck { get; init; }

    public required SKPoint ShoulderBack { get; init; }

    public required SKPoint ShoulderFront { get; init; }

    public required SKPoint Waist { get; init; }

    public required SKPoint HipBack { get; init; }

    public required SKPoint HipFront { get; init; }

    public required SKPoint KneeBack { get; init; }

    public required SKPoint KneeFront { get; init; }

    public required SKPoint AnkleBack { get; init; }

    public required SKPoint AnkleFront { get; init; }

    public required SKPoint ElbowBack { get; init; }

    public required SKPoint ElbowFront { get; init; }

    public required SKPoint HandBack { get; init; }

    public required SKPoint HandFront { get; init; }

    /// <summary>The front hand is an open palm (holding energy) rather than a fist.</summary>
    public bool FrontPalmOpen { get; init; }

    /// <summary>Limb thickness multiplier.</summary>
    public float Bulk { get; init; } = 1f;

    public float Ground { get; init; } = 404f;

    /// <summary>The centre the aura forms around.</summary>
    public SKPoint Core => new((Neck.X + Waist.X) / 2f, Waist.Y);

    public SKPoint HandAt(LimbSide side) => side == LimbSide.Front ? HandFront : HandBack;

    /// <summary>SONGOKU's guard: wide low stance, front fist up, back fist chambered at the hip.</summary>
    public static HeroSkeleton Brawler() => new()
    {
        Head = new(162, 112),
        HeadRadius = 29,
        Neck = new(156, 150),
        ShoulderBack = new(124, 166),
        ShoulderFront = new(186, 166),
        Waist = new(154, 244),
        HipBack = new(138, 268),
        HipFront = new(170, 268),
        KneeBack = new(108, 330),
        KneeFront = new(206, 324),
        AnkleBack = new(90, 386),
        AnkleFront = new(214, 386),
        ElbowBack = new(104, 218),
        ElbowFront = new(224, 204),
        HandBack = new(132, 242),
        HandFront = new(236, 156),
        Bulk = 1.12f,
    };

    /// <summary>VEGETA's stance: upright and narrow, front palm low and open with a charge in it.</summary>
    public static HeroSkeleton Duelist() => new()
    {
        Head = new(152, 96),
        HeadRadius = 26,
        Neck = new(148, 134),
        ShoulderBack = new(120, 150),
        ShoulderFront = new(178, 152),
        Waist = new(148, 240),
        HipBack = new(136, 262),
        HipFront = new(162, 262),
        KneeBack = new(124, 330),
        KneeFront = new(184, 328),
        AnkleBack = new(114, 390),
        AnkleFront = new(200, 390),
        ElbowBack = new(104, 202),
        ElbowFront = new(206, 198),
        HandBack = new(100, 248),
        HandFront = new(238, 226),
        FrontPalmOpen = true,
        Bulk = 0.94f,
    };

    public static HeroSkeleton For(HeroBuild build) => build == HeroBuild.Brawler ? Brawler() : Duelist();

    /// <summary>The stance of the look's build, filled out by its stage; the joints never move, so one rig fits every level.</summary>
    public static HeroSkeleton For(HeroLook look)
    {
        ArgumentNullException.ThrowIfNull(look);
        var body = For(look.Build);
        return body with { Bulk = body.Bulk * look.Muscle };
    }

    /// <summary>The point between the two hip joints, where the torso turns.</summary>
    public SKPoint Pelvis => Shapes.Lerp(HipBack, HipFront, 0.5f);
}
