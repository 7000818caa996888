using KiClash.Assets.Painting;
using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.HeroFx;

/// <summary>The beam and the charge before it: a tileable band, its head and its start, a charging ball and its glow.</summary>
public static class BeamArt
{
    public const int BodyWidth = 256;
    public const int BodyHeight = 96;

    /// <summary>
    /// One stretch of beam: white core, body colour, soft fading edge. Every wave in it repeats a
    /// whole number of times across the width, so copies laid end to end join without a seam.
    /// </summary>
    public static Picture Body(EnergyColors colors) => Body(colors, BodyWidth, BodyHeight);

    /// <summary>The same band at another size (a long beam drawn as one stretched picture wants more width).</summary>
    public static Picture Body(EnergyColors colors, int width, int height)
    {
        var pixels = new byte[width * height * 4];
        for (var x = 0; x < width; x++)
        {
            var u = x / (float)width;
            var coreHalf = 0.2f + (0.025f * Wave(u, 2, 0f)) + (0.015f * Wave(u, 5, 0.3f));
            var bodyHalf = 0.56f + (0.04f * Wave(u, 3, 0.1f)) + (0.02f * Wave(u, 7, 0.6f));
            var streakA = MathF.Pow(MathF.Max(0f, Wave(u, 4, 0.15f)), 3f);
            var streakB = MathF.Pow(MathF.Max(0f, Wave(u, 3, 0.55f)), 3f);
            for (var y = 0; y < height; y++)
            {
                var v = ((y + 0.5f) - (height / 2f)) / (height / 2f);
                var d = MathF.Abs(v);
                var px = 1.5f / (height / 2f);
                SKColor colour;
                float alpha;
                if (d < bodyHalf)
                {
                    var t = Smooth((d - coreHalf + px) / (2 * px));
                    var depth = Math.Clamp((d - coreHalf) / (bodyHalf - coreHalf), 0f, 1f);
                    colour = Ink.Mix(colors.Core, Ink.Mix(Ink.Lighten(colors.Body, 0.25f), colors.Body, depth), t);
                    alpha = 1f;
                }
                else
                {
                    var t = (d - bodyHalf) / (1f - bodyHalf);
                    colour = Ink.Mix(colors.Body, colors.Edge, MathF.Min(1f, t * 1.4f));
                    alpha = MathF.Pow(1f - t, 2.2f) * 0.92f;
                }

                // Two bright filaments running along the beam, swelling and thinning as it flows.
                var filament = (streakA * Bump(v, -0.38f, 0.05f)) + (streakB * Bump(v, 0.36f, 0.05f));
                colour = Ink.Mix(colour, colors.Core, filament * 0.7f);
                alpha = MathF.Max(alpha, filament * 0.9f);

                var i = ((y * width) + x) * 4;
                pixels[i] = colour.Red;
                pixels[i + 1] = colour.Green;
                pixels[i + 2] = colour.Blue;
                pixels[i + 3] = (byte)MathF.Round(Math.Clamp(alpha, 0f, 1f) * 255f);
            }
        }

        return new Picture(width, height, pixels);
    }

    /// <summary>The beam's leading end: a blazing bulb with rays, as wide as the band and more.</summary>
    public static Picture Head(EnergyColors colors, int seed) => FxCanvas.Paint(144, 144, canvas =>
    {
        var c = new SKPoint(72, 72);
        var random = new Random(seed);
        EnergyInk.Halo(canvas, c, 70f, colors.Edge, 0.7f);
        EnergyInk.Rays(canvas, c, 14, 18f, 68f, 10f, Ink.WithAlpha(colors.Body, 0.95f), colors.Edge.WithAlpha(0), random);
        EnergyInk.Ring(canvas, c, 44f, 6f, Ink.WithAlpha(colors.Body, 0.85f), 3f);
        EnergyInk.Disc(canvas, c, 40f, colors, 0.55f);
        for (var i = 0; i < 5; i++)
        {
            EnergyInk.Glint(canvas, Shapes.Polar(c, 46f + ((float)random.NextDouble() * 14f), (float)random.NextDouble() * 360f), 5f, colors.Body, 15f);
        }
    });

    /// <summary>The flare at the hands where the beam leaves them: a lens cross, a ring and a hot core.</summary>
    public static Picture Start(EnergyColors colors) => FxCanvas.Paint(128, 128, canvas =>
    {
        var c = new SKPoint(64, 64);
        EnergyInk.Halo(canvas, c, 62f, colors.Edge, 0.65f);
        for (var i = 0; i < 8; i++)
        {
            var length = i % 4 == 0 ? 62f : i % 2 == 0 ? 40f : 26f;
            EnergyInk.Spike(canvas, c, Shapes.Polar(c, length, i * 45f), i % 2 == 0 ? 9f : 6f, colors.Core, Ink.WithAlpha(colors.Body, 0f));
        }

        EnergyInk.Ring(canvas, c, 30f, 3f, Ink.WithAlpha(colors.Body, 0.8f), 1.5f);
        EnergyInk.Disc(canvas, c, 24f, colors, 0.5f);
    });

    /// <summary>Energy gathering in the hands: a ball with light spiralling into it.</summary>
    public static Picture ChargeBall(EnergyColors colors, int seed) => FxCanvas.Paint(96, 96, canvas =>
    {
        var c = new SKPoint(48, 48);
        var random = new Random(seed);
        EnergyInk.Halo(canvas, c, 46f, colors.Edge, 0.65f);
        for (var i = 0; i < 5; i++)
        {
            var start = (i * 72f) + ((float)random.NextDouble() * 20f);
            var spine = new List<SKPoint>();
            var widths = new List<float>();
            for (var k = 0; k <= 10; k++)
            {
                var t = k / 10f;
                spine.Add(Shapes.Polar(c, 42f - (t * 24f), start + (t * 140f)));
                widths.Add(0.4f + (3.2f * t));
            }

            using var arm = EnergyInk.Ribbon(spine, widths);
            using var shader = Gradients.Radial(c, 42f, [colors.Core, colors.Body, Ink.WithAlpha(colors.Edge, 0.2f)], [0.35f, 0.6f, 1f]);
            EnergyInk.Glowing(canvas, arm, shader, Ink.WithAlpha(colors.Body, 0.6f), 4f);
        }

        EnergyInk.Disc(canvas, c, 22f, colors, 0.5f);
        EnergyInk.Glint(canvas, c + new SKPoint(-7, -8), 7f, colors.Core, 10f);
    });

    /// <summary>The wide soft light round a charge, with faint streaks drawn inwards.</summary>
    public static Picture ChargeGlow(EnergyColors colors, int seed) => FxCanvas.Paint(192, 192, canvas =>
    {
        var c = new SKPoint(96, 96);
        var random = new Random(seed);
        EnergyInk.Halo(canvas, c, 94f, colors.Body, 0.55f);
        EnergyInk.Halo(canvas, c, 46f, colors.Core, 0.5f);
        for (var i = 0; i < 18; i++)
        {
            var angle = (i * 20f) + ((float)random.NextDouble() * 12f);
            var from = Shapes.Polar(c, 88f - ((float)random.NextDouble() * 16f), angle);
            var to = Shapes.Polar(c, 34f + ((float)random.NextDouble() * 14f), angle);
            EnergyInk.Spike(canvas, from, to, 3.2f, Ink.WithAlpha(colors.Core, 0f), Ink.WithAlpha(colors.Core, 0.75f));
        }

        EnergyInk.Ring(canvas, c, 62f, 2.5f, Ink.WithAlpha(colors.Body, 0.45f), 2f);
    });

    private static float Wave(float u, int cycles, float phase) => MathF.Sin(2f * MathF.PI * ((u * cycles) + phase));

    private static float Smooth(float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return t * t * (3f - (2f * t));
    }

    private static float Bump(float v, float centre, float width)
    {
        var d = (v - centre) / width;
        return MathF.Exp(-d * d);
    }
}
