using System.Collections;
using System.Numerics;
using KiClash.Engine.Animation;
using KiClash.Engine.Diagnostics;
using KiClash.Engine.Physics;
using KiClash.Engine.Scene;
using KiClash.Engine.Timing;

namespace KiClash.Game.Skills.Bosses;

/// <summary>A portal that swaps the boss's projectiles to one exit and the next to the other, all match long.</summary>
public class Skill2Baby : BossScene
{
    public List<SceneObject> listGO = [];
    public int num;

    public override void wire(BossSceneParts parts) => listGO = parts.list("listGO");

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Tag != SkillEnemy.TAG || !Object.ActiveInHierarchy)
        {
            return;
        }

        var shot = other.Object.GetComponentInParent<SkillEnemy>();
        var n = num++;
        if (shot is null)
        {
            return;
        }

        var exitIndex = n % 2 == 0 ? 0 : 2;
        Invoke(() =>
        {
            shot.Object.LocalScale = new Vector3(0.6f, 0.6f, shot.Object.LocalScale.Z);
            if (exitIndex < listGO.Count)
            {
                var exit = listGO[exitIndex].Position;
                shot.Object.Position = new Vector3(exit.X, exit.Y, shot.Object.Position.Z);
            }
        }, 0.15f * c);
    }
}

/// <summary>A portal over the hero's column that catches the boss's projectiles and relays three of them through warned exits.</summary>
public class Skill3Janembar : BossScene
{
    public List<SceneObject> listGO = [];
    public List<SceneObject> listReady = [];
    public SceneObject? _parent;
    public SceneObject? thisTrans;
    public int num;
    public SceneObject? objPortParent;

    /// <summary>The boss's own projectiles the scene sends at its portal; they are what it catches.</summary>
    public List<SkillEnemy> listFeed = [];

    public static readonly Vector2 Point = new(-7f, 1.5f);

    // A swallowed shot sits shrunk in the portal and may touch it again: it counts once per use.
    private readonly HashSet<SkillEnemy> _caught = [];

    // Exit, first wait, and whether the collider goes off at the catch: for the first three catches.
    private static readonly (int Exit, float Wait, bool Off)[] Relays = [(0, 0.5f, false), (2, 0.75f, false), (1, 0.75f, true)];

    public override void wire(BossSceneParts parts)
    {
        listGO = parts.list("listGO");
        listReady = parts.list("listReady");
        _parent = parts.home;
        objPortParent = parts.one("objPortParent");
        listFeed = parts.list<SkillEnemy>("listFeed");
    }

    protected override void OnEnable()
    {
        thisTrans = Object;
        detach();
        Object.Position = new Vector3(Point, Object.Position.Z);
        Object.LocalScale = new Vector3(0.3f, 0.3f, Object.LocalScale.Z);
        num = 0;
        _caught.Clear();
        showAll(listReady, false);
        Invoke(() => objPortParent?.SetActive(true), 0.95f * c);
        Invoke(goHome, 6f * c);
        Invoke(() =>
        {
            if (num == 0)
            {
                goHome();
            }
        }, 1.5f);
        for (var i = 0; i < listFeed.Count; i++)
        {
            var feed = listFeed[i];
            Invoke(() => aimFeed(feed), 0.1f + (0.25f * i));
        }
    }

    private void aimFeed(SkillEnemy feed)
    {
        if (fire(feed) is { } shot)
        {
            shot.objTarget = Object;
        }
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Tag != SkillEnemy.TAG || !Object.ActiveInHierarchy)
        {
            return;
        }

        var shot = other.Object.GetComponentInParent<SkillEnemy>();
        if (shot is not null && !_caught.Add(shot))
        {
            return;
        }

        num++;
        if (shot is null || num > Relays.Length)
        {
            return;
        }

        var (exit, wait, off) = Relays[num - 1];
        if (off && shot.circle2D is not null)
        {
            shot.circle2D.Enabled = false;
        }

        StartSequence(relay(shot, exit, wait));
    }

    private IEnumerator relay(SkillEnemy shot, int exit, float t)
    {
        yield return Wait.Seconds(t * c);
        if (exit < listReady.Count)
        {
            listReady[exit].SetActive(true);
        }

        yield return Wait.Seconds(t + 0.5f);
        var o = shot.Object;
        o.LocalScale = new Vector3(-0.5f, 0.5f, o.LocalScale.Z);
        if (exit < listGO.Count)
        {
            var p = listGO[exit].Position;
            o.Position = new Vector3(p.X + 1f, p.Y, o.Position.Z);
        }

        shot.objTarget = objPortParent;
        shot.runWithTarget();
    }

    private void goHome()
    {
        objPortParent?.SetActive(false);
        goHome(_parent, Vector2.Zero);
    }
}

/// <summary>Two gates: the boss's orb sinks into the first and comes out of the second beside the hero.</summary>
public class SkillJaNemBa : BossScene
{
    public SceneObject? hero;
    public SceneObject? parent;
    public List<SceneObject> listCong = [];
    public SceneObject? objControll;

    /// <summary>How long the orb waits in the second gate; a template that names none keeps the long wait.</summary>
    public float releaseDelay = 100f;

    /// <summary>After the release, how long the scene waits for the orb to land before it goes home anyway.</summary>
    public float missTime = 2f;

    private SceneObject? _home;
    private Animator? _bossAnimator;
    private bool _armed;
    private bool _released;
    private string _pose = "attack_3";

    public override void wire(BossSceneParts parts)
    {
        _home = parts.home;
        parent = parts.home?.Parent ?? parts.home;
        listCong = parts.list("listCong");
        objControll = parts.one("objControll");
        releaseDelay = parts.value("releaseDelay", releaseDelay);
        missTime = parts.value("missTime", missTime);
        _bossAnimator = parent?.GetComponent<Animator>();
        _pose = $"attack_{parts.skill}";
        if (objControll is not null)
        {
            objControll.AddComponent<HeroTouchRelay>().onHero = heroTouched;
        }

        if (_bossAnimator is not null)
        {
            // The scene starts while the boss holds its attack pose; the orb goes through when that pose ends.
            _bossAnimator.StateEntered += state =>
            {
                if (_armed && state != _pose)
                {
                    control();
                }
            };
        }
    }

    protected override void OnEnable()
    {
        hero = GameController.instance?.hero ?? World.FindWithTag("Hero");
        _armed = true;
        _released = false;
        if (listCong.Count > 0 && parent is not null)
        {
            var gate = listCong[0];
            gate.SetParent(null, true);
            keepLoose(gate);
            var p = parent.Position;
            gate.Position = new Vector3(p.X - 4f, p.Y + 0.5f, gate.Position.Z);
            gate.SetActive(true);
        }

        if (listCong.Count > 1)
        {
            listCong[1].SetParent(null, true);
            keepLoose(listCong[1]);
        }

        objControll?.SetActive(true);
    }

    /// <summary>The orb sinks into the first gate; a second gate opens beside the hero and lets it out.</summary>
    public void control()
    {
        _armed = false;
        if (objControll is null)
        {
            return;
        }

        objControll.LocalScale = new Vector3(0f, 0f, objControll.LocalScale.Z);
        var orb = objControll.GetComponent<SkillEnemy>();
        if (orb is not null)
        {
            orb.speed = 0f;
        }

        StartSequence(release(orb));
    }

    private IEnumerator release(SkillEnemy? orb)
    {
        yield return Wait.Seconds(1f);
        if (listCong.Count > 1)
        {
            var hp = hero?.Position ?? Vector3.Zero;
            var gate = listCong[1];
            gate.Position = new Vector3(hp.X + 4f, hp.Y, gate.Position.Z);
            gate.SetActive(true);
        }

        yield return Wait.Seconds(releaseDelay);
        if (objControll is not null && listCong.Count > 1)
        {
            objControll.LocalScale = new Vector3(0.75f, 0.75f, objControll.LocalScale.Z);
            objControll.Position = listCong[1].Position;
        }

        if (orb is not null)
        {
            orb.speed = 20f;
        }

        _released = true;
        yield return Wait.Seconds(missTime);
        // The orb missed and flew off: close the gates so the boss can open them again.
        closeGates();
        goHome(_home, Vector2.Zero);
    }

    private void heroTouched()
    {
        if (!Object.ActiveInHierarchy)
        {
            return;
        }

        closeGates();
        Log.Debug("Hit");
        StopAllSequences();
        StartSequence(afterHit());
    }

    private IEnumerator afterHit()
    {
        // The orb bursts on the hero first; then it is back in the boss's hands.
        yield return Wait.Seconds(0.6f);
        var enemy = GameController.instance?.enemy;
        if (objControll is not null && enemy is not null && _home is not null && BossPieces.isInside(_home, enemy))
        {
            objControll.SetParent(_home, false);
            objControll.LocalScale = new Vector3(1.75f, 1.75f, objControll.LocalScale.Z);
        }

        goHome(_home, Vector2.Zero);
    }

    private void closeGates()
    {
        foreach (var gate in listCong)
        {
            gate.SetActive(false);
        }
    }

    /// <summary>True once the orb has left the second gate.</summary>
    public bool released => _released;
}

/// <summary>Laser ports at the arena's right side; the beams between them open half a second after the ports show.</summary>
public class SkillGiantKing : BossScene
{
    public List<SceneObject> listPort = [];
    public List<SceneObject> listLaser = [];
    public float timeAlive = 4f;
    public SceneObject? thisTrans;
    public SceneObject? parent;
    public int damage;

    /// <summary>The last laser gate built; the hero reads its damage when a beam touches.</summary>
    public static SkillGiantKing? ins;

    public static readonly Vector2 Point = new(7f, 0f);

    public override void wire(BossSceneParts parts)
    {
        ins = this;
        listPort = parts.list("listPort");
        listLaser = parts.list("listLaser");
        timeAlive = parts.value("timeAlive", timeAlive);
        damage = (int)parts.value("damage", damage);
        parent = parts.home;
    }

    protected override void OnEnable()
    {
        thisTrans = Object;
        detach();
        Object.Position = new Vector3(Point, Object.Position.Z);
        Invoke(() => showAll(listPort, true), 1f);
        Invoke(() => showAll(listLaser, true), 1.5f);
        Invoke(() =>
        {
            if (Object.ActiveInHierarchy)
            {
                goHome(Vector2.Zero);
            }
        }, timeAlive - 0.5f);
    }

    /// <summary>A beam touched the hero: the gate closes at once.</summary>
    public void hitDone()
    {
        if (Object.ActiveInHierarchy)
        {
            goHome(Vector2.Zero);
        }
    }

    private void goHome(Vector2 local)
    {
        showAll(listPort, false);
        showAll(listLaser, false);
        goHome(parent, local);
    }
}

/// <summary>Tells a scene when its piece touches the hero (the piece's own body hears the contact, the scene does not).</summary>
public sealed class HeroTouchRelay : Behaviour
{
    public Action? onHero;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Tag == "Hero")
        {
            onHero?.Invoke();
        }
    }
}
