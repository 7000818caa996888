namespace KiClash.Engine.Animation;

/// <summary>One named state of an animator: its length, whether it loops, and where it goes when it ends.</summary>
public sealed record AnimationState(string Name, float Length, bool Loop = false, string? Next = null);
