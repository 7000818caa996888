using System.Numerics;

namespace KiClash.Engine.Rendering;

/// <summary>
/// The orthographic view: 10 world units tall, 16:9, origin at the centre, y up. Screen
/// coordinates are design pixels of the 1280x720 canvas, origin top-left, y down.
/// </summary>
public sealed class Camera2D
{
    public const float DesignWidth = 1280f;
    public const float DesignHeight = 720f;

    private float _shakeLeft;
    private float _shakeMagnitude;
    private readonly Random _shakeRandom = new(7);

    public Vector2 Position { get; set; }

    /// <summary>Half the view's height in world units.</summary>
    public float OrthographicSize { get; set; } = 5f;

    public float Aspect => DesignWidth / DesignHeight;

    public float PixelsPerUnit => DesignHeight / (2 * OrthographicSize);

    /// <summary>The shake added to the view this frame (vibration on a desktop).</summary>
    public Vector2 ShakeOffset { get; private set; }

    public Vector2 ScreenToWorld(Vector2 screen) => new(
        Position.X + ((screen.X - (DesignWidth / 2)) / PixelsPerUnit),
        Position.Y - ((screen.Y - (DesignHeight / 2)) / PixelsPerUnit));

    public Vector2 WorldToScreen(Vector2 world) => new(
        ((world.X - Position.X) * PixelsPerUnit) + (DesignWidth / 2),
        (DesignHeight / 2) - ((world.Y - Position.Y) * PixelsPerUnit));

    public void Shake(float seconds, float magnitude)
    {
        _shakeLeft = Math.Max(_shakeLeft, seconds);
        _shakeMagnitude = Math.Max(_shakeMagnitude, magnitude);
    }

    internal void Tick(float unscaledDelta)
    {
        if (_shakeLeft <= 0)
        {
            ShakeOffset = Vector2.Zero;
            _shakeMagnitude = 0;
            return;
        }

        _shakeLeft -= unscaledDelta;
        var m = _shakeMagnitude;
        ShakeOffset = new Vector2((float)(_shakeRandom.NextDouble() - 0.5) * 2 * m, (float)(_shakeRandom.NextDouble() - 0.5) * 2 * m);
    }
}
