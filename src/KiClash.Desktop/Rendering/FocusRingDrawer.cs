using KiClash.Engine.Scene;
using Raylib_cs;

namespace KiClash.Desktop.Rendering;

/// <summary>
/// The keyboard and gamepad focus: a bright rounded ring around the focused button, drawn over
/// the canvas so it is never hidden by the button's own label, gently pulsing so it catches the eye.
/// </summary>
internal static class FocusRingDrawer
{
    private const float Gap = 6f;

    public static void Draw(World world)
    {
        var graphic = world.UI.FocusedGraphic;
        if (graphic is null || !graphic.IsVisible)
        {
            return;
        }

        var r = graphic.CanvasRect;
        var pulse = 0.5f + (0.5f * MathF.Sin((float)world.Clock.UnscaledTime * 6f));
        var rect = new Rectangle(r.X - Gap, r.Y - Gap, r.Width + (2 * Gap), r.Height + (2 * Gap));
        var roundness = MathF.Min(0.6f, 36f / MathF.Max(1f, MathF.Min(rect.Width, rect.Height)));
        RaylibDraw.RoundedLines(rect, roundness, 10, 9f, new Color(20, 12, 40, 200));
        RaylibDraw.RoundedLines(rect, roundness, 10, 5f, new Color((byte)255, (byte)(225 + (30 * pulse)), (byte)(90 + (120 * pulse)), (byte)255));
    }
}
