using KiClash.Engine.Input;
using KiClash.Engine.Scene;
using KiClash.Engine.UI;

namespace KiClash.Game.Menus.Results;

/// <summary>
/// What the win and lose screens share: the hero, the gold of the match counting up, the
/// doubled-gold offer, and the way back home (Enter or Esc as well as the button).
/// </summary>
public abstract class ResultScreen : Behaviour
{
    /// <summary>Seconds the earned gold takes to count up; the total follows for as long again.</summary>
    public const float countSeconds = 0.8f;

    /// <summary>Gold picked up during the match.</summary>
    public Text? txtEarnCoin;

    /// <summary>Gold total after the bonus.</summary>
    public Text? txtTotalGold;

    /// <summary>The double-gold button; shown only when a video is ready.</summary>
    public SceneObject? btnX2;

    /// <summary>The amount on the double-gold button.</summary>
    public Text? txtX2Offer;

    public Text? txtNameHero;

    public Image? imgHero;

    /// <summary>The menu's top bar, hidden while the result shows.</summary>
    public SceneObject? top;

    /// <summary>Shows the doubled gold once the video has paid it.</summary>
    public Text? txtVideoGold;

    /// <summary>The row that <see cref="txtVideoGold"/> sits on, shown once the double has been paid.</summary>
    public SceneObject? rowVideoGold;

    public Button? btnContinue;

    /// <summary>Where the hero now stands on the ladder it fought on.</summary>
    public Text? txtLadder;

    private float _clock;
    private int _earned;
    private int _totalFrom;
    private int _totalTo;
    private float _totalStart;

    // The numbers on the screen, so their texts are rebuilt only when they change.
    private int _shownEarned = -1;
    private int _shownTotal = -1;

    /// <summary>The gold total the screen counts toward.</summary>
    public int totalGold => _totalTo;

    /// <summary>True once the numbers have finished counting.</summary>
    public bool isCounted => _clock >= countSeconds + _totalStart + countSeconds;

    /// <summary>The reward key the double-gold video is watched for.</summary>
    protected abstract string videoKey { get; }

    /// <summary>The fixed end-of-match bonus of this screen.</summary>
    protected abstract int bonusGold { get; }

    /// <summary>The text the fixed bonus is shown in.</summary>
    protected abstract Text? txtBonus { get; }

    /// <summary>The double-gold offer of this screen: the match's gold and the bonus, doubled.</summary>
    protected abstract int offer { get; set; }

    /// <summary>Copies the offer into the amount the double-gold reward pays.</summary>
    public void save() => GameSave.goldX2 = offer;

    /// <summary>Hands the dialog host the line that the video's payment writes the doubled gold on.</summary>
    protected abstract void wireVideoGold(Dialogs.DialogController dialogs);

    /// <summary>Books the match in the counters that feed missions, dialogs and tutorials, in this screen's order.</summary>
    protected abstract void book();

    /// <summary>Hides the double-gold button when a video is ready, as it is about to play.</summary>
    public void checkReady()
    {
        if (GameSave.isReadyVideo())
        {
            btnX2?.SetActive(false);
        }
    }

    public void play()
    {
    }

    /// <summary>The double-gold button: book the offer, then watch.</summary>
    public void watchX2()
    {
        save();
        checkReady();
        GameSave.watchVideo(videoKey);
    }

    /// <summary>Back to the home screen.</summary>
    public void btnHome() => UIController.ins?.leaveResult();

    /// <summary>
    /// Shown: the hero, the match booked, the bonus paid, the offer made and the numbers counting
    /// up; the gold trophies are checked last.
    /// </summary>
    protected override void OnEnable()
    {
        if (Dialogs.DialogController.ins is { } dialogs)
        {
            wireVideoGold(dialogs);
        }

        top?.SetActive(false);
        if (imgHero is not null)
        {
            imgHero.Sprite = GameSave.getImgHero();
        }

        // Paid from the record the match left when it was decided, and the record cleared, in one commit.
        var paid = GameSave.payMatch(new OwedMatch(this is Win, bonusGold, GameSave.totalGoldEarn), book);
        var earned = paid.earned;
        if (txtBonus is not null)
        {
            txtBonus.Value = format(paid.gold);
        }

        offer = (earned * 2) + (paid.gold * 2);
        beginCount(earned, paid.gold, GameSave.getGold());
        if (txtNameHero is not null)
        {
            txtNameHero.Value = GameSave.getNameCharacter();
        }
    }

    /// <summary>Starts the numbers counting: earned from 0, the total from before the bonus.</summary>
    private void beginCount(int earned, int bonus, int total)
    {
        _clock = 0;
        _earned = earned;
        _totalFrom = total - bonus;
        _totalTo = total;
        _totalStart = countSeconds;
        _shownEarned = _shownTotal = -1;
        if (rowVideoGold is not null)
        {
            rowVideoGold.SetActive(false);
        }

        if (txtVideoGold is not null)
        {
            txtVideoGold.Value = string.Empty;
        }

        if (txtX2Offer is not null)
        {
            txtX2Offer.Value = "+" + format(offer);
        }

        btnX2?.SetActive(GameSave.isReadyVideo());
        if (txtLadder is not null)
        {
            var level = GameSave.gameMode ? GameSave.getLevelPlayAdvance() : GameSave.getLevelPlayNormal();
            txtLadder.Value = (GameSave.gameMode ? "ADVANCE" : "NORMAL") + " LADDER  -  LEVEL " + format(level);
        }

        showNumbers();
    }

    // The top bar is hidden only while a result shows.
    protected override void OnDisable()
    {
        if (top is { IsDestroyed: false })
        {
            top.SetActive(true);
        }
    }

    protected override void Update()
    {
        _clock += World.Clock.UnscaledDeltaTime;
        watchGold();
        showNumbers();
        if (World.Input.GetKeyDown(Key.Escape) && continueReachable())
        {
            btnContinue!.Click();
        }
    }

    // The doubled gold arrives while the screen is up, from the video's completion: count on to it.
    private void watchGold()
    {
        var gold = GameSave.getGold();
        if (gold <= _totalTo)
        {
            return;
        }

        _totalFrom = displayed(_totalFrom, _totalTo, _totalStart);
        _totalStart = _clock;
        var added = gold - _totalTo;
        _totalTo = gold;
        btnX2?.SetActive(false);
        rowVideoGold?.SetActive(true);
        if (txtVideoGold is not null)
        {
            txtVideoGold.Value = "+" + format(added);
        }
    }

    private void showNumbers()
    {
        var earned = displayed(0, _earned, 0);
        if (txtEarnCoin is not null && earned != _shownEarned)
        {
            _shownEarned = earned;
            txtEarnCoin.Value = format(earned);
        }

        var total = displayed(_totalFrom, _totalTo, _totalStart);
        if (txtTotalGold is not null && total != _shownTotal)
        {
            _shownTotal = total;
            txtTotalGold.Value = format(total);
        }
    }

    private int displayed(int from, int to, float start)
    {
        var t = Math.Clamp((_clock - start) / countSeconds, 0f, 1f);
        var eased = 1f - ((1f - t) * (1f - t));
        return from + (int)MathF.Round((to - from) * eased);
    }

    // Esc goes home like the button, but not through a dialog that covers the screen.
    private bool continueReachable()
    {
        if (btnContinue is null || !btnContinue.CanClick)
        {
            return false;
        }

        var graphic = btnContinue.Object.GetComponent<UIElement>();
        if (graphic is null)
        {
            return false;
        }

        var hit = World.UI.HitTest(graphic.CanvasRect.Center);
        return hit is not null && hit.Object.GetComponentInParent<Button>() == btnContinue;
    }

    private static string format(int n) => MenuNumbers.Number(n);
}
