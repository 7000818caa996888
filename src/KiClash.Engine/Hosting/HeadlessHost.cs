using System.Numerics;
using KiClash.Engine.Audio;
using KiClash.Engine.Input;
using KiClash.Engine.Resources;
using KiClash.Engine.Scene;
using KiClash.Engine.Timing;
using KiClash.Engine.UI;

namespace KiClash.Engine.Hosting;

/// <summary>
/// The game loop without a window: frames of exactly 1/60 s, a seeded random source, a settable
/// device date, silent audio whose starts are recorded, and scripted touches and keys.
/// </summary>
public sealed class HeadlessHost
{
    public const float FrameSeconds = 1f / 60f;

    public HeadlessHost(int seed = 1, string? contentRoot = null, DateTime? date = null)
    {
        Seed = seed;
        World = new World(seed, new ResourceStore(contentRoot));
        Date = new FixedDateSource(date ?? new DateTime(2026, 10, 5, 10, 0, 0, DateTimeKind.Local));
        DeviceDate.Use(Date);
    }

    public int Seed { get; }

    public World World { get; }

    public FixedDateSource Date { get; }

    public IReadOnlyList<PlayedSound> Sounds => World.Audio.Played;

    public double Time => World.Clock.Time;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            World.Step(FrameSeconds);
        }
    }

    /// <summary>Steps whole frames covering <paramref name="seconds"/> of real time.</summary>
    public void StepSeconds(double seconds) => Step((int)Math.Round(seconds / FrameSeconds));

    /// <summary>Steps until the condition holds; false if it did not within <paramref name="maxSeconds"/>.</summary>
    public bool RunUntil(Func<bool> condition, double maxSeconds)
    {
        var frames = (int)Math.Ceiling(maxSeconds / FrameSeconds);
        for (var i = 0; i < frames; i++)
        {
            if (condition())
            {
                return true;
            }

            Step();
        }

        return condition();
    }

    public void TouchDown(int finger, Vector2 canvasPoint) => World.Input.PointerDown(finger, canvasPoint);

    public void TouchMove(int finger, Vector2 canvasPoint) => World.Input.PointerMove(finger, canvasPoint);

    public void TouchUp(int finger, Vector2 canvasPoint) => World.Input.PointerUp(finger, canvasPoint);

    /// <summary>A finger down and up at one point, a frame apart, as a player taps.</summary>
    public void Tap(Vector2 canvasPoint, int finger = 0)
    {
        TouchDown(finger, canvasPoint);
        Step();
        TouchUp(finger, canvasPoint);
        Step();
    }

    /// <summary>Taps the centre of a button's graphic, through the same pointer path the window uses.</summary>
    public void Tap(Button button)
    {
        var e = button.Object.GetComponent<UIElement>() ?? throw new InvalidOperationException($"{button.Object} has no graphic to tap");
        Tap(e.CanvasRect.Center);
    }

    public void PressKey(Key key)
    {
        World.Input.KeyDown(key);
        Step();
        World.Input.KeyUp(key);
        Step();
    }

    public void Type(string text)
    {
        World.Input.Type(text);
        Step();
    }
}
