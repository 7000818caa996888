namespace KiClash.Engine.Scene;

/// <summary>Where a behaviour is in its life, so each callback runs exactly once when it should.</summary>
public enum LifeStage
{
    Created,
    Awoken,
    Started,
    Destroyed,
}
