using System.Collections;
using System.Globalization;
using KiClash.Engine.Animation;
using KiClash.Engine.Scene;
using KiClash.Engine.Timing;
using KiClash.Engine.UI;

namespace KiClash.Game.Progression;

/// <summary>
/// The transformation screen: the hero tabs, the wheel of levels 1..20 and the panel that
/// describes the level in the wheel's centre, and the sale of the next level for gold. The
/// store is the truth; the screen only shows it and writes a purchase.
/// </summary>
public sealed class TransformController : Behaviour
{
    public const int MaxLevel = 20;
    public const float ResultDelay = 0.2f;
    public const float BoxBlink = 0.15f;

    public static TransformController? ins;

    public int id = 1;

    public int currentSSJ;

    public string nameHero = string.Empty;

    public Player? player;

    public Text? txtHp;

    public Text? txtKi;

    public Text? txtPower;

    public Text? txtLevel;

    public Text? txtPrice;

    public Image? imgHP;

    public Image? imgKI;

    public Image? imgPower;

    public Image? imgLevel;

    public SceneObject? btnUnlock;

    public SceneObject? btnActived;

    public Text? txtRequiredGold;

    public SceneObject? unlockSuccessDialog;

    public Text? textUnlockSuccess;

    public SceneObject? notEnoughtGoldDialog;

    public SceneObject? pleaseDialog;

    public Text? txtPleaseDialog;

    public SceneObject? objChild;

    public Image? imgHero;

    public Image? imgSongoku;

    public Image? imgVetage;

    public Animator? selectHeroAnim;

    public List<TransformBox> listBoxes = [];

    public List<Text> listNameText = [];

    public List<SceneObject> listSelected = [];

    public SceneObject? objBox;

    /// <summary>The level wheel the boxes belong to.</summary>
    public CircularList? wheel;

    /// <summary>The confirmation between the unlock button and the purchase.</summary>
    public SceneObject? confirmPanel;

    /// <summary>The screen's second part (the way on to the skills): it takes no presses while a panel is up over the screen.</summary>
    public CanvasGroup? groupSecond;

    /// <summary>The described level's heading and whether it is bought yet.</summary>
    public Text? txtTitle;

    public Text? txtStatus;

    private Sequence? _blink;

    protected override void Awake() => ins = this;

    protected override void Update()
    {
        if (groupSecond is not null)
        {
            var free = objChild is not { ActiveSelf: false } && confirmPanel is not { ActiveSelf: true };
            groupSecond.Interactable = free;
            groupSecond.BlocksRaycasts = free;
        }
    }

    protected override void OnDisable() => ScreenFocus.leave();

    protected override void OnDestroy()
    {
        if (ins == this)
        {
            ins = null;
        }
    }

    protected override void OnEnable()
    {
        ScreenFocus.enter();
        if (wheel is not null)
        {
            wheel.CellChanged = (cell, item) => refreshBox(cell, item + 1);
            wheel.Centred = (item, cell) => getInfoHero(item + 1, cell);
            wheel.Submitted = _ => unlockFromWheel();
        }

        objChild?.SetActive(true);
        foreach (var panel in new[] { unlockSuccessDialog, notEnoughtGoldDialog, pleaseDialog, confirmPanel })
        {
            panel?.SetActive(false);
        }

        // Showing the screen always starts on the first hero.
        chooseHero(DEFINE.SONGOKU, "normal");
        getSelected(0);
    }

    /// <summary>The hero tabs.</summary>
    public void selectTypeHero(string name) => chooseHero(name, name == DEFINE.SONGOKU ? "songokuSelect" : "vetegaSelect");

    private void chooseHero(string name, string animState)
    {
        GameSave.WritePlayerPrefebsString(DEFINE.TYPEHERO, name);
        currentSSJ = GameSave.getCurrentSJJ();
        var songoku = name == DEFINE.SONGOKU;
        imgSongoku?.Object.SetActive(songoku);
        imgVetage?.Object.SetActive(!songoku);
        imgHero = songoku ? imgSongoku : imgVetage;
        if (selectHeroAnim is not null && selectHeroAnim.HasState(animState))
        {
            selectHeroAnim.Play(animState);
        }

        if (imgHero is not null)
        {
            imgHero.Sprite = "SSJ_" + name + "/SSJ" + Math.Max(1, currentSSJ).ToString(CultureInfo.InvariantCulture);
        }

        writeNames();
        reloadWheel();
        HomeView.ins?.refresh();
    }

    /// <summary>
    /// The wheel starts with the next level to buy in its centre box (box k on level c + k - 1
    /// around the ring), or level 20 once every level is bought.
    /// </summary>
    private void reloadWheel()
    {
        var centre = Math.Min(currentSSJ + 1, MaxLevel);
        if (wheel is null)
        {
            getInfoHero(centre, 2);
            return;
        }

        wheel.Reload(centre - 1);
    }

    private void refreshBox(int cell, int level)
    {
        if (cell < listBoxes.Count)
        {
            listBoxes[cell].initAuto(level, heroType(), GameSave.getCurrentSJJ());
        }
    }

    /// <summary>The wheel's centre zone: describes <paramref name="level"/>, centred in box <paramref name="index"/>.</summary>
    public void getInfoHero(int level, int index)
    {
        level = Math.Clamp(level, 1, MaxLevel);
        var name = GameSave.getNameCharacter();
        for (var k = 0; k < listBoxes.Count; k++)
        {
            var box = listBoxes[k];
            box.setCentred(k == index);
            if (k == index)
            {
                box.onSelected(name);
                box.enable();
            }
            else
            {
                box.offSelected();
                box.disable();
            }
        }

        id = level;
        nameHero = "SSJ" + level.ToString(CultureInfo.InvariantCulture) + GameSave.getVal();
        currentSSJ = GameSave.getCurrentSJJ();
        btnUnlock?.SetActive(currentSSJ < id);
        btnActived?.SetActive(currentSSJ >= id);

        player = GameSave.getPlayerWithName(nameHero);
        var top = GameSave.getPlayerWithName("SSJ" + MaxLevel.ToString(CultureInfo.InvariantCulture) + GameSave.getVal());
        setText(txtHp, player.hp.ToString(CultureInfo.InvariantCulture));
        setFill(imgHP, player.hp, top.hp);
        setText(txtKi, player.mana.ToString(CultureInfo.InvariantCulture));
        setFill(imgKI, player.mana, top.mana);
        setText(txtPower, Figures.gold(player.power));
        setFill(imgPower, player.power, top.power);
        setText(txtLevel, id.ToString(CultureInfo.InvariantCulture));
        setFill(imgLevel, id, MaxLevel);
        setText(txtPrice, id == 1 ? "FREE" : Figures.gold(player.price));
        setText(txtTitle, name + "  LEVEL " + id.ToString(CultureInfo.InvariantCulture));
        setText(txtStatus, currentSSJ >= id ? "UNLOCKED" : id - currentSSJ > 1 ? "UNLOCK LEVEL " + (id - 1).ToString(CultureInfo.InvariantCulture) + " FIRST" : "NEXT TO UNLOCK");
        if (imgHero is not null)
        {
            imgHero.Sprite = "SSJ_" + heroType() + "/SSJ" + id.ToString(CultureInfo.InvariantCulture);
        }

        if (objBox is not null)
        {
            objBox.SetActive(false);
            _blink?.Cancel();
            _blink = StartSequence(showBoxLater());
        }
    }

    private IEnumerator showBoxLater()
    {
        yield return Wait.Seconds(BoxBlink);
        objBox?.SetActive(true);
    }

    /// <summary>The unlock button: the price into the confirmation, which then opens.</summary>
    public void unlockHero()
    {
        setText(txtRequiredGold, id == 1 ? "FREE" : Figures.gold(player?.price ?? 0));
    }

    /// <summary>The wheel's Enter or a click on the centred box: the unlock button's way, when the level is still to buy.</summary>
    private void unlockFromWheel()
    {
        if (btnUnlock is not { ActiveSelf: true } || objChild is { ActiveSelf: false })
        {
            return;
        }

        openConfirm();
    }

    public void openConfirm()
    {
        unlockHero();
        confirmPanel?.SetActive(true);
    }

    public void confirmUnlock()
    {
        currentSSJ = GameSave.getCurrentSJJ();

        // A level already bought has nothing to sell: buying on would charge for the next level
        // and write this lower one over the stored level.
        if (id <= currentSSJ)
        {
            return;
        }

        objChild?.SetActive(false);
        if (id - currentSSJ > 1)
        {
            DialogController.ins?.runAudioAlert_Failed();
            StartSequence(after(ResultDelay, showPlease));
            return;
        }

        DialogController.ins?.runAudioAlert_Message();
        StartSequence(after(ResultDelay, buy));
    }

    private void showPlease()
    {
        setText(txtPleaseDialog, "Please unlock " + GameSave.getNameCharacter() + " Level " + (id - 1).ToString(CultureInfo.InvariantCulture) + " first !");
        pleaseDialog?.SetActive(true);
    }

    private void buy()
    {
        var unlocked = GameSave.getCurrentSJJ();
        var next = unlocked + 1;
        if (next > MaxLevel || next != id)
        {
            // The store moved on while the confirmation was up: nothing is sold.
            objChild?.SetActive(true);
            return;
        }

        var price = GameSave.getPlayerWithName("SSJ" + next.ToString(CultureInfo.InvariantCulture) + GameSave.getVal()).price;
        if (GameSave.getGold() < price)
        {
            DialogController.ins?.runAudioAlert_Failed();
            notEnoughtGoldDialog?.SetActive(true);
            return;
        }

        GameSave.addGold(-price);
        Top.ins?.UpdateGold(GameSave.getGold());
        DialogController.ins?.runAudioAlert_Success();
        setText(textUnlockSuccess, "Unlock " + GameSave.getNameCharacter() + " Level " + id.ToString(CultureInfo.InvariantCulture) + " success");
        unlockSuccessDialog?.SetActive(true);
        GameSave.WritePlayerPrefebsInt(songoku() ? DEFINE.NUMBER_SSJ_SONGOKU : DEFINE.NUMBER_SSJ_VEGETA, id);
        currentSSJ = id;
        btnUnlock?.SetActive(false);
        btnActived?.SetActive(true);
        GameSave.WritePlayerPrefebsInt(DEFINE.COLLECT_SSJ + id.ToString(CultureInfo.InvariantCulture), 1);
        listBoxes.FirstOrDefault(b => b.id == id)?.unlockSuccess();
        setText(txtStatus, "UNLOCKED");
        HomeView.ins?.refresh();
    }

    /// <summary>Plays the panel's "close" and hides its parent 0.2 s later.</summary>
    public void closePopUp(SceneObject panel) => close(panel, showChild: false);

    /// <summary>As <see cref="closePopUp"/>, and the screen's content comes back.</summary>
    public void closePopUp_2(SceneObject panel) => close(panel, showChild: true);

    private void close(SceneObject panel, bool showChild)
    {
        ArgumentNullException.ThrowIfNull(panel);
        panel.GetComponent<Animator>()?.Play("close");
        StartSequence(after(ResultDelay, () =>
        {
            (panel.Parent ?? panel).SetActive(false);
            if (showChild)
            {
                objChild?.SetActive(true);
            }
        }));
    }

    /// <summary>Marks tab <paramref name="index"/> as the chosen one.</summary>
    public void getSelected(int index)
    {
        for (var k = 0; k < listSelected.Count; k++)
        {
            listSelected[k].SetActive(k == index);
        }
    }

    public void saveTut() => GameSave.WritePlayerPrefebsInt(DEFINE.COLLECT_SSJ + "1", 1);

    private void writeNames()
    {
        var name = GameSave.getNameCharacter();
        foreach (var t in listNameText)
        {
            t.Value = name;
        }
    }

    private static bool songoku() => GameSave.getTypeHero() == DEFINE.SONGOKU;

    private static string heroType() => songoku() ? DEFINE.SONGOKU : DEFINE.VEGETA;

    private static IEnumerator after(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    private static void setText(Text? t, string value)
    {
        if (t is not null)
        {
            t.Value = value;
        }
    }

    private static void setFill(Image? bar, int value, int reference)
    {
        if (bar is not null)
        {
            bar.FillAmount = reference == 0 ? 0f : (float)value / reference;
        }
    }
}
