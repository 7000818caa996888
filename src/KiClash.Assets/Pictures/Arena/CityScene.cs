/*
 * Paints the night city behind the rooftop in two layers and holds the light direction that the
 * rooftop panels also use. Sky draws the gradient, stars, searchlights, moon and clouds. Far
 * stacks a distant skyline, the landmark tower, a haze, a nearer skyline and a closing mist, back
 * to front. Skyline divides the view width among buildings and hands each to Building, passing one
 * seeded Random along. The picture is therefore repeatable, but an added or removed draw changes
 * all that follows it.
 */
using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Arena;

/// <summary>Arena 3: a rooftop above a city at night, moonlight from the right and neon all around.</summary>
internal sealed partial class CityScene : IArenaScene
{
    private const float W = ArenaLayout.ViewWidth;
    private const float H = ArenaLayout.ViewHeight;
    private static readonly SKPoint Moon = new(985, 125);
    /// <summary>
    /// A unit vector (0.36 + 0.64 = 1) pointing right and up, as y grows downwards. The props on
    /// the roof panels are shaded with it too.
    /// </summary>
    private static readonly SKPoint Light = new(0.6f, -0.8f);
    /// <summary>
    /// The order matters: Building favours the first entry and picks evenly among the rest, so the
    /// list needs at least two colours.
    /// </summary>
    private static readonly SKColor[] WindowColours = [Ink.Hex("#ffd27a"), Ink.Hex("#ffe9b0"), Ink.Hex("#7ae0ff"), Ink.Hex("#ff8ad0")];

    public void Sky(SKCanvas canvas)
    {
        Scenery.FillRect(canvas, new SKRect(0, 0, W, H), 0, 430,
            [Ink.Hex("#060820"), Ink.Hex("#121848"), Ink.Hex("#2e2266"), Ink.Hex("#7a3478"), Ink.Hex("#d0607a")], [0f, 0.4f, 0.7f, 0.9f, 1f]);
        Scenery.Stars(canvas, 150, W, 300, 231);

        // Searchlights sweeping up from the streets.
        foreach (var (foot, angle) in new[] { (new SKPoint(300, 430), -72f), (new SKPoint(760, 430), -108f), (new SKPoint(1180, 430), -80f) })
        {
            // Negative angles point up. At -72 the tip lies about 161 right of the foot and 495
            // above it, beyond the top of the view, so the end of the beam is not seen.
            var tip = Shapes.Polar(foot, 520, angle);
            // The corners go up the left side and down the right so the outline does not cross
            // itself. The beam widens from 12 at the foot to 92 at the tip.
            using var cone = Shapes.Polygon(foot + new SKPoint(-6, 0), Shapes.Polar(tip, 46, angle - 90), Shapes.Polar(tip, 46, angle + 90), foot + new SKPoint(6, 0));
            using var shader = Gradients.Linear(foot, tip, [Ink.WithAlpha(Ink.Hex("#bfe8ff"), 0.22f), Ink.WithAlpha(Ink.Hex("#bfe8ff"), 0f)]);
            using var paint = Paints.Fill(shader);
            canvas.DrawPath(cone, paint);
        }

        Glow.Halo(canvas, Moon, 260, Ink.WithAlpha(Ink.Hex("#b8b4ff"), 0.45f), 0.1f);
        using (var disc = Shapes.Circle(Moon, 54))
        {
            using (var fill = Paints.Fill(Ink.Hex("#f6f3ff")))
            {
                canvas.DrawPath(disc, fill);
            }

            foreach (var (dx, dy, r) in new[] { (-18f, -14f, 10f), (12f, 8f, 14f), (-10f, 22f, 7f), (24f, -20f, 6f), (-28f, 8f, 5f) })
            {
                using var crater = Shapes.Ellipse(Moon + new SKPoint(dx, dy), r, r * 0.85f);
                Cel.Inside(canvas, disc, crater, Ink.Hex("#d8d2f2"));
            }

            // Comes after the craters so that the moon's shading falls across them as well.
            Cel.Band(canvas, disc, Ink.WithAlpha(Ink.Hex("#b6aee2"), 0.85f), 14, -10);
        }

        // Thin clouds drifting across the moon, their tops silvered.
        foreach (var (x, y, len, thick) in new[] { (930f, 170f, 300f, 22f), (1160f, 118f, 200f, 14f), (420f, 150f, 340f, 18f), (140f, 230f, 260f, 16f), (660f, 262f, 300f, 14f) })
        {
            using var cloud = Scenery.Cloud(x, y, len, thick, (int)(x * 3 + y));
            using (var fill = Paints.Fill(Ink.WithAlpha(Ink.Hex("#2a2256"), 0.9f)))
            {
                canvas.DrawPath(cloud, fill);
            }

            Cel.Band(canvas, cloud, Ink.WithAlpha(Ink.Hex("#8a7ac8"), 0.9f), -thick * 0.12f, thick * 0.22f);
        }
    }

    public void Far(SKCanvas canvas)
    {
        // The distant row has higher roofs, narrower blocks and fewer, dimmer lit windows than the
        // second row. That contrast gives the depth.
        Skyline(canvas, 71, 240, 340, 40, 95, [Ink.Hex("#2c2a64"), Ink.Hex("#46357c")], 0.35f, 0.22f);
        Tower(canvas, new SKPoint(430, 400));
        // The haze lies between the two rows, so it fades the distant city and the tower but
        // leaves the near buildings dark.
        Scenery.FillRect(canvas, new SKRect(0, 300, W, 420), 300, 420, [Ink.WithAlpha(Ink.Hex("#a04a8a"), 0f), Ink.WithAlpha(Ink.Hex("#a04a8a"), 0.35f)]);

        // Roofs here are at 372 or higher, so these buildings cover the tower's foot at y 400.
        Skyline(canvas, 72, 275, 372, 60, 150, [Ink.Hex("#17173e"), Ink.Hex("#22204e")], 0.55f, 0.45f);
        // Fully opaque from 430 down, which hides the level where the window grids stop.
        Scenery.FillRect(canvas, new SKRect(0, 380, W, H), 380, 430, [Ink.WithAlpha(Ink.Hex("#181638"), 0f), Ink.Hex("#181638")]);
    }

    /// <summary>
    /// A row of towers filling exactly 0..1280 so the far layer repeats: window grids, rooftop
    /// boxes and antennas with warning lights.
    /// </summary>
    private static void Skyline(SKCanvas canvas, int seed, float highest, float lowest, float narrow, float wide, SKColor[] body, float litShare, float brightness)
    {
        var random = new Random(seed);
        var widths = new List<float>();
        // Widths are drawn until they reach W, then all are shrunk by one factor to fit exactly: a
        // total of 1320 is scaled by about 0.97. A block can thus end up slightly narrower than
        // the minimum. The widths must be positive or the loop would not end.
        while (widths.Sum() < W)
        {
            widths.Add(random.Next(narrow, wide));
        }

        var scale = W / widths.Sum();
        var x = 0f;
        foreach (var raw in widths)
        {
            var w = raw * scale;
            var top = random.Next(highest, lowest);
            Building(canvas, new SKRect(x + 1, top, x + w - 1, H), body, litShare, brightness, random);
            x += w;
        }
    }

    private static void Building(SKCanvas canvas, SKRect rect, SKColor[] body, float litShare, float brightness, Random random)
    {
        // A whole number from 0 to 3: 0 gives the stepped crown, 1 a pointed roof, and 2 or 3
        // leave it flat.
        var roof = random.Next(0, 4);
        var points = new List<SKPoint> { new(rect.Left, rect.Bottom), new(rect.Left, rect.Top) };
        if (roof < 1)
        {
            // Stepped crown.
            points.Add(new SKPoint(rect.Left + (rect.Width * 0.2f), rect.Top));
            points.Add(new SKPoint(rect.Left + (rect.Width * 0.2f), rect.Top - 14));
            points.Add(new SKPoint(rect.Right - (rect.Width * 0.2f), rect.Top - 14));
            points.Add(new SKPoint(rect.Right - (rect.Width * 0.2f), rect.Top));
        }
        else if (roof < 1.6f)
        {
            points.Add(new SKPoint(rect.MidX, rect.Top - (rect.Width * 0.35f)));
        }

        points.Add(new SKPoint(rect.Right, rect.Top));
        points.Add(new SKPoint(rect.Right, rect.Bottom));
        using var shape = Shapes.Polygon([.. points]);
        Scenery.FillVertical(canvas, shape, rect.Top - 20, 430, body);
        Cel.Band(canvas, shape, Ink.WithAlpha(Ink.Lighten(body[0], 0.25f), 0.8f), -3, 2);

        canvas.Save();
        canvas.ClipPath(shape, SKClipOperation.Intersect, true);
        using var lit = Paints.Fill(SKColors.White);
        // Buildings wider than 70 get panes of 6 by 5, spaced 9 across and 11 down. Narrower ones
        // get 4 by 3, spaced 7 and 9.
        var cell = rect.Width > 70 ? 9f : 7f;
        var glow = random.Next(0, 1) < 0.3f;
        for (var y = rect.Top + 10; y < 430; y += cell + 2)
        {
            for (var wx = rect.Left + 5; wx < rect.Right - cell; wx += cell)
            {
                // With a share of 0.35 about 35 in 100 windows are lit. A dark window skips the
                // colour and brightness draws below.
                if (random.NextDouble() > litShare)
                {
                    continue;
                }

                // The first colour has a 70 percent chance and the other three share the rest, 10
                // percent each.
                var colour = WindowColours[random.Next(0, 100) < 70 ? 0 : random.Next(1, WindowColours.Length)];
                lit.Color = Ink.WithAlpha(colour, brightness * random.Next(0.5f, 1f));
                canvas.DrawRect(wx, y, cell - 3, cell - 4, lit);
            }
        }

        if (glow && rect.Width > 60)
        {
            // A neon band across the crown.
            var neon = random.Next(0, 1) < 0.5f ? Ink.Hex("#ff5ac8") : Ink.Hex("#4ae0ff");
            using var band = Paints.Blurred(Ink.WithAlpha(neon, 0.6f), 8);
            canvas.DrawRect(rect.Left, rect.Top + 16, rect.Width, 6, band);
            using var core = Paints.Fill(Ink.Lighten(neon, 0.4f));
            // The core spans 18 to 20 below the roof line, centred in the blurred band at 16 to
            // 22. The clip is still active and keeps the blur from spilling past the walls.
            canvas.DrawRect(rect.Left, rect.Top + 18, rect.Width, 2, core);
        }

        // The clip has to end here, because the antenna rises above the building's outline and
        // would be cut away.
        canvas.Restore();

        if (random.Next(0, 1) < 0.35f)
        {
            var mx = random.Next(rect.Left + 6, rect.Right - 6);
            var mastTop = rect.Top - random.Next(16, 40);
            using var mast = Paints.Stroke(body[0], 2f);
            canvas.DrawLine(mx, rect.Top, mx, mastTop, mast);
            Glow.Halo(canvas, new SKPoint(mx, mastTop), 8, Ink.WithAlpha(Ink.Hex("#ff4a4a"), 0.9f), 0.25f);
        }
    }

    private static void Tower(SKCanvas canvas, SKPoint foot)
    {
        // The city's landmark: a needle with a glowing observation ring.
        var steel = new Tone(Ink.Hex("#34326e"), Ink.Hex("#221f52"), Ink.Hex("#6a62b0"), Ink.Hex("#0e0c2a"));
        using var shaft = Shapes.Polygon(new(foot.X - 22, foot.Y), new(foot.X - 7, foot.Y - 200), new(foot.X - 3, foot.Y - 290),
            new(foot.X + 3, foot.Y - 290), new(foot.X + 7, foot.Y - 200), new(foot.X + 22, foot.Y));
        Cel.Draw(canvas, shaft, steel, 1.5f, 0.4f, 0f, Light);
        // For the foot at y 400 the ring is at 195, above the distant roofs, which start at 240
        // before any crown is added.
        var ringY = foot.Y - 205;
        using (var glow = Paints.Blurred(Ink.WithAlpha(Ink.Hex("#4ae0ff"), 0.55f), 14))
        {
            // Wider than the pod and painted before it, so the glow shows as a rim around its
            // edge.
            canvas.DrawOval(foot.X, ringY, 40, 12, glow);
        }

        using var pod = Shapes.Ellipse(new SKPoint(foot.X, ringY), 30, 10);
        Cel.Draw(canvas, pod, steel, 1.5f, 0.35f, 0f, Light);
        using (var windows = Paints.Stroke(Ink.Hex("#9af0ff"), 2.5f))
        {
            canvas.DrawLine(foot.X - 26, ringY + 1, foot.X + 26, ringY + 1, windows);
        }

        Glow.Halo(canvas, new SKPoint(foot.X, foot.Y - 292), 12, Ink.WithAlpha(Ink.Hex("#ff4a4a"), 0.95f), 0.25f);
    }
}
