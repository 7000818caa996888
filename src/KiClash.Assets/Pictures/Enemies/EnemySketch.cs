using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Enemies;

/// <summary>
/// The drawing context an enemy figure paints into. Figures are drawn in design units, 100 to a
/// world unit, with the origin at the pivot (feet centre on the ground) and y pointing down, so
/// the body lives at negative y. Line widths are given in screen pixels and stay 2-3 px whatever
/// the zoom, which keeps a portrait's close-up in the same style as the battle sprite.
/// The helpers that take a path dispose it, so shapes can be built inline.
/// </summary>
internal sealed class EnemySketch
{
    public const float UnitsPerWorld = 100f;

    private readonly float _pixelsPerUnit;

    public EnemySketch(SKCanvas canvas, float pixelsPerUnit, EnemyPose pose, EnemyLook look, bool portrait = false)
    {
        Canvas = canvas;
        _pixelsPerUnit = pixelsPerUnit;
        Pose = pose;
        Look = look;
        Portrait = portrait;
    }

    public SKCanvas Canvas { get; }

    public EnemyPose Pose { get; }

    public EnemyLook Look { get; }

    /// <summary>Drawn for the portrait: a figure may leave out what only clutters a close-up.</summary>
    public bool Portrait { get; }

    public bool Attack => Pose == EnemyPose.Attack;

    /// <summary>The dark line every outline of the figure shares.</summary>
    public SKColor LineColor { get; init; } = Ink.Line;

    public float Outline => Px(2.7f);

    public SKColor Energy => Look.Energy;

    public SKColor EnergyCore => Look.EnergyCore;

    /// <summary>Design units covering <paramref name="pixels"/> screen pixels.</summary>
    public float Px(float pixels) => pixels / _pixelsPerUnit;

    /// <summary>Picks the idle or the attack value.</summary>
    public float Pick(float idle, float attack) => Attack ? attack : idle;

    public SKPoint Pick(SKPoint idle, SKPoint attack) => Attack ? attack : idle;

    public Tone Tone(string hex) => Painting.Kit.Tone.Of(hex).WithOutline(LineColor);

    /// <summary>The far-side copy of a tone: a step darker, which reads as depth.</summary>
    public static Tone Far(Tone tone) =>
        new(Ink.Darken(tone.Fill, 0.16f), Ink.Darken(tone.Shade, 0.16f), Ink.Darken(tone.Light, 0.16f), tone.Outline);

    /// <summary>Cel-shaded shape with the figure's outline.</summary>
    public void Part(SKPath shape, Tone tone, float shade = 0.3f, float rim = 0f)
    {
        using (shape)
        {
            Cel.Draw(Canvas, shape, tone, Outline, shade, rim);
        }
    }

    /// <summary>Like <see cref="Part"/> but leaves the shape to the caller, for clipping markings into it.</summary>
    public void PartKeep(SKPath shape, Tone tone, float shade = 0.3f, float rim = 0f) =>
        Cel.Draw(Canvas, shape, tone, Outline, shade, rim);

    /// <summary>Fills <paramref name="inner"/> inside <paramref name="shape"/>: stripes, plates, spots.</summary>
    public void Inside(SKPath shape, SKPath inner, SKColor color)
    {
        using (inner)
        {
            Cel.Inside(Canvas, shape, inner, color);
        }
    }

    public void Fill(SKPath shape, SKColor color)
    {
        using (shape)
        using (var paint = Paints.Fill(color))
        {
            Canvas.DrawPath(shape, paint);
        }
    }

    public void Fill(SKPath shape, SKShader shader)
    {
        using (shape)
        using (shader)
        using (var paint = Paints.Fill(shader))
        {
            Canvas.DrawPath(shape, paint);
        }
    }

    /// <summary>A flat shape with the outline and no shading: eyes, teeth, small trims.</summary>
    public void Flat(SKPath shape, SKColor color, float outlinePx = 2.2f)
    {
        using (shape)
        {
            using (var paint = Paints.Fill(color))
            {
                Canvas.DrawPath(shape, paint);
            }

            Cel.Outline(Canvas, shape, LineColor, Px(outlinePx));
        }
    }

    /// <summary>An open line through the points (a quad curve for three points), <paramref name="widthPx"/> screen pixels wide.</summary>
    public void Line(SKColor color, float widthPx, params SKPoint[] points)
    {
        using var path = OpenPath(points);
        using var stroke = Paints.Stroke(color, Px(widthPx));
        Canvas.DrawPath(path, stroke);
    }

    /// <summary>A crease in the tone's shadow colour.</summary>
    public void Crease(Tone tone, float widthPx, params SKPoint[] points) => Line(Ink.Darken(tone.Shade, 0.18f), widthPx, points);

    /// <summary>Soft light around a shape: only for energy (eyes, gems, cracks, charged hands).</summary>
    public void Glow(SKPath shape, SKColor color, float radius)
    {
        using (shape)
        {
            Painting.Kit.Glow.Around(Canvas, shape, color, radius);
        }
    }

    public void Halo(SKPoint centre, float radius, SKColor color, float coreFraction = 0.15f) =>
        Painting.Kit.Glow.Halo(Canvas, centre, radius, color, coreFraction);

    /// <summary>The charged hand of the attack pose: a halo, the orb and a few sparks.</summary>
    public void ChargedHand(SKPoint centre, float radius, int seed)
    {
        Halo(centre, radius * 2.9f, Ink.WithAlpha(Energy, 0.55f), 0.1f);
        Painting.Kit.Glow.Orb(Canvas, centre, radius, Energy);
        using (var core = Paints.Fill(Ink.WithAlpha(EnergyCore, 0.95f)))
        {
            Canvas.DrawCircle(centre, radius * 0.45f, core);
        }

        Sparks(centre, radius * 2.1f, 5, seed);
    }

    /// <summary>A handful of four-pointed glints scattered around a centre.</summary>
    public void Sparks(SKPoint centre, float radius, int count, int seed, SKColor? color = null)
    {
        var random = new Random(seed);
        using var paint = Paints.Fill(color ?? Ink.Lighten(Energy, 0.55f));
        for (var i = 0; i < count; i++)
        {
            var angle = (float)(random.NextDouble() * 360);
            var distance = radius * (0.55f + ((float)random.NextDouble() * 0.45f));
            var length = radius * (0.14f + ((float)random.NextDouble() * 0.12f));
            using var spark = Shapes.Spark(Shapes.Polar(centre, distance, angle), length, length * 0.22f, (float)(random.NextDouble() * 45));
            Canvas.DrawPath(spark, paint);
        }
    }

    /// <summary>A soft contact shadow on the ground line.</summary>
    public void GroundShadow(float centreX, float halfWidth, float alpha = 0.42f)
    {
        using var paint = Paints.Blurred(Ink.WithAlpha(Ink.Hex("#12061a"), alpha), Px(10f));
        Canvas.DrawOval(new SKPoint(centreX, -Px(1)), new SKSize(halfWidth, Math.Max(Px(6), halfWidth * 0.12f)), paint);
    }

    /// <summary>An open arc of a circle, angles in degrees clockwise from the right.</summary>
    public static SKPath Arc(SKPoint centre, float radius, float start, float sweep)
    {
        using var builder = new SKPathBuilder();
        builder.ArcTo(new SKRect(centre.X - radius, centre.Y - radius, centre.X + radius, centre.Y + radius), start, sweep, true);
        return builder.Detach();
    }

    /// <summary>Strokes an arc in screen-pixel width: swirls, rings, motion lines.</summary>
    public void ArcLine(SKColor color, float widthPx, SKPoint centre, float radius, float start, float sweep)
    {
        using var arc = Arc(centre, radius, start, sweep);
        using var stroke = Paints.Stroke(color, Px(widthPx));
        Canvas.DrawPath(arc, stroke);
    }

    public static SKPath OpenPath(params SKPoint[] points)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(points[0]);
        if (points.Length == 3)
        {
            builder.QuadTo(points[1], points[2]);
        }
        else
        {
            for (var i = 1; i < points.Length; i++)
            {
                builder.LineTo(points[i]);
            }
        }

        return builder.Detach();
    }
}
