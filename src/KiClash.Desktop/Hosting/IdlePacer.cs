using System.Diagnostics;
using System.Numerics;
using KiClash.Engine.Scene;
using Raylib_cs;

namespace KiClash.Desktop.Hosting;

/// <summary>
/// Holds frames to the frame-rate cap, and lowers it while a menu sits idle. The wait sleeps
/// rather than spins (raylib's own limiter kept the main thread busy for most of each wait).
/// An idle menu redraws the whole picture on software GL for nothing but a few embers: after
/// some seconds without input, and while no match or video is showing, frames come at a quarter
/// of the rate; the first input brings the full rate back at once. Only wall-clock pacing
/// changes: each step still takes the real frame time, so nothing moves slower.
/// </summary>
internal sealed class IdlePacer(int activeFps)
{
    public const int IdleFps = 15;

    /// <summary>Long enough for a spin of the lucky wheel or a popup to finish at the full rate.</summary>
    public const double IdleAfterSeconds = 6.0;

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private double _deadline;
    private double _quiet;
    private bool _idle;
    private int _frame;
    private bool _busy;

    public bool IsIdle => _idle;

    /// <summary>True while a match or a rewarded video shows (as of the last few frames).</summary>
    public bool Busy => _busy;

    /// <summary>
    /// Notes this frame's input and what is showing; call once a frame after the step. A run at a
    /// fixed step (scripted, or a set number of frames) is never slowed: <paramref name="paced"/> false.
    /// </summary>
    public void Frame(World world, float frameSeconds, bool paced = true)
    {
        var input = world.Input.AnyKeyDown || world.Input.TouchCount > 0 || Raylib.GetMouseDelta() != Vector2.Zero
            || Raylib.GetMouseWheelMove() != 0;
        _quiet = input || LookBusy(world) ? 0 : _quiet + frameSeconds;
        var idle = paced && activeFps > IdleFps && _quiet >= IdleAfterSeconds;
        if (idle != _idle)
        {
            _idle = idle;
            KiClash.Engine.Diagnostics.Log.Debug(idle ? $"idle: drawing at {IdleFps} Hz" : $"active: drawing at {activeFps} Hz");
        }
    }

    /// <summary>Waits out the rest of this frame's time; call after the frame is shown.</summary>
    public void Wait()
    {
        var fps = _idle ? IdleFps : activeFps;
        if (fps <= 0)
        {
            return;
        }

        var period = 1.0 / fps;
        var now = _clock.Elapsed.TotalSeconds;

        // A frame that ran late starts the count again instead of rushing the next ones.
        _deadline = Math.Max(_deadline + period, now);
        var left = _deadline - now;
        if (left > 0.0015)
        {
            Thread.Sleep(TimeSpan.FromSeconds(left - 0.001));
        }

        while (_clock.Elapsed.TotalSeconds < _deadline)
        {
            Thread.Yield();
        }
    }

    // A match or a rewarded video moves by itself: never slowed. Looked up a few times a second
    // (a search of the active scene), which is soon enough to catch a match opening.
    private bool LookBusy(World world)
    {
        if (_frame++ % 10 == 0)
        {
            _busy = world.Find("PanelBattle") is not null || world.Find("PanelVideo") is not null;
        }

        return _busy;
    }
}
