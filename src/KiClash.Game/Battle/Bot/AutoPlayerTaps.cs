using System.Numerics;
using KiClash.Engine.Input;

namespace KiClash.Game.Battle.Bot;

/// <summary>A tapping finger: down on one frame, up on the next, one tap at a time.</summary>
internal sealed class AutoPlayerTaps
{
    private Vector2? _down;
    private bool _releaseNext;

    public int Count { get; private set; }

    public bool Busy => _down is not null;

    public bool Press(InputState input, int finger, Vector2 at)
    {
        if (Busy)
        {
            return false;
        }

        input.PointerDown(finger, at);
        _down = at;
        _releaseNext = true;
        Count++;
        return true;
    }

    /// <summary>Lifts the finger the frame after it went down.</summary>
    public void Advance(InputState input, int finger)
    {
        if (_down is not { } at)
        {
            return;
        }

        if (_releaseNext)
        {
            _releaseNext = false;
            return;
        }

        input.PointerUp(finger, at);
        _down = null;
    }
}
