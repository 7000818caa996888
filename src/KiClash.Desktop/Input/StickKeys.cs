using KiClash.Engine.Input;

namespace KiClash.Desktop.Input;

/// <summary>
/// A thumb stick as the four arrow keys. A direction engages past <see cref="Press"/> and lets go
/// below <see cref="Release"/>, so a stick resting near the threshold does not chatter.
/// </summary>
internal sealed class StickKeys
{
    public const float Press = 0.5f;
    public const float Release = 0.35f;

    private bool _left;
    private bool _right;
    private bool _up;
    private bool _down;

    /// <summary>Axis values as raylib gives them: x right positive, y down positive.</summary>
    public void Update(float x, float y, ISet<Key> held)
    {
        _left = Engage(_left, -x);
        _right = Engage(_right, x);
        _up = Engage(_up, -y);
        _down = Engage(_down, y);
        Add(held, _left, Key.Left);
        Add(held, _right, Key.Right);
        Add(held, _up, Key.Up);
        Add(held, _down, Key.Down);
    }

    public void Reset() => _left = _right = _up = _down = false;

    private static bool Engage(bool engaged, float amount) => engaged ? amount > Release : amount > Press;

    private static void Add(ISet<Key> held, bool on, Key key)
    {
        if (on)
        {
            held.Add(key);
        }
    }
}
