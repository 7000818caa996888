using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Arena;

/// <summary>Floor pieces every arena's panels use: tufts, pebbles, contact shadows, slab rows.</summary>
internal static class ArenaGround
{
    private const float Period = ArenaLayout.PanelWidth;

    /// <summary>The dark, soft patch under something standing on the floor.</summary>
    public static void ContactShadow(SKCanvas canvas, SKPoint at, float rx, float ry, SKColor color, float alpha = 0.45f)
    {
        using var shader = Gradients.Elliptic(at, rx, ry, [Ink.WithAlpha(color, alpha), Ink.WithAlpha(color, alpha * 0.6f), Ink.WithAlpha(color, 0f)], [0f, 0.55f, 1f]);
        using var paint = Paints.Fill(shader);
        canvas.DrawOval(at, new SKSize(rx, ry), paint);
    }

    /// <summary>A tuft of grass blades fanning up from <paramref name="root"/>.</summary>
    public static SKPath Tuft(SKPoint root, float height, float width, int blades, Random random)
    {
        using var builder = new SKPathBuilder();
        for (var i = 0; i < blades; i++)
        {
            var t = blades == 1 ? 0.5f : i / (blades - 1f);
            var lean = (t - 0.5f) * width * 1.6f + random.Next(-width * 0.2f, width * 0.2f);
            var h = height * random.Next(0.65f, 1f) * (1f - (Math.Abs(t - 0.5f) * 0.5f));
            var baseL = root.X + ((t - 0.5f) * width) - (width * 0.12f);
            var baseR = baseL + (width * 0.24f);
            var tip = new SKPoint(root.X + lean, root.Y - h);
            builder.MoveTo(baseL, root.Y);
            builder.QuadTo(new SKPoint(baseL + (lean * 0.3f), root.Y - (h * 0.5f)), tip);
            builder.QuadTo(new SKPoint(baseR + (lean * 0.35f), root.Y - (h * 0.45f)), new SKPoint(baseR, root.Y));
            builder.Close();
        }

        return builder.Detach();
    }

    /// <summary>A small flat stone lying on the floor, lit from above.</summary>
    public static void Pebble(SKCanvas canvas, SKPoint at, float size, Tone tone, Random random)
    {
        var rx = size * random.Next(0.8f, 1.3f);
        var ry = size * random.Next(0.45f, 0.6f);
        using var shape = Shapes.Smooth(
        [
            new(at.X - rx, at.Y), new(at.X - (rx * 0.6f), at.Y - ry), new(at.X + (rx * 0.3f), at.Y - (ry * 1.1f)),
            new(at.X + rx, at.Y - (ry * 0.2f)), new(at.X + (rx * 0.5f), at.Y + (ry * 0.45f)), new(at.X - (rx * 0.5f), at.Y + (ry * 0.4f)),
        ], 0.7f);
        Cel.Draw(canvas, shape, tone, Math.Clamp(size * 0.18f, 1.2f, 2.5f), 0.4f, 0.15f);
    }

    /// <summary>
    /// Scatters marks with a fixed seed across the whole panel width, wrapped at the sides, so every
    /// panel carries the same marks at its seams. <paramref name="place"/> draws one mark at (x, y) with scale 0..1 by depth.
    /// </summary>
    public static void Scatter(SKCanvas canvas, int seed, int count, float top, float bottom, Action<SKPoint, float, Random> place, float reach = 30f)
    {
        var random = new Random(seed);
        for (var i = 0; i < count; i++)
        {
            // Deeper rows sit closer together on screen, so marks crowd towards the back.
            var depth = (float)Math.Pow(random.NextDouble(), 1.3);
            var y = top + (depth * (bottom - top));
            var x = random.Next(0, Period);
            var markSeed = random.Next();
            Scenery.Wrapped(canvas, Period, x - reach, x + reach, () => place(new SKPoint(x, y), depth, new Random(markSeed)));
        }
    }

    /// <summary>
    /// Rows of paving slabs between <paramref name="top"/> and <paramref name="bottom"/>, rows growing
    /// taller towards the viewer; each row's joints repeat evenly across the panel so the rows tile.
    /// </summary>
    public static void SlabRows(SKCanvas canvas, float top, float bottom, int rows, int seed, SKColor joint, SKColor lip, SKColor shade, float jointWidth = 2f)
    {
        var random = new Random(seed);
        var edges = RowEdges(top, bottom, rows);
        using var jointPaint = Paints.Stroke(joint, jointWidth, round: false);
        using var lipPaint = Paints.Stroke(lip, Math.Max(1f, jointWidth * 0.8f), round: false);
        using var shadePaint = Paints.Fill(shade);
        for (var r = 0; r < rows; r++)
        {
            var y0 = edges[r];
            var y1 = edges[r + 1];
            var depth = (r + 1f) / rows;
            var perRow = Math.Max(2, (int)Math.Round(8 - (depth * 5)));
            var width = Period / perRow;
            var offset = random.Next(0, width);
            canvas.DrawLine(-4, y0, Period + 4, y0, jointPaint);
            canvas.DrawLine(-4, y0 + (jointWidth * 0.9f), Period + 4, y0 + (jointWidth * 0.9f), lipPaint);
            for (var j = 0; j < perRow; j++)
            {
                var x = offset + (j * width) + random.Next(-width * 0.06f, width * 0.06f);
                var tint = random.Next(0, 1);
                Scenery.Wrapped(canvas, Period, x - width, x + 4, () =>
                {
                    canvas.DrawLine(x, y0, x, y1, jointPaint);
                    if (tint > 0.55f)
                    {
                        // Every few slabs sits a little lower and darker, breaking up the grid.
                        canvas.DrawRect(new SKRect(x - width + jointWidth, y0 + jointWidth, x - (jointWidth * 0.5f), y1 - (jointWidth * 0.5f)), shadePaint);
                    }
                });
            }
        }
    }

    /// <summary>
    /// Irregular plates of rock: a jittered grid of corners with the same number of columns in every
    /// row (so plates keep their width in the world) and rows growing taller towards the viewer. The
    /// grid repeats across the panel, so plates crossing one side continue on the other. Some plates
    /// are split by a crack of their own so the grid does not show. <paramref name="paint"/> fills one
    /// plate (row, its own random source); the cracks are drawn over it.
    /// </summary>
    public static void Plates(SKCanvas canvas, float top, float bottom, int rows, int columns, int seed, Action<SKPath, int, Random> paint, SKColor crack, float crackWidth)
    {
        var random = new Random(seed);
        var edges = RowEdges(top, bottom, rows);
        var width = Period / columns;
        var corners = new SKPoint[rows + 1, columns];
        for (var r = 0; r <= rows; r++)
        {
            var height = r < rows ? edges[r + 1] - edges[r] : edges[r] - edges[r - 1];
            var rowShift = random.Next(0, width);
            for (var c = 0; c < columns; c++)
            {
                var jx = random.Next(-width * 0.25f, width * 0.25f);
                var jy = r == 0 ? 0 : random.Next(-height * 0.2f, height * 0.2f);
                corners[r, c] = new SKPoint((c * width) + jx + (r == 0 ? rowShift : 0), edges[r] + jy);
            }
        }

        SKPoint At(int r, int c) => c < columns ? corners[r, c] : corners[r, c - columns] + new SKPoint(Period, 0);

        using var crackPaint = Paints.Stroke(crack, crackWidth);
        for (var r = 0; r < rows; r++)
        {
            for (var c = 0; c < columns; c++)
            {
                var a = At(r, c);
                var b = At(r, c + 1);
                var d = At(r + 1, c + 1);
                var e = At(r + 1, c);
                using var plate = Shapes.Polygon(a, b, d, e);
                var plateSeed = random.Next();
                var split = random.NextDouble() < 0.45;
                var from = Shapes.Lerp(a, b, random.Next(0.3f, 0.7f));
                var to = random.NextDouble() < 0.5 ? Shapes.Lerp(e, d, random.Next(0.3f, 0.7f)) : Shapes.Lerp(b, d, random.Next(0.3f, 0.7f));
                var kink = Shapes.Lerp(from, to, 0.5f) + new SKPoint(random.Next(-8, 8), random.Next(-4, 4));
                var bounds = plate.Bounds;
                var row = r;
                Scenery.Wrapped(canvas, Period, bounds.Left - crackWidth, bounds.Right + crackWidth, () =>
                {
                    paint(plate, row, new Random(plateSeed));
                    canvas.DrawPath(plate, crackPaint);
                    if (split)
                    {
                        canvas.DrawLine(from, kink, crackPaint);
                        canvas.DrawLine(kink, to, crackPaint);
                    }
                });
            }
        }
    }

    /// <summary>Row boundaries spaced like equal steps of depth seen from above the floor.</summary>
    public static float[] RowEdges(float top, float bottom, int rows)
    {
        var edges = new float[rows + 1];
        for (var r = 0; r <= rows; r++)
        {
            var t = r / (float)rows;
            edges[r] = top + ((bottom - top) * t * (0.45f + (0.55f * t)));
        }

        return edges;
    }
}
