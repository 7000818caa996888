using System.Collections;
using System.Numerics;
using KiClash.Engine.Input;
using KiClash.Engine.Scene;
using KiClash.Engine.Timing;
using KiClash.Engine.UI;

namespace KiClash.Game.Tutorial;

/// <summary>
/// Walks a new player through the battle's controls, one step at a time: each step points a ring
/// and an arrow at the button to press (or at the hero, to move), names its key, and waits until
/// the player has done it. SKIP is always there; Esc asks first. Finishing or skipping marks the
/// practice done, so it opens by itself only once; PROFILE can open it again.
/// </summary>
public sealed class PracticeGuide : Behaviour
{
    public const float NICE_SHOWN = 0.9f;
    public const float MOVE_DISTANCE = 1.5f;

    public static PracticeGuide? ins { get; private set; }

    /// <summary>Set by the host: open the practice on a first start (not in tests or trial runs).</summary>
    public static bool openOnFirstStart;

    public SceneObject? fighters;
    public PlayerNPCTutorial? hero;
    public SceneObject? enemy;
    public Image? avatar;
    public Text? txtName;
    public Text? txtSsj;
    public Text? txtStep;
    public Image? imgHp;
    public Image? imgMana;
    public Button? btnShot;
    public Button? btnPalms;
    public Button? btnSsj;
    public Button? btnKaioken;
    public Button? btnBeam;
    public Button? btnDragon;
    public Button? btnBean;
    public Button? btnKeep;
    public SceneObject? note;
    public Text? txtLine;
    public Text? txtHint;
    public Text? txtNice;
    public SceneObject? pointer;
    public Image? ring;
    public Image? arrow;
    public SceneObject? askSkip;
    public SceneObject? donePanel;

    /// <summary>The step on show, 0 to <see cref="Steps"/> − 1; equal to the count once all are done.</summary>
    public int step;

    private readonly List<(SceneObject Root, bool Active)> _hidden = [];
    private Vector3 _heroStart;
    private int _seenAtStep;
    private bool _advancing;
    private float _pulse;
    private double _askedAt = -1;
    private double _askClosedAt = -1;

    /// <summary>What each step asks, the key that does it, and the button it points at (none: the hero).</summary>
    public static readonly (string Line, string Hint)[] Steps =
    [
        ("Move your fighter around the arena.", "Hold the arrow keys, or drag on the left half"),
        ("Fire a Ki shot at the enemy.", "Press J or tap the ring"),
        ("Throw a storm of palms.", "Press K or tap the ring"),
        ("Rush in with Kaioken.", "Press U or tap the ring"),
        ("Fire the Kamejoko beam.", "Press I or tap the ring"),
        ("Call the dragon.", "Press O or tap the ring"),
        ("Transform: every level makes you stronger.", "Press L or tap the ring"),
        ("Eat a heal bean to refill your HP and Ki.", "Press N or tap the ring"),
    ];

    protected override void Awake() => ins = this;

    protected override void OnDestroy()
    {
        if (ins == this)
        {
            ins = null;
        }
    }

    /// <summary>Opens the practice over everything else, with a fresh fighter of the chosen hero.</summary>
    public void open()
    {
        KiClash.Engine.Diagnostics.Log.Debug("practice: opened");
        hideMenus();
        Object.SetActive(true);
        spawn();
        step = 0;
        _advancing = false;
        askSkip?.SetActive(false);
        donePanel?.SetActive(false);
        txtNice?.Object.SetActive(false);
        GameSave.isMove = true;
        GameSave.pauseGame = false;
        World.Clock.TimeScale = 1;
        showStep();
    }

    /// <summary>SKIP, or Skip in the Esc question: the practice counts as done.</summary>
    public void skip() => close();

    public void keepPractising()
    {
        // The Esc that opened the question is still down in that frame: it must not answer it too.
        if (World.Clock.Time == _askedAt)
        {
            return;
        }

        askSkip?.SetActive(false);
        _askClosedAt = World.Clock.Time;
    }

    /// <summary>The closing panel's button.</summary>
    public void finish() => close();

    protected override void Update()
    {
        if (hero is null)
        {
            return;
        }

        txtSsj!.Value = "Lv " + hero.numSSJ;
        placePointer();
        if (askSkip is { ActiveSelf: true } || donePanel is { ActiveSelf: true })
        {
            return;
        }

        // The Esc that answered "Keep practising" in this frame does not ask again.
        if (World.Input.GetKeyDown(Key.Escape) && World.Clock.Time != _askClosedAt)
        {
            _askedAt = World.Clock.Time;
            askSkip?.SetActive(true);
            return;
        }

        if (!_advancing && step < Steps.Length && done(step))
        {
            StartSequence(advance());
        }
    }

    /// <summary>True once the player has done what step <paramref name="n"/> asks.</summary>
    public bool done(int n)
    {
        if (hero is null)
        {
            return false;
        }

        return n switch
        {
            0 => Vector3.Distance(hero.Object.Position, _heroStart) >= MOVE_DISTANCE,
            1 => hero.shots > 0,
            2 => hero.palms > 0,
            3 => hero.kaiokens > 0,
            4 => hero.beams > 0,
            5 => hero.dragons > 0,
            6 => hero.transformations > 0,
            7 => hero.beans > 0,
            _ => false,
        };
    }

    private IEnumerator advance()
    {
        _advancing = true;

        // The praise takes the hint's place on the step's plate, clear of the fighters.
        txtHint?.Object.SetActive(false);
        txtNice?.Object.SetActive(true);
        yield return Wait.Seconds(NICE_SHOWN);
        txtNice?.Object.SetActive(false);
        txtHint?.Object.SetActive(true);
        step++;
        _advancing = false;
        if (step >= Steps.Length)
        {
            pointer?.SetActive(false);
            arrow?.Object.SetActive(false);
            note?.SetActive(false);
            donePanel?.SetActive(true);
            yield break;
        }

        showStep();
    }

    private void showStep()
    {
        var (line, hint) = Steps[step];
        txtLine!.Value = line;
        txtHint!.Value = hint;
        txtStep!.Value = $"PRACTICE  {step + 1} / {Steps.Length}";
        note?.SetActive(true);
        pointer?.SetActive(true);
        _seenAtStep = step;
        placePointer();
    }

    /// <summary>The button step <paramref name="n"/> points at; null for the moving step.</summary>
    public Button? buttonOf(int n) => n switch
    {
        1 => btnShot,
        2 => btnPalms,
        3 => btnKaioken,
        4 => btnBeam,
        5 => btnDragon,
        6 => btnSsj,
        7 => btnBean,
        _ => null,
    };

    // The ring follows its button wherever the layout puts it; on the moving step it circles the
    // hero. The arrow bobs above the ring so the eye finds it.
    private void placePointer()
    {
        if (pointer is null || ring is null || arrow is null || step >= Steps.Length)
        {
            return;
        }

        _pulse += World.Clock.UnscaledDeltaTime;
        Vector2 at;
        float size;
        if (buttonOf(step) is { } button && button.Object.GetComponent<Image>() is { } face)
        {
            at = face.CanvasRect.Center;
            size = face.Size.X + 40;
        }
        else if (hero?.bodyCollider is { } body)
        {
            at = World.Camera.WorldToScreen(body.WorldCenter);
            size = MathF.Max(body.Bounds.Size.Y * World.Camera.PixelsPerUnit * 1.15f, 160);
        }
        else
        {
            return;
        }

        pointer.LocalPosition = new Vector3(at, 0);
        ring.Size = new Vector2(size, size);

        // Moving has no button: the ring round the hero says enough, and an arrow would land on the plates.
        arrow.Object.SetActive(buttonOf(step) is not null && pointer.ActiveSelf);
        var bob = MathF.Sin(_pulse * 5f) * 8f;
        arrow.Object.LocalPosition = new Vector3(at.X, at.Y - (size / 2) - 24 + bob, 0);
    }

    private void spawn()
    {
        if (fighters is null)
        {
            return;
        }

        if (hero is not null && !hero.Object.IsDestroyed)
        {
            World.DestroyImmediate(hero.Object);
        }

        var type = GameSave.getTypeHero() == DEFINE.VEGETA ? DEFINE.VEGETA : DEFINE.SONGOKU;
        var body = Battle.Templates.HeroTemplate.Build(World, type, fighters, tutorial: true);
        body.Position = GameController.heroStart;
        hero = body.GetComponent<PlayerNPCTutorial>();
        if (hero is not null)
        {
            hero.heroSuffix = type == DEFINE.VEGETA ? "_VGT" : "_SGK";
            hero.numSSJ = PracticePanelBuilder.START_SSJ;
            hero.lvRecupMana = 0;
            hero.namePlayer = "SSJ" + hero.numSSJ + hero.heroSuffix;
            hero.imgHpPlayer = imgHp;
            hero.imgManaPlayer = imgMana;
            hero.targetKaioken = Object.Find("Arena/" + Skill.NAME_TARGET_KAIOKEN);
            hero.targetKamejoko = Object.Find("Arena/" + SkillKamejoko.NAME_TARGET);
            hero.targetManySkill = Object.Find("Arena/_target_manySkill");
            hero.readData();
        }

        // The enemy is made the first time the practice opens, not with the scene: its data file is
        // read then, like a match's, and a broken one leaves the practice without a target only.
        if (enemy is null || enemy.IsDestroyed)
        {
            try
            {
                enemy = PracticeEnemy.Build(World, fighters);
            }
            catch (Battle.Templates.EnemyTemplateException e)
            {
                KiClash.Engine.Diagnostics.Log.Error($"practice: no enemy to aim at: {e.Message}");
            }
        }

        _heroStart = body.Position;
        if (avatar is not null)
        {
            avatar.Sprite = "AvatarPlay_" + type + "/" + PracticePanelBuilder.START_SSJ;
        }

        if (txtName is not null)
        {
            txtName.Value = GameSave.getNameCharacter();
        }
    }

    private void close()
    {
        GameSave.WritePlayerPrefebsString(DEFINE.DONE_TUT_PRACTICE, "YES");
        if (hero is not null && !hero.Object.IsDestroyed)
        {
            World.DestroyImmediate(hero.Object);
        }

        hero = null;
        Object.SetActive(false);
        restoreMenus();
    }

    // While the practice shows, every other screen is put away (its keys would answer too) and
    // comes back as it was when the practice ends.
    private void hideMenus()
    {
        _hidden.Clear();
        foreach (var root in World.Roots.ToList())
        {
            if (root != Object && root.GetComponent<Canvas>() is not null && root.ActiveSelf)
            {
                _hidden.Add((root, true));
                root.SetActive(false);
            }
        }
    }

    private void restoreMenus()
    {
        foreach (var (root, active) in _hidden)
        {
            if (!root.IsDestroyed)
            {
                root.SetActive(active);
            }
        }

        _hidden.Clear();
    }
}
