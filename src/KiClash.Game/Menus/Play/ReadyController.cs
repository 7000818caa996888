using System.Globalization;
using System.Numerics;
using KiClash.Engine.Animation;
using KiClash.Engine.Diagnostics;
using KiClash.Engine.Scene;
using KiClash.Engine.UI;

namespace KiClash.Game.Menus.Play;

/// <summary>
/// The ready panel: the mode, the level and the portraits of its enemies, and the start of the
/// match. Each showing lists the level's names afresh.
/// </summary>
public sealed class ReadyController : Behaviour
{
    /// <summary>Seconds between the start button and the battle panel, with the loading cover up.</summary>
    public const float openDelay = 0.15f;

    public static ReadyController? ins;

    public List<string> listEnemy = [];

    public string namePath = "AvatarEnemy/";

    /// <summary>One layout per enemy count, 1 to 4.</summary>
    public List<SceneObject> listGO = [];

    public List<Image> list1 = [];

    public List<Image> list2 = [];

    public List<Image> list3 = [];

    public List<Image> list4 = [];

    public Text? txtTitle;

    public Text? txtLevel;

    /// <summary>Names in fight order, for a level with more enemies than the layouts hold.</summary>
    public Text? txtNames;

    public SceneObject? objNames;

    /// <summary>Says why the level cannot be played, in place of the portraits; FIGHT is off meanwhile.</summary>
    public Text? txtProblem;

    public SceneObject? objProblem;

    public Button? btnPlay;

    /// <summary>Why the level on show cannot be played, or null.</summary>
    public string? problem;

    public Image? imgBackground;

    public Image? imgBackgroundLoading;

    public Animator? animatorPlay;

    public BGMController? bgm;

    public int numLevel;

    protected override void Awake() => ins = this;

    protected override void OnDestroy()
    {
        if (ins == this)
        {
            ins = null;
        }
    }

    protected override void OnDisable() => LadderFocus.refresh();

    protected override void OnEnable()
    {
        LadderFocus.refresh();
        var background = UIController.ins?.getSpritesBackground();
        if (!string.IsNullOrEmpty(background))
        {
            if (imgBackground is not null)
            {
                imgBackground.Sprite = background;
            }

            if (imgBackgroundLoading is not null)
            {
                imgBackgroundLoading.Sprite = background;
            }
        }

        animatorPlay?.Play("run");
        (bgm ?? BGMController.ins)?.runAudioReady();
        numLevel = GameSave.levelSelect;

        var advance = GameSave.gameMode;
        var text = World.Resources.LoadText(GameController.levelPath(advance, numLevel)) ?? string.Empty;
        if (txtTitle is not null)
        {
            txtTitle.Value = advance ? "ADVANCE" : "NORMAL";
        }

        if (txtLevel is not null)
        {
            txtLevel.Value = "LEVEL " + numLevel.ToString(CultureInfo.InvariantCulture);
        }

        // Listed afresh each time: shown again without starting or going back, the panel would
        // otherwise name the level's enemies twice.
        listEnemy.Clear();
        listEnemy.AddRange(enemyNames(text));
        problem = UIController.ins?.gameController?.levelProblem(advance, numLevel, GameSave.getTypeHero());
        showLayout(problem is null ? listEnemy.Count : 0);
        showProblem();
    }

    // A level that cannot be played says so here, before FIGHT, rather than in a log the player never sees.
    private void showProblem()
    {
        objProblem?.SetActive(problem is not null);
        if (txtProblem is not null)
        {
            txtProblem.Value = problem is null ? string.Empty : "THIS LEVEL CANNOT BE PLAYED\n\n" + problem + ".";
        }

        if (btnPlay is not null)
        {
            // Gone rather than dead: BACK is the one way on from here.
            btnPlay.Interactable = problem is null;
            btnPlay.Object.SetActive(problem is null);
        }

        if (problem is not null)
        {
            Log.Error(problem);
        }
    }

    protected override void Update()
    {
        if (animatorPlay is { } anim && anim.IsInState("run"))
        {
            var s = 1f + (0.04f * MathF.Sin((float)(World.Clock.UnscaledTime * Math.PI * 2 / 1.2)));
            anim.Object.LocalScale = new Vector3(s, s, 1);
        }
    }

    /// <summary>The names of a level text's entries, in fight order (the part before each ":").</summary>
    public static List<string> enemyNames(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var names = new List<string>();
        foreach (var piece in text.Split('-'))
        {
            var entry = piece.Trim();
            if (entry.Length == 0)
            {
                continue;
            }

            var colon = entry.IndexOf(':', StringComparison.Ordinal);
            names.Add((colon < 0 ? entry : entry[..colon]).Trim());
        }

        return names;
    }

    /// <summary>One line per round: the advance ladder's enemies come in pairs.</summary>
    public static string fightOrder(IReadOnlyList<string> names, bool advance)
    {
        ArgumentNullException.ThrowIfNull(names);
        var step = advance ? 2 : 1;
        var lines = new List<string>();
        for (var i = 0; i < names.Count; i += step)
        {
            lines.Add(((i / step) + 1).ToString(CultureInfo.InvariantCulture) + ".  " + string.Join("  &  ", names.Skip(i).Take(step)));
        }

        return string.Join("\n", lines);
    }

    /// <summary>The slots of the layout for <paramref name="count"/> enemies (1 to 4).</summary>
    public List<Image> slots(int count) => count switch
    {
        1 => list1,
        2 => list2,
        3 => list3,
        4 => list4,
        _ => [],
    };

    private void showLayout(int n)
    {
        for (var i = 0; i < listGO.Count; i++)
        {
            listGO[i].SetActive(i == n - 1);
        }

        var many = n > listGO.Count;
        objNames?.SetActive(many);
        if (txtNames is not null)
        {
            txtNames.Value = many ? fightOrder(listEnemy, GameSave.gameMode) : string.Empty;
        }

        if (n is < 1 or > 4)
        {
            return;
        }

        var pictures = World.Resources.LoadFolder(namePath.TrimEnd('/'));
        var slotList = slots(n);
        for (var i = 0; i < slotList.Count && i < n; i++)
        {
            var slot = slotList[i];
            var name = listEnemy[i];
            var found = pictures.Contains(name, StringComparer.Ordinal);
            slot.Sprite = found ? namePath + name : null;
            slot.Object.SetActive(found);
            if (slot.Object.Parent?.GetComponentInChildren<Text>() is { } label)
            {
                label.Value = name;
            }
        }
    }

    /// <summary>The start button: one more match played, the loading cover, and the battle a moment later.</summary>
    public void play()
    {
        if (problem is not null)
        {
            return;
        }

        var ui = UIController.ins;
        GameSave.addPlayMatch(1);
        listEnemy.Clear();
        Object.SetActive(false);
        ui?.NavigateLoadingFake(true);

        // The ready panel is off by now and its own sequences with it; the menu controller waits.
        ui?.Invoke(openBattle, openDelay);
    }

    private void openBattle()
    {
        var ui = UIController.ins;
        if (ui is null)
        {
            return;
        }

        ui.openMainPlay();
        if (ui.objMainPlay is { ActiveSelf: true })
        {
            return;
        }

        // The match could not open (the reason is in the log): the player gets the panel back
        // instead of a loading cover that never lifts.
        Log.Error($"level {GameSave.levelSelect} could not be opened; back to the ready panel");
        ui.NavigateLoadingFake(false);
        Object.SetActive(true);
    }

    public void back() => listEnemy.Clear();

    public void doneStepPlay() => GameSave.WritePlayerPrefebsString(DEFINE.DONE_TUT_PLAY, "YES");
}
