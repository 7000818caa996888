/*
 * Paints the three moments of a power-up as separate pictures: light drawn inwards, a shock ring
 * thrown out, and a star flash. They share only the Power palette, and each layers its shapes from
 * a soft halo up to the bright details. Fixed seeds repeat the same scatter on each painting, so
 * the order of random draws is part of the look.
 */
using KiClash.Assets.Painting;
using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.HeroFx;

/// <summary>The three beats of powering up a level: gathering, the burst, the settled flash.</summary>
public static class TransformArt
{
    public static readonly EnergyColors Power = EnergyColors.Of("#fffdf0", "#ffe890", "#ffac28");

    /// <summary>Light streaming inwards from all round to a hot point, with a tightening spiral.</summary>
    public static Picture Charge() => FxCanvas.Paint(224, 224, canvas =>
    {
        var colors = Power;
        var c = new SKPoint(112, 112);
        var random = new Random(611);
        EnergyInk.Halo(canvas, c, 100f, colors.Edge, 0.45f);
        for (var i = 0; i < 28; i++)
        {
            // Spokes are about 12.9 degrees apart and the jitter stays below 8, so neighbours
            // never swap places.
            var angle = (i * 360f / 28f) + ((float)random.NextDouble() * 8f);
            var from = Shapes.Polar(c, 98f - ((float)random.NextDouble() * 30f), angle);
            // Ends lie at 26 to 52 and starts at 68 to 98, so a spike always points inwards; the
            // extra 6 degrees gives it a slight swirl.
            var to = Shapes.Polar(c, 26f + ((float)random.NextDouble() * 26f), angle + 6f);
            EnergyInk.Spike(canvas, from, to, 2.2f + ((float)random.NextDouble() * 2.5f), Ink.WithAlpha(colors.Body, 0f), Ink.WithAlpha(colors.Core, 0.95f));
        }

        for (var arm = 0; arm < 3; arm++)
        {
            var spine = new List<SKPoint>();
            var widths = new List<float>();
            for (var k = 0; k <= 16; k++)
            {
                var t = k / 16f;
                // Each arm winds 220 degrees while its radius shrinks from 86 to 22, ending under
                // the disc of radius 24 drawn last.
                spine.Add(Shapes.Polar(c, 86f - (t * 64f), (arm * 120f) + (t * 220f)));
                widths.Add(0.5f + (3f * t));
            }

            using var ribbon = EnergyInk.Ribbon(spine, widths);
            using var paint = Paints.Fill(Ink.WithAlpha(colors.Body, 0.8f));
            Glow.Around(canvas, ribbon, Ink.WithAlpha(colors.Edge, 0.6f), 5f);
            canvas.DrawPath(ribbon, paint);
        }

        EnergyInk.Disc(canvas, c, 24f, colors, 0.55f);
    });

    /// <summary>The release: a white shock ring bursting out, with broken spikes and flying sparks.</summary>
    public static Picture Burst() => FxCanvas.Paint(256, 256, canvas =>
    {
        var colors = Power;
        var c = new SKPoint(128, 128);
        var random = new Random(622);
        EnergyInk.Halo(canvas, c, 122f, colors.Edge, 0.5f);
        EnergyInk.Halo(canvas, c, 70f, colors.Core, 0.75f);
        // Two rings share one radius: the wide, blurred one must go first to glow around the
        // narrow bright one.
        EnergyInk.Ring(canvas, c, 96f, 14f, Ink.WithAlpha(colors.Body, 0.75f), 6f);
        EnergyInk.Ring(canvas, c, 96f, 4f, Ink.WithAlpha(colors.Core, 0.95f), 1.5f);
        EnergyInk.Rays(canvas, c, 20, 60f, 124f, 8f, Ink.WithAlpha(colors.Core, 0.9f), colors.Edge.WithAlpha(0), random);
        for (var i = 0; i < 12; i++)
        {
            EnergyInk.Glint(canvas, Shapes.Polar(c, 70f + ((float)random.NextDouble() * 46f), (float)random.NextDouble() * 360f), 5f + ((float)random.NextDouble() * 4f), colors.Body, (float)random.NextDouble() * 45f);
        }
    });

    /// <summary>Done: a clean star flash, long cross and short diagonals, and a few glints hanging on.</summary>
    public static Picture Done() => FxCanvas.Paint(224, 224, canvas =>
    {
        var colors = Power;
        var c = new SKPoint(112, 112);
        var random = new Random(633);
        EnergyInk.Halo(canvas, c, 80f, colors.Body, 0.55f);
        for (var i = 0; i < 8; i++)
        {
            // Even steps give the long cross, odd ones the short diagonals; 106 stays inside the
            // half width of 112.
            var length = i % 2 == 0 ? 106f : 58f;
            EnergyInk.Spike(canvas, c, Shapes.Polar(c, length, (i * 45f) - 90f), i % 2 == 0 ? 12f : 8f, colors.Core, Ink.WithAlpha(colors.Body, 0f));
        }

        EnergyInk.Ring(canvas, c, 44f, 2.5f, Ink.WithAlpha(colors.Core, 0.8f), 1.2f);
        // Covers the point where the eight spikes meet at full brightness.
        EnergyInk.Disc(canvas, c, 22f, colors, 0.6f);
        for (var i = 0; i < 7; i++)
        {
            EnergyInk.Glint(canvas, Shapes.Polar(c, 52f + ((float)random.NextDouble() * 44f), (float)random.NextDouble() * 360f), 4f + ((float)random.NextDouble() * 5f), colors.Body, 0f);
        }
    });
}
