using System.Numerics;
using KiClash.Desktop.CommandLine;
using Raylib_cs;

namespace KiClash.Desktop.Window;

/// <summary>
/// The resizable window and the fixed 1280x720 picture the game draws into, shown letterboxed.
/// Esc belongs to the game, so raylib's exit key is off; only the close button ends the loop.
/// </summary>
internal sealed class GameWindow : IDisposable
{
    public const string Title = "KiClash";

    private readonly RenderTexture2D _scene;

    private GameWindow(RenderTexture2D scene) => _scene = scene;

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

        Raylib.SetTraceLogLevel(options.Dev ? TraceLogLevel.Info : TraceLogLevel.Warning);
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(options.WindowSize.Width, options.WindowSize.Height, Title);
        if (!Raylib.IsWindowReady())
        {
            return null;
        }

        Raylib.SetWindowMinSize(320, 180);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(options.TargetFps);
        FitToMonitor(options.WindowSize);

        // Bands and fans are built in either winding; a 2D game has no back faces to skip.
        Rlgl.DisableBackfaceCulling();

        var scene = Raylib.LoadRenderTexture((int)Letterbox.DesignWidth, (int)Letterbox.DesignHeight);
        Raylib.SetTextureFilter(scene.Texture, TextureFilter.Bilinear);
        if (options.WindowMode == WindowMode.Fullscreen)
        {
            Raylib.ToggleBorderlessWindowed();
        }

        return new GameWindow(scene);
    }

    /// <summary>Borderless full screen at the desktop's own resolution, and back to the window as it was.</summary>
    public static void ToggleFullscreen() => Raylib.ToggleBorderlessWindowed();

    public void BeginScene() => Raylib.BeginTextureMode(_scene);

    public static void EndScene() => Raylib.EndTextureMode();

    /// <summary>Shows the scene letterboxed; returns the window's pixels when asked (before they are swapped away).</summary>
    public Image? Present(bool captureWindow)
    {
        var box = Letterbox;
        Raylib.ClearBackground(Color.Black);

        // Render textures are stored bottom-up: a negative source height turns the picture the right way.
        Raylib.DrawTexturePro(_scene.Texture, new Rectangle(0, 0, Letterbox.DesignWidth, -Letterbox.DesignHeight),
            new Rectangle(box.OffsetX, box.OffsetY, box.Width, box.Height), Vector2.Zero, 0f, Color.White);
        if (!captureWindow)
        {
            return null;
        }

        Rlgl.DrawRenderBatchActive();
        return Raylib.LoadImageFromScreen();
    }

    /// <summary>The last scene as a 1280x720 image, top row first.</summary>
    public Image CaptureScene()
    {
        var image = Raylib.LoadImageFromTexture(_scene.Texture);
        Raylib.ImageFlipVertical(ref image);
        return image;
    }

    public void Dispose()
    {
        Raylib.UnloadRenderTexture(_scene);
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
