/*
 * Runs two boss scenes that take a place in the arena when enabled, show their pieces on a timer
 * and then go home. wire has to run first, because it supplies the home and the pieces that
 * OnEnable works with. Skill2DeathSnail loops through a sequence that lines up with the hero again
 * before a strike shows, while Skill1_Frost holds a fixed point and relies on two delayed calls.
 */
using System.Collections;
using System.Numerics;
using KiClash.Engine.Scene;
using KiClash.Engine.Timing;

namespace KiClash.Game.Skills.Bosses;

/// <summary>Three strikes in turn, each landing where the hero stands at its own moment.</summary>
public class Skill2DeathSnail : BossScene
{
    public List<SceneObject> listGO = [];
    public SceneObject? _parent;
    public Vector2 targetPos;
    public SceneObject? transThis;
    public SceneObject? effect;
    public SceneObject? _hero;
    /// <summary>
    /// Index of the last strike begun, kept between uses: a full run ends at 2, which wraps to 0
    /// for the next one.
    /// </summary>
    public int num = -1;

    public override void wire(BossSceneParts parts)
    {
        listGO = parts.list("listGO");
        _parent = parts.home;
        targetPos = parts.point("targetPos", new Vector2(0f, -0.5f));
        transThis = Object;
        effect = parts.one("effect");
    }

    protected override void OnEnable()
    {
        _hero = GameController.instance?.hero ?? World.FindWithTag("Hero");
        detach();
        moveOverHero();
        StartSequence(strikes());
    }

    private void moveOverHero()
    {
        // With no hero found the scene keeps its own x; the height comes from targetPos.Y either
        // way.
        var x = _hero?.Position.X ?? Object.Position.X;
        Object.Position = new Vector3(x, targetPos.Y, Object.Position.Z);
    }

    private IEnumerator strikes()
    {
        while (true)
        {
            var n = num + 1 > 2 ? 0 : num + 1;
            num = n;
            yield return Wait.Seconds(0.25f);
            moveOverHero();
            effect?.SetActive(true);
            // A list shorter than three leaves strike null, yet the effect and both waits still
            // run, so three rounds take 3 x 1.75 = 5.25 seconds.
            var strike = n < listGO.Count ? listGO[n] : null;
            strike?.SetActive(true);
            yield return Wait.Seconds(1.5f);
            if (strike is not null)
            {
                strike.LocalPosition = new Vector3(0f, 0f, strike.LocalPosition.Z);
                strike.SetActive(false);
            }

            effect?.SetActive(false);
            if (n >= 2)
            {
                break;
            }
        }

        goHome(_parent, Vector2.Zero);
    }
}

/// <summary>A frost point raised mid-arena: its shards appear and fly, then it goes home.</summary>
public class Skill1_Frost : BossScene
{
    public SceneObject? _parent;
    public float timeAlive = 3f;
    public List<SceneObject> listChild = [];
    public SceneObject? thisTransform;

    public static readonly Vector2 Point = new(2.5f, 1.5f);

    public override void wire(BossSceneParts parts)
    {
        _parent = parts.home;
        timeAlive = parts.value("timeAlive", timeAlive);
        listChild = parts.list("listChild");
        thisTransform = Object;
    }

    protected override void OnEnable()
    {
        detach();
        Object.Position = new Vector3(Point, Object.Position.Z);
        Invoke(() => showAll(listChild, true), 0.15f);
        // Both delays count from the enable, so timeAlive has to stay above 0.15 for the shards to
        // show before the scene goes home.
        Invoke(() =>
        {
            BossPieces.hideAttached(Object, listChild);
            goHome(_parent, Vector2.Zero);
        }, timeAlive);
    }
}
