/*
 * Paints the two name plates of the battle screen from one drawing routine. Hero draws directly,
 * while Enemy first flips the canvas and then runs the same code in another trim colour, so a
 * change to Draw or Frame shows on both sides. Draw lays the banner, trim, grooves and chevrons
 * from back to front and ends with Frame, which adds the portrait window and the gem. Positions
 * come from the hero slots in HudLayout, so the grooves follow those slots when they move.
 */
using KiClash.Assets.Painting;
using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Hud;

/// <summary>
/// The name plates: a framed portrait window and a slanted banner holding the name groove and the
/// two bars. The enemy's plate is the hero's mirror image in the enemy's trim.
/// </summary>
internal static class HudPlates
{
    private const float W = HudLayout.PlateWidth;

    public static Picture Hero() => PictureCanvas.Paint(HudLayout.PlateWidth, HudLayout.PlateHeight, canvas => Draw(canvas, HudColours.HeroTrim));

    public static Picture Enemy() => PictureCanvas.Paint(HudLayout.PlateWidth, HudLayout.PlateHeight, canvas =>
    {
        // Flipping about the middle sends x to W - x, so the banner's left edge at 112 lands at W
        // - 112. This matches HudSlot.Mirrored, which gives the place of a hero slot on the
        // flipped plate. It must come before Draw, since a transform affects only later drawing.
        canvas.Scale(-1, 1, W / 2f, 0);
        Draw(canvas, HudColours.EnemyTrim);
    });

    private static void Draw(SKCanvas canvas, SKColor trim)
    {
        var trimTone = Tone.Of(trim);
        // The right edge slants inwards by 18 px from top to bottom. The inner trim below repeats
        // the shape about 5 to 7 px further in, so the two polygons have to be changed together.
        using var raw = Shapes.Polygon(new(112, 20), new(W - 8, 20), new(W - 26, 146), new(112, 146));
        using var banner = HudShapes.Rounded(raw, 12);
        HudShapes.DropShadow(canvas, banner);
        HudShapes.Plate(canvas, banner, Ink.WithAlpha(Ink.Hex("#34305e"), 0.94f), Ink.WithAlpha(Ink.Hex("#15122e"), 0.94f));

        // The bright trim inside the outline, and a streak of it underlining the bars.
        using (var innerRaw = Shapes.Polygon(new(116, 25), new(W - 15, 25), new(W - 31, 141), new(116, 141)))
        using (var inner = HudShapes.Rounded(innerRaw, 9))
        {
            Cel.Outline(canvas, inner, Ink.WithAlpha(trim, 0.85f), 2f);
        }

        using (var streak = Shapes.Polygon(new(170, 150), new(W - 60, 150), new(W - 70, 156), new(170, 156)))
        {
            Glow.Around(canvas, streak, Ink.WithAlpha(trim, 0.6f), 8f);
            using var paint = Paints.Fill(Ink.Lighten(trim, 0.35f));
            canvas.DrawPath(streak, paint);
            Cel.Outline(canvas, streak, HudColours.Line, 1.5f);
        }

        var name = HudLayout.HeroName;
        HudShapes.Groove(canvas, new SKRect(name.X - 8, name.Y, name.Right, name.Bottom), name.Height / 2f);
        foreach (var bar in new[] { HudLayout.HeroHpBar, HudLayout.HeroManaBar })
        {
            // The groove is 3 px larger than the bar on each side, and its radius grows by the
            // same 3 to keep the ends fully round: a bar 20 high would get a groove 26 high with
            // radius 13.
            HudShapes.Groove(canvas, new SKRect(bar.X - 3, bar.Y - 3, bar.Right + 3, bar.Bottom + 3), (bar.Height / 2f) + 3);
        }

        // Chevrons at the banner's tip, pointing at the opponent.
        using (var chevrons = new SKPathBuilder())
        {
            for (var i = 0; i < 3; i++)
            {
                // Each chevron is 9 px wide and they start 16 px apart, which leaves 7 px between
                // them; the last tip lies 57 px right of the name slot.
                var x = name.Right + 16 + (i * 16);
                chevrons.MoveTo(x, name.Y + 4);
                chevrons.LineTo(x + 9, name.CentreY);
                chevrons.LineTo(x, name.Bottom - 4);
            }

            using var built = chevrons.Detach();
            // The dark stroke goes first and is twice as wide, so 1.75 px of it stays visible on
            // either side of the light one.
            Cel.Line(canvas, built, HudColours.Line, 7f);
            Cel.Line(canvas, built, trimTone.Light, 3.5f);
        }

        // Comes last so that the portrait frame covers the banner wherever they overlap.
        Frame(canvas, trim, trimTone);
    }

    private static void Frame(SKCanvas canvas, SKColor trim, Tone trimTone)
    {
        var portrait = HudLayout.HeroPortrait;
        // The rim reaches 11 px beyond the portrait slot and the window below only 2 px, which
        // leaves a 9 px frame between them.
        var outer = new SKRect(portrait.X - 11, portrait.Y - 11, portrait.Right + 11, portrait.Bottom + 11);
        using var rim = Shapes.RoundRect(outer, 24);
        HudShapes.DropShadow(canvas, rim);
        HudShapes.Plate(canvas, rim, Ink.Lighten(trim, 0.35f), trimTone.Shade, 3.5f, 0.4f);

        var window = new SKRect(portrait.X - 2, portrait.Y - 2, portrait.Right + 2, portrait.Bottom + 2);
        // The window is not cut out of the rim but painted over it as a dark gradient, so it has
        // to follow the rim's plate.
        using var hole = Shapes.RoundRect(window, 10);
        using (var shader = Gradients.Radial(new SKPoint(window.MidX, window.MidY - 20), window.Width * 0.75f, [Ink.Hex("#3a3470"), Ink.Hex("#141230"), Ink.Hex("#08061a")], [0f, 0.6f, 1f]))
        using (var paint = Paints.Fill(shader))
        {
            canvas.DrawPath(hole, paint);
        }

        Cel.Band(canvas, hole, Ink.WithAlpha(SKColors.Black, 0.55f), 0, 6);
        Cel.Outline(canvas, hole, HudColours.Line, 3f);

        // A gem where the frame meets the banner.
        var gemAt = new SKPoint(outer.Right - 6, outer.Bottom - 8);
        using var gem = Shapes.Polygon(gemAt + new SKPoint(0, -13), gemAt + new SKPoint(11, 0), gemAt + new SKPoint(0, 13), gemAt + new SKPoint(-11, 0));
        Glow.Around(canvas, gem, Ink.WithAlpha(trim, 0.7f), 10f);
        Cel.Draw(canvas, gem, new Tone(Ink.Lighten(trim, 0.5f), trim, SKColors.White, HudColours.Line), 2.5f, 0.45f, 0.2f);
    }
}
