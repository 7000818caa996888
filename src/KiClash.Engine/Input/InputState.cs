using System.Numerics;
using System.Text;

namespace KiClash.Engine.Input;

/// <summary>
/// Touches and keys as the current frame sees them. Hosts (the window, the headless host's
/// scripts, the bot) report events at any time; they are queued and take effect when the next
/// frame begins, so every frame sees a whole event (a press made during a frame's updates is a
/// press in the next frame, never lost). Phases advance at the frame's end.
/// </summary>
public sealed class InputState
{
    private readonly List<InputEvent> _queued = [];
    private InputEvent[] _applying = [];
    private readonly List<TouchRecord> _touches = [];
    private readonly HashSet<Key> _held = [];
    private readonly HashSet<Key> _down = [];
    private readonly HashSet<Key> _up = [];
    private readonly StringBuilder _typed = new();

    public int TouchCount => _touches.Count;

    public IReadOnlyList<Touch> Touches => _touches.Select(static t => t.ToTouch()).ToList();

    public Touch GetTouch(int index) => _touches[index].ToTouch();

    /// <summary>Characters typed this frame, for a focused input field.</summary>
    public string TypedText => _typed.ToString();

    public bool GetKey(Key key) => _held.Contains(key);

    public bool GetKeyDown(Key key) => _down.Contains(key);

    public bool GetKeyUp(Key key) => _up.Contains(key);

    public bool AnyKeyDown => _down.Count > 0;

    /// <summary>Mouse-wheel notches turned this frame; positive turns away from the player (scroll up).</summary>
    public float WheelDelta { get; private set; }

    public void Wheel(float notches) => _queued.Add(new InputEvent(InputEventKind.Wheel, Amount: notches));

    public void PointerDown(int fingerId, Vector2 position) => _queued.Add(new InputEvent(InputEventKind.PointerDown, fingerId, position));

    private void ApplyPointerDown(int fingerId, Vector2 position)
    {
        for (var i = _touches.Count - 1; i >= 0; i--)
        {
            if (_touches[i].FingerId == fingerId)
            {
                _touches.RemoveAt(i);
            }
        }

        _touches.Add(new TouchRecord(fingerId, position));
    }

    public void PointerMove(int fingerId, Vector2 position) => _queued.Add(new InputEvent(InputEventKind.PointerMove, fingerId, position));

    private void ApplyPointerMove(int fingerId, Vector2 position)
    {
        var t = Find(fingerId);
        if (t is not null && !t.Ended)
        {
            t.Position = position;
        }
    }

    public void PointerUp(int fingerId, Vector2 position) => _queued.Add(new InputEvent(InputEventKind.PointerUp, fingerId, position));

    private void ApplyPointerUp(int fingerId, Vector2 position)
    {
        var t = Find(fingerId);
        if (t is null || t.Ended)
        {
            return;
        }

        t.Position = position;
        t.Ended = true;
    }

    public void KeyDown(Key key) => _queued.Add(new InputEvent(InputEventKind.KeyDown, Key: key));

    private void ApplyKeyDown(Key key)
    {
        if (_held.Add(key))
        {
            _down.Add(key);
        }
    }

    public void KeyUp(Key key) => _queued.Add(new InputEvent(InputEventKind.KeyUp, Key: key));

    private void ApplyKeyUp(Key key)
    {
        if (_held.Remove(key))
        {
            _up.Add(key);
        }
    }

    public void Type(string text) => _queued.Add(new InputEvent(InputEventKind.Type, Text: text));

    /// <summary>Lets go of everything (the window lost focus).</summary>
    public void ReleaseAll() => _queued.Add(new InputEvent(InputEventKind.ReleaseAll));

    private void ApplyReleaseAll()
    {
        foreach (var k in _held.ToArray())
        {
            ApplyKeyUp(k);
        }

        foreach (var t in _touches)
        {
            t.Ended = true;
        }
    }

    /// <summary>Applies the events reported since the last frame.</summary>
    internal void BeginFrame()
    {
        if (_queued.Count == 0)
        {
            return;
        }

        // Events are plain values in a reused buffer: a bot that moves a finger every frame
        // costs no allocation.
        var count = _queued.Count;
        if (_applying.Length < count)
        {
            _applying = new InputEvent[count * 2];
        }

        _queued.CopyTo(_applying);
        _queued.Clear();
        for (var i = 0; i < count; i++)
        {
            Apply(in _applying[i]);
            _applying[i] = default;
        }
    }

    private void Apply(in InputEvent e)
    {
        switch (e.Kind)
        {
            case InputEventKind.PointerDown:
                ApplyPointerDown(e.Finger, e.Position);
                break;
            case InputEventKind.PointerMove:
                ApplyPointerMove(e.Finger, e.Position);
                break;
            case InputEventKind.PointerUp:
                ApplyPointerUp(e.Finger, e.Position);
                break;
            case InputEventKind.KeyDown:
                ApplyKeyDown(e.Key);
                break;
            case InputEventKind.KeyUp:
                ApplyKeyUp(e.Key);
                break;
            case InputEventKind.Type:
                _typed.Append(e.Text);
                break;
            case InputEventKind.ReleaseAll:
                ApplyReleaseAll();
                break;
            case InputEventKind.Wheel:
                WheelDelta += e.Amount;
                break;
        }
    }

    internal void EndFrame()
    {
        _down.Clear();
        _up.Clear();
        _typed.Clear();
        WheelDelta = 0;
        for (var i = _touches.Count - 1; i >= 0; i--)
        {
            var t = _touches[i];
            if (t.Ended && !t.Began)
            {
                _touches.RemoveAt(i);
                continue;
            }

            // A touch that began and ended within one frame reports Ended on the next.
            t.Began = false;
            t.Previous = t.Position;
        }
    }

    private TouchRecord? Find(int id)
    {
        foreach (var t in _touches)
        {
            if (t.FingerId == id)
            {
                return t;
            }
        }

        return null;
    }

    private enum InputEventKind
    {
        PointerDown,
        PointerMove,
        PointerUp,
        KeyDown,
        KeyUp,
        Type,
        ReleaseAll,
        Wheel,
    }

    private readonly record struct InputEvent(InputEventKind Kind, int Finger = 0, Vector2 Position = default, Key Key = default, string? Text = null, float Amount = 0);

    private sealed class TouchRecord(int fingerId, Vector2 position)
    {
        public int FingerId { get; } = fingerId;

        public Vector2 Position { get; set; } = position;

        public Vector2 Previous { get; set; } = position;

        public bool Began { get; set; } = true;

        public bool Ended { get; set; }

        public Touch ToTouch()
        {
            var phase = Began ? TouchPhase.Began
                : Ended ? TouchPhase.Ended
                : Position != Previous ? TouchPhase.Moved
                : TouchPhase.Stationary;
            return new Touch(FingerId, Position, Position - Previous, phase);
        }
    }
}
