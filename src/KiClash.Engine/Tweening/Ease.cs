namespace KiClash.Engine.Tweening;

/// <summary>The easing curves the game's tweens use.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    SmootherStep,
    OutBack,
}
