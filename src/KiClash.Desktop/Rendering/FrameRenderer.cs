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
        _textures = textures;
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

    /// <summary>Seconds a texture may go undrawn, while no match or video shows, before it is freed.</summary>
    public const double FreeAfterSeconds = 20;

    private readonly TextureCache _textures;

    /// <summary>
    /// Frees what no open screen has drawn for a while; a match or a video holds on to what it has
    /// (its pools of effects are drawn only now and then). Call once a frame after drawing.
    /// </summary>
    public int FreeUnused(bool busy, double frameSeconds)
    {
        _textures.EndFrame();
        if (busy || ++_sinceSweep < 60)
        {
            return 0;
        }

        _sinceSweep = 0;
        var freed = _textures.FreeUnused((long)Math.Ceiling(FreeAfterSeconds / Math.Max(frameSeconds, 1.0 / 240)));
        _warmer.Forget(freed);
        return freed.Count;
    }

    private int _sinceSweep;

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
