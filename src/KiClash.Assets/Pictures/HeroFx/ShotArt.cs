using KiClash.Assets.Painting;
using KiClash.Assets.Painting.Kit;
using SkiaSharp;
using KiClash.Assets.Pictures.Heroes;

namespace KiClash.Assets.Pictures.HeroFx;

/// <summary>The hero's projectiles and what they do when they land.</summary>
public static class ShotArt
{
    public const int ShotSize = 56;

    /// <summary>
    /// The default shot of one level: an orb in the stage's colours that grows and gains swirl arms
    /// within the stage. Levels 15 to 17 fly unspun, so theirs carries a fixed flare behind it.
    /// </summary>
    public static Picture Shot(int level)
    {
        var stage = HeroStage.Of(level);
        var progress = HeroStage.Progress(level);
        var colors = EnergyColors.Stage(stage).ShiftHue((progress - 0.5f) * 14f);
        var unspun = level is >= 15 and <= 17;
        return FxCanvas.Paint(ShotSize, ShotSize, canvas =>
        {
            var c = new SKPoint(ShotSize / 2f, ShotSize / 2f);
            var random = new Random(level * 31 + 7);
            EnergyInk.Halo(canvas, c, 27f, colors.Edge, 0.55f + (stage * 0.06f));
            if (unspun)
            {
                for (var i = -1; i <= 1; i++)
                {
                    EnergyInk.Streak(canvas, c + new SKPoint(2, i * 5f), c + new SKPoint(-24f + (Math.Abs(i) * 5f), i * 8f), 14f - (Math.Abs(i) * 5f), Ink.WithAlpha(colors.Body, 0.9f));
                }
            }
            else
            {
                // Curved arms trail the spin, so a turning sprite reads as a whirling ball.
                var arms = 2 + stage;
                for (var i = 0; i < arms; i++)
                {
                    var start = (i * 360f / arms) + (level * 17f);
                    Arm(canvas, c, start, 10f, 20f + (progress * 3f), colors);
                }
            }

            var radius = 10.5f + (stage * 0.9f) + (progress * 1.6f);
            EnergyInk.Disc(canvas, c, radius, colors, 0.45f);
            for (var i = 0; i < stage; i++)
            {
                var spot = Shapes.Polar(c, radius + 5f + ((float)random.NextDouble() * 6f), (float)random.NextDouble() * 360f);
                EnergyInk.Glint(canvas, spot, 3.5f, colors.Body, 10f);
            }
        }, fade: 3f);
    }

    /// <summary>Burst where a shot lands: flash, shock ring, rays and flying sparks.</summary>
    public static Picture Impact(EnergyColors colors, int seed) => FxCanvas.Paint(128, 128, canvas =>
    {
        var c = new SKPoint(64, 64);
        var random = new Random(seed);
        EnergyInk.Halo(canvas, c, 60f, colors.Edge, 0.6f);
        EnergyInk.Rays(canvas, c, 12, 8f, 58f, 7f, Ink.WithAlpha(colors.Body, 0.95f), colors.Edge.WithAlpha(0), random);
        EnergyInk.Ring(canvas, c, 36f, 5f, Ink.WithAlpha(colors.Body, 0.9f), 2.5f);
        EnergyInk.Ring(canvas, c, 36f, 1.6f, Ink.WithAlpha(colors.Core, 0.9f), 0.6f);
        EnergyInk.Disc(canvas, c, 24f, colors, 0.5f);
        for (var i = 0; i < 7; i++)
        {
            var spot = Shapes.Polar(c, 40f + ((float)random.NextDouble() * 16f), (float)random.NextDouble() * 360f);
            EnergyInk.Glint(canvas, spot, 4f + ((float)random.NextDouble() * 3f), colors.Body, (float)random.NextDouble() * 45f);
        }
    });

    /// <summary>A palm blast: a flattened ball of energy flying right with wisps streaming back.</summary>
    public static Picture Palm(EnergyColors colors) => FxCanvas.Paint(96, 64, canvas =>
    {
        var c = new SKPoint(60, 32);
        EnergyInk.Halo(canvas, c, 30f, colors.Edge, 0.55f);
        for (var i = -2; i <= 2; i++)
        {
            var root = c + new SKPoint(-4, i * 6.5f);
            EnergyInk.Streak(canvas, root, root + new SKPoint(-48f + (Math.Abs(i) * 8f), i * 6f), 11f - (Math.Abs(i) * 2f), Ink.WithAlpha(colors.Body, 0.85f));
        }

        EnergyInk.Oval(canvas, c, 20f, 16f, 0f, colors, 0.45f);
        // A bright crescent on the leading face: the blast pushes air ahead of it.
        using var front = Paints.Stroke(Ink.WithAlpha(colors.Core, 0.9f), 3f);
        front.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.2f);
        canvas.DrawArc(new SKRect(c.X - 22, c.Y - 18, c.X + 22, c.Y + 18), -60f, 120f, false, front);
    });

    /// <summary>A homing blast: a small sharp dart of light pointing right with a thin tail.</summary>
    public static Picture Homing(EnergyColors colors) => FxCanvas.Paint(72, 40, canvas =>
    {
        var tip = new SKPoint(62, 20);
        var c = new SKPoint(46, 20);
        EnergyInk.Halo(canvas, c, 20f, colors.Edge, 0.6f);
        EnergyInk.Streak(canvas, c, new SKPoint(4, 20), 12f, Ink.WithAlpha(colors.Body, 0.9f));
        EnergyInk.Streak(canvas, c, new SKPoint(10, 20), 4f, Ink.WithAlpha(colors.Core, 0.95f));
        using var dart = Shapes.Smooth([tip, new(c.X - 2, c.Y - 9), new(c.X - 10, c.Y), new(c.X - 2, c.Y + 9)], 0.6f);
        using var shader = Gradients.Linear(tip, new SKPoint(c.X - 10, c.Y), [colors.Core, colors.Body, Ink.WithAlpha(colors.Edge, 0.8f)]);
        EnergyInk.Glowing(canvas, dart, shader, Ink.WithAlpha(colors.Body, 0.8f), 6f);
        EnergyInk.Disc(canvas, new SKPoint(c.X + 2, c.Y), 6f, colors, 0.6f);
    });

    private static void Arm(SKCanvas canvas, SKPoint c, float startAngle, float inner, float outer, EnergyColors colors)
    {
        // A comma of light: from the orb's rim, curling 100 degrees backwards while thinning out.
        var spine = new List<SKPoint>();
        var widths = new List<float>();
        for (var i = 0; i <= 8; i++)
        {
            var t = i / 8f;
            spine.Add(Shapes.Polar(c, inner + ((outer - inner) * t), startAngle - (t * 100f)));
            widths.Add(4.2f * (1f - t) + 0.3f);
        }

        using var arm = EnergyInk.Ribbon(spine, widths);
        using var shader = Gradients.Radial(c, outer, [colors.Core, colors.Body, Ink.WithAlpha(colors.Edge, 0.3f)], [0.3f, 0.6f, 1f]);
        EnergyInk.Glowing(canvas, arm, shader, Ink.WithAlpha(colors.Body, 0.6f), 4f);
    }
}
