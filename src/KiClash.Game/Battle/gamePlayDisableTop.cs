using KiClash.Engine.Scene;

namespace KiClash.Game.Battle;

/// <summary>Hides the menu's gold bar while the battle display is up.</summary>
public sealed class gamePlayDisableTop : Behaviour
{
    public SceneObject? top;

    protected override void OnEnable() => top?.SetActive(false);

    protected override void OnDisable()
    {
        if (top is { IsDestroyed: false })
        {
            top.SetActive(true);
        }
    }
}
