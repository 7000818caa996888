/*
 * Paints a hero's trunk and the cloth hanging from it, in separate passes so that the caller can
 * put limbs between them. DrawStreamers and DrawTails are back layers, DrawHips belongs between
 * the legs, and Draw lays down neck, chest and clothing. The look's Build picks the clothes: a
 * Duelist gets coat, belt and scarf, a Brawler an open vest and sash. Shapes are built from
 * offsets to the pose's joints, with y growing downwards, so they follow the pose. Nothing is
 * stored between passes, so a wrong order gives a wrong overlap and no error.
 */
using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Heroes;

/// <summary>
/// Neck, chest and hips with their clothes. <see cref="DrawStreamers"/> paints the scarf ends
/// that fly from the neck, <see cref="DrawTails"/> what hangs from the belt behind the legs
/// (coat or sash tails), <see cref="DrawHips"/> the seat, <see cref="Draw"/> the upper body.
/// </summary>
public static class TorsoPart
{
    /// <summary>The scarf's two waving ends behind the neck (only the hero who wears a scarf).</summary>
    public static void DrawStreamers(SKCanvas canvas, HeroLook look, HeroSkeleton body)
    {
        ArgumentNullException.ThrowIfNull(look);
        ArgumentNullException.ThrowIfNull(body);
        if (look.Build != HeroBuild.Duelist)
        {
            return;
        }

        var n = body.Neck;
        // The points run outwards along the upper edge and return along the lower one; swapping
        // two of them would make the outline cross itself. The tip lies 124 behind the neck, so
        // the canvas needs that much room to its left.
        using var scarfHigh = Shapes.Smooth(
        [
            new(n.X - 8, n.Y - 4), new(n.X - 36, n.Y - 4), new(n.X - 62, n.Y - 16), new(n.X - 92, n.Y - 8), new(n.X - 124, n.Y - 20),
            new(n.X - 112, n.Y + 2), new(n.X - 88, n.Y + 8), new(n.X - 60, n.Y + 2), new(n.X - 34, n.Y + 12), new(n.X - 6, n.Y + 10),
        ], 0.8f);
        using var scarfLow = Shapes.Smooth(
        [
            new(n.X - 10, n.Y + 4), new(n.X - 34, n.Y + 20), new(n.X - 58, n.Y + 22), new(n.X - 84, n.Y + 40), new(n.X - 100, n.Y + 36),
            new(n.X - 80, n.Y + 24), new(n.X - 56, n.Y + 34), new(n.X - 30, n.Y + 30), new(n.X - 6, n.Y + 16),
        ], 0.8f);
        var scarfTone = FigureInk.Side(look.Trim, LimbSide.Back);
        // The low end is painted first so that the high one overlaps it where both leave the neck.
        FigureInk.Part(canvas, scarfLow, scarfTone, 0.35f);
        FigureInk.Part(canvas, scarfHigh, scarfTone, 0.35f);
        FigureInk.Crease(canvas, scarfTone, 1.8f, new SKPoint(n.X - 30, n.Y + 4), new SKPoint(n.X - 60, n.Y - 6), new SKPoint(n.X - 96, n.Y));
    }

    /// <summary>Cloth hanging from the belt behind both legs: two split coat tails, or the sash's long ends.</summary>
    public static void DrawTails(SKCanvas canvas, HeroLook look, HeroSkeleton body)
    {
        ArgumentNullException.ThrowIfNull(look);
        ArgumentNullException.ThrowIfNull(body);
        if (look.Build != HeroBuild.Duelist)
        {
            // The same helper paints the front of the sash from Sash; the flag chooses the long
            // end behind the hip here.
            SashTails(canvas, look, body, behind: true);
            return;
        }

        var w = body.Waist;
        var coat = FigureInk.Side(look.Coat, LimbSide.Back);
        var kb = body.KneeBack;
        var kf = body.KneeFront;
        // The upper points hang from the waist and the lower ones from the back knee, so the tail
        // stretches and swings with the leg's pose.
        using var backTail = Shapes.Smooth(
        [
            new(w.X - 26, w.Y - 6), new(w.X - 2, w.Y - 2), new(kb.X + 2, kb.Y + 24),
            new(kb.X - 30, kb.Y + 40), new(kb.X - 46, kb.Y + 26), new(w.X - 38, w.Y + 40),
        ], 0.7f);
        using var frontTail = Shapes.Smooth(
        [
            new(w.X - 4, w.Y - 4), new(w.X + 24, w.Y - 4), new(kf.X + 10, kf.Y + 6),
            new(kf.X - 6, kf.Y + 26), new(kf.X - 26, kf.Y + 16), new(w.X, w.Y + 40),
        ], 0.7f);
        // The front tail goes first, so the back tail covers it where the two meet near the waist.
        FigureInk.Part(canvas, frontTail, coat, 0.4f);
        FigureInk.Part(canvas, backTail, coat, 0.4f);
        FigureInk.Crease(canvas, coat, 1.8f, new SKPoint(w.X - 18, w.Y + 20), new SKPoint(w.X - 26, w.Y + 60), new SKPoint(kb.X - 18, kb.Y + 24));
        FigureInk.Crease(canvas, coat, 1.8f, new SKPoint(w.X + 12, w.Y + 16), new SKPoint(w.X + 20, w.Y + 50), new SKPoint(kf.X - 8, kf.Y + 14));
    }

    /// <summary>
    /// Paints the neck before the chest so that the clothing hides its lower end. The chest path is
    /// built once and lent to Vest or Coat, which use it both as a shape and as a clip; it is
    /// disposed here, so they must not dispose or keep it.
    /// </summary>
    public static void Draw(SKCanvas canvas, HeroLook look, HeroSkeleton body)
    {
        ArgumentNullException.ThrowIfNull(look);
        ArgumentNullException.ThrowIfNull(body);
        Neck(canvas, look, body);
        using var chest = ChestShape(body);
        if (look.Build == HeroBuild.Brawler)
        {
            Vest(canvas, look, body, chest);
            Sash(canvas, look, body);
        }
        else
        {
            Coat(canvas, look, body, chest);
        }
    }

    /// <summary>
    /// Returns a new path that the caller has to dispose. Bulk widens the waist and the sides,
    /// while neck and shoulder tops keep fixed offsets. The waist runs from 22 * Bulk behind to 20
    /// * Bulk ahead: 42 wide at a Bulk of 1, 50.4 at 1.2.
    /// </summary>
    private static SKPath ChestShape(HeroSkeleton body)
    {
        var n = body.Neck;
        var sb = body.ShoulderBack;
        var sf = body.ShoulderFront;
        var w = body.Waist;
        var b = body.Bulk;
        return Shapes.Smooth(
        [
            new(n.X - 12, n.Y + 2), new(sb.X - 2, sb.Y - 9), new(sb.X - 10, sb.Y + 6), new(sb.X - 6 * b, sb.Y + 34),
            new(w.X - (22 * b), w.Y - 6), new(w.X + (20 * b), w.Y - 6), new(sf.X + (4 * b), sf.Y + 38), new(sf.X + 10, sf.Y + 8),
            new(sf.X + 2, sf.Y - 9), new(n.X + 12, n.Y + 2),
        ], 0.85f);
    }

    private static void Neck(SKCanvas canvas, HeroLook look, HeroSkeleton body)
    {
        // The top lies nine tenths of a head radius from the neck joint towards the head, so it
        // follows a tilted head. The other end goes 6 below the joint, where the chest covers it.
        var top = FigureInk.Towards(body.Neck, body.Head, body.HeadRadius * 0.9f);
        using var neck = Shapes.Capsule(top, body.Neck + new SKPoint(0, 6), 11 * body.Bulk, 13 * body.Bulk);
        FigureInk.Part(canvas, neck, look.Skin, 0.4f);
    }

    /// <summary>The seat of the trousers, drawn between the legs so the front thigh overlaps it.</summary>
    public static void DrawHips(SKCanvas canvas, HeroLook look, HeroSkeleton body)
    {
        ArgumentNullException.ThrowIfNull(look);
        ArgumentNullException.ThrowIfNull(body);
        var w = body.Waist;
        var b = body.Bulk;
        // Starts 8 above the waist, where belt or sash will lie over it, and ends 10 below the hip
        // joints, where the thighs begin.
        using var hips = Shapes.Smooth(
        [
            new(w.X - (21 * b), w.Y - 8), new(w.X + (19 * b), w.Y - 8), new(body.HipFront.X + (10 * b), body.HipFront.Y - 2),
            new(body.HipFront.X - (4 * b), body.HipFront.Y + 10), new(body.HipBack.X + (4 * b), body.HipBack.Y + 10), new(body.HipBack.X - (12 * b), body.HipBack.Y - 2),
        ], 0.8f);
        FigureInk.Part(canvas, hips, look.Trousers, 0.3f);
        // The last point takes its x midway between the hip joints, so the fold stays centred
        // between the legs in a wide stance.
        FigureInk.Crease(canvas, look.Trousers, 1.8f, new SKPoint(w.X - 4, w.Y + 6), new SKPoint(w.X + 2, w.Y + 16), new SKPoint((body.HipBack.X + body.HipFront.X) / 2f, body.HipFront.Y + 6));
    }

    private static void Vest(SKCanvas canvas, HeroLook look, HeroSkeleton body, SKPath chest)
    {
        var n = body.Neck;
        var w = body.Waist;
        var sf = body.ShoulderFront;
        // The whole chest is painted as skin first; the vest panels then cover part of it and
        // leave the middle bare.
        FigureInk.Part(canvas, chest, look.Skin, 0.3f, 0.06f);
        // Chest and stomach muscles.
        FigureInk.Crease(canvas, look.Skin, 2f, new SKPoint(n.X - 2, n.Y + 34), new SKPoint(n.X + 16, n.Y + 42), new SKPoint(sf.X + 4, sf.Y + 30));
        FigureInk.Crease(canvas, look.Skin, 1.8f, new SKPoint(n.X + 6, n.Y + 14), new SKPoint(n.X + 4, n.Y + 30), new SKPoint(n.X + 6, n.Y + 44));
        for (var i = 0; i < 2; i++)
        {
            // Two stomach lines, 34 and 20 above the waist.
            var y = w.Y - 34 + (i * 14);
            FigureInk.Crease(canvas, look.Skin, 1.6f, new SKPoint(w.X - 2, y), new SKPoint(w.X + 6, y + 2), new SKPoint(w.X + 14, y));
        }

        // The open vest: a wide back panel and a narrow front edge, trimmed in amber.
        using var backCut = Shapes.Polygon(new SKPoint(0, 0), new SKPoint(n.X - 4, 0), new SKPoint(n.X - 4, n.Y + 8), new SKPoint(w.X - 10, w.Y + 20), new SKPoint(0, 420));
        // Only the inner edges of the two cuts follow the pose. The outer ones sit at fixed canvas
        // positions, x 0 and 300 and y 420, far enough out to take in the sides of the chest. A
        // larger canvas or a shifted pose needs these numbers changed too, or the vest would end
        // short of the chest's edge.
        using var frontCut = Shapes.Polygon(new SKPoint(300, 0), new SKPoint(sf.X - 4, 0), new SKPoint(sf.X - 2, sf.Y + 12), new SKPoint(w.X + 16, w.Y + 20), new SKPoint(300, 420));
        foreach (var cut in new[] { backCut, frontCut })
        {
            // Cutting the panel out of the chest itself makes its outer edge match the body
            // exactly. Op gives null when the path operation fails, and that panel is then left
            // out.
            using var panel = chest.Op(cut, SKPathOp.Intersect);
            if (panel is null)
            {
                continue;
            }

            FigureInk.Part(canvas, panel, look.Top, 0.34f, 0.1f);
            canvas.Save();
            // The trim is stroked centred on the panel's edge, so half of its 6 would spill past
            // the body; the clip holds it in. The wide trim goes before the thin dark edge, which
            // would otherwise vanish under it.
            canvas.ClipPath(chest, SKClipOperation.Intersect, true);
            using var trim = Paints.Stroke(look.Trim.Fill, 6f);
            using var edge = Paints.Stroke(look.Trim.Outline, 1.6f);
            canvas.DrawPath(panel, trim);
            canvas.DrawPath(panel, edge);
            canvas.Restore();
        }

        // Panels and trim have covered the inner half of the chest's outline, so it is drawn
        // again, after the clip is lifted.
        Cel.Outline(canvas, chest, look.Skin.Outline, FigureInk.Outline);
    }

    private static void Sash(SKCanvas canvas, HeroLook look, HeroSkeleton body)
    {
        var w = body.Waist;
        var b = body.Bulk;
        using var band = Shapes.Smooth(
        [
            new(w.X - (26 * b), w.Y - 12), new(w.X, w.Y - 15), new(w.X + (24 * b), w.Y - 12),
            new(w.X + (25 * b), w.Y + 6), new(w.X, w.Y + 9), new(w.X - (27 * b), w.Y + 6),
        ], 0.6f);
        FigureInk.Part(canvas, band, look.Belt, 0.35f, 0.1f);
        // Painted after the band so that the knot and its short ends lie on top of it.
        SashTails(canvas, look, body, behind: false);
    }

    /// <summary>
    /// Paints either the long end behind the hip or the knot with two short ends, never both in one
    /// call. DrawTails asks for the first before the legs are drawn, Sash for the second after the
    /// band. These offsets ignore Bulk, unlike those of the band.
    /// </summary>
    private static void SashTails(SKCanvas canvas, HeroLook look, HeroSkeleton body, bool behind)
    {
        var w = body.Waist;
        if (behind)
        {
            // The long ends of the sash fly out behind the hip.
            using var tail = Shapes.Smooth([new(w.X - 20, w.Y - 6), new(w.X - 52, w.Y + 14), new(w.X - 70, w.Y + 44), new(w.X - 58, w.Y + 50), new(w.X - 40, w.Y + 22), new(w.X - 14, w.Y + 8)], 0.7f);
            FigureInk.Part(canvas, tail, FigureInk.Side(look.Belt, LimbSide.Back), 0.35f);
            return;
        }

        var knot = new SKPoint(w.X + 14, w.Y - 2);
        using var end1 = Shapes.Smooth([knot + new SKPoint(-4, 0), knot + new SKPoint(2, 30), knot + new SKPoint(-2, 52), knot + new SKPoint(10, 50), knot + new SKPoint(12, 26), knot + new SKPoint(6, 0)], 0.7f);
        using var end2 = Shapes.Smooth([knot + new SKPoint(2, 0), knot + new SKPoint(18, 22), knot + new SKPoint(26, 42), knot + new SKPoint(32, 36), knot + new SKPoint(24, 14), knot + new SKPoint(8, -2)], 0.7f);
        // From back to front: the outer end, the inner end, then the knot, which hides the point
        // where both begin.
        FigureInk.Part(canvas, end2, look.Belt, 0.35f);
        FigureInk.Part(canvas, end1, look.Belt, 0.35f);
        using var knotShape = Shapes.Ellipse(knot, 8, 7);
        FigureInk.Part(canvas, knotShape, look.Belt, 0.3f, 0.15f);
    }

    private static void Coat(SKCanvas canvas, HeroLook look, HeroSkeleton body, SKPath chest)
    {
        var n = body.Neck;
        var w = body.Waist;
        // The coat fills the whole chest and the undersuit is laid over it, so the opening can be
        // moved without reshaping the coat.
        FigureInk.Part(canvas, chest, look.Coat, 0.34f, 0.1f);
        // The coat hangs open over the white undersuit.
        using var front = Shapes.Polygon(new SKPoint(n.X - 4, n.Y), new SKPoint(n.X + 16, n.Y), new SKPoint(w.X + 14, w.Y), new SKPoint(w.X - 4, w.Y));
        Cel.Inside(canvas, chest, front, look.Top.Fill);
        // Shares the opening's back edge but is narrower, 7 of 20 at the neck and 6 of 18 at the
        // waist, which shades the undersuit beside the lapel.
        using var frontShade = Shapes.Polygon(new SKPoint(n.X - 4, n.Y), new SKPoint(n.X + 3, n.Y), new SKPoint(w.X + 2, w.Y), new SKPoint(w.X - 4, w.Y));
        Cel.Inside(canvas, chest, frontShade, look.Top.Shade);
        canvas.Save();
        canvas.ClipPath(chest, SKClipOperation.Intersect, true);
        using (var lapel = Paints.Stroke(look.Coat.Outline, 2.2f))
        {
            // These two lines retrace the long edges of the opening above, so a change to its
            // corners has to be repeated here. The trim runs 4 further out on each side.
            canvas.DrawLine(n.X - 4, n.Y, w.X - 4, w.Y, lapel);
            canvas.DrawLine(n.X + 16, n.Y, w.X + 14, w.Y, lapel);
        }

        using (var trim = Paints.Stroke(look.Trim.Fill, 3f))
        {
            canvas.DrawLine(n.X - 8, n.Y + 2, w.X - 8, w.Y, trim);
            canvas.DrawLine(n.X + 20, n.Y + 2, w.X + 18, w.Y, trim);
        }

        // The clip has to go before the outline is drawn, or its outer half would be cut off.
        canvas.Restore();
        Cel.Outline(canvas, chest, look.Coat.Outline, FigureInk.Outline);

        // The belt covers the chest's lower edge, which ends 6 above the waist. The buckle is 2
        // taller at top and bottom and is painted second to sit on it.
        using var belt = Shapes.RoundRect(new SKRect(w.X - 26, w.Y - 10, w.X + 26, w.Y + 2), 4);
        FigureInk.Part(canvas, belt, look.Belt, 0.3f, 0.15f);
        using var buckle = Shapes.RoundRect(new SKRect(w.X + 2, w.Y - 12, w.X + 16, w.Y + 4), 3);
        FigureInk.Part(canvas, buckle, look.Trim, 0.25f, 0.2f);

        // High collar and the scarf wound round the neck.
        using var scarf = Shapes.Smooth([new(n.X - 16, n.Y - 10), new(n.X + 4, n.Y - 14), new(n.X + 20, n.Y - 8), new(n.X + 20, n.Y + 6), new(n.X + 2, n.Y + 12), new(n.X - 18, n.Y + 6)], 0.7f);
        // Painted last so that it hides the collar ends of lapels and trim; its loose ends come
        // from DrawStreamers, in an earlier pass.
        FigureInk.Part(canvas, scarf, look.Trim, 0.35f, 0.12f);
        FigureInk.Crease(canvas, look.Trim, 1.6f, new SKPoint(n.X - 12, n.Y - 2), new SKPoint(n.X + 2, n.Y + 2), new SKPoint(n.X + 16, n.Y - 2));
    }
}
