using SkiaSharp;

namespace KiClash.Assets.Pictures.Heroes;

/// <summary>
/// The seven separately painted body parts, back to front. The full-body picture is these same
/// parts drawn in this order, so the battle figure assembled from them matches it.
/// </summary>
public static class HeroParts
{
    public const string Hair = "hair";
    public const string Head = "head";
    public const string Torso = "torso";
    public const string ArmFront = "armFront";
    public const string ArmBack = "armBack";
    public const string LegFront = "legFront";
    public const string LegBack = "legBack";

    /// <summary>Back to front: the index is the part's order in the figure.</summary>
    public static readonly IReadOnlyList<string> Names = [Hair, LegBack, ArmBack, LegFront, Torso, Head, ArmFront];

    public static void Draw(SKCanvas canvas, string part, HeroLook look, HeroSkeleton body)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        switch (part)
        {
            case Hair:
                // Everything behind the head that turns with it: the mane, the braid and the scarf ends.
                TorsoPart.DrawStreamers(canvas, look, body);
                HairPart.DrawBehind(canvas, look, body);
                break;
            case Head:
                HeadPart.Draw(canvas, look, body);
                HairPart.DrawFront(canvas, look, body);
                break;
            case Torso:
                TorsoPart.DrawHips(canvas, look, body);
                TorsoPart.Draw(canvas, look, body);
                break;
            case ArmFront:
                ArmPart.Draw(canvas, look, body, LimbSide.Front);
                break;
            case ArmBack:
                ArmPart.Draw(canvas, look, body, LimbSide.Back);
                break;
            case LegFront:
                LegPart.Draw(canvas, look, body, LimbSide.Front);
                break;
            case LegBack:
                // The tails hang behind both legs, so they ride on the rearmost one.
                TorsoPart.DrawTails(canvas, look, body);
                LegPart.Draw(canvas, look, body, LimbSide.Back);
                break;
            default:
                throw new ArgumentException($"no body part \"{part}\"", nameof(part));
        }
    }

    /// <summary>The part with the stage's rim light laid on it.</summary>
    public static void DrawLit(SKCanvas canvas, string part, HeroLook look, HeroSkeleton body)
    {
        ArgumentNullException.ThrowIfNull(look);
        EnergyRim.Paint(canvas, look.Rim, look.RimDepth, c => Draw(c, part, look, body));
    }

    /// <summary>The joint a part turns about, in figure pixels.</summary>
    public static SKPoint Joint(string part, HeroSkeleton body)
    {
        ArgumentNullException.ThrowIfNull(body);
        return part switch
        {
            Hair or Head => body.Neck,
            Torso => body.Pelvis,
            ArmFront => body.ShoulderFront,
            ArmBack => body.ShoulderBack,
            LegFront => body.HipFront,
            LegBack => body.HipBack,
            _ => throw new ArgumentException($"no body part \"{part}\"", nameof(part)),
        };
    }
}
