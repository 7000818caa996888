/*
 * Writes three pictures of the hero effects: the full set with plain alpha, the same set with
 * added light, and a mock battle scene. Sheet first places each path in a flow layout and then
 * paints, since the canvas height is known only after the last row. RowOf decides which
 * neighbouring paths share a row. BattleMock instead uses fixed positions on a 1280 by 720 canvas.
 */
using KiClash.Assets.Painting;
using KiClash.Assets.Painting.Kit;
using KiClash.Assets.Pictures.HeroFx;
using SkiaSharp;

namespace KiClash.Assets.Tests.HeroFx;

/// <summary>
/// Every hero effect on one dark sheet, plus a beam and a volley put together as the battle
/// draws them (added light), written to the preview folder (KICLASH_PREVIEW).
/// </summary>
public sealed class HeroFxPreviewTests
{
    private const int SheetWidth = 2100;

    [PreviewFact]
    public void Writes_the_effect_sheet_when_asked()
    {
        var folder = PreviewFactAttribute.Folder();
        var book = GamePictures.CreateBook();
        // The order matters: Sheet compares each path with the one before it, so members of a
        // group share a row only while they are adjacent.
        var paths = new HeroFxPainter().KnownPaths.ToList();
        PictureFiles.SavePng(Sheet(book, paths, additive: false), Path.Combine(folder, "herofx-sheet.png"));
        PictureFiles.SavePng(Sheet(book, paths, additive: true), Path.Combine(folder, "herofx-sheet-added.png"));
        PictureFiles.SavePng(BattleMock(book), Path.Combine(folder, "herofx-battle.png"));
    }

    private static Picture Sheet(PictureBook book, List<string> paths, bool additive)
    {
        // Flow layout: left to right, a new row whenever the group changes or the row is full.
        var places = new List<(string Path, SKRect Rect)>();
        // The null group makes the first path count as a new group, so the first row starts at 30
        // + 0 + 28 = 58, which leaves room for its captions.
        float x = 10, y = 30, rowHeight = 0;
        string? group = null;
        foreach (var path in paths)
        {
            var picture = book.Get(path);
            var thisGroup = RowOf(path);
            var newGroup = thisGroup != group;
            // Wraps before placing, so a picture that would cross the right margin moves down
            // whole.
            if (x + picture.Width > SheetWidth - 10 || newGroup)
            {
                x = 10;
                // The 28 pixels between rows hold the captions drawn above the next row's
                // pictures.
                y += rowHeight + 28;
                rowHeight = 0;
            }

            group = thisGroup;
            places.Add((path, SKRect.Create(x, y, picture.Width, picture.Height)));
            x += picture.Width + 12;
            // The tallest picture so far sets how far down the next row begins.
            rowHeight = Math.Max(rowHeight, picture.Height);
        }

        var height = (int)(y + rowHeight + 20);
        return PictureCanvas.Paint(SheetWidth, height, canvas =>
        {
            canvas.Clear(new SKColor(0x14, 0x12, 0x1c));
            using var frame = Paints.Stroke(new SKColor(255, 255, 255, 28), 1f);
            // Plus adds the picture's light to the background, while SrcOver covers it by alpha;
            // the layout is the same either way.
            using var blend = new SKPaint { BlendMode = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver };
            foreach (var (path, rect) in places)
            {
                using var image = PictureFiles.ToImage(book.Get(path));
                canvas.DrawRect(rect, frame);
                canvas.DrawImage(image, rect.Left, rect.Top, new SKSamplingOptions(SKFilterMode.Nearest), blend);
                Lettering.Outlined(canvas, path["HeroFx/".Length..], new SKPoint(rect.MidX, rect.Top - 8), 13, SKColors.White, Ink.Line, 2);
            }
        });
    }

    /// <summary>
    /// Effects without a number must be named in the switch, because the default arm reads a third
    /// piece. HeroFx/beamBody/3 becomes "family 3" and so sits with other neighbouring effects
    /// numbered 3, whereas all shots share one row whatever their number.
    /// </summary>
    private static string RowOf(string path)
    {
        var pieces = path.Split('/');
        return pieces[1] switch
        {
            "shot" or "aura" => pieces[1],
            "shield" or "heal" or "buffMana" or "buffHp" or "eatItem" or "fireHit" => "status",
            "ssjCharge" or "ssjBurst" or "ssjDone" or "die" or "hit" or "spark" or "glow" => "bursts",
            _ => "family " + pieces[2],
        };
    }

    /// <summary>A beam per family (start, stretched body, head) and a row of shots, added onto a night sky.</summary>
    private static Picture BattleMock(PictureBook book) => PictureCanvas.Paint(1280, 720, canvas =>
    {
        using (var sky = Gradients.Vertical(0, 720, [Ink.Hex("#1a2244"), Ink.Hex("#3a2a4a"), Ink.Hex("#2a1e2a")]))
        using (var paint = Paints.Fill(sky))
        {
            canvas.DrawRect(0, 0, 1280, 720, paint);
        }

        using var add = new SKPaint { BlendMode = SKBlendMode.Plus };
        var sampling = new SKSamplingOptions(SKFilterMode.Linear);
        // When stretch is given it is the exact target, and centre and scale are ignored.
        void Put(string path, SKPoint centre, float scale = 1f, SKRect? stretch = null)
        {
            var picture = book.Get(path);
            using var image = PictureFiles.ToImage(picture);
            var rect = stretch ?? SKRect.Create(centre.X - (picture.Width * scale / 2f), centre.Y - (picture.Height * scale / 2f), picture.Width * scale, picture.Height * scale);
            canvas.DrawImage(image, rect, sampling, add);
        }

        for (var f = 0; f < EnergyColors.FamilyCount; f++)
        {
            var y = 70 + (f * 100);
            for (var tile = 0; tile < 3; tile++)
            {
                // Three tiles of 256 run without a gap from 160 to 160 + 768 = 928. Those two ends
                // are where the beam's start and head are centred below, so changing the tile
                // count means moving the head.
                Put($"HeroFx/beamBody/{f}", default, stretch: SKRect.Create(160 + (tile * 256), y - 24, 256, 48));
            }

            Put($"HeroFx/beamStart/{f}", new SKPoint(160, y), 0.7f);
            Put($"HeroFx/beamHead/{f}", new SKPoint(928, y), 0.6f);
            Put($"HeroFx/dragon/{f}", new SKPoint(1130, y), 0.6f);
        }

        for (var n = 0; n <= 20; n++)
        {
            // 21 shots spaced 58 apart put the last centre at 40 + 1160 = 1200, still inside the
            // 1280 width.
            Put($"HeroFx/shot/{n}", new SKPoint(40 + (n * 58), 620));
        }

        for (var s = 0; s < 4; s++)
        {
            Put($"HeroFx/aura/{s}", new SKPoint(1000 + (s * 70), 560), 0.5f);
        }
    });
}
