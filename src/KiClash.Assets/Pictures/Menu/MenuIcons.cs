/*
 * Maps icon names to painters that draw straight onto a canvas the caller supplies. A caller takes
 * a name from Names, gets its painter from Draw and invokes it with an SKCanvas; nothing here
 * creates, sizes or clears that canvas. The painters use fixed coordinates and hold no state
 * between calls. Each one layers its shapes from back to front, mostly through Fill, so the order
 * of statements decides what covers what.
 */
using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Menu;

/// <summary>
/// The menu's icons on a 96 px square: bold cel-shaded symbols with the kit's dark outline, each
/// in its own colour so a button is known by its icon before its label is read.
/// </summary>
internal static class MenuIcons
{
    /// <summary>
    /// Outline width that Fill hands to Cel.Draw. Marks drawn with Paints.Stroke, such as the tick
    /// and the sound waves, set their own widths and don't follow it.
    /// </summary>
    private const float Line = 3.5f;

    /// <summary>
    /// A painter can be reached only through its entry here, so a new icon needs both a method and
    /// a key. Ordinal comparison makes keys case-sensitive: "play" does not find "Play".
    /// </summary>
    private static readonly Dictionary<string, Action<SKCanvas>> Icons = new(StringComparer.Ordinal)
    {
        ["Play"] = Play,
        ["Advance"] = Advance,
        ["Transform"] = Transform,
        ["Skills"] = Skills,
        ["Missions"] = Missions,
        ["Gift"] = Gift,
        ["Wheel"] = Wheel,
        ["Coins"] = Coins,
        ["Profile"] = Profile,
        ["Settings"] = Settings,
        ["Name"] = Name,
        ["Rate"] = Rate,
        ["Back"] = Back,
        ["Music"] = Music,
        ["Sound"] = Sound,
        ["Vibrate"] = Vibrate,
        ["Backup"] = Backup,
        ["Restore"] = Restore,
        ["Hero"] = Hero,
    };

    /// <summary>
    /// Reads the keys of the lookup table itself, so every name listed here gets a painter from
    /// Draw.
    /// </summary>
    public static IEnumerable<string> Names => Icons.Keys;

    /// <summary>
    /// Returns the painter without running it. An unknown name gives null, which the caller has to
    /// check, while a null name makes the dictionary throw.
    /// </summary>
    public static Action<SKCanvas>? Draw(string name) => Icons.TryGetValue(name, out var draw) ? draw : null;

    /// <summary>
    /// Leaves the path undisposed; the calling painter owns it and releases it through its using
    /// declaration.
    /// </summary>
    private static void Fill(SKCanvas canvas, SKPath path, string colour) => Cel.Draw(canvas, path, Tone.Of(colour), Line);

    /// <summary>
    /// Draws n points as n - 1 separate lines, so corners get the paint's caps and no line join.
    /// Fewer than two points draw nothing.
    /// </summary>
    private static void Polyline(SKCanvas c, SKPaint paint, params SKPoint[] points)
    {
        for (var i = 1; i < points.Length; i++)
        {
            c.DrawLine(points[i - 1], points[i], paint);
        }
    }

    private static void Play(SKCanvas c)
    {
        // The corners average to x = 46.7, close to the square's middle at 48, although the
        // triangle's bounds run from 30 to 80.
        using var p = Shapes.Polygon(new SKPoint(30, 16), new SKPoint(80, 48), new SKPoint(30, 80));
        Fill(c, p, "#ffd24a");
    }

    private static void Advance(SKCanvas c)
    {
        using var flame = Shapes.Flame(new SKPoint(48, 86), 56, 74, 0.1f);
        Fill(c, flame, "#ff5a3c");
        using var inner = Shapes.Flame(new SKPoint(48, 84), 28, 42, -0.1f);
        Fill(c, inner, "#ffd24a");
    }

    private static void Transform(SKCanvas c)
    {
        using var aura = Shapes.Flame(new SKPoint(48, 88), 70, 80, 0f);
        Fill(c, aura, "#ffc22e");
        using var bolt = Shapes.Polygon(new SKPoint(54, 20), new SKPoint(34, 54), new SKPoint(48, 54), new SKPoint(40, 80), new SKPoint(64, 44), new SKPoint(50, 44));
        Fill(c, bolt, "#fff6d0");
    }

    private static void Skills(SKCanvas c)
    {
        using var burst = Shapes.Star(new SKPoint(48, 48), 42, 20, 8, -90f);
        Fill(c, burst, "#36c8ff");
        using var core = Shapes.Circle(new SKPoint(48, 48), 13);
        Fill(c, core, "#e8fbff");
    }

    private static void Missions(SKCanvas c)
    {
        using var board = Shapes.RoundRect(new SKRect(20, 14, 76, 86), 8);
        Fill(c, board, "#e8d6b0");
        using var clip = Shapes.RoundRect(new SKRect(36, 8, 60, 22), 5);
        Fill(c, clip, "#8a6a4a");
        // A bare stroke with no outline, painted last so that it lies over the board.
        using var tick = Paints.Stroke(Ink.Hex("#2fa83c"), 8f);
        Polyline(c, tick, new SKPoint(32, 50), new SKPoint(44, 64), new SKPoint(66, 36));
    }

    private static void Gift(SKCanvas c)
    {
        using var box = Shapes.RoundRect(new SKRect(16, 42, 80, 86), 6);
        Fill(c, box, "#e83c5a");
        using var lid = Shapes.RoundRect(new SKRect(12, 30, 84, 46), 5);
        Fill(c, lid, "#ff5a78");
        // Runs from y 30 to 86, the lid's top to the box's bottom, so it must follow both or they
        // would cover it.
        using var ribbon = Shapes.RoundRect(new SKRect(42, 30, 54, 86), 2);
        Fill(c, ribbon, "#ffd24a");
        using var bowL = Shapes.Ellipse(new SKPoint(36, 22), 13, 9);
        Fill(c, bowL, "#ffd24a");
        using var bowR = Shapes.Ellipse(new SKPoint(60, 22), 13, 9);
        Fill(c, bowR, "#ffd24a");
    }

    private static void Wheel(SKCanvas c)
    {
        var centre = new SKPoint(48, 48);
        using var rim = Shapes.Circle(centre, 40);
        Fill(c, rim, "#7a3cd8");
        string[] colours = ["#ffd24a", "#36c8ff", "#ff5a78", "#3cbf4a"];
        // Eight slices of 45 degrees fill the turn from -90. With four colours, opposite slices
        // match and slice 7 still differs from slice 0 where the ring closes.
        for (var i = 0; i < 8; i++)
        {
            var arc = new List<SKPoint> { centre };
            // Seven points, 7.5 degrees apart, span the slice's 45 degrees, so the last point of
            // one slice is the first of the next and no gap opens. Slice 0 runs from -90 to -45.
            for (var k = 0; k <= 6; k++)
            {
                arc.Add(Shapes.Polar(centre, 34f, (i * 45f) - 90f + (k * 7.5f)));
            }

            using var slice = Shapes.Polygon([.. arc]);
            using var paint = Paints.Fill(Ink.Hex(colours[i % 4]));
            c.DrawPath(slice, paint);
        }

        using var hub = Shapes.Circle(centre, 9);
        Fill(c, hub, "#f4f0ff");
        using var pointer = Shapes.Polygon(new SKPoint(40, 2), new SKPoint(56, 2), new SKPoint(48, 18));
        Fill(c, pointer, "#ff3c3c");
    }

    private static void Coins(SKCanvas c)
    {
        // Stacks from the bottom up, at y 74, 60 and 46, so each coin overlaps the one below it.
        // The lighter face then goes 6 px above the top one, leaving a strip of it visible as the
        // coin's side.
        for (var i = 0; i < 3; i++)
        {
            using var edge = Shapes.Ellipse(new SKPoint(44, 74 - (i * 14)), 30, 11);
            Fill(c, edge, "#d98a16");
        }

        using var face = Shapes.Ellipse(new SKPoint(44, 40), 30, 11);
        Fill(c, face, "#ffd24a");
        using var lone = Shapes.Circle(new SKPoint(72, 30), 16);
        Fill(c, lone, "#ffc22e");
        using var star = Shapes.Star(new SKPoint(72, 30), 8, 3.5f);
        Fill(c, star, "#fff1a0");
    }

    private static void Profile(SKCanvas c)
    {
        using var body = Shapes.RoundRect(new SKRect(18, 56, 78, 92), 22);
        Fill(c, body, "#36c8ff");
        using var head = Shapes.Circle(new SKPoint(48, 34), 20);
        Fill(c, head, "#ffd8b0");
    }

    private static void Settings(SKCanvas c)
    {
        var centre = new SKPoint(48, 48);
        var points = new List<SKPoint>();
        // Even steps are teeth at radius 42, odd ones gaps at 32, which makes eight teeth. Each
        // step adds two points 12 degrees apart, giving it a flat edge: tooth 0 spans -6 to 6, gap
        // 1 spans 16.5 to 28.5, and the 10.5 degrees between them form the tooth's flank.
        for (var i = 0; i < 16; i++)
        {
            var r = i % 2 == 0 ? 42f : 32f;
            points.Add(Shapes.Polar(centre, r, (i * 22.5f) - 6f));
            points.Add(Shapes.Polar(centre, r, (i * 22.5f) + 6f));
        }

        using var gear = Shapes.Polygon([.. points]);
        Fill(c, gear, "#b8c4d8");
        // A painted disc, not a cut-out, so the background does not show through the gear.
        using var hole = Shapes.Circle(centre, 13);
        Fill(c, hole, "#2a2050");
    }

    private static void Name(SKCanvas c)
    {
        // The tip reuses this body's lower-left edge and the cap its upper-right one, so moving
        // the body means moving those corners too.
        using var pencil = Shapes.Polygon(new SKPoint(66, 12), new SKPoint(84, 30), new SKPoint(36, 78), new SKPoint(18, 60));
        Fill(c, pencil, "#ffc22e");
        using var tip = Shapes.Polygon(new SKPoint(18, 60), new SKPoint(36, 78), new SKPoint(12, 84));
        Fill(c, tip, "#ffd8b0");
        using var cap = Shapes.Polygon(new SKPoint(66, 12), new SKPoint(84, 30), new SKPoint(76, 38), new SKPoint(58, 20));
        Fill(c, cap, "#ff5a78");
    }

    private static void Rate(SKCanvas c)
    {
        using var star = Shapes.Star(new SKPoint(48, 50), 42, 18);
        Fill(c, star, "#ffd24a");
    }

    private static void Back(SKCanvas c)
    {
        using var arrow = Shapes.Polygon(new SKPoint(12, 48), new SKPoint(46, 16), new SKPoint(46, 36), new SKPoint(84, 36), new SKPoint(84, 60), new SKPoint(46, 60), new SKPoint(46, 80));
        Fill(c, arrow, "#f4f0ff");
    }

    private static void Music(SKCanvas c)
    {
        // Both stems and the beam are one concave polygon, so a single outline runs round them.
        // The note heads come afterwards to cover the stems' feet.
        using var stem = Shapes.Polygon(new SKPoint(36, 70), new SKPoint(36, 20), new SKPoint(78, 12), new SKPoint(78, 62), new SKPoint(70, 62), new SKPoint(70, 26), new SKPoint(44, 32), new SKPoint(44, 70));
        Fill(c, stem, "#ff7ad8");
        using var noteA = Shapes.Ellipse(new SKPoint(30, 72), 14, 10);
        Fill(c, noteA, "#ff7ad8");
        using var noteB = Shapes.Ellipse(new SKPoint(64, 64), 14, 10);
        Fill(c, noteB, "#ff7ad8");
    }

    private static void Sound(SKCanvas c)
    {
        using var speaker = Shapes.Polygon(new SKPoint(12, 36), new SKPoint(30, 36), new SKPoint(52, 16), new SKPoint(52, 80), new SKPoint(30, 60), new SKPoint(12, 60));
        Fill(c, speaker, "#36c8ff");
        using var wave = Paints.Stroke(Ink.Hex("#36c8ff"), 6f);
        // Skia measures angles clockwise from the right, so -50 with a sweep of 100 ends at 50 and
        // opens evenly about the horizontal. Both rectangles are centred on y 48, the speaker's
        // middle, and must stay so for the waves to line up.
        c.DrawArc(new SKRect(44, 30, 72, 66), -50, 100, false, wave);
        c.DrawArc(new SKRect(44, 18, 88, 78), -50, 100, false, wave);
    }

    private static void Vibrate(SKCanvas c)
    {
        using var phone = Shapes.RoundRect(new SKRect(32, 12, 64, 84), 7);
        Fill(c, phone, "#3cbf4a");
        using var screen = Shapes.RoundRect(new SKRect(37, 20, 59, 70), 3);
        Fill(c, screen, "#d8fff0");
        using var zig = Paints.Stroke(Ink.Hex("#3cbf4a"), 5f);
        // The zigzags sit 30 px either side of the phone's middle at x 48. Each swings 6 px both
        // ways, which leaves 8 px clear of the phone's sides.
        foreach (var x in new[] { 18f, 78f })
        {
            Polyline(c, zig, new SKPoint(x, 30), new SKPoint(x - 6, 40), new SKPoint(x + 6, 50), new SKPoint(x - 6, 60), new SKPoint(x, 68));
        }
    }

    private static void Backup(SKCanvas c)
    {
        // Joining the pieces before filling gives the cloud one outline, with no seams where they
        // overlap. Restore repeats these numbers, so change both together to keep the clouds
        // alike.
        using var cloud = Shapes.Union(Shapes.Circle(new SKPoint(34, 54), 18), Shapes.Circle(new SKPoint(54, 42), 24), Shapes.Circle(new SKPoint(72, 58), 16), Shapes.RoundRect(new SKRect(18, 54, 86, 76), 11));
        Fill(c, cloud, "#b8e0ff");
        using var arrow = Shapes.Polygon(new SKPoint(52, 36), new SKPoint(68, 54), new SKPoint(58, 54), new SKPoint(58, 70), new SKPoint(46, 70), new SKPoint(46, 54), new SKPoint(36, 54));
        Fill(c, arrow, "#2f8fe0");
    }

    // The backup's cloud with the arrow coming down out of it.
    private static void Restore(SKCanvas c)
    {
        using var cloud = Shapes.Union(Shapes.Circle(new SKPoint(34, 54), 18), Shapes.Circle(new SKPoint(54, 42), 24), Shapes.Circle(new SKPoint(72, 58), 16), Shapes.RoundRect(new SKRect(18, 54, 86, 76), 11));
        Fill(c, cloud, "#b8e0ff");
        // The barbs stay at y 54 as in Backup, while the tip moves to 72 and the shaft's end to
        // 36, which turns the arrow downwards.
        using var arrow = Shapes.Polygon(new SKPoint(52, 72), new SKPoint(68, 54), new SKPoint(58, 54), new SKPoint(58, 36), new SKPoint(46, 36), new SKPoint(46, 54), new SKPoint(36, 54));
        Fill(c, arrow, "#2f8fe0");
    }

    private static void Hero(SKCanvas c)
    {
        using var aura = Shapes.Flame(new SKPoint(48, 90), 76, 84, 0f);
        Fill(c, aura, "#ff9a1e");
        using var head = Shapes.Circle(new SKPoint(48, 40), 16);
        Fill(c, head, "#ffd8b0");
        // Starts at y 56, exactly where the head's circle ends (40 + 16), so moving either one
        // opens a gap or an overlap.
        using var body = Shapes.RoundRect(new SKRect(30, 56, 66, 86), 10);
        Fill(c, body, "#d2301e");
    }
}
