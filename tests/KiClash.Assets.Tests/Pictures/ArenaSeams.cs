using KiClash.Assets.Painting;

namespace KiClash.Assets.Tests.Pictures;

/// <summary>How well one picture column continues into another, the way two panels meet side by side.</summary>
internal static class ArenaSeams
{
    /// <summary>A row whose colour jumps by more than this across the seam is a visible break.</summary>
    public const int BreakStep = 64;

    /// <summary>
    /// The mean step (0..255, over colour premultiplied by alpha, and alpha) from column
    /// <paramref name="leftColumn"/> of <paramref name="left"/> to column <paramref name="rightColumn"/>
    /// of <paramref name="right"/>, and the share of rows whose step is a break.
    /// </summary>
    public static (double MeanStep, double BreakShare) Step(Picture left, int leftColumn, Picture right, int rightColumn)
    {
        var total = 0.0;
        var breaks = 0;
        for (var y = 0; y < left.Height; y++)
        {
            var a = left.GetPixel(leftColumn, y);
            var b = right.GetPixel(rightColumn, y);
            var step = Math.Max(Math.Abs(a.A - b.A), Math.Max(Math.Abs(Pre(a.R, a.A) - Pre(b.R, b.A)),
                Math.Max(Math.Abs(Pre(a.G, a.A) - Pre(b.G, b.A)), Math.Abs(Pre(a.B, a.A) - Pre(b.B, b.A)))));
            total += step;
            if (step > BreakStep)
            {
                breaks++;
            }
        }

        return (total / left.Height, breaks / (double)left.Height);
    }

    /// <summary>
    /// The step a seam may take and still look like any other column boundary of <paramref name="picture"/>:
    /// the 98th percentile of the steps between its neighbouring columns, plus a little.
    /// </summary>
    public static (double MeanStep, double BreakShare) Ordinary(Picture picture)
    {
        var steps = Enumerable.Range(0, picture.Width - 1).Select(x => Step(picture, x, picture, x + 1)).ToArray();
        var means = steps.Select(s => s.MeanStep).Order().ToArray();
        var breaks = steps.Select(s => s.BreakShare).Order().ToArray();
        var at = (int)(steps.Length * 0.98);
        return (means[at] + 0.5, breaks[at] + (2.0 / picture.Height));
    }

    /// <summary>The largest difference of any channel between column <paramref name="column"/> of two pictures.</summary>
    public static int ColumnDifference(Picture a, Picture b, int column)
    {
        var worst = 0;
        for (var y = 0; y < a.Height; y++)
        {
            var p = a.GetPixel(column, y);
            var q = b.GetPixel(column, y);
            worst = Math.Max(worst, Math.Max(Math.Max(Math.Abs(p.R - q.R), Math.Abs(p.G - q.G)), Math.Max(Math.Abs(p.B - q.B), Math.Abs(p.A - q.A))));
        }

        return worst;
    }

    private static int Pre(byte channel, byte alpha) => channel * alpha / 255;
}
