using KiClash.Desktop.Text;
using KiClash.Engine.Scene;
using Raylib_cs;

namespace KiClash.Desktop.Rendering;

/// <summary>Draws one frame of the world into the current target: clear, world renderers, then the canvas.</summary>
internal sealed class FrameRenderer
{
    private static readonly Color Background = new(12, 12, 20, 255);

    private readonly BlendTracker _blend = new();
    private readonly WorldPass _world;
    private readonly CanvasPass _canvas;
    private readonly TextureWarmer _warmer;
    private readonly FontSet _fonts;

    public FrameRenderer(TextureCache textures, FontSet fonts)
    {
        _world = new WorldPass(textures, _blend);
        _canvas = new CanvasPass(textures, fonts, _blend);
        _warmer = new TextureWarmer(textures);
        _fonts = fonts;
    }

    /// <summary>The host's sentence drawn over the game, when it has one.</summary>
    public Hosting.NoticeBanner Notice { get; } = new();

    public int WorldDrawables => _world.LastCount;

    public int CanvasElements => _canvas.LastCount;

    /// <summary>Blend switches in the last frame (each one flushes the batch).</summary>
    public int BlendSwitches { get; private set; }

    public void Draw(World world)
    {
        RaylibDraw.Clear(Background);
        _world.Draw(world);
        _canvas.Draw(world);
        Notice.Draw(_fonts);
        BlendSwitches = _blend.Switches;
        _blend.Reset();

        // After this frame's drawing, so what it showed was not held up by textures for later.
        _warmer.Frame(world);
    }
}
