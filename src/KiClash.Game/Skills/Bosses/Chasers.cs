/*
 * Boss scenes that pursue a target found by name. Switching one on runs OnEnable, which looks the
 * target up and starts the timed steps; once those set isRun, Tick moves the object a little on
 * each update, called from BossScene.Update. At the end the scene is put back in its starting
 * place and switched off, so that switching it on again replays it. The lists, names and home come
 * from wire, which has to run before the first use.
 */
using System.Collections;
using System.Numerics;
using KiClash.Engine.Audio;
using KiClash.Engine.Scene;
using KiClash.Engine.Timing;
using KiClash.Engine.Tweening;

namespace KiClash.Game.Skills.Bosses;

/// <summary>A body that drops in, chases the hero and bursts in two stages.</summary>
public class Skill3DeathSnail : BossScene
{
    public List<SceneObject> listObj1 = [];
    public List<SceneObject> listObj2 = [];
    public SceneObject? target;
    public bool isRun;
    public string nameTarget = string.Empty;
    public SceneObject? _parent;

    /// <summary>
    /// Where the body rests under its home between uses, as a local offset.
    /// </summary>
    public static readonly Vector2 HomePosition = new(0f, 9f);

    public override void wire(BossSceneParts parts)
    {
        listObj1 = parts.list("listObj1");
        listObj2 = parts.list("listObj2");
        nameTarget = parts.text("nameTarget");
        _parent = parts.home;
    }

    protected override void OnEnable()
    {
        target = findTarget(nameTarget);
        StartSequence(run());
    }

    protected override void Tick()
    {
        if (isRun)
        {
            // The step is per update and not scaled by time. It cannot overshoot: a target 0.1
            // away is reached exactly, and without a target the body stays put.
            stepTowards(target, 0.25f);
        }
    }

    /// <summary>
    /// The waits add up from the moment of switching on: the chase starts at 0.75 s, the first
    /// burst shows at 1.5 s, the second at 2.5 s, and the body goes home at 3.5 s. It keeps chasing
    /// through both bursts, and the enemy's time factor plays no part.
    /// </summary>
    private IEnumerator run()
    {
        yield return Wait.Seconds(0.75f);
        isRun = true;
        yield return Wait.Seconds(0.75f);
        showAll(listObj1, true);
        yield return Wait.Seconds(1f);
        showAll(listObj2, true);
        yield return Wait.Seconds(1f);
        isRun = false;
        BossPieces.hideAttached(Object, listObj1.Concat(listObj2));
        goHome(_parent, HomePosition);
    }
}

/// <summary>A chaser that bursts in four stages, on the enemy's quickened clock.</summary>
public class SkillBeerus : BossScene
{
    public List<SceneObject> listObj1 = [];
    public List<SceneObject> listObj2 = [];
    public List<SceneObject> listObj3 = [];
    public List<SceneObject> listObj4 = [];
    public SceneObject? target;
    public bool isRun;
    public string nameTarget = string.Empty;

    /// <summary>
    /// The local resting place, read in wire before any chase has moved the object, and restored
    /// after each use.
    /// </summary>
    private Vector3 _start;

    public override void wire(BossSceneParts parts)
    {
        listObj1 = parts.list("listObj1");
        listObj2 = parts.list("listObj2");
        listObj3 = parts.list("listObj3");
        listObj4 = parts.list("listObj4");
        nameTarget = parts.text("nameTarget");
        _start = Object.LocalPosition;
    }

    protected override void OnEnable()
    {
        target = findTarget(nameTarget);
        StartSequence(run());
    }

    protected override void Tick()
    {
        if (isRun)
        {
            stepTowards(target, 0.25f);
        }
    }

    /// <summary>
    /// With c = 1 the chase starts at 0.75 s, the bursts show at 1.5, 2.5, 3.5 and 4.5 s, and the
    /// scene ends at 6 s. The first wait takes c twice, so it shrinks faster than the others: at c
    /// = 0.8 it is 0.48 s, and the whole scene lasts 4.68 s.
    /// </summary>
    private IEnumerator run()
    {
        yield return Wait.Seconds(0.75f * c * c);
        isRun = true;
        yield return Wait.Seconds(0.75f * c);
        showAll(listObj1, true);
        yield return Wait.Seconds(c);
        showAll(listObj2, true);
        yield return Wait.Seconds(c);
        showAll(listObj3, true);
        yield return Wait.Seconds(c);
        showAll(listObj4, true);
        yield return Wait.Seconds(1.5f * c);
        isRun = false;
        // It never left its home, but it ran: the next use starts from the boss again.
        BossPieces.hideAttached(Object, listObj1.Concat(listObj2).Concat(listObj3).Concat(listObj4));
        Object.LocalPosition = _start;
        Object.SetActive(false);
    }
}

/// <summary>A flier that chases the hero and drops a clutch of balls; each use sends them the other way.</summary>
public class SkillStork : BossScene
{
    public SceneObject? target;
    public bool isRun;
    public string nameTarget = string.Empty;
    public List<SceneObject> listBall = [];
    /// <summary>
    /// Seconds from switching on to the end, not from the drop; this default holds when the
    /// template gives no value.
    /// </summary>
    public float timeAlive = 4f;
    public AudioSource? _souce;
    public string clip = string.Empty;
    /// <summary>
    /// Counts the uses and is raised before anything else happens, so it reads 1 during the first.
    /// </summary>
    public int num;

    /// <summary>The last stork built; the balls read its use counter.</summary>
    public static SkillStork? ins;

    private Vector3 _start;

    public override void wire(BossSceneParts parts)
    {
        ins = this;
        nameTarget = parts.text("nameTarget");
        listBall = parts.list("listBall");
        timeAlive = parts.value("timeAlive", timeAlive);
        clip = parts.text("clip");
        _souce = GetComponent<AudioSource>();
        _start = Object.LocalPosition;
    }

    protected override void OnEnable()
    {
        num++;
        target = findTarget(nameTarget);
        // The chase gets a one-second lead over the balls, which show at 1.5 s.
        Invoke(() => isRun = true, 0.5f);
        StartSequence(run());
    }

    protected override void Tick()
    {
        if (isRun)
        {
            stepTowards(target, 0.25f);
        }
    }

    private IEnumerator run()
    {
        yield return Wait.Seconds(1.5f);
        if (GameSave.isSoundON && _souce is not null && clip.Length > 0)
        {
            _souce.Clip = clip;
            _souce.Play();
        }

        showAll(listBall, true);
        // The 1.5 s already waited is part of the lifetime: with 4 s, the balls stay out for 2.5
        // s.
        yield return Wait.Seconds(timeAlive - 1.5f);
        foreach (var ball in listBall)
        {
            ball.SetActive(false);
            // Back to the middle of their parent for the next drop; Z is kept so their depth does
            // not change.
            ball.LocalPosition = new Vector3(0f, 0f, ball.LocalPosition.Z);
        }

        // The flight ends over the hero; the next use starts from the boss again.
        Object.LocalPosition = _start;
        Object.SetActive(false);
    }
}

/// <summary>A beam thrower that closes in, opens fire and sweeps up or down.</summary>
public class Skill3WiteOut : BossScene
{
    public SceneObject? target;
    public bool isRun;
    public string nameTarget = string.Empty;
    public SceneObject? transThis;
    public SceneObject? _parent;
    public float radianTop = 30f;
    public float radianBottom = -30f;
    public float timeAlive = 5f;
    public List<SceneObject> listChild = [];

    public static readonly Vector2 HomePosition = new(0f, 5f);

    /// <summary>The last sweep chosen: 0 towards <see cref="radianTop"/>, 1 towards <see cref="radianBottom"/>.</summary>
    public int sweep { get; private set; }

    public override void wire(BossSceneParts parts)
    {
        nameTarget = parts.text("nameTarget");
        transThis = Object;
        _parent = parts.home;
        radianTop = parts.value("radianTop", radianTop);
        radianBottom = parts.value("radianBottom", radianBottom);
        timeAlive = parts.value("timeAlive", timeAlive);
        listChild = parts.list("listChild");
    }

    /// <summary>
    /// The steps are all timed from this moment: chase at 0.5 s, children on at 1.5 s, turning from
    /// 2 s to 4 s, and home at timeAlive.
    /// </summary>
    protected override void OnEnable()
    {
        target = findTarget(nameTarget);
        detach();
        // goHome switches off the first two children at most, so the others are hidden here before
        // a new use.
        showAll(listChild, false);
        Invoke(() => isRun = true, 0.5f);
        Invoke(() => showAll(listChild, true), 1.5f);
        sweep = GameRandom.range(0, 2);
        // The angle is settled now and captured by the tween that starts two seconds later.
        var to = sweep == 0 ? radianTop : radianBottom;
        Invoke(() => World.Tweens.Value(0f, to, 2f, v => Object.LocalRotation = v, Ease.OutQuad, owner: Object), 2f);
        Invoke(goHome, timeAlive);
    }

    protected override void Tick()
    {
        if (isRun)
        {
            stepTowards(target, 0.15f);
        }
    }

    /// <summary>
    /// Unlike the inherited goHome with arguments, this one also hides the beams, stops the turn
    /// and straightens the object.
    /// </summary>
    private void goHome()
    {
        for (var i = 0; i < Math.Min(2, listChild.Count); i++)
        {
            listChild[i].SetActive(false);
        }

        // The turn has to stop before the rotation is reset, or a tween still running would write
        // its angle over the 0. That happens when timeAlive is under 4 s.
        World.Tweens.CancelFor(Object);
        reattach(_parent, HomePosition);
        Object.LocalRotation = 0f;
        Object.SetActive(false);
    }
}
