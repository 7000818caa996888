namespace KiClash.Engine.Scene;

/// <summary>An engine part advanced once per frame after the behaviours' updates (animators, particles, trails).</summary>
internal interface IFrameTicker
{
    bool IsTickerAlive { get; }

    /// <summary>True for parts that only change what is drawn (particles, trails).</summary>
    bool IsVisualOnly { get; }

    void TickFrame(float deltaTime, float unscaledDeltaTime);
}
