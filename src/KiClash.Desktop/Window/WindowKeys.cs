using Raylib_cs;
using Key = KiClash.Engine.Input.Key;

namespace KiClash.Desktop.Window;

/// <summary>Keys the window keeps for itself: F11 and Alt+Enter toggle full screen and never reach the game.</summary>
internal static class WindowKeys
{
    public static bool IsReserved(Key key, bool altHeld) => key == Key.F11 || (altHeld && key == Key.Enter);

    public static bool FullscreenToggleRequested()
    {
        var alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        return Raylib.IsKeyPressed(KeyboardKey.F11) || (alt && (Raylib.IsKeyPressed(KeyboardKey.Enter) || Raylib.IsKeyPressed(KeyboardKey.KpEnter)));
    }
}
