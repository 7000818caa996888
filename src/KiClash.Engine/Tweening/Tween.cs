/*
 * Carries one value from start to end over a duration. TweenRunner feeds Advance the frame time,
 * which eases the progress and hands the result to the update callback. Reaching the end stops the
 * tween and runs the completion callback, while a tween found cancelled or with a destroyed owner
 * gets no further callbacks.
 */
using KiClash.Engine.Scene;

namespace KiClash.Engine.Tweening;

/// <summary>A running value tween; cancel it through its handle.</summary>
public sealed class Tween
{
    internal Tween(float from, float to, float duration, Ease ease, Action<float> onUpdate, Action? onComplete, bool unscaled, SceneObject? owner)
    {
        From = from;
        To = to;
        Duration = duration;
        EaseKind = ease;
        OnUpdate = onUpdate;
        OnComplete = onComplete;
        Unscaled = unscaled;
        Owner = owner;
    }

    public float From { get; }

    public float To { get; }

    public float Duration { get; }

    public Ease EaseKind { get; }

    public bool Unscaled { get; }

    public SceneObject? Owner { get; }

    public float Elapsed { get; private set; }

    public bool IsRunning { get; private set; } = true;

    internal Action<float> OnUpdate { get; }

    internal Action? OnComplete { get; }

    public void Cancel() => IsRunning = false;

    internal void Advance(float dt)
    {
        if (!IsRunning)
        {
            return;
        }

        if (Owner is { IsDestroyed: true })
        {
            IsRunning = false;
            return;
        }

        Elapsed += dt;
        // Zero or negative durations finish on the first step; From 10, To 20, Duration 2, Elapsed
        // 0.5 gives 0.25, so 12.5 when linear.
        var t = Duration <= 0 ? 1f : Math.Min(1f, Elapsed / Duration);
        OnUpdate(From + ((To - From) * Easing.Apply(EaseKind, t)));
        if (t >= 1f)
        {
            IsRunning = false;
            OnComplete?.Invoke();
        }
    }
}
