/*
 * Paints the two backdrop layers of the storm arena. Sky fills the whole view with a gradient, the
 * flash, three cloud decks and rain, so it has to be painted before Far, which adds lightning,
 * floating rocks and three mountain ranges on top. Within both methods the order of calls is the
 * depth order, from farthest to nearest. The random and noise seeds are constants, so repeated
 * calls give the same scenery; changing a seed, or the number of draws made from it, rearranges
 * what follows.
 */
using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Arena;

/// <summary>Arena 4: a summit in a thunderstorm, lightning behind the clouds and rocks floating on raw energy.</summary>
internal sealed partial class StormScene : IArenaScene
{
    private const float W = ArenaLayout.ViewWidth;
    private const float H = ArenaLayout.ViewHeight;
    /// <summary>
    /// Centre of both halos in Sky, and the point from which the clouds' brightness is measured;
    /// moving it moves the light on the clouds too.
    /// </summary>
    private static readonly SKPoint Flash = new(820, 210);
    private static readonly SKColor Energy = Ink.Hex("#6ae8ff");
    private static readonly SKColor Snow = Ink.Hex("#dde6f6");

    public void Sky(SKCanvas canvas)
    {
        Scenery.FillRect(canvas, new SKRect(0, 0, W, H), 0, 430,
            [Ink.Hex("#0c1222"), Ink.Hex("#1a2440"), Ink.Hex("#323e5e"), Ink.Hex("#5a6482")], [0f, 0.35f, 0.72f, 1f]);
        Glow.Halo(canvas, Flash, 420, Ink.WithAlpha(Ink.Hex("#8a9cff"), 0.45f), 0.1f);
        Glow.Halo(canvas, Flash, 150, Ink.WithAlpha(Ink.Hex("#d8e4ff"), 0.6f), 0.2f);

        // Three decks of storm cloud, the lower ones lit from beneath by the flash.
        var decks = new (float Y, float Thick, SKColor Body, int Count)[]
        {
            (110, 80, Ink.Hex("#1a2034"), 4), (190, 64, Ink.Hex("#262e48"), 5), (275, 46, Ink.Hex("#343c5c"), 6),
        };
        var random = new Random(241);
        foreach (var (y, thick, body, count) in decks)
        {
            for (var i = 0; i < count; i++)
            {
                // Each cloud gets its own slot of (W + 200) / count and lands between 10 and 90
                // percent of it, which spreads the deck without large holes. Taking off 100 lets
                // the row start left of the view and end right of it.
                var x = ((i + random.Next(0.1f, 0.9f)) * (W + 200) / count) - 100;
                var len = random.Next(thick * 4f, thick * 6.5f);
                using var cloud = Scenery.Cloud(x, y + random.Next(-14, 14), len, thick, random.Next());
                using (var fill = Paints.Fill(body))
                {
                    canvas.DrawPath(cloud, fill);
                }

                // Falls from 1 at the flash to 0 at a distance of 700: a cloud at x 470 gets 0.5,
                // one at 120 or less gets 0. The value mixes the band from a lighter body colour
                // towards the flash's blue.
                var nearFlash = 1f - Math.Clamp(Math.Abs(x - Flash.X) / 700f, 0f, 1f);
                Cel.Band(canvas, cloud, Ink.WithAlpha(Ink.Mix(Ink.Lighten(body, 0.2f), Ink.Hex("#9aa8ff"), nearFlash), 0.9f), 0, thick * 0.16f);
                Cel.Band(canvas, cloud, Ink.Darken(body, 0.3f), 0, -thick * 0.22f);
                Cel.Outline(canvas, cloud, Ink.WithAlpha(Ink.Hex("#0a0e1c"), 0.6f), 2f);
            }
        }

        // Comes last so that the rain falls in front of the clouds; whatever Far paints later
        // covers it.
        Rain(canvas);
    }

    public void Far(SKCanvas canvas)
    {
        var far = new LoopNoise(W, 16, 251, 3, sharp: true);
        var main = new LoopNoise(W, 10, 252, 3, sharp: true);
        var near = new LoopNoise(W, 12, 253, 2, sharp: true);

        // The height of the far range is a function because the bolts, the impact halo and the
        // silhouette must agree on it. A smaller value is a higher peak.
        float Distant(float x) => 300 - (36 * far.At(x)) - (16 * Math.Abs(far.At(x * 2)));

        // The strikes land on the distant range, seen between the near peaks.
        Bolt(canvas, new SKPoint(846, 150), new SKPoint(806, Distant(806) + 4), 7, 2512);
        // The bolt ends 4 below the ridge line, and the range painted next hides its foot, so no
        // gap shows at the point of impact.
        Bolt(canvas, new SKPoint(500, 190), new SKPoint(520, Distant(520) + 4), 4, 2513);
        using (var distant = Scenery.Silhouette(Distant, W, H, 8f))
        {
            Scenery.FillVertical(canvas, distant, 250, 400, [Ink.Hex("#48527a"), Ink.Hex("#5e6888")]);
            Cel.Band(canvas, distant, Ink.WithAlpha(Ink.Hex("#9aa8d8"), 0.6f), 0, 3);
        }

        // Painted after the range so that the impact lights the rock as well as the sky; x must
        // match the first bolt's 806.
        Glow.Halo(canvas, new SKPoint(806, Distant(806)), 60, Ink.WithAlpha(Ink.Hex("#c8d8ff"), 0.7f), 0.2f);

        FloatingRock(canvas, new SKPoint(170, 200), 44);
        FloatingRock(canvas, new SKPoint(560, 150), 30);
        FloatingRock(canvas, new SKPoint(1090, 232), 54);

        // Three bumps raise the range around x 330, 660 and 1000. Where the first is at its full 1
        // and the others and the noise are 0, the ridge stands at 318 - 150 = 168.
        float Peaks(float x) => 318 - (50 * main.At(x)) - (150 * Scenery.LoopBump(x, 330, 150, W)) - (120 * Scenery.LoopBump(x, 1000, 130, W))
            - (70 * Scenery.LoopBump(x, 660, 90, W));
        using (var range = Scenery.Silhouette(Peaks, W, H, 8f))
        {
            Scenery.FillVertical(canvas, range, 150, 420, [Ink.Hex("#2c3250"), Ink.Hex("#3a4262")]);
            var cap = new List<SKPoint>();
            // The upper side of the snow runs left to right, 2 above the ridge, and passes the
            // view by 16 at both ends so that the cap's own ends stay out of sight.
            for (var x = -16f; x <= W + 16; x += 8)
            {
                cap.Add(new SKPoint(x, Peaks(x) - 2));
            }

            // The way back runs right to left, which closes the polygon without crossing itself.
            for (var x = W + 16; x >= -16f; x -= 8)
            {
                // Snow is deeper on higher ground: a ridge at 168 with noise 0 gets 132 * 0.45 =
                // 59.4, while one at 318 would get -8.1 and is held at 3. The limit of 80 stops
                // the tallest peaks from turning wholly white.
                cap.Add(new SKPoint(x, Peaks(x) + Math.Clamp(((300 - Peaks(x)) * 0.45f) + (8 * main.At(x * 4)), 3f, 80f)));
            }

            using (var snow = Shapes.Polygon([.. cap]))
            {
                Cel.Inside(canvas, range, snow, Ink.Hex("#b8c4de"));
            }

            Cel.Band(canvas, range, Ink.WithAlpha(Ink.Hex("#1a1e36"), 0.6f), -30, 4);
            Cel.Band(canvas, range, Ink.WithAlpha(Ink.Hex("#bfe4ff"), 0.85f), 3, 3);
            Cel.Outline(canvas, range, Ink.Hex("#10142a"), 2f);
        }

        using var ridge = Scenery.Silhouette(x => 372 - (16 * near.At(x)), W, H, 8f);
        Scenery.FillVertical(canvas, ridge, 350, 420, [Ink.Hex("#1e2238"), Ink.Hex("#161a2c")]);
        Cel.Band(canvas, ridge, Ink.WithAlpha(Snow, 0.75f), 0, 5);
        Cel.Outline(canvas, ridge, Ink.Hex("#0a0c1a"), 2f);
    }

    private static void Bolt(SKCanvas canvas, SKPoint from, SKPoint to, int kinks, int seed)
    {
        var random = new Random(seed);
        // The three shapes take their kinks from one Random in turn, so their order is part of the
        // picture. The branches start 35 and 60 percent along the straight line between the end
        // points.
        using var main = Shapes.Bolt(from, to, kinks, 22, 4f, random);
        using var branchA = Shapes.Bolt(Shapes.Lerp(from, to, 0.35f), Shapes.Lerp(from, to, 0.35f) + new SKPoint(-46, 60), 3, 10, 2f, random);
        using var branchB = Shapes.Bolt(Shapes.Lerp(from, to, 0.6f), Shapes.Lerp(from, to, 0.6f) + new SKPoint(40, 44), 2, 8, 1.6f, random);
        foreach (var path in new[] { main, branchA, branchB })
        {
            Glow.Around(canvas, path, Ink.WithAlpha(Ink.Hex("#9ab8ff"), 0.9f), 16f);
            using var core = Paints.Fill(Ink.Hex("#f4f8ff"));
            canvas.DrawPath(path, core);
        }
    }

    private static void Rain(SKCanvas canvas)
    {
        var random = new Random(261);
        using var streak = Paints.Stroke(Ink.WithAlpha(Ink.Hex("#b8c8e8"), 0.14f), 1.2f);
        for (var i = 0; i < 260; i++)
        {
            // Starting up to 40 left of the view lets slanted streaks enter from that side; a
            // streak 20 long shifts 6 to the right as it falls.
            var x = random.Next(-40, W);
            var y = random.Next(0, 440);
            var len = random.Next(14, 30);
            canvas.DrawLine(x, y, x + (len * 0.3f), y + len, streak);
        }
    }

    /// <summary>A chunk of mountain hanging in the air over a glow of energy.</summary>
    private static void FloatingRock(SKCanvas canvas, SKPoint centre, float size)
    {
        // The given span of twice the size either way must cover what is drawn inside; the halo is
        // the widest at 1.6 times the size. The callback uses no random values, so running it
        // again gives the same rock.
        Scenery.Wrapped(canvas, W, centre.X - (size * 2), centre.X + (size * 2), () =>
        {
            Glow.Halo(canvas, centre + new SKPoint(0, size * 0.6f), size * 1.6f, Ink.WithAlpha(Energy, 0.4f), 0.15f);
            using var rock = Shapes.Smooth(
            [
                centre + new SKPoint(-size, -size * 0.1f), centre + new SKPoint(-size * 0.6f, -size * 0.38f), centre + new SKPoint(size * 0.2f, -size * 0.42f),
                centre + new SKPoint(size, -size * 0.2f), centre + new SKPoint(size * 0.7f, size * 0.25f), centre + new SKPoint(size * 0.3f, size * 0.5f),
                centre + new SKPoint(size * 0.05f, size * 1.05f), centre + new SKPoint(-size * 0.3f, size * 0.55f), centre + new SKPoint(-size * 0.75f, size * 0.25f),
            ], 0.45f);
            Cel.Draw(canvas, rock, new Tone(Ink.Hex("#4a5272"), Ink.Hex("#2a2e4a"), Ink.Hex("#8a96c0"), Ink.Hex("#0e1024")), 2f, 0.45f);
            Cel.Band(canvas, rock, Snow, 0, size * 0.14f);
            Cel.Outline(canvas, rock, Ink.Hex("#0e1024"), 2f);
            // The crystal is painted over the rock and ends at 1.5 times the size, past the rock's
            // own tip at 1.05; for a size of 44 it sticks out by about 20.
            using var shard = Shapes.Polygon(centre + new SKPoint(-size * 0.2f, size * 0.5f), centre + new SKPoint(0, size * 1.5f), centre + new SKPoint(size * 0.15f, size * 0.5f));
            Cel.Draw(canvas, shard, new Tone(Ink.Hex("#8af0ff"), Ink.Hex("#3ab0e0"), SKColors.White, Ink.Hex("#0e2a44")), 1.5f, 0.4f);
        });
    }
}
