/*
 * Draws the marks of rank that figures wear, in the design units of the EnemySketch passed in.
 * Crown builds its outline upright, rotates it about the base centre, and sets three stones in the
 * band through Gem. Emblem stacks two discs and lays a glowing glyph on top. Crown and Emblem take
 * an optional tone and fall back to GoldTone, which the portrait rim also uses.
 */
using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Enemies;

/// <summary>Crowns and emblems: the marks of a ruler or a boss.</summary>
internal static class EnemyRegalia
{
    public static readonly Tone GoldTone = new(Ink.Hex("#ffc93a"), Ink.Hex("#c97a12"), Ink.Hex("#fff0a8"), Ink.Hex("#3e1c06"));

    /// <summary>
    /// A crown standing on <paramref name="baseCentre"/>, tilted by <paramref name="tilt"/> degrees:
    /// a band, <paramref name="tips"/> points with balls on top and a gem in the middle.
    /// </summary>
    public static void Crown(EnemySketch s, SKPoint baseCentre, float width, float height, int tips, SKColor gem, float tilt = 0f, Tone? tone = null)
    {
        var gold = tone ?? GoldTone;
        var m = SKMatrix.CreateRotationDegrees(tilt, baseCentre.X, baseCentre.Y);
        var half = width / 2f;
        var band = height * 0.32f;
        var points = new List<SKPoint> { new(baseCentre.X - half, baseCentre.Y) };
        // Each tip owns a slot of width / tips: a valley at the slot's left edge at band height,
        // then a peak at its middle. Width 40, height 28 and 3 tips put the peaks 6.7, 20 and 33.3
        // from the left end, 22.4, 28 and 22.4 high.
        for (var i = 0; i < tips; i++)
        {
            var tx = baseCentre.X - half + ((i + 0.5f) * width / tips);
            // Integer division picks the full-height tip: the middle one for an odd count, the one
            // right of centre for an even count.
            var tall = i == tips / 2 ? 1f : 0.8f;
            points.Add(new SKPoint(tx - (width / tips * 0.5f), baseCentre.Y - band));
            points.Add(new SKPoint(tx, baseCentre.Y - (height * tall)));
        }

        points.Add(new SKPoint(baseCentre.X + half, baseCentre.Y - band));
        points.Add(new SKPoint(baseCentre.X + half, baseCentre.Y));
        using var body = Shapes.Polygon([.. points]);
        using var crown = Shapes.Transformed(body, m);
        s.PartKeep(crown, gold, 0.3f, 0.12f);
        using var bandLine = EnemySketch.OpenPath(m.MapPoint(new SKPoint(baseCentre.X - half, baseCentre.Y - band)), m.MapPoint(new SKPoint(baseCentre.X + half, baseCentre.Y - band)));
        Cel.Line(s.Canvas, bandLine, gold.Outline, s.Px(1.8f));
        // Repeats the peak formula from the outline loop, so a change must be made in both or the
        // balls leave their tips.
        for (var i = 0; i < tips; i++)
        {
            var tx = baseCentre.X - half + ((i + 0.5f) * width / tips);
            var tall = i == tips / 2 ? 1f : 0.8f;
            var ball = m.MapPoint(new SKPoint(tx, baseCentre.Y - (height * tall)));
            // The pixel minimum keeps the balls visible on a narrow crown, where a width of 40
            // gives only 1.8 units.
            s.Part(Shapes.Circle(ball, Math.Max(s.Px(2.5f), width * 0.045f)), gold, 0.3f);
        }

        // The stones sit at half the band height, and a radius of 0.42 bands keeps the large one
        // within the band.
        var gemCentre = m.MapPoint(new SKPoint(baseCentre.X, baseCentre.Y - (band * 0.5f)));
        Gem(s, gemCentre, band * 0.42f, gem);
        foreach (var side in new[] { -1f, 1f })
        {
            var small = m.MapPoint(new SKPoint(baseCentre.X + (side * half * 0.55f), baseCentre.Y - (band * 0.5f)));
            Gem(s, small, band * 0.26f, Ink.ShiftHue(gem, 120f));
        }
    }

    /// <summary>A faceted gem with a glint.</summary>
    public static void Gem(EnemySketch s, SKPoint centre, float radius, SKColor color)
    {
        using var gem = Shapes.Polygon(
            new SKPoint(centre.X, centre.Y - radius), new SKPoint(centre.X + (radius * 0.85f), centre.Y),
            new SKPoint(centre.X, centre.Y + radius), new SKPoint(centre.X - (radius * 0.85f), centre.Y));
        // The glow goes down first so that the gem's body covers its middle and only the fringe
        // shows.
        Glow.Around(s.Canvas, gem, Ink.WithAlpha(color, 0.6f), radius * 1.2f);
        var tone = Tone.Of(color).WithOutline(s.LineColor);
        s.PartKeep(gem, tone, 0.45f, 0.2f);
        using var glint = Paints.Fill(SKColors.White);
        s.Canvas.DrawCircle(new SKPoint(centre.X - (radius * 0.25f), centre.Y - (radius * 0.3f)), radius * 0.18f, glint);
    }

    /// <summary>
    /// A round emblem: a gold rim around a dark field with a glowing glyph. The glyph is given in a
    /// unit square centred on the origin and scaled to the emblem.
    /// </summary>
    public static void Emblem(EnemySketch s, SKPoint centre, float radius, SKPath glyph, SKColor glow, SKColor field, Tone? rim = null)
    {
        var gold = rim ?? GoldTone;
        s.Part(Shapes.Circle(centre, radius), gold, 0.3f, 0.15f);
        s.Part(Shapes.Circle(centre, radius * 0.74f), new Tone(field, Ink.Darken(field, 0.35f), Ink.Lighten(field, 0.3f), s.LineColor), 0.25f);
        // Scales the unit glyph to 1.1 times the radius, so its half-width of 0.55 stays inside
        // the field's 0.74. The glyph itself is not disposed here.
        var m = SKMatrix.CreateScaleTranslation(radius * 1.1f, radius * 1.1f, centre.X, centre.Y);
        using var placed = Shapes.Transformed(glyph, m);
        Glow.Around(s.Canvas, placed, Ink.WithAlpha(glow, 0.9f), radius * 0.35f);
        using var paint = Paints.Fill(Ink.Lighten(glow, 0.45f));
        s.Canvas.DrawPath(placed, paint);
    }
}
