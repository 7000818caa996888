using System.Numerics;
using KiClash.Desktop.CommandLine;
using KiClash.Desktop.Rendering;
using Raylib_cs;

namespace KiClash.Desktop.Window;

/// <summary>
/// The resizable window. The game draws its 1280x720 design picture straight into it, once a
/// frame, through a camera that scales and centres it, with the bars left black by a scissor.
/// (Drawing into a render texture and copying it over cost about 40 % of a frame on software GL,
/// and the copy darkened translucent areas.) Only a screenshot draws its frame again, offscreen.
/// Esc belongs to the game, so raylib's exit key is off; only the close button ends the loop.
/// </summary>
internal sealed class GameWindow : IDisposable
{
    public const string Title = "KiClash";

    private RenderTexture2D? _shot;
    private Letterbox _box;

    public Letterbox Letterbox => Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    public bool IsFocused => Raylib.IsWindowFocused();

    /// <summary>Opens the window, or returns null when there is no display to open it on (call <see cref="DisplayProbe"/> first to learn why).</summary>
    public static GameWindow? Open(LaunchOptions options)
    {
        // FLAG_WINDOW_ALWAYS_RUN stays off: a minimised game waits instead of running unseen.
        var flags = ConfigFlags.ResizableWindow;
        if (options.TargetFps > 0)
        {
            flags |= ConfigFlags.VSyncHint;
        }

        var level = options.Dev ? TraceLogLevel.Info : TraceLogLevel.Warning;
        Raylib.SetTraceLogLevel(level);
        Raylib.SetConfigFlags(flags);
        WindowOpenGuard.Run(level, () => Raylib.InitWindow(options.WindowSize.Width, options.WindowSize.Height, Title));
        if (!Raylib.IsWindowReady())
        {
            return null;
        }

        Raylib.SetWindowMinSize(320, 180);
        Raylib.SetExitKey(KeyboardKey.Null);
        // The host paces frames itself (see IdlePacer).
        Raylib.SetTargetFPS(0);
        FitToMonitor(options.WindowSize);

        // Bands and fans are built in either winding; a 2D game has no back faces to skip.
        Rlgl.DisableBackfaceCulling();

        if (options.WindowMode == WindowMode.Fullscreen)
        {
            Raylib.ToggleBorderlessWindowed();
        }

        return new GameWindow();
    }

    /// <summary>Borderless full screen at the desktop's own resolution, and back to the window as it was.</summary>
    public static void ToggleFullscreen() => Raylib.ToggleBorderlessWindowed();

    /// <summary>
    /// Starts the frame's one drawing pass: the window cleared black, then design pixels mapped
    /// onto the letterboxed picture and clipped to it. Call inside BeginDrawing.
    /// </summary>
    public void BeginScene()
    {
        _box = Letterbox;
        RaylibDraw.Clear(Color.Black);
        var (x, y, w, h) = PictureRect(_box);
        ClipTracker.SetBase(x, y, w, h, _box.Scale, _box.OffsetX, _box.OffsetY);
        RaylibDraw.Scissor(x, y, w, h);
        Raylib.BeginMode2D(new Camera2D(new Vector2(_box.OffsetX, _box.OffsetY), Vector2.Zero, 0f, _box.Scale));
    }

    public static void EndScene()
    {
        Raylib.EndMode2D();
        RaylibDraw.EndScissor();
        ClipTracker.ClearBase();
    }

    /// <summary>The window's pixels as drawn this frame, bars included (read before they are swapped away).</summary>
    public static Image CaptureWindow()
    {
        Rlgl.DrawRenderBatchActive();
        return Raylib.LoadImageFromScreen();
    }

    /// <summary>
    /// This frame drawn once more at 1280x720 into an offscreen picture, top row first and opaque,
    /// for a screenshot. The world is not stepped in between, so it is the frame the window shows.
    /// </summary>
    public Image CaptureScene(Action draw)
    {
        ArgumentNullException.ThrowIfNull(draw);
        var target = _shot ??= Raylib.LoadRenderTexture((int)Letterbox.DesignWidth, (int)Letterbox.DesignHeight);
        // The offscreen copy is not part of what the window drew: a recording leaves it out.
        var recorder = DrawRecorder.Current;
        DrawRecorder.Current = null;
        Raylib.BeginTextureMode(target);
        draw();
        Raylib.EndTextureMode();
        DrawRecorder.Current = recorder;
        var image = Raylib.LoadImageFromTexture(target.Texture);
        Raylib.ImageFlipVertical(ref image);
        Opaque(image);
        return image;
    }

    // Blending into a texture also blends its alpha, which a window never shows: a screenshot
    // keeps only the colours, as they appear on screen.
    private static unsafe void Opaque(Image image)
    {
        if (image.Format != PixelFormat.UncompressedR8G8B8A8)
        {
            return;
        }

        var pixels = new Span<byte>(image.Data, image.Width * image.Height * 4);
        for (var i = 3; i < pixels.Length; i += 4)
        {
            pixels[i] = 255;
        }
    }

    /// <summary>The picture's rectangle in whole window pixels.</summary>
    public static (int X, int Y, int W, int H) PictureRect(Letterbox box)
    {
        var x0 = (int)MathF.Round(box.OffsetX);
        var y0 = (int)MathF.Round(box.OffsetY);
        var x1 = (int)MathF.Round(box.OffsetX + box.Width);
        var y1 = (int)MathF.Round(box.OffsetY + box.Height);
        return (x0, y0, Math.Max(1, x1 - x0), Math.Max(1, y1 - y0));
    }

    public void Dispose()
    {
        if (_shot is { } shot)
        {
            Raylib.UnloadRenderTexture(shot);
        }

        Raylib.CloseWindow();
    }

    private static void FitToMonitor(WindowSize wanted)
    {
        var monitor = Raylib.GetCurrentMonitor();
        var mw = Raylib.GetMonitorWidth(monitor);
        var mh = Raylib.GetMonitorHeight(monitor);
        if (mw <= 0 || mh <= 0 || (wanted.Width <= mw && wanted.Height <= mh))
        {
            return;
        }

        // A small screen gets the largest 16:9 window that leaves room for the desktop's panels.
        var box = Letterbox.Fit(mw * 0.9f, mh * 0.85f);
        var w = (int)box.Width;
        var h = (int)box.Height;
        Raylib.SetWindowSize(w, h);
        Raylib.SetWindowPosition((mw - w) / 2, (mh - h) / 2);
    }
}
