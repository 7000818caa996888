using KiClash.Engine.Scene;

namespace KiClash.Game.Battle;

/// <summary>Drops the pickups that drift across the arena during a fight.</summary>
public sealed class BonusController : Behaviour
{
    public static BonusController? ins;

    protected override void Awake() => ins = this;

    protected override void OnDestroy()
    {
        if (ins == this)
        {
            ins = null;
        }
    }

    /// <summary>Starts the drops when a fight begins.</summary>
    public void runCall()
    {
    }
}
