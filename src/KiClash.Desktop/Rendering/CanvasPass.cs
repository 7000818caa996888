/*
 * Walks the UI's draw order twice: first to gather pictures that cannot be had at once and have
 * them painted together, then to set each element's clip and hand images and texts to their
 * drawers. The focus ring comes last, over both.
 */
using KiClash.Desktop.Text;
using KiClash.Engine.Scene;
using KiClash.Engine.UI;

namespace KiClash.Desktop.Rendering;

/// <summary>The canvas elements above the world, in the UI's own drawing order, clipped by the scroll views they sit in.</summary>
internal sealed class CanvasPass(TextureCache textures, FontSet fonts, BlendTracker blend)
{
    private readonly ImageDrawer _images = new(textures);
    private readonly TextDrawer _texts = new(fonts);
    private readonly ScrollClips _clips = new();
    private readonly ClipTracker _scissor = new();
    private readonly List<string> _unpainted = [];

    public int LastCount { get; private set; }

    public void Draw(World world)
    {
        // The blend tracker is shared with the world pass, which may have left it additive.
        blend.Use(false);
        _clips.BeginFrame();
        var elements = world.UI.DrawOrder();
        LastCount = elements.Count;
        foreach (var e in elements)
        {
            if (e is Image { Sprite: { Length: > 0 } path } && !textures.CanGetAtOnce(path))
            {
                _unpainted.Add(path);
            }
        }

        textures.PaintNow(_unpainted);
        foreach (var e in elements)
        {
            _scissor.Use(_clips.For(e));
            switch (e)
            {
                case Image image:
                    _images.Draw(image);
                    break;
                case KiClash.Engine.UI.Text text:
                    _texts.Draw(text);
                    break;
            }
        }

        // Goes back to the frame's base clip first, or the last element's scroll view would cut
        // the focus ring.
        _scissor.Reset();
        FocusRingDrawer.Draw(world);
    }
}
