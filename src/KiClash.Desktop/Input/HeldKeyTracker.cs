using KiClash.Engine.Input;

namespace KiClash.Desktop.Input;

/// <summary>
/// Turns "which keys are held now" (keyboard and gamepad together) into down and up events, so a
/// key fed by two sources goes down once and up once. After <see cref="Reset"/> a key that is
/// still held counts only once it has been let go.
/// </summary>
internal sealed class HeldKeyTracker
{
    private readonly HashSet<Key> _held = [];
    private readonly HashSet<Key> _ignoredUntilReleased = [];

    public void Update(IReadOnlySet<Key> heldNow, Action<Key> down, Action<Key> up)
    {
        _ignoredUntilReleased.IntersectWith(heldNow);
        foreach (var key in _held.ToArray())
        {
            if (!heldNow.Contains(key))
            {
                _held.Remove(key);
                up(key);
            }
        }

        foreach (var key in heldNow)
        {
            if (!_ignoredUntilReleased.Contains(key) && _held.Add(key))
            {
                down(key);
            }
        }
    }

    /// <summary>Forgets every key (the window lost focus and the game has let go of them).</summary>
    public void Reset()
    {
        _ignoredUntilReleased.UnionWith(_held);
        _held.Clear();
    }
}
