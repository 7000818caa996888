using KiClash.Assets.Painting;
using KiClash.Assets.Painting.Kit;
using KiClash.Assets.Pictures.HeroFx;
using SkiaSharp;

namespace KiClash.Assets.Pictures.EnemyFx;

/// <summary>The pieces every enemy shares: boss armour, the wind-up flare and the HP bar over its head.</summary>
internal static class GuardArt
{
    public const int ArmorSize = 224;
    public const int HpBackWidth = 112;
    public const int HpBackHeight = 18;
    public const int HpFillWidth = 104;
    public const int HpFillHeight = 10;

    private static readonly SKColor Gold = Ink.Hex("#f2c14a");
    private static readonly SKColor Steel = Ink.Hex("#8c9ab0");

    /// <summary>
    /// Boss armour over the body: a ring of riveted gold-and-steel plates with a faint golden sheen
    /// across the middle, so the body shows through but nobody misses that it is armoured.
    /// </summary>
    public static Picture Armor() => FxCanvas.Paint(ArmorSize, ArmorSize, canvas =>
    {
        var c = new SKPoint(ArmorSize / 2f, ArmorSize / 2f);
        const float outer = 102f;
        const float inner = 84f;
        using (var sheen = Gradients.Radial(c, outer, [Ink.WithAlpha(Gold, 0.05f), Ink.WithAlpha(Gold, 0.14f), Ink.WithAlpha(Gold, 0.32f)], [0f, 0.7f, 1f]))
        using (var paint = Paints.Fill(sheen))
        {
            canvas.DrawCircle(c, inner, paint);
        }

        EnergyInk.Ring(canvas, c, (outer + inner) / 2f, outer - inner + 10f, Ink.WithAlpha(Gold, 0.35f), 6f);
        const int plates = 8;
        for (var i = 0; i < plates; i++)
        {
            var from = (i * 360f / plates) + 4f;
            var to = ((i + 1) * 360f / plates) - 4f;
            using var plate = ArcBand(c, inner, outer, from, to);
            Cel.Draw(canvas, plate, Tone.Of(i % 2 == 0 ? Gold : Steel), 3f);
            var mid = (from + to) / 2f;
            using var rivet = Paints.Fill(Ink.Lighten(Gold, 0.6f));
            using var rivetLine = Paints.Stroke(Ink.Line, 1.5f);
            foreach (var a in new[] { mid - 12f, mid + 12f })
            {
                var p = Shapes.Polar(c, (outer + inner) / 2f, a);
                canvas.DrawCircle(p, 3.2f, rivet);
                canvas.DrawCircle(p, 3.2f, rivetLine);
            }
        }

        // An emblem on the top plate: the boss's seal.
        var top = Shapes.Polar(c, (outer + inner) / 2f, -90f);
        using var star = Shapes.Star(top, 13f, 5.5f);
        Cel.Draw(canvas, star, Tone.Of(Ink.Hex("#ff5a3c")), 2.5f);
    });

    /// <summary>The flare in the hand before a skill goes off: a warning glint with a red ring.</summary>
    public static Picture Ready() => FxCanvas.Paint(128, 128, canvas =>
    {
        var c = new SKPoint(64, 64);
        var colors = EnergyColors.Of("#ffffff", "#ffd27a", "#ff3a2a");
        EnergyInk.Halo(canvas, c, 60f, colors.Edge, 0.55f);
        EnergyInk.Ring(canvas, c, 38f, 4f, Ink.WithAlpha(colors.Edge, 0.9f), 2f);
        for (var i = 0; i < 4; i++)
        {
            EnergyInk.Spike(canvas, c, Shapes.Polar(c, 60f, (i * 90f) + 45f), 10f, colors.Core, Ink.WithAlpha(colors.Body, 0f));
        }

        EnergyInk.Glint(canvas, c, 30f, colors.Body);
        EnergyInk.Disc(canvas, c, 12f, colors, 0.6f);
    }, fade: 4f);

    /// <summary>The dark track of the HP bar, with an outline that reads on sky and ground alike.</summary>
    public static Picture HpBack() => PictureCanvas.Paint(HpBackWidth, HpBackHeight, canvas =>
    {
        var rect = new SKRect(1.5f, 1.5f, HpBackWidth - 1.5f, HpBackHeight - 1.5f);
        using var shape = Shapes.RoundRect(rect, 7f);
        using (var shader = Gradients.Vertical(rect.Top, rect.Bottom, [Ink.Hex("#3a2c3e"), Ink.Hex("#1a1220")]))
        using (var paint = Paints.Fill(shader))
        {
            canvas.DrawPath(shape, paint);
        }

        Cel.Outline(canvas, shape, Ink.Hex("#0c0810"), 2.5f);
        using var rim = Paints.Stroke(Ink.WithAlpha(SKColors.White, 0.25f), 1f);
        canvas.DrawLine(rect.Left + 6, rect.Top + 2.5f, rect.Right - 6, rect.Top + 2.5f, rim);
    });

    /// <summary>The bright red fill; the game shortens it from the right as the enemy is hurt.</summary>
    public static Picture HpFill() => PictureCanvas.Paint(HpFillWidth, HpFillHeight, canvas =>
    {
        var rect = new SKRect(0, 0, HpFillWidth, HpFillHeight);
        using var shape = Shapes.RoundRect(rect, 4f);
        using (var shader = Gradients.Vertical(0, HpFillHeight, [Ink.Hex("#ff9a8a"), Ink.Hex("#ff3a3a"), Ink.Hex("#c0122a")], [0f, 0.45f, 1f]))
        using (var paint = Paints.Fill(shader))
        {
            canvas.DrawPath(shape, paint);
        }

        using var shine = Paints.Fill(Ink.WithAlpha(SKColors.White, 0.45f));
        canvas.DrawRoundRect(new SKRect(3, 1.5f, HpFillWidth - 3, 3.5f), 1f, 1f, shine);
    });

    private static SKPath ArcBand(SKPoint c, float inner, float outer, float from, float to)
    {
        using var path = new SKPathBuilder();
        path.ArcTo(new SKRect(c.X - outer, c.Y - outer, c.X + outer, c.Y + outer), from, to - from, true);
        path.ArcTo(new SKRect(c.X - inner, c.Y - inner, c.X + inner, c.Y + inner), to, from - to, false);
        path.Close();
        return path.Detach();
    }
}
