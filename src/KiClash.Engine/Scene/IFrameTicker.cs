namespace KiClash.Engine.Scene;

/// <summary>An engine part advanced once per frame after the behaviours' updates (animators, particles, trails).</summary>
internal interface IFrameTicker
{
    bool IsTickerAlive { get; }

    void TickFrame(float deltaTime, float unscaledDeltaTime);
}
