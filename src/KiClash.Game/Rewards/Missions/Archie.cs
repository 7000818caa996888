namespace KiClash.Game.Rewards.Missions;

/// <summary>The trophy list, rebuilt from the table each time so every goal's progress is fresh.</summary>
public class Archie
{
    public List<GameArchie> archies = [];

    public virtual void init() => archies = TASKDEFINE.getListArchie().archies;
}

/// <summary>Today's four daily goals.</summary>
public sealed class DailyArchieClass : Archie
{
    public override void init() => archies = TASKDEFINE.getListArchie_Daily().archies;
}
