using KiClash.Engine.Scene;

namespace KiClash.Game.Rewards.Gift;

/// <summary>The date checker on the home screen: each time the home comes up it runs the daily reset on a new day and shows its badge.</summary>
public sealed class getDateTime : Behaviour
{
    /// <summary>The new-day badge, shown when this showing found a new day.</summary>
    public SceneObject? objNewDay;

    public bool foundNewDay { get; private set; }

    protected override void OnEnable()
    {
        foundNewDay = DailyReset.check();
        objNewDay?.SetActive(foundNewDay);
        RewardBadges.ins?.refresh();
    }
}
