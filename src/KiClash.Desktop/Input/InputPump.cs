using System.Text;
using KiClash.Desktop.Window;
using KiClash.Engine.Input;
using Raylib_cs;
using Key = KiClash.Engine.Input.Key;

namespace KiClash.Desktop.Input;

/// <summary>Reads the window's mouse, keyboard, typed text and first gamepad into the game's input each frame.</summary>
internal sealed class InputPump
{
    private const int Pad = 0;

    private readonly HeldKeyTracker _keys = new();
    private readonly StickKeys _stick = new();
    private readonly MouseTouchTracker _mouse = new();
    private readonly HashSet<Key> _heldNow = [];
    private readonly HashSet<KeyboardKey> _swallowed = [];
    private readonly StringBuilder _typed = new();

    /// <summary>
    /// Reads the window's devices; a scripted run reads the script alone, so a key, a click or a
    /// gamepad that happens to be live on the display cannot make two runs of one script differ.
    /// </summary>
    public void Poll(InputState input, Letterbox letterbox, ScriptPlayer? script = null)
    {
        if (script is not null)
        {
            while (Raylib.GetCharPressed() != 0)
            {
            }

            _heldNow.Clear();
            _heldNow.UnionWith(script.Held);
            if (script.Typed.Length > 0)
            {
                input.Type(script.Typed);
            }

            _keys.Update(_heldNow, input.KeyDown, input.KeyUp);
            _mouse.Update(script.OwnsMouse && script.MouseDown, script.MousePoint, onPicture: true, input);
            return;
        }

        ReadTyping(input);
        ReadKeys();
        _keys.Update(_heldNow, input.KeyDown, input.KeyUp);

        var window = Raylib.GetMousePosition();
        var wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0 && letterbox.Contains(window))
        {
            input.Wheel(wheel);
        }

        _mouse.Update(Raylib.IsMouseButtonDown(MouseButton.Left), letterbox.ToDesign(window), letterbox.Contains(window), input);
    }

    /// <summary>Focus went away: the game has let go of everything; wait for fresh presses.</summary>
    public void Reset()
    {
        _keys.Reset();
        _stick.Reset();
        _mouse.Reset();
        while (Raylib.GetCharPressed() != 0)
        {
        }
    }

    private void ReadKeys()
    {
        _heldNow.Clear();
        var alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        _swallowed.RemoveWhere(static k => !Raylib.IsKeyDown(k));
        foreach (var (from, to) in KeyBindings.Keyboard)
        {
            if (!Raylib.IsKeyDown(from))
            {
                continue;
            }

            // The Enter of Alt+Enter stays the window's until it is let go, even if Alt goes first.
            if (WindowKeys.IsReserved(to, alt))
            {
                _swallowed.Add(from);
            }

            if (!_swallowed.Contains(from))
            {
                _heldNow.Add(to);
            }
        }

        if (!Raylib.IsGamepadAvailable(Pad))
        {
            return;
        }

        foreach (var (from, to) in KeyBindings.Gamepad)
        {
            if (Raylib.IsGamepadButtonDown(Pad, from))
            {
                _heldNow.Add(to);
            }
        }

        _stick.Update(Raylib.GetGamepadAxisMovement(Pad, GamepadAxis.LeftX), Raylib.GetGamepadAxisMovement(Pad, GamepadAxis.LeftY), _heldNow);
    }

    private void ReadTyping(InputState input)
    {
        _typed.Clear();
        for (var c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
        {
            if (c is > 0 and <= 0x10FFFF and not (>= 0xD800 and <= 0xDFFF))
            {
                _typed.Append(char.ConvertFromUtf32(c));
            }
        }

        if (_typed.Length > 0)
        {
            input.Type(_typed.ToString());
        }
    }
}
