/*
 * Fills a World with sprites, a line, a trail, particles and canvas elements built from fixed
 * numbers. Build runs BuildWorld and then BuildCanvas, and neither uses the other's objects. The
 * helpers create objects and hand back the main component, so the caller sets only what differs,
 * such as fill, rotation or blending. The public positions are the same values the helpers
 * receive, so changing one moves the drawn object and the named sample point together; colours and
 * fill fractions exist only as literals in the methods.
 */
using System.Numerics;
using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;
using KiClash.Engine.UI;

namespace KiClash.Desktop.RenderCheck;

/// <summary>
/// A test card for the desktop renderer (--render-check): every kind of drawable at a known
/// place, so a screenshot can be checked pixel by pixel. Positions the window test samples are
/// named here.
/// </summary>
internal static class RenderCheckScene
{
    public const string Name = "render-check";

    public static readonly Vector2 RadialCentre = new(200, 200);
    public const float RadialSize = 160;
    public static readonly Vector2 BarCentre = new(200, 340);
    public static readonly Vector2 BarSize = new(200, 30);
    public static readonly Vector2 ColumnCentre = new(400, 200);
    public static readonly Vector2 ColumnSize = new(40, 160);
    public static readonly Vector2 ViewportCentre = new(640, 200);
    public static readonly Vector2 ViewportSize = new(200, 120);
    public static readonly Vector2 FadedCentre = new(1100, 620);

    /// <summary>World positions of two overlapping sprites: red sorts above blue though blue was made later with a higher order.</summary>
    public static readonly Vector2 SortCheck = new(-6f, -2f);

    public static void Build(World world)
    {
        BuildWorld(world);
        BuildCanvas(world);
    }

    private static void BuildWorld(World world)
    {
        // Each sprite is 1.5 units square and Blue is shifted by 0.6 on both axes, so a 0.9 by 0.9
        // square overlaps. It should show red, because layer 10 against 5 decides before orders 0
        // and 99 are compared.
        Sprite(world, "Red", SortCheck, new Color(1, 0, 0), layer: 10, order: 0);
        Sprite(world, "Blue", SortCheck + new Vector2(0.6f, 0.6f), new Color(0, 0, 1), layer: 5, order: 99);

        var turned = Sprite(world, "Turned", new Vector2(-3f, -2f), Color.White, layer: 10, order: 1);
        turned.Object.Rotation = 30f;
        turned.FlipX = true;
        var glow = Sprite(world, "Glow", new Vector2(-2.4f, -1.6f), new Color(1f, 0.8f, 0.3f, 0.8f), layer: 20, order: 0);
        glow.Additive = true;

        var line = world.CreateObject("Line").AddComponent<LineRenderer>();
        line.Points.AddRange([new Vector2(-1, -3), new Vector2(1, -1), new Vector2(3, -3)]);
        line.Width = 0.3f;
        line.StartColor = new Color(0.2f, 0.8f, 1f);
        line.EndColor = Color.White;
        line.Additive = false;

        var mover = world.CreateObject("Mover");
        // Speed stays at Orbit's default of 0.5 turns per second, so a 0.4 second trail covers 0.2
        // of a turn: 72 degrees, about 1.26 units of arc at radius 1.
        mover.AddComponent(new Orbit { Centre = new Vector2(5.5f, -2.5f), Radius = 1f });
        var trail = mover.AddComponent<TrailRenderer>();
        trail.Time = 0.4f;
        trail.Width = 0.25f;
        trail.StartColor = new Color(1f, 0.9f, 0.2f);
        trail.EndColor = new Color(1f, 0.2f, 0.1f, 0f);

        var sparks = world.CreateObject("Sparks");
        sparks.Position = new Vector3(1.5f, -4.2f, 0);
        var emitter = sparks.AddComponent<ParticleEmitter>();
        emitter.Rate = 80f;
        emitter.StartSize = 0.35f;
        emitter.EndSize = 0.05f;
        emitter.StartColor = new Color(0.4f, 0.8f, 1f);
        emitter.EndColor = new Color(0.1f, 0.2f, 1f, 0f);
    }

    private static SpriteRenderer Sprite(World world, string name, Vector2 at, Color color, int layer, int order)
    {
        var o = world.CreateObject(name);
        o.Position = new Vector3(at, 0);
        var s = o.AddComponent<SpriteRenderer>();
        // The literal has to match RenderCheckPictures.Prefix, whose white card leaves the tint
        // unchanged when multiplied by it. The card's outer 2 of 64 pixels are dark, so samples
        // must keep away from the sprite's edge.
        s.Sprite = "RenderCheck/" + name;
        s.Size = new Vector2(1.5f, 1.5f);
        s.Color = color;
        s.SortingLayer = layer;
        s.SortingOrder = order;
        return s;
    }

    private static void BuildCanvas(World world)
    {
        var canvas = world.CreateObject("Canvas");
        canvas.AddComponent<Canvas>();

        var radial = Box(world, canvas, "Radial", RadialCentre, new Vector2(RadialSize, RadialSize), new Color(0.1f, 0.9f, 0.2f));
        radial.FillMethod = FillMethod.Radial360;
        radial.FillAmount = 0.75f;

        var bar = Box(world, canvas, "Bar", BarCentre, BarSize, new Color(1f, 0.55f, 0.1f));
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillAmount = 0.5f;

        // A quarter of the 160 pixel height leaves the bottom 40 pixels drawn; the bar above
        // likewise keeps the left 100 of its 200.
        var column = Box(world, canvas, "Column", ColumnCentre, ColumnSize, new Color(0.9f, 0.2f, 0.8f));
        column.FillMethod = FillMethod.Vertical;
        column.FillAmount = 0.25f;

        // Content wider than its viewport: only the part inside the viewport may show.
        var viewport = Box(world, canvas, "Viewport", ViewportCentre, ViewportSize, new Color(0.1f, 0.1f, 0.4f));
        var scroll = viewport.Object.AddComponent<ScrollView>();
        var content = world.CreateObject("Content", viewport.Object);
        scroll.Content = content;
        // At 300 wide against the viewport's 200, at least 100 pixels must be cut wherever the
        // scroll stands.
        Box(world, content, "Wide", new Vector2(150, 0), new Vector2(300, 60), new Color(1f, 0.1f, 0.6f));

        Label(world, canvas, "TopLeft", new Vector2(1000, 120), TextAlign.TopLeft, "Top left");
        Label(world, canvas, "Centre", new Vector2(1000, 240), TextAlign.Center, "Centre 123");
        var wrapped = Label(world, canvas, "Wrapped", new Vector2(1000, 380), TextAlign.TopRight, "A longer line that has to wrap inside its box");
        wrapped.Wrap = true;
        wrapped.FontSize = 22;
        wrapped.Bold = false;

        var faded = Box(world, canvas, "Faded", FadedCentre, new Vector2(100, 60), Color.White);
        // The image's own colour stays opaque, so the half alpha can only come from the group.
        faded.Object.AddComponent<CanvasGroup>().Alpha = 0.5f;
    }

    /// <summary>
    /// The position is relative to the parent: the canvas for most boxes, Content for Wide. Sprite
    /// is left unset, so the box is drawn as plain white times its colour, with no rim to avoid.
    /// </summary>
    private static Image Box(World world, SceneObject parent, string name, Vector2 at, Vector2 size, Color color)
    {
        var o = world.CreateObject(name, parent);
        o.LocalPosition = new Vector3(at, 0);
        var image = o.AddComponent<Image>();
        image.Size = size;
        image.Color = color;
        return image;
    }

    private static KiClash.Engine.UI.Text Label(World world, SceneObject parent, string name, Vector2 at, TextAlign align, string value)
    {
        // The frame shares the text's position and 300 by 100 size, so alignment and wrapping can
        // be judged against a visible edge.
        Box(world, parent, name + "Frame", at, new Vector2(300, 100), new Color(0.25f, 0.25f, 0.3f));
        var o = world.CreateObject(name, parent);
        o.LocalPosition = new Vector3(at, 0);
        var text = o.AddComponent<KiClash.Engine.UI.Text>();
        text.Size = new Vector2(300, 100);
        text.Align = align;
        text.Value = value;
        return text;
    }
}
