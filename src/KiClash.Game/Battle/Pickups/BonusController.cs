using System.Collections;
using System.Numerics;
using KiClash.Engine.Scene;
using KiClash.Engine.Timing;

namespace KiClash.Game.Battle.Pickups;

/// <summary>
/// Sends the pickups across the arena while a fight lasts: a wave of random items now and then,
/// the gold coin on its own beat, and a pearl on a slower one. Every item is one of a fixed set
/// of objects that cycle between hidden and drifting.
/// </summary>
public sealed class BonusController : Behaviour
{
    public static BonusController? ins;

    /// <summary>Lane heights; the first three are used.</summary>
    public List<float> listYRandom = [];

    /// <summary>Seconds between waves of random items.</summary>
    public float timeCallBonusItem = 10f;

    /// <summary>
    /// Seconds between gold drops: a coin comes as soon as the last one has faded (a coin lives
    /// 3 s), so a match's gold pays for the transformation levels its ladder asks for by then.
    /// </summary>
    public float timeCallBonusGold = 3.2f;

    /// <summary>The random items, each with a <see cref="Bonus"/>.</summary>
    public List<SceneObject> listBonus = [];

    /// <summary>The gold coin: a <see cref="Bonus"/> of kind 5 that is never random.</summary>
    public SceneObject? objBonusGold;

    /// <summary>Kind of the last random item picked; 0 before the first.</summary>
    public int val1;

    /// <summary>The pearl the arena shows now and then; none when absent.</summary>
    public SceneObject? objPearl;

    /// <summary>Seconds between pearls; 0 or less shows none.</summary>
    public float timeCallPearl = 23f;

    /// <summary>Seconds after the start of a wave at which its first item shows; the next follow a second apart.</summary>
    public const float firstItemAfter = 1.5f;

    public const int laneCount = 3;

    protected override void Awake() => ins = this;

    protected override void OnDestroy()
    {
        if (ins == this)
        {
            ins = null;
        }
    }

    // The panel may have been hidden with items in mid-flight: their expiry went with it, so a
    // new match would show them hanging in the air.
    protected override void OnEnable() => hideAll();

    /// <summary>Starts the drop loops; called once per match when the fighting starts.</summary>
    public void runCall()
    {
        if (GameSave.endGame)
        {
            return;
        }

        Object.SetActive(true);
        StopAllSequences();
        StartSequence(itemLoop());
        StartSequence(goldLoop());
        if (objPearl is not null && timeCallPearl > 0)
        {
            StartSequence(pearlLoop());
        }
    }

    /// <summary>Hides the controller with everything it drops.</summary>
    public void destroy() => Object.SetActive(false);

    private IEnumerator itemLoop()
    {
        while (true)
        {
            yield return Wait.Seconds(timeCallBonusItem);
            if (GameSave.endGame)
            {
                yield break;
            }

            for (var i = 0; i < listBonus.Count; i++)
            {
                StartSequence(showItem(listBonus[i], firstItemAfter + i));
            }
        }
    }

    private IEnumerator showItem(SceneObject item, float after)
    {
        yield return Wait.Seconds(after);
        item.SetActive(true);
        item.LocalPosition = new Vector3(item.LocalPosition.X, lane(GameRandom.range(0, laneCount)), item.LocalPosition.Z);
    }

    private IEnumerator goldLoop()
    {
        while (true)
        {
            yield return Wait.Seconds(timeCallBonusGold);
            if (GameSave.endGame)
            {
                yield break;
            }

            objBonusGold?.SetActive(true);
        }
    }

    private IEnumerator pearlLoop()
    {
        while (true)
        {
            yield return Wait.Seconds(timeCallPearl);
            if (GameSave.endGame)
            {
                yield break;
            }

            if (objPearl is { ActiveSelf: false })
            {
                objPearl.LocalPosition = new Vector3(objPearl.LocalPosition.X, lane(GameRandom.range(0, laneCount)), objPearl.LocalPosition.Z);
                objPearl.SetActive(true);
            }
        }
    }

    private float lane(int k) => k < listYRandom.Count ? listYRandom[k] : 0f;

    private void hideAll()
    {
        foreach (var item in listBonus)
        {
            item.GetComponent<Bonus>()?.reset();
        }

        objBonusGold?.GetComponent<Bonus>()?.reset();
        objPearl?.GetComponent<PearStar>()?.reset();
    }
}
