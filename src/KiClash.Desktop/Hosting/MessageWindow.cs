/*
 * Blocks the caller in its own raylib loop until the message is dismissed, then closes the window
 * so that another can be opened in the same process. Show gives up silently when no display or
 * window is to be had, so the sentence needs to be reported elsewhere too. Wrap splits it once,
 * before the loop, because measuring needs the loaded font.
 */
using System.Numerics;
using KiClash.Assets.Painting.Kit;
using KiClash.Desktop.CommandLine;
using KiClash.Desktop.Text;
using KiClash.Desktop.Window;
using KiClash.Engine.Diagnostics;
using Raylib_cs;

namespace KiClash.Desktop.Hosting;

/// <summary>
/// A small window that says one thing and goes away when the player presses a key, clicks or
/// closes it (or after <c>--frames</c> frames, for scripted runs). For a start that must end before
/// the game's own window opens, so a player who started the game from a launcher sees why.
/// </summary>
internal static class MessageWindow
{
    private const int Width = 720;
    private const int Height = 200;
    private const float TextSize = 22f;

    public static void Show(string sentence, LaunchOptions options)
    {
        if (DisplayProbe.WhyNot() is not null)
        {
            return;
        }

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        WindowOpenGuard.Run(TraceLogLevel.Warning, () => Raylib.InitWindow(Width, Height, GameWindow.Title));
        // InitWindow returns nothing, so success is asked for here; leaving before the try keeps
        // CloseWindow for a window that did open.
        if (!Raylib.IsWindowReady())
        {
            return;
        }

        try
        {
            // Without this Escape would count as a close request; now it ends the loop as a key
            // press like the others.
            Raylib.SetExitKey(KeyboardKey.Null);
            Raylib.SetTargetFPS(30);
            // Disposed on leaving the try block, so before CloseWindow in the finally takes the
            // graphics context away.
            using var fonts = FontSet.Load(FontLocator.FindDejaVuSans);
            // 24 pixels of margin on each side leave 720 - 48 = 672 for text.
            var lines = Wrap(sentence, fonts.Regular, Width - 48);
            for (long frame = 0; !Raylib.WindowShouldClose(); frame++)
            {
                // Counted from zero before drawing: 3 draws frames 0, 1 and 2, and 0 draws none.
                if (options.Frames is { } n && frame >= n)
                {
                    break;
                }

                if (frame > 0 && (Raylib.GetKeyPressed() != 0 || Raylib.IsMouseButtonPressed(MouseButton.Left)))
                {
                    break;
                }

                Raylib.BeginDrawing();
                Raylib.ClearBackground(new Color(24, 24, 36, 255));
                for (var i = 0; i < lines.Count; i++)
                {
                    fonts.Regular.Draw(lines[i], new Vector2(24, 28 + (i * TextSize * TextDrawer.LineSpacing)), TextSize, Color.White);
                }

                fonts.Bold.Draw("Press any key to close", new Vector2(24, Height - 44), 18f, new Color(255, 210, 90, 255));
                Raylib.EndDrawing();
            }
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Debug($"message window: {e.Message}");
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    private static List<string> Wrap(string text, FontStack font, float width)
    {
        var lines = new List<string>();
        var line = string.Empty;
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var longer = line.Length == 0 ? word : line + " " + word;
            // A word too wide by itself still gets a line, with no empty one before it.
            if (line.Length > 0 && font.Measure(longer, TextSize) > width)
            {
                lines.Add(line);
                line = word;
            }
            else
            {
                line = longer;
            }
        }

        // Blank text yields one empty line, so the list is never empty.
        lines.Add(line);
        return lines;
    }
}
