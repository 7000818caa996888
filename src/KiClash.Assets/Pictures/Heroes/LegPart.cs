/*
 * Paints one of a hero's legs from the pose's hip, knee and ankle points, so the same code serves
 * the front and the back limb. Draw picks the joints for the side, paints the foot, then hands
 * over to a baggy trouser leg for a Brawler or an armoured boot for other builds. Each step paints
 * over the one before, so the order of calls decides what hides what. No state is kept between
 * calls; look and pose are only read.
 */
using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Heroes;

/// <summary>One leg: trouser, wrap or boot, foot.</summary>
public static class LegPart
{
    /// <summary>
    /// Handles a single side per call, which leaves the caller free to paint the hips between the
    /// two legs. A null look or body throws before anything reaches the canvas.
    /// </summary>
    public static void Draw(SKCanvas canvas, HeroLook look, HeroSkeleton body, LimbSide side)
    {
        ArgumentNullException.ThrowIfNull(look);
        ArgumentNullException.ThrowIfNull(body);
        var hip = side == LimbSide.Front ? body.HipFront : body.HipBack;
        var knee = side == LimbSide.Front ? body.KneeFront : body.KneeBack;
        var ankle = side == LimbSide.Front ? body.AnkleFront : body.AnkleBack;
        var b = body.Bulk;

        // The foot goes down first so that the wrap or boot shaft painted next covers its top edge
        // at the ankle.
        Foot(canvas, look, body, ankle, side);
        if (look.Build == HeroBuild.Brawler)
        {
            BaggyLeg(canvas, look, hip, knee, ankle, side, b);
        }
        else
        {
            BootedLeg(canvas, look, hip, knee, ankle, side, b);
        }
    }

    private static void BaggyLeg(SKCanvas canvas, HeroLook look, SKPoint hip, SKPoint knee, SKPoint ankle, LimbSide side, float b)
    {
        var cloth = FigureInk.Side(look.Trousers, side);
        // Loose trousers: full thigh, a calf that balloons, gathered tight at the wrap.
        var calf = Shapes.Lerp(knee, ankle, 0.45f);
        using var thigh = Shapes.Capsule(hip, knee, 19 * b, 15 * b);
        using var shin = Shapes.Capsule(knee, calf, 16 * b, 18 * b);
        // Stops 10 short of the ankle. The wrap below runs from 18 to 2 short of it, so it hides
        // the gathered end.
        using var lower = Shapes.Capsule(calf, FigureInk.Towards(ankle, knee, 10), 18 * b, 11 * b);
        // Joined into one path so the leg is inked as a single shape, without seams at knee and
        // calf.
        using var leg = Shapes.Union(thigh, shin, lower);
        FigureInk.Part(canvas, leg, cloth, 0.34f);
        FigureInk.Crease(canvas, cloth, 2f, Shapes.Lerp(hip, knee, 0.35f) + new SKPoint(-6, 2), Shapes.Lerp(hip, knee, 0.6f) + new SKPoint(2, 6), Shapes.Lerp(hip, knee, 0.8f) + new SKPoint(10, 2));
        FigureInk.Crease(canvas, cloth, 2f, Shapes.Lerp(knee, ankle, 0.2f) + new SKPoint(-8, 0), Shapes.Lerp(knee, ankle, 0.35f) + new SKPoint(0, 5), Shapes.Lerp(knee, ankle, 0.4f) + new SKPoint(10, 2));

        // Cloth wrap binding the trouser to the ankle.
        var wrapTone = FigureInk.Side(look.Wraps, side);
        using var wrap = Shapes.Capsule(FigureInk.Towards(ankle, knee, 18), FigureInk.Towards(ankle, knee, 2), 11 * b, 10 * b);
        FigureInk.Part(canvas, wrap, wrapTone, 0.3f);
        FigureInk.Crease(canvas, wrapTone, 1.6f, FigureInk.Towards(ankle, knee, 12) + new SKPoint(-10, 2), FigureInk.Towards(ankle, knee, 8) + new SKPoint(10, -2));
    }

    private static void BootedLeg(SKCanvas canvas, HeroLook look, SKPoint hip, SKPoint knee, SKPoint ankle, LimbSide side, float b)
    {
        var cloth = FigureInk.Side(look.Trousers, side);
        using var thigh = Shapes.Capsule(hip, knee, 19 * b, 14 * b);
        using var shin = Shapes.Capsule(knee, ankle, 14 * b, 10 * b);
        using var leg = Shapes.Union(thigh, shin);
        FigureInk.Part(canvas, leg, cloth, 0.32f);
        FigureInk.Crease(canvas, cloth, 1.8f, Shapes.Lerp(hip, knee, 0.55f) + new SKPoint(6, -2), Shapes.Lerp(hip, knee, 0.75f) + new SKPoint(-2, 4), knee + new SKPoint(-10, 2));

        // Tall armoured boot up to just under the knee, with a white cuff.
        var boots = FigureInk.Side(look.Boots, side);
        var top = Shapes.Lerp(knee, ankle, 0.22f);
        // The -2 carries the shaft 2 past the ankle, onto the foot already painted.
        using var boot = Shapes.Capsule(top, FigureInk.Towards(ankle, knee, -2), 15 * b, 12 * b);
        FigureInk.Part(canvas, boot, boots, 0.36f, 0.1f);
        var cuffTone = FigureInk.Side(look.Trim, side);
        // The cuff spans 20% to 27% of the way down the shin and the boot starts at 22%, so the
        // boot's upper rim lies under the cuff.
        using var cuff = Shapes.Capsule(Shapes.Lerp(knee, ankle, 0.2f), Shapes.Lerp(knee, ankle, 0.27f), 15.5f * b, 15 * b);
        FigureInk.Part(canvas, cuff, cuffTone, 0.3f);
        var shinLine = Shapes.Lerp(knee, ankle, 0.55f);
        FigureInk.Crease(canvas, boots, 2f, shinLine + new SKPoint(-9, -2), shinLine + new SKPoint(0, 3), shinLine + new SKPoint(9, -2));
    }

    private static void Foot(SKCanvas canvas, HeroLook look, HeroSkeleton body, SKPoint ankle, LimbSide side)
    {
        var scale = side == LimbSide.Front ? 1f : 0.86f;
        // Y grows downwards, so the back foot stands 4 higher and, with the 0.86 scale, looks
        // further away. A front Brawler foot reaches 30 + 4 = 34 ahead of the ankle, a back one 34
        // * 0.86 = 29.2.
        var g = body.Ground - (side == LimbSide.Front ? 0 : 4);
        var toe = look.Build == HeroBuild.Brawler ? 30f : 34f;
        using var foot = Shapes.Smooth(
        [
            new(ankle.X - (12 * scale), ankle.Y - 6),
            new(ankle.X + (8 * scale), ankle.Y - 4),
            new(ankle.X + (toe * scale), g - 9),
            new(ankle.X + ((toe + 4) * scale), g - 1),
            new(ankle.X - (14 * scale), g),
            new(ankle.X - (15 * scale), ankle.Y + 4),
        ], 0.7f);
        var tone = FigureInk.Side(look.Boots, side);
        FigureInk.Part(canvas, foot, tone, 0.35f, 0.12f);
        // Sole.
        using var sole = Shapes.RoundRect(new SKRect(ankle.X - (16 * scale), g - 4, ankle.X + ((toe + 6) * scale), g + 2), 2);
        // The sole's rectangle is longer than the foot and runs 2 below its ground line; keeping
        // it inside the foot leaves just a strip along the bottom.
        Cel.Inside(canvas, foot, sole, tone.Outline);
    }
}
