/*
 * Draws a mock battle frame and a sheet of buttons, so the pictures can be judged together at the
 * sizes they are used. Battle paints from back to front: arena, fighters, splash and round sign,
 * then plates and buttons, so the order of calls decides what covers what. The private helpers
 * each place one kind of piece, fetch its pictures from the book by path and dispose the images
 * they make. Those that flip, scale or clip the canvas save it first and restore it after, because
 * later pieces share it.
 */
using KiClash.Assets.Painting;
using KiClash.Assets.Painting.Kit;
using KiClash.Assets.Pictures.Hud;
using SkiaSharp;

namespace KiClash.Assets.Tests.Pictures;

/// <summary>A battle frame put together from the arena and HUD pictures, roughly as the battle view lays them out.</summary>
internal static class HudMock
{
    /// <summary>
    /// Applied to the whole plate through the canvas, so everything inside Plate is placed in
    /// unscaled plate pixels.
    /// </summary>
    private const float PlateScale = 0.8f;
    /// <summary>
    /// Many pieces are drawn smaller than they were painted, so mipmaps are blended to keep them
    /// smooth.
    /// </summary>
    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    public static Picture Battle(PictureBook book, int set) => PictureCanvas.Paint(1280, 720, canvas =>
    {
        // With panels 512 wide, a scroll of 140 puts them at -140, 372 and 884, ending at 1396.
        // Three panels cover the 1280 frame up to a scroll of 256; beyond that a gap would open on
        // the right.
        ArenaFrames.Draw(canvas, book, set, [0, 1, 2], 140f);
        Fighter(canvas, book, "SSJ_SONGOKU/SSJ6", new SKPoint(250, 488), 0.46f, mirror: false);
        Fighter(canvas, book, "SSJ_VEGETA/SSJ1", new SKPoint(960, 505), 0.52f, mirror: true);

        // The splash goes down before the round sign at the same centre, so the sign stays
        // readable on top.
        Put(canvas, book, "HUD/splash", new SKPoint(640, 300), 1f, alpha: 0.9f);
        Put(canvas, book, "HUD/round1", new SKPoint(640, 300), 1f);

        Plate(canvas, book, hero: true, new SKPoint(10, 8), 0.82f, 0.55f);
        // The position is in canvas pixels, so the plate width must be scaled before it is
        // subtracted. The right edge lands on 1270, mirroring the 10 px margin on the left.
        Plate(canvas, book, hero: false, new SKPoint(1270 - (HudLayout.PlateWidth * PlateScale), 8), 0.64f, 0.35f);
        Button(canvas, book, "HUD/iconPause", new SKPoint(640, 58), 0.6f);

        Button(canvas, book, "HUD/iconShot", new SKPoint(1190, 630), 1.0f);
        var skills = new[] { "HUD/iconPalms", "HUD/iconKaioken", "HUD/iconSsj", "HUD/iconBeam", "HUD/iconDragon" };
        for (var i = 0; i < skills.Length; i++)
        {
            // The five angles are 180, 202.5, 225, 247.5 and 270, which spreads the skills over a
            // quarter turn around the shot button.
            var at = Shapes.Polar(new SKPoint(1194, 634), 196, 180 + (i * 22.5f));
            // One skill is shown cooling down and one locked, so a single frame covers both
            // states.
            Button(canvas, book, skills[i], at, 0.64f, cooldown: i == 3 ? 0.6f : 0f, locked: i == 4);
        }

        Button(canvas, book, "HUD/iconShield", new SKPoint(770, 664), 0.62f);
        Button(canvas, book, "HUD/iconBean", new SKPoint(855, 664), 0.62f, badge: "3");
    });

    /// <summary>Every icon on its button, large, to judge the drawings.</summary>
    public static Picture Buttons(PictureBook book, float scale)
    {
        string[] icons = ["HUD/iconShot", "HUD/iconPalms", "HUD/iconSsj", "HUD/iconKaioken", "HUD/iconBeam", "HUD/iconDragon", "HUD/iconBean", "HUD/iconShield", "HUD/iconPause"];
        var cell = HudLayout.ButtonSize * scale;
        // Five columns by two rows, with 10 px of margin on each side.
        return PictureCanvas.Paint((int)(cell * 5) + 20, (int)(cell * 2) + 20, canvas =>
        {
            canvas.Clear(new SKColor(0x50, 0x6a, 0x48));
            for (var i = 0; i < icons.Length; i++)
            {
                // The half centres the button in its cell. Icon 8 goes to column 3, row 1, since i
                // / 5 is whole-number division.
                var at = new SKPoint(10 + (cell * ((i % 5) + 0.5f)), 10 + (cell * ((i / 5) + 0.5f)));
                Button(canvas, book, icons[i], at, scale, cooldown: i == 8 ? 0.3f : 0f, badge: i == 6 ? "3" : null);
            }

            // Nine icons leave the tenth cell, column 4 of row 1, free for this locked example. A
            // tenth icon would be drawn beneath it.
            Button(canvas, book, "HUD/iconDragon", new SKPoint(10 + (cell * 4.5f), 10 + (cell * 1.5f)), scale, locked: true);
        });
    }

    /// <summary>
    /// Places a figure by its feet, so fighters of different scale can stand on the same ground.
    /// </summary>
    private static void Fighter(SKCanvas canvas, PictureBook book, string path, SKPoint feet, float scale, bool mirror)
    {
        var picture = book.Get(path);
        using var image = PictureFiles.ToImage(picture);
        var w = picture.Width * scale;
        var h = picture.Height * scale;
        using (var shadow = Paints.Blurred(Ink.WithAlpha(SKColors.Black, 0.35f), 8))
        {
            canvas.DrawOval(feet, new SKSize(w * 0.32f, 8), shadow);
        }

        canvas.Save();
        if (mirror)
        {
            // Flips around the feet, not around the canvas origin, so a mirrored fighter stays on
            // its spot.
            canvas.Scale(-1, 1, feet.X, 0);
        }

        // The feet are taken to be 97% of the way down the picture. At scale 0.46 a 420 px figure
        // is 193.2 px high, and its frame ends about 6 px below the feet point.
        canvas.DrawImage(image, SKRect.Create(feet.X - (w / 2f), feet.Y - (h * 0.97f), w, h), Sampling);
        canvas.Restore();
    }

    private static void Put(SKCanvas canvas, PictureBook book, string path, SKPoint centre, float scale, float alpha = 1f)
    {
        var picture = book.Get(path);
        using var image = PictureFiles.ToImage(picture);
        var w = picture.Width * scale;
        var h = picture.Height * scale;
        // Only the alpha of the paint affects a coloured image. It must lie in 0 to 1 to fit the
        // byte; 0.9 becomes 229.
        using var paint = new SKPaint { Color = SKColors.White.WithAlpha((byte)(alpha * 255)) };
        canvas.DrawImage(image, SKRect.Create(centre.X - (w / 2f), centre.Y - (h / 2f), w, h), Sampling, paint);
    }

    private static void Plate(SKCanvas canvas, PictureBook book, bool hero, SKPoint at, float hp, float mana)
    {
        canvas.Save();
        // Moving before scaling keeps the given position in canvas pixels; the other way round it
        // would shrink with the plate.
        canvas.Translate(at.X, at.Y);
        canvas.Scale(PlateScale);
        using (var plate = PictureFiles.ToImage(book.Get(hero ? "HUD/plateHero" : "HUD/plateEnemy")))
        {
            canvas.DrawImage(plate, 0, 0, Sampling);
        }

        // A stand-in portrait cut from the full-body picture until the portraits are painted.
        var portrait = hero ? HudLayout.HeroPortrait : HudLayout.EnemyPortrait;
        var slot = SKRect.Create(portrait.X, portrait.Y, portrait.Width, portrait.Height);
        using (var body = PictureFiles.ToImage(book.Get(hero ? "SSJ_SONGOKU/SSJ6" : "SSJ_VEGETA/SSJ1")))
        {
            // A nested save, so the clip and the flip end with the portrait and the bars and name
            // below are drawn the right way round.
            canvas.Save();
            canvas.ClipRoundRect(new SKRoundRect(slot, 8), SKClipOperation.Intersect, true);
            if (!hero)
            {
                canvas.Scale(-1, 1, slot.MidX, 0);
            }

            // Takes a 150 px square near the top of the 300 px wide figure, with 75 px left off on
            // each side.
            canvas.DrawImage(body, SKRect.Create(75, 10, 150, 150), slot, Sampling);
            canvas.Restore();
        }

        // The enemy's bars are anchored on the right, mirroring the hero's.
        Bar(canvas, book, hero ? HudLayout.HeroHpBar : HudLayout.EnemyHpBar, hero ? "HUD/barHp" : "HUD/barHpEnemy", hp, !hero);
        Bar(canvas, book, hero ? HudLayout.HeroManaBar : HudLayout.EnemyManaBar, "HUD/barMana", mana, !hero);
        var name = hero ? HudLayout.HeroName : HudLayout.EnemyName;
        using var letters = Lettering.Path(hero ? "HERO" : "GILDO", 26);
        var b = letters.TightBounds;
        // The outline of the letters need not start at 0, so its own edge is subtracted. If it
        // starts at 2 and the name slot at 100, the shift is 98 and the letters begin at 100. The
        // enemy name lines up its right edge instead.
        var x = hero ? name.X - b.Left : name.Right - b.Right;
        letters.Offset(x, name.CentreY - b.MidY);
        // The stroke goes first and the fill covers its inner half, so about 3 of its 6 px remain
        // around the letters.
        using (var stroke = Paints.Stroke(Ink.Line, 6))
        {
            canvas.DrawPath(letters, stroke);
        }

        using (var fill = Paints.Fill(SKColors.White))
        {
            canvas.DrawPath(letters, fill);
        }

        canvas.Restore();
    }

    /// <summary>
    /// Draws the empty track, then the part of the fill that amount (0 to 1) leaves visible.
    /// </summary>
    private static void Bar(SKCanvas canvas, PictureBook book, HudSlot slot, string fill, float amount, bool fromRight)
    {
        var rect = SKRect.Create(slot.X, slot.Y, slot.Width, slot.Height);
        using (var track = PictureFiles.ToImage(book.Get("HUD/barTrack")))
        {
            canvas.DrawImage(track, rect, Sampling);
        }

        using var image = PictureFiles.ToImage(book.Get(fill));
        var w = slot.Width * amount;
        // The fill is cut, not squeezed: source and target have the same size. In a slot 200 wide,
        // 0.35 from the right takes x 130 to 200 of the picture and draws it at that same place.
        // This relies on the fill picture being as large as its slot.
        var source = fromRight ? SKRect.Create(slot.Width - w, 0, w, slot.Height) : SKRect.Create(0, 0, w, slot.Height);
        var target = fromRight ? SKRect.Create(rect.Right - w, rect.Top, w, rect.Height) : SKRect.Create(rect.Left, rect.Top, w, rect.Height);
        canvas.DrawImage(image, source, target, Sampling);
    }

    /// <summary>
    /// Stacks base, icon, cooldown mask, lock and badge in that order, all placed from the centre
    /// and multiplied by scale.
    /// </summary>
    private static void Button(SKCanvas canvas, PictureBook book, string icon, SKPoint centre, float scale, float cooldown = 0f, bool locked = false, string? badge = null)
    {
        var size = HudLayout.ButtonSize * scale;
        var rect = SKRect.Create(centre.X - (size / 2f), centre.Y - (size / 2f), size, size);
        using (var baseImage = PictureFiles.ToImage(book.Get("HUD/btnBase")))
        {
            canvas.DrawImage(baseImage, rect, Sampling);
        }

        var iconSize = HudLayout.IconSize * scale;
        using (var iconImage = PictureFiles.ToImage(book.Get(icon)))
        {
            canvas.DrawImage(iconImage, SKRect.Create(centre.X - (iconSize / 2f), centre.Y - (iconSize / 2f), iconSize, iconSize), Sampling);
        }

        if (cooldown > 0)
        {
            using var mask = PictureFiles.ToImage(book.Get("HUD/btnMask"));
            using var pie = new SKPathBuilder();
            pie.MoveTo(centre);
            // The slice starts at the top and sweeps clockwise, 216 degrees for a cooldown of 0.6.
            // Its radius is the full button size, longer than the 0.71 from centre to corner, so
            // only the angle limits the mask.
            pie.ArcTo(SKRect.Create(centre.X - size, centre.Y - size, size * 2, size * 2), -90, 360 * cooldown, false);
            pie.Close();
            using var built = pie.Detach();
            canvas.Save();
            canvas.ClipPath(built, SKClipOperation.Intersect, true);
            canvas.DrawImage(mask, rect, Sampling);
            canvas.Restore();
        }

        if (locked)
        {
            using var cover = PictureFiles.ToImage(book.Get("HUD/lock"));
            canvas.DrawImage(cover, rect, Sampling);
        }

        if (badge is not null)
        {
            using var badgeImage = PictureFiles.ToImage(book.Get("HUD/badge"));
            var b = HudLayout.BadgeSize * scale * 1.2f;
            // Sets the badge on the top right corner: it rises above the button by 5% of its own
            // size and stops 5% short of the right edge.
            var at = new SKPoint(rect.Right - (b * 0.55f), rect.Top + (b * 0.45f));
            canvas.DrawImage(badgeImage, SKRect.Create(at.X - (b / 2f), at.Y - (b / 2f), b, b), Sampling);
            Lettering.Outlined(canvas, badge, at, b * 0.5f, SKColors.White, Ink.Line, 1.5f);
        }
    }
}
