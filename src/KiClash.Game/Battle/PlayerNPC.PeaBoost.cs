using KiClash.Engine.Timing;

namespace KiClash.Game.Battle;

// The blue pea's lift: for a while the default shot hits twice as hard, then it is back to what it was.
public partial class PlayerNPC
{
    /// <summary>Seconds the blue pea strengthens the default shot.</summary>
    public const float PEA_BOOST_SECONDS = 10f;

    /// <summary>The default shot's damage is multiplied by this while the boost lasts.</summary>
    public const int PEA_BOOST_FACTOR = 2;

    private Sequence? _peaBoost;

    /// <summary>True while a blue pea strengthens the default shot.</summary>
    public bool isPeaBoosted => _peaBoost is { IsRunning: true };

    /// <summary>
    /// Starts, or starts over, the boost. The shot's damage is raised where it is fired rather
    /// than by changing the level's figures, so a transformation during the boost, which reads
    /// the figures afresh, neither loses the boost nor keeps it for good.
    /// </summary>
    private void boostDefaultShot()
    {
        StopSequence(_peaBoost);
        _peaBoost = Invoke(static () => { }, PEA_BOOST_SECONDS);
    }

    /// <summary>What the next default shot carries: the default attack's damage, raised while a blue pea lasts.</summary>
    public int defaultShotDamage()
    {
        var damage = LIST_INFO_SKILL[0].damage;
        return isPeaBoosted ? damage * PEA_BOOST_FACTOR : damage;
    }
}
