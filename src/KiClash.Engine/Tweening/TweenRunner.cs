/*
 * Keeps the list of running tweens and advances each one in Tick, with scaled or unscaled frame
 * time as the tween asks. Value creates and lists a tween, and the move and scale helpers build on
 * it. Cancelling only flags a tween; Tick drops the finished ones after its pass.
 */
using System.Numerics;
using KiClash.Engine.Scene;

namespace KiClash.Engine.Tweening;

/// <summary>Runs tweens on the game clock (scaled unless asked otherwise), calling back per value each frame.</summary>
public sealed class TweenRunner
{
    private readonly World _world;
    private readonly List<Tween> _tweens = [];

    internal TweenRunner(World world) => _world = world;

    public int Count => _tweens.Count;

    public Tween Value(float from, float to, float duration, Action<float> onUpdate, Ease ease = Ease.Linear, Action? onComplete = null, bool unscaled = false, SceneObject? owner = null)
    {
        var t = new Tween(from, to, duration, ease, onUpdate, onComplete, unscaled, owner);
        _tweens.Add(t);
        return t;
    }

    /// <summary>Moves an object's local position to <paramref name="to"/>.</summary>
    public Tween MoveLocal(SceneObject target, Vector3 to, float duration, Ease ease = Ease.Linear, Action? onComplete = null, bool unscaled = false)
    {
        var from = target.LocalPosition;
        // The tween runs 0 to 1 as a blend factor from the position read at the call. Lerp does
        // not clamp, so OutBack carries the object past the target and back.
        return Value(0, 1, duration, v => target.LocalPosition = Vector3.Lerp(from, to, v), ease, onComplete, unscaled, target);
    }

    public Tween ScaleTo(SceneObject target, Vector3 to, float duration, Ease ease = Ease.Linear, Action? onComplete = null, bool unscaled = false)
    {
        var from = target.LocalScale;
        return Value(0, 1, duration, v => target.LocalScale = Vector3.Lerp(from, to, v), ease, onComplete, unscaled, target);
    }

    public void CancelAll()
    {
        foreach (var t in _tweens)
        {
            t.Cancel();
        }

        _tweens.Clear();
    }

    public void CancelFor(SceneObject owner)
    {
        // Leaves the list alone, so cancelled tweens still count until the next Tick.
        foreach (var t in _tweens)
        {
            if (t.Owner == owner)
            {
                t.Cancel();
            }
        }
    }

    internal void Tick()
    {
        // Iterates a copy because callbacks may start or clear tweens; one started here first
        // advances on the next Tick.
        foreach (var t in _tweens.ToArray())
        {
            t.Advance(t.Unscaled ? _world.Clock.UnscaledDeltaTime : _world.Clock.DeltaTime);
        }

        _tweens.RemoveAll(static t => !t.IsRunning);
    }
}
