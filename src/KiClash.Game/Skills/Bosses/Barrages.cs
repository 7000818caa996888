using System.Collections;
using System.Numerics;
using KiClash.Engine.Animation;
using KiClash.Engine.Scene;
using KiClash.Engine.Timing;

namespace KiClash.Game.Skills.Bosses;

/// <summary>A barrage set up at a point of the arena: its pieces appear one after another.</summary>
public class Skill1Omega : BossScene
{
    public SceneObject? parent;
    public float x;
    public float y;
    public SceneObject? transThis;
    public List<SceneObject> listGO = [];
    public bool isParent = true;

    public override void wire(BossSceneParts parts)
    {
        parent = parts.home;
        x = parts.value("x", 0f);
        y = parts.value("y", 0f);
        listGO = parts.list("listGO");
        isParent = parts.value("isParent", 1f) != 0f;
    }

    protected override void OnEnable()
    {
        transThis = Object;
        detach();
        Object.Position = new Vector3(x, y, Object.Position.Z);
        StartSequence(pieces());
        StartSequence(end());
    }

    private IEnumerator pieces()
    {
        yield return Wait.Seconds(0.5f * c);
        for (var i = 0; i < listGO.Count; i++)
        {
            if (i > 0)
            {
                yield return Wait.Seconds(0.35f * c);
            }

            listGO[i].SetActive(true);
        }
    }

    private IEnumerator end()
    {
        if (isParent)
        {
            yield return Wait.Seconds(4.5f);
            BossPieces.hideAttached(Object, listGO);
            goHome(parent, Vector2.Zero);
            yield break;
        }

        yield return Wait.Seconds(4f * c);
        reattach(parent, Vector2.Zero);
    }
}

/// <summary>A barrage whose first piece comes at once, the others 0.35 × c s apart.</summary>
public class Skill2Beerus : BossScene
{
    public SceneObject? parent;
    public float x;
    public float y;
    public SceneObject? transThis;
    public List<SceneObject> listGO = [];

    public override void wire(BossSceneParts parts)
    {
        parent = parts.home;
        x = parts.value("x", 0f);
        y = parts.value("y", 0f);
        listGO = parts.list("listGO");
    }

    protected override void OnEnable()
    {
        transThis = Object;
        detach();
        Object.Position = new Vector3(x, y, Object.Position.Z);
        for (var i = 0; i < listGO.Count; i++)
        {
            var piece = listGO[i];
            Invoke(() => piece.SetActive(true), i * 0.35f * c);
        }

        Invoke(() =>
        {
            BossPieces.hideAttached(Object, listGO);
            goHome(parent, Vector2.Zero);
        }, 3.5f);
    }
}

/// <summary>Projectiles released from the boss one a second, starting half a second in.</summary>
public class SkillPhiLao : BossScene
{
    public List<SkillEnemy> listSkill = [];

    public override void wire(BossSceneParts parts) => listSkill = parts.list<SkillEnemy>("listSkill");

    protected override void OnEnable()
    {
        for (var i = 0; i < listSkill.Count; i++)
        {
            var shot = listSkill[i];
            Invoke(() => fire(shot), i + 0.5f);
        }

        // The projectiles fly on their own once released; the holder steps aside so the boss can use it again.
        Invoke(() => Object.SetActive(false), listSkill.Count + 0.5f);
    }
}

/// <summary>Five throws in a quickening-then-slowing rhythm, each carrying the light skill's damage.</summary>
public class SkillZamasu : BossScene
{
    public List<SkillEnemy> listGO = [];
    public int damage;

    private static readonly float[] Waits = [0.15f, 0.25f, 0.35f, 0.45f, 1.25f];

    public override void wire(BossSceneParts parts) => listGO = parts.list<SkillEnemy>("listGO");

    protected override void OnEnable()
    {
        damage = GameSave.dame1Enemy;
        StartSequence(run());
    }

    private IEnumerator run()
    {
        for (var i = 0; i < Waits.Length; i++)
        {
            give(i < listGO.Count ? fire(listGO[i]) : null, damage);

            yield return Wait.Seconds(Waits[i]);
        }

        Object.SetActive(false);
    }
}

/// <summary>A pack of seven released from a gate that closes behind them.</summary>
public class SkillOmega : BossScene
{
    public List<SkillEnemy> listSkill = [];
    public List<Animator> listAnimator = [];
    public int dame;
    public SceneObject? parent;

    /// <summary>The order the pack leaves the gate; projectile 1 comes last.</summary>
    public static readonly int[] Order = [0, 6, 5, 4, 3, 2];

    public override void wire(BossSceneParts parts)
    {
        listSkill = parts.list<SkillEnemy>("listSkill");
        listAnimator = parts.list<Animator>("listSkill");
        parent = Object;
    }

    protected override void OnEnable()
    {
        dame = GameSave.damae3Enemy;
        parent?.GetComponent<Animator>()?.Play("open");
        StartSequence(run());
    }

    private IEnumerator run()
    {
        foreach (var i in Order)
        {
            launch(i);
            yield return Wait.Seconds(0.5f * c);
        }

        launch(1);
        yield return Wait.Seconds(c);
        parent?.GetComponent<Animator>()?.Play("close");
        yield return Wait.Seconds(c);
        parent?.SetActive(false);
    }

    private void launch(int i)
    {
        give(i < listSkill.Count ? fire(listSkill[i]) : null, dame);

        if (i < listAnimator.Count)
        {
            listAnimator[i].Play("run");
        }
    }
}

/// <summary>Shared handling of scene pieces.</summary>
internal static class BossPieces
{
    /// <summary>Switches off the pieces still inside the scene, so the next use starts with them hidden; pieces in flight finish by themselves.</summary>
    public static void hideAttached(SceneObject scene, IEnumerable<SceneObject> pieces)
    {
        foreach (var o in pieces)
        {
            if (isInside(o, scene))
            {
                o.SetActive(false);
            }
        }
    }

    public static bool isInside(SceneObject o, SceneObject scene)
    {
        for (var p = o.Parent; p is not null; p = p.Parent)
        {
            if (p == scene)
            {
                return true;
            }
        }

        return false;
    }
}
