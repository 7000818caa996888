using System.Collections;

namespace KiClash.Engine.Timing;

/// <summary>
/// A running timed sequence (an iterator of waits). It stops for good when its owner's object is
/// switched off or destroyed, or when cancelled.
/// </summary>
public sealed class Sequence
{
    // The running routine; the routines it is nested in wait below it (most sequences never
    // nest, so the stack is made only when one does).
    private IEnumerator? _top;
    private Stack<IEnumerator>? _outer;
    private double _resumeAt;
    private bool _resumeScaled;
    private bool _waitingFixed;
    private Func<bool>? _until;
    private Sequence? _waitingOn;
    private long _startedFrame;

    internal Sequence(object? owner, IEnumerator routine)
    {
        Owner = owner;
        _top = routine;
    }

    public object? Owner { get; }

    public bool IsRunning { get; private set; } = true;

    public void Cancel() => IsRunning = false;

    /// <summary>Runs the first segment at once, as a sequence begins where it is started.</summary>
    internal void Begin(GameClock clock)
    {
        _startedFrame = clock.FrameCount;
        Advance(clock);
    }

    /// <summary>Called once per frame after the frame's updates.</summary>
    internal void TickFrame(GameClock clock)
    {
        if (!IsRunning || _waitingFixed)
        {
            return;
        }

        if (_waitingOn is not null)
        {
            if (_waitingOn.IsRunning)
            {
                return;
            }

            _waitingOn = null;
        }
        else if (_until is not null)
        {
            if (!_until())
            {
                return;
            }

            _until = null;
        }
        else
        {
            // A sequence started during this frame's updates waits at least until the next frame.
            if (_resumeAt <= 0 && _startedFrame == clock.FrameCount)
            {
                return;
            }

            var now = _resumeScaled ? clock.Time : clock.UnscaledTime;
            if (now + 1e-6 < _resumeAt)
            {
                return;
            }
        }

        Advance(clock);
    }

    internal void TickFixed(GameClock clock)
    {
        if (IsRunning && _waitingFixed)
        {
            _waitingFixed = false;
            Advance(clock);
        }
    }

    private void Advance(GameClock clock)
    {
        while (IsRunning)
        {
            if (_top is not { } top)
            {
                IsRunning = false;
                return;
            }

            if (!top.MoveNext())
            {
                _top = _outer is { Count: > 0 } ? _outer.Pop() : null;
                continue;
            }

            switch (top.Current)
            {
                case null:
                    _resumeAt = 0;
                    _startedFrame = clock.FrameCount;
                    return;
                case Wait.WaitSeconds w:
                    _resumeScaled = w.Scaled;
                    var now = w.Scaled ? clock.Time : clock.UnscaledTime;
                    _resumeAt = now + Math.Max(0, w.Duration);
                    // Even a 0 s wait ends on the next frame, never in this one.
                    _startedFrame = clock.FrameCount;
                    if (w.Duration <= 0)
                    {
                        _resumeAt = 0;
                    }

                    return;
                case Wait.WaitFixed:
                    _waitingFixed = true;
                    return;
                case Wait.WaitUntil u:
                    if (u.Condition())
                    {
                        continue;
                    }

                    _until = u.Condition;
                    return;
                case Sequence other:
                    if (!other.IsRunning)
                    {
                        continue;
                    }

                    _waitingOn = other;
                    return;
                case IEnumerator nested:
                    (_outer ??= new Stack<IEnumerator>()).Push(top);
                    _top = nested;
                    continue;
                default:
                    _resumeAt = 0;
                    _startedFrame = clock.FrameCount;
                    return;
            }
        }
    }
}
