/*
 * Paints the rooftop panels that stand in front of the city backdrop. Panel is the entry point: it
 * draws the shared parapet and floor, then the props chosen by the panel index, then puddles and
 * the front gutter pipe. That order is back to front, so later shapes cover the feet and edges of
 * earlier ones. Props are placed by a foot point on the roof and built upwards with negative y
 * offsets. One Random seeded from the index is passed along where variation is wanted, so a panel
 * comes out the same each time but its result depends on the order of the draws.
 */
using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Arena;

internal sealed partial class CityScene
{
    private const float P = ArenaLayout.PanelWidth;
    private const float Top = ArenaLayout.FloorTop;
    private const float ParapetTop = 350f;
    private const float RailTop = 318f;
    /// <summary>
    /// An eighth of the panel width, so a whole number of steps fits and the post spacing carries
    /// on from one panel to the next.
    /// </summary>
    private const float PostStep = P / 8f;
    private static readonly Tone Concrete = new(Ink.Hex("#5a5884"), Ink.Hex("#3a3862"), Ink.Hex("#9a98c8"), Ink.Hex("#0e0c22"));
    /// <summary>
    /// Shares its outline colour with Concrete, so metal and masonry edges merge where they touch.
    /// </summary>
    private static readonly Tone Metal = new(Ink.Hex("#6a7094"), Ink.Hex("#40456a"), Ink.Hex("#aab4d8"), Ink.Hex("#0e0c22"));
    private static readonly SKColor ShadowInk = Ink.Hex("#06061a");

    /// <summary>
    /// Indexes 0, 1 and 2 have their own props and any other value gets the stairwell, so an index
    /// out of range does not fail. In panel 2 the air units draw from random before the puddles do;
    /// adding or removing a draw there moves that panel's puddles.
    /// </summary>
    public void Panel(SKCanvas canvas, int index)
    {
        var random = new Random(3300 + index);
        Parapet(canvas);
        Floor(canvas);
        switch (index)
        {
            case 0:
                WaterTank(canvas, new SKPoint(290, Top + 16));
                Vent(canvas, new SKPoint(120, Top + 22), 0.9f);
                break;
            case 1:
                Billboard(canvas, new SKPoint(256, Top + 14));
                break;
            case 2:
                AirUnit(canvas, new SKPoint(150, Top + 22), random);
                AirUnit(canvas, new SKPoint(290, Top + 30), random);
                Mast(canvas, new SKPoint(410, Top + 14));
                break;
            default:
                Stairwell(canvas, new SKPoint(300, Top + 14));
                Vent(canvas, new SKPoint(110, Top + 26), 1.1f);
                break;
        }

        Puddles(canvas, index, random);
        Foreground(canvas);
    }

    /// <summary>The low wall and railing along the back of the roof, one post every eighth of a panel.</summary>
    private static void Parapet(SKCanvas canvas)
    {
        // A 7 wide dark line under a 3.5 wide light one leaves a 1.75 border on both sides. The
        // lines overrun the panel by 4 so their ends lie beyond its edges.
        using (var rails = Paints.Stroke(Metal.Outline, 7f, round: false))
        using (var railFill = Paints.Stroke(Metal.Fill, 3.5f, round: false))
        {
            foreach (var y in new[] { RailTop, RailTop + 16 })
            {
                canvas.DrawLine(-4, y, P + 4, y, rails);
                canvas.DrawLine(-4, y, P + 4, y, railFill);
            }
        }

        for (var i = 0; i < 8; i++)
        {
            // The half step keeps posts off the seam. The first stands at P/16 and the last at
            // 15P/16, which leaves exactly one step between the last post here and the first of a
            // panel placed alongside.
            var x = (i * PostStep) + (PostStep / 2f);
            using var post = Shapes.RoundRect(new SKRect(x - 4, RailTop - 6, x + 4, ParapetTop + 2), 2);
            Cel.Draw(canvas, post, Metal, 2f, 0.4f, 0f, Light);
        }

        // The wall covers 10 beyond both sides, putting its upright outlines outside the panel. It
        // also reaches 8 below Top, where the floor, painted afterwards, hides its lower edge.
        using (var wall = Shapes.RoundRect(new SKRect(-10, ParapetTop + 8, P + 10, Top + 8), 0))
        {
            Scenery.FillVertical(canvas, wall, ParapetTop, Top, [Ink.Hex("#3c3a64"), Ink.Hex("#2a2850")]);
            using var joint = Paints.Stroke(Ink.WithAlpha(Ink.Hex("#14122e"), 0.8f), 2f);
            for (var i = 0; i < 4; i++)
            {
                // Joints fall at 0, P/4, P/2 and 3P/4. None is drawn at P, because that is where
                // the joint at 0 of the next panel belongs.
                var x = i * P / 4f;
                canvas.DrawLine(x, ParapetTop + 8, x, Top, joint);
            }

            canvas.DrawLine(-4, Top - 16, P + 4, Top - 16, joint);
            Cel.Outline(canvas, wall, Concrete.Outline, 2f);
        }

        // Drawn last in the parapet: it spans 350 to 360 and so hides the post feet, which end at
        // 352, and the top of the wall, which starts at 358.
        using var coping = Shapes.RoundRect(new SKRect(-10, ParapetTop, P + 10, ParapetTop + 10), 0);
        Scenery.FillVertical(canvas, coping, ParapetTop, ParapetTop + 10, [Ink.Hex("#a4a2d0"), Ink.Hex("#6a6898")]);
        Cel.Outline(canvas, coping, Concrete.Outline, 2f);
    }

    /// <summary>
    /// Takes neither the index nor the Random and passes the same constants for each panel. What
    /// sets panels apart is the props and puddles laid on top.
    /// </summary>
    private static void Floor(SKCanvas canvas)
    {
        using var floor = Shapes.RoundRect(new SKRect(-10, Top, P + 10, ArenaLayout.PanelHeight + 4), 0);
        Scenery.FillVertical(canvas, floor, Top, 720, [Ink.Hex("#54527e"), Ink.Hex("#3c3a64"), Ink.Hex("#282648"), Ink.Hex("#181630")], [0f, 0.3f, 0.7f, 1f]);
        // The slab lines go down before the glow, so the reflected colour tints them as well as
        // the concrete.
        ArenaGround.SlabRows(canvas, Top + 6, 730, 7, 351, Ink.WithAlpha(Ink.Hex("#14122a"), 0.85f), Ink.WithAlpha(Ink.Hex("#8a88ba"), 0.35f),
            Ink.WithAlpha(Ink.Hex("#1a1836"), 0.25f), 2.5f);

        // The wet roof mirrors the sky's glow in a soft band.
        Scenery.FillRect(canvas, new SKRect(-4, Top, P + 4, Top + 120), Top, Top + 120, [Ink.WithAlpha(Ink.Hex("#c060a0"), 0.28f), Ink.WithAlpha(Ink.Hex("#c060a0"), 0f)]);
        using var edge = Paints.Stroke(Concrete.Outline, 3f, round: false);
        canvas.DrawLine(-4, Top, P + 4, Top, edge);
        ArenaGround.Scatter(canvas, 361, 18, Top + 20, 690, (at, depth, r) =>
        {
            using var stain = Paints.Fill(Ink.WithAlpha(Ink.Hex("#14122a"), 0.22f));
            // The size is a pair of half-axes that grow with depth, so stains nearer the viewer
            // look bigger: a depth of 0.5 gives 20 by 5.
            canvas.DrawOval(at, new SKSize(8 + (depth * 24), 2 + (depth * 6)), stain);
        });
    }

    private static void Puddles(SKCanvas canvas, int index, Random random)
    {
        for (var i = 0; i < 2; i++)
        {
            // y is picked first because it sets the depth, the depth sets the radius, and the
            // radius limits where x may fall.
            var y = random.Next(470, 650);
            var depth = (y - Top) / (720 - Top);
            var rx = 30 + (depth * 60);
            // The margin plus the radius is kept free at both ends, so a puddle never reaches the
            // seam and gets cut there. This needs P to be larger than twice that sum.
            var x = random.Next(ArenaLayout.SeamMargin + rx, P - ArenaLayout.SeamMargin - rx);
            // The tints alternate within a panel and swap between neighbours: panel 0 has pink
            // then blue, panel 1 blue then pink.
            var tint = (index + i) % 2 == 0 ? Ink.Hex("#ff7ad0") : Ink.Hex("#6ad8ff");
            using var puddle = Shapes.Ellipse(new SKPoint(x, y), rx, 5 + (depth * 10));
            // The gradient spans 15 above and below the centre. The puddle's vertical radius is 5
            // + 10 * depth, which stays under 15 because y ends short of 720.
            using (var shader = Gradients.Vertical(y - 15, y + 15, [Ink.WithAlpha(Ink.Hex("#1a1838"), 0.85f), Ink.WithAlpha(tint, 0.55f)]))
            using (var paint = Paints.Fill(shader))
            {
                canvas.DrawPath(puddle, paint);
            }

            using var shine = Paints.Stroke(Ink.WithAlpha(SKColors.White, 0.5f), 1.5f);
            canvas.DrawLine(x - (rx * 0.5f), y + 1, x + (rx * 0.1f), y + 1, shine);
        }
    }

    /// <summary>A gutter pipe along the front edge of the roof, clamped every quarter panel.</summary>
    private static void Foreground(SKCanvas canvas)
    {
        using var pipe = Shapes.RoundRect(new SKRect(-10, 694, P + 10, 712), 0);
        Scenery.FillVertical(canvas, pipe, 694, 712, [Ink.Hex("#6a7094"), Ink.Hex("#2a2e4a")]);
        Cel.Outline(canvas, pipe, Metal.Outline, 2.5f);
        using var low = Paints.Fill(Ink.Hex("#0c0a1e"));
        // The third number is a width, so P + 8 from -4 ends at P + 4. The strip hides the lower
        // edge of the pipe's outline, and the clamps are then drawn over both.
        canvas.DrawRect(-4, 712, P + 8, 10, low);
        for (var i = 0; i < 4; i++)
        {
            // Clamps sit in the middle of each quarter, at P/8, 3P/8, 5P/8 and 7P/8, so none
            // straddles a seam.
            var x = (i * P / 4f) + (P / 8f);
            using var clamp = Shapes.RoundRect(new SKRect(x - 7, 690, x + 7, 716), 3);
            Cel.Draw(canvas, clamp, Metal, 2f, 0.4f, 0.1f, Light);
        }
    }

    private static void WaterTank(SKCanvas canvas, SKPoint foot)
    {
        // The shadow is shifted left because the light comes from the right.
        ArenaGround.ContactShadow(canvas, foot + new SKPoint(-20, 0), 110, 12, ShadowInk, 0.6f);
        var wood = new Tone(Ink.Hex("#7a5a7a"), Ink.Hex("#4a3458"), Ink.Hex("#c098c0"), Ink.Hex("#120a20"));
        // Legs and braces are merged into one shape so that a single outline runs round them.
        // Drawn one by one, they would show outlines across each joint.
        using var legs = Shapes.Union(
            Shapes.Capsule(foot + new SKPoint(-56, 0), foot + new SKPoint(-44, -150), 4, 4),
            Shapes.Capsule(foot + new SKPoint(56, 0), foot + new SKPoint(44, -150), 4, 4),
            Shapes.Capsule(foot + new SKPoint(-14, 2), foot + new SKPoint(-12, -150), 4, 4),
            Shapes.Capsule(foot + new SKPoint(16, 2), foot + new SKPoint(14, -150), 4, 4),
            Shapes.Capsule(foot + new SKPoint(-54, -40), foot + new SKPoint(54, -40), 3, 3),
            Shapes.Capsule(foot + new SKPoint(-50, -100), foot + new SKPoint(50, -100), 3, 3),
            Shapes.Capsule(foot + new SKPoint(-54, -40), foot + new SKPoint(46, -100), 2.5f, 2.5f));
        Cel.Draw(canvas, legs, Metal, 2f, 0.3f, 0f, Light);

        var tankTop = foot.Y - 270;
        // The legs end 150 above the foot and the tank starts there, so these two heights must
        // change together.
        var tankBottom = foot.Y - 150;
        using var tank = Shapes.RoundRect(new SKRect(foot.X - 64, tankTop, foot.X + 64, tankBottom), 8);
        Cel.Draw(canvas, tank, wood, 3f, 0.35f, 0.12f, Light);
        canvas.Save();
        canvas.ClipPath(tank, SKClipOperation.Intersect, true);
        using (var stave = Paints.Stroke(Ink.WithAlpha(wood.Outline, 0.45f), 1.5f))
        {
            // Steps of 13 from -52 to 52 give nine staves, placed evenly about the centre.
            for (var x = foot.X - 52; x < foot.X + 64; x += 13)
            {
                canvas.DrawLine(x, tankTop, x, tankBottom, stave);
            }
        }

        canvas.Restore();
        // The hoops are drawn after the staves and outside the clip, so they run across the boards
        // and over the tank's side outline.
        using (var hoop = Paints.Stroke(Metal.Outline, 5f, round: false))
        using (var hoopFill = Paints.Stroke(Metal.Light, 2f, round: false))
        {
            foreach (var y in new[] { tankTop + 24, tankBottom - 22 })
            {
                canvas.DrawLine(foot.X - 64, y, foot.X + 64, y, hoop);
                canvas.DrawLine(foot.X - 63, y, foot.X + 63, y, hoopFill);
            }
        }

        using var roof = Shapes.Polygon(new(foot.X - 74, tankTop + 4), new(foot.X, tankTop - 48), new(foot.X + 74, tankTop + 4));
        Cel.Draw(canvas, roof, Metal, 3f, 0.4f, 0.1f, Light);
    }

    private static void Billboard(SKCanvas canvas, SKPoint foot)
    {
        ArenaGround.ContactShadow(canvas, foot, 170, 12, ShadowInk, 0.55f);
        // The legs rise to 110 above the foot while the board's lower edge is at 104, which tucks
        // their round tops behind the board.
        using var legs = Shapes.Union(
            Shapes.Capsule(foot + new SKPoint(-110, 0), foot + new SKPoint(-110, -110), 5, 5),
            Shapes.Capsule(foot + new SKPoint(110, 0), foot + new SKPoint(110, -110), 5, 5),
            Shapes.Capsule(foot + new SKPoint(-110, -50), foot + new SKPoint(110, -50), 3, 3));
        Cel.Draw(canvas, legs, Metal, 2f, 0.3f, 0f, Light);

        var frame = new SKRect(foot.X - 150, foot.Y - 250, foot.X + 150, foot.Y - 104);
        using var board = Shapes.RoundRect(frame, 10);
        Cel.Draw(canvas, board, new Tone(Ink.Hex("#1e1c3e"), Ink.Hex("#14122e"), Ink.Hex("#4a4680"), Ink.Hex("#06061a")), 3f, 0.2f, 0f, Light);

        // The neon: a fist of lightning inside a ring, outlined twice the way a tube sign is bent.
        var centre = new SKPoint(frame.MidX - 62, frame.MidY);
        using (var ring = Shapes.Circle(centre, 48))
        {
            Neon(canvas, ring, Ink.Hex("#4ae0ff"), 4f);
        }

        using (var bolt = Shapes.Polygon(centre + new SKPoint(8, -40), centre + new SKPoint(-18, 6), centre + new SKPoint(0, 6), centre + new SKPoint(-10, 40),
            centre + new SKPoint(20, -8), centre + new SKPoint(2, -8)))
        {
            Neon(canvas, bolt, Ink.Hex("#ffe45a"), 3.5f);
        }

        for (var i = 0; i < 3; i++)
        {
            var y = frame.MidY - 30 + (i * 30);
            using var bar = new SKPathBuilder();
            bar.MoveTo(frame.MidX + 12, y);
            // Each bar starts at the same x and stops 26 shorter than the one above, giving
            // lengths of 114, 88 and 62.
            bar.LineTo(frame.Right - 24 - (i * 26), y);
            using var built = bar.Detach();
            Neon(canvas, built, i == 1 ? Ink.Hex("#ff5ac8") : Ink.Hex("#ff8ae0"), 5f, stroke: true);
        }

        // Its light spilling on the wet roof below.
        using var spill = Gradients.Elliptic(new SKPoint(foot.X, foot.Y + 30), 180, 40, [Ink.WithAlpha(Ink.Hex("#ff6ad0"), 0.3f), Ink.WithAlpha(Ink.Hex("#ff6ad0"), 0f)]);
        using var spillPaint = Paints.Fill(spill);
        // Screen can only brighten what is beneath it, so the spill acts as light on the dark roof
        // and does not cover it like paint.
        spillPaint.BlendMode = SKBlendMode.Screen;
        canvas.DrawOval(new SKPoint(foot.X, foot.Y + 30), new SKSize(180, 40), spillPaint);
    }

    /// <summary>
    /// Draws a tube in three passes along the same path, wide to narrow: a blurred glow, the
    /// coloured tube and a pale core. A width of 5 gives strokes of 20, 5 and 2 with a blur of 10.
    /// The order matters, since the glow would wash out the tube if it came later.
    /// </summary>
    private static void Neon(SKCanvas canvas, SKPath path, SKColor colour, float width, bool stroke = true)
    {
        using (var glow = Paints.Stroke(Ink.WithAlpha(colour, 0.55f), width * 4f))
        {
            glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, width * 2f);
            canvas.DrawPath(path, glow);
        }

        using (var tube = Paints.Stroke(colour, width))
        {
            canvas.DrawPath(path, tube);
        }

        using var core = Paints.Stroke(Ink.Lighten(colour, 0.7f), width * 0.4f);
        canvas.DrawPath(path, core);
        _ = stroke;
    }

    private static void AirUnit(SKCanvas canvas, SKPoint foot, Random random)
    {
        ArenaGround.ContactShadow(canvas, foot + new SKPoint(-10, 0), 80, 10, ShadowInk, 0.6f);
        var box = new SKRect(foot.X - 60, foot.Y - 74, foot.X + 60, foot.Y);
        using var body = Shapes.RoundRect(box, 6);
        Cel.Draw(canvas, body, Metal, 3f, 0.3f, 0.1f, Light);
        var fan = new SKPoint(foot.X - 14, foot.Y - 37);
        using (var grill = Shapes.Circle(fan, 27))
        {
            Cel.Draw(canvas, grill, new Tone(Ink.Hex("#2a2e4a"), Ink.Hex("#1a1c34"), Ink.Hex("#5a6088"), Metal.Outline), 2.5f, 0.3f);
        }

        using (var blade = Paints.Stroke(Ink.Hex("#7a80a8"), 5f))
        {
            // One draw turns the whole fan, and the blades stay 120 degrees apart. Their length of
            // 21 keeps them inside the grill's radius of 27.
            var turn = random.Next(0, 90);
            for (var k = 0; k < 3; k++)
            {
                canvas.DrawLine(fan, Shapes.Polar(fan, 21, turn + (k * 120)), blade);
            }
        }

        using var slats = Paints.Stroke(Ink.WithAlpha(Metal.Outline, 0.6f), 2f);
        // Six slats result, from 60 to 10 above the foot. They begin at x + 22, clear of the
        // grill, whose right edge is at x + 13.
        for (var y = box.Top + 14; y < box.Bottom - 8; y += 10)
        {
            canvas.DrawLine(foot.X + 22, y, foot.X + 50, y, slats);
        }
    }

    private static void Mast(SKCanvas canvas, SKPoint foot)
    {
        ArenaGround.ContactShadow(canvas, foot, 40, 7, ShadowInk, 0.6f);
        // The pole, two crossbars and two slanting stays are joined into one outline. Both stays
        // meet the pole 120 above the foot.
        using var mast = Shapes.Union(
            Shapes.Capsule(foot, foot + new SKPoint(0, -230), 4, 2),
            Shapes.Capsule(foot + new SKPoint(-26, -150), foot + new SKPoint(26, -150), 2, 2),
            Shapes.Capsule(foot + new SKPoint(-18, -190), foot + new SKPoint(18, -190), 2, 2),
            Shapes.Capsule(foot + new SKPoint(-30, 0), foot + new SKPoint(0, -120), 2, 2),
            Shapes.Capsule(foot + new SKPoint(30, 0), foot + new SKPoint(0, -120), 2, 2));
        Cel.Draw(canvas, mast, Metal, 2f, 0.2f, 0f, Light);
        // The halo goes down before the lamp so that the small bright core stays crisp on top.
        // Both are centred 4 above the tip of the pole.
        Glow.Halo(canvas, foot + new SKPoint(0, -234), 22, Ink.WithAlpha(Ink.Hex("#ff3a3a"), 0.9f), 0.2f);
        using var lamp = Paints.Fill(Ink.Hex("#ffd0d0"));
        canvas.DrawCircle(foot + new SKPoint(0, -234), 3.5f, lamp);
    }

    private static void Stairwell(SKCanvas canvas, SKPoint foot)
    {
        ArenaGround.ContactShadow(canvas, foot + new SKPoint(-14, 0), 130, 12, ShadowInk, 0.6f);
        var box = new SKRect(foot.X - 100, foot.Y - 150, foot.X + 100, foot.Y);
        using var hut = Shapes.RoundRect(box, 4);
        Cel.Draw(canvas, hut, Concrete, 3f, 0.3f, 0.08f, Light);
        using var roofSlab = Shapes.RoundRect(new SKRect(box.Left - 10, box.Top - 12, box.Right + 10, box.Top + 4), 3);
        Cel.Draw(canvas, roofSlab, Concrete, 3f, 0.4f, 0.1f, Light);

        // A lit doorway: warm light spilling out onto the roof.
        var door = new SKRect(foot.X - 50, foot.Y - 104, foot.X - 4, foot.Y);
        // The spill reaches 12 up the front of the hut. Painting it before the doorway lets the
        // door cover that overlap, so the glow appears to come from the opening.
        using (var spill = Gradients.Elliptic(new SKPoint(door.MidX, foot.Y + 14), 90, 26, [Ink.WithAlpha(Ink.Hex("#ffd27a"), 0.45f), Ink.WithAlpha(Ink.Hex("#ffd27a"), 0f)]))
        using (var spillPaint = Paints.Fill(spill))
        {
            canvas.DrawOval(new SKPoint(door.MidX, foot.Y + 14), new SKSize(90, 26), spillPaint);
        }

        using (var doorway = Shapes.RoundRect(door, 2))
        {
            Scenery.FillVertical(canvas, doorway, door.Top, door.Bottom, [Ink.Hex("#fff0b8"), Ink.Hex("#ffc05a")]);
            Cel.Outline(canvas, doorway, Concrete.Outline, 3f);
        }

        var lampAt = new SKPoint(foot.X + 44, foot.Y - 118);
        Glow.Halo(canvas, lampAt, 46, Ink.WithAlpha(Ink.Hex("#ffe0a0"), 0.7f), 0.15f);
        using var lampBody = Shapes.RoundRect(new SKRect(lampAt.X - 8, lampAt.Y - 6, lampAt.X + 8, lampAt.Y + 6), 3);
        Cel.Draw(canvas, lampBody, new Tone(Ink.Hex("#fff6d8"), Ink.Hex("#ffd27a"), SKColors.White, Concrete.Outline), 2f, 0.2f);
    }

    /// <summary>
    /// Scale multiplies the sizes measured from the foot, while the corner radii and outline stay
    /// fixed so line weight matches the other props. At 0.9 the pipe is 54 tall. The cap overlaps
    /// the pipe by 4 * scale, which lets the union fuse them.
    /// </summary>
    private static void Vent(SKCanvas canvas, SKPoint foot, float scale)
    {
        ArenaGround.ContactShadow(canvas, foot, 30 * scale, 6 * scale, ShadowInk, 0.6f);
        using var pipe = Shapes.Union(
            Shapes.RoundRect(new SKRect(foot.X - (12 * scale), foot.Y - (60 * scale), foot.X + (12 * scale), foot.Y), 3),
            Shapes.RoundRect(new SKRect(foot.X - (22 * scale), foot.Y - (72 * scale), foot.X + (22 * scale), foot.Y - (56 * scale)), 5));
        Cel.Draw(canvas, pipe, Metal, 2.5f, 0.35f, 0.1f, Light);
    }
}
