using Raylib_cs;
using Key = KiClash.Engine.Input.Key;

namespace KiClash.Desktop.Input;

/// <summary>The desktop's keys and gamepad buttons as the game's keys. Several sources may feed one key.</summary>
internal static class KeyBindings
{
    public static readonly IReadOnlyList<(KeyboardKey From, Key To)> Keyboard = BuildKeyboard();

    /// <summary>
    /// D-pad to arrows, A confirms, B and Start go back; in battle X, Y, the shoulders and the
    /// triggers are the six attack buttons and the stick clicks the two items, by the letters the
    /// battle buttons carry (J shot, K palms, U Kaioken, I beam, O dragon, L transform, N bean, M shield).
    /// </summary>
    public static readonly IReadOnlyList<(GamepadButton From, Key To)> Gamepad =
    [
        (GamepadButton.LeftFaceUp, Key.Up),
        (GamepadButton.LeftFaceDown, Key.Down),
        (GamepadButton.LeftFaceLeft, Key.Left),
        (GamepadButton.LeftFaceRight, Key.Right),
        (GamepadButton.RightFaceDown, Key.Enter),
        (GamepadButton.RightFaceRight, Key.Escape),
        (GamepadButton.MiddleRight, Key.Escape),
        (GamepadButton.RightFaceLeft, Key.J),
        (GamepadButton.RightFaceUp, Key.K),
        (GamepadButton.LeftTrigger1, Key.U),
        (GamepadButton.RightTrigger1, Key.I),
        (GamepadButton.LeftTrigger2, Key.O),
        (GamepadButton.RightTrigger2, Key.L),
        (GamepadButton.LeftThumb, Key.N),
        (GamepadButton.RightThumb, Key.M),
    ];

    private static (KeyboardKey, Key)[] BuildKeyboard()
    {
        var list = new List<(KeyboardKey, Key)>();
        for (var i = 0; i < 26; i++)
        {
            list.Add((KeyboardKey.A + i, Key.A + i));
        }

        for (var i = 0; i < 10; i++)
        {
            list.Add((KeyboardKey.Zero + i, Key.Digit0 + i));
            list.Add((KeyboardKey.Kp0 + i, Key.Digit0 + i));
        }

        for (var i = 0; i < 12; i++)
        {
            list.Add((KeyboardKey.F1 + i, Key.F1 + i));
        }

        list.AddRange(
        [
            (KeyboardKey.Space, Key.Space),
            (KeyboardKey.Enter, Key.Enter),
            (KeyboardKey.KpEnter, Key.Enter),
            (KeyboardKey.Escape, Key.Escape),
            (KeyboardKey.Backspace, Key.Backspace),
            (KeyboardKey.Tab, Key.Tab),
            (KeyboardKey.Delete, Key.Delete),
            (KeyboardKey.Left, Key.Left),
            (KeyboardKey.Right, Key.Right),
            (KeyboardKey.Up, Key.Up),
            (KeyboardKey.Down, Key.Down),
            (KeyboardKey.LeftShift, Key.LeftShift),
            (KeyboardKey.RightShift, Key.RightShift),
            (KeyboardKey.LeftControl, Key.LeftControl),
            (KeyboardKey.RightControl, Key.RightControl),
        ]);
        return [.. list];
    }
}
