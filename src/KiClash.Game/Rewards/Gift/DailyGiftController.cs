/*
 * Runs the daily gift screen from loading to payment. OnEnable resets the panels, starts the
 * time-out and calls load, which parses the table, works out the weekday, selects today and paints
 * the tiles. A tile click reaches onSelected, which picks the button and hint and leaves the
 * amount and kind in amountReward and typeReward for getReward to pay. Claim state lives in
 * GameSave, under CHECKIN_DAYGIFT for today and the DAY_ keys for earlier days, where 1 means
 * still open. Days count from 1, while tile ids and table indexes count from 0.
 */
using System.Collections;
using System.Globalization;
using KiClash.Engine.Scene;
using KiClash.Engine.Timing;
using KiClash.Engine.UI;

namespace KiClash.Game.Rewards.Gift;

/// <summary>
/// The daily gift screen: seven day tiles, Monday to Sunday. Today's tile pays its gift once a
/// day; an earlier day of the week can be redeemed once by a rewarded video ("GIFT").
/// </summary>
public sealed class DailyGiftController : Behaviour, Menus.Dialogs.IDailyGift
{
    public const float LoadTimeout = 10f;

    public const string PicturePast = "Rewards/GiftPast";

    public const string PictureNext = "Rewards/GiftNext";

    public const string PictureGold = "Dialogs/GoldPile";

    public const string PictureBean = "Pickups/bean";

    public static DailyGiftController? ins;

    /// <summary>Weekday names to numbers, Monday 1 .. Sunday 7.</summary>
    public static readonly IReadOnlyDictionary<string, int> weekdays = new Dictionary<string, int>(StringComparer.Ordinal)
    {
        ["Monday"] = 1,
        ["Tuesday"] = 2,
        ["Wednesday"] = 3,
        ["Thursday"] = 4,
        ["Friday"] = 5,
        ["Saturday"] = 6,
        ["Sunday"] = 7,
    };

    public List<GiftUI> listGift = [];

    /// <summary>
    /// Empty until load fills it with seven entries, Monday at index 0, so a day's entry sits at
    /// day - 1.
    /// </summary>
    public List<GiftInfo> infoGift = [];

    public int dayInWeek;

    public int idSelected { get; set; }

    public string typeReward = string.Empty;

    public int amountReward;

    public bool isLoaded;

    /// <summary>The table the screen reads (scene setting).</summary>
    public string giftTable = GiftTable.BuiltIn;

    public SceneObject? objLoading;

    public SceneObject? objContent;

    public SceneObject? dialogNoNetwork;

    public SceneObject? dialogSuccess;

    public SceneObject? rowGold;

    public Text? txtGold;

    public SceneObject? rowBean;

    public Text? txtBean;

    public Button? btnGet;

    public SceneObject? objReceived;

    public Button? btnWatchVideo;

    public Image? imgReward;

    public Text? txtAmount;

    /// <summary>Says what the selected day offers (take it, watch for it, come back on the day).</summary>
    public Text? txtHint;

    public SceneObject? objShowAfterClose;

    private Sequence? _timeout;

    public static bool networkReachable => true;

    protected override void Awake() => ins = this;

    protected override void OnEnable()
    {
        // Registering on every enable hands the dialog host the screen now showing, so that a paid
        // video can reach its getReward.
        if (Menus.Dialogs.DialogController.ins is { } host)
        {
            host.DGC = this;
        }

        isLoaded = false;
        dialogSuccess?.SetActive(false);
        dialogNoNetwork?.SetActive(false);
        objContent?.SetActive(false);
        objLoading?.SetActive(true);
        // The time-out must be running before load, because a successful load stops it through
        // _timeout. When load gives up, it runs on and swaps the loading text for the no-network
        // panel after LoadTimeout seconds.
        _timeout = StartSequence(timeout());
        if (networkReachable)
        {
            load();
        }
    }

    protected override void OnDestroy()
    {
        // The check keeps a newer screen's registration when an older one is destroyed after it.
        if (ins == this)
        {
            ins = null;
        }
    }

    /// <summary>Today, 1 for Monday to 7 for Sunday.</summary>
    public static int weekdayOf(DateTime date) => weekdays[date.DayOfWeek.ToString()];

    private IEnumerator timeout()
    {
        yield return Wait.Seconds(LoadTimeout);
        if (!isLoaded)
        {
            objLoading?.SetActive(false);
            dialogNoNetwork?.SetActive(true);
        }
    }

    private void load()
    {
        var days = GiftTable.parse(giftTable);
        if (days is null || !DailyReset.tryParse(DailyReset.today(), out var today))
        {
            // The time-out tells the player.
            return;
        }

        objLoading?.SetActive(false);
        objContent?.SetActive(true);
        isLoaded = true;
        StopSequence(_timeout);
        // dayInWeek and infoGift must be set before onSelected and paintTiles, which read both. On
        // a Wednesday dayInWeek is 3, so onSelected(2) loads "2 PEACE_GREEN" from the built-in
        // table.
        dayInWeek = weekdayOf(today);
        infoGift = days;
        onSelected(dayInWeek - 1);
        paintTiles();
    }

    private void paintTiles()
    {
        foreach (var tile in listGift)
        {
            // A zero-based id is compared with a one-based day, so today's tile does not count as
            // later: on Wednesday (3) tiles 0 to 2 get the past picture and tiles 3 to 6 the next
            // one.
            var later = tile.id >= dayInWeek;
            if (tile.image is not null)
            {
                tile.image.Sprite = later ? PictureNext : PicturePast;
            }

            if (tile.id < infoGift.Count && GiftTable.split(infoGift[tile.id].code, out var amount, out var kind))
            {
                if (tile.imgReward is not null)
                {
                    tile.imgReward.Sprite = pictureOf(kind);
                }

                if (tile.txtAmount is not null)
                {
                    tile.txtAmount.Value = "x " + amount.ToString(CultureInfo.InvariantCulture);
                }
            }

            tile.objDone?.SetActive(isTaken(tile.id + 1));
            tile.objToday?.SetActive(tile.id + 1 == dayInWeek);
            // The video mark needs the day's key at 1 and the done mark needs it at another value,
            // so an earlier day shows one or the other, and a later day shows neither.
            tile.objVideo?.SetActive(tile.id + 1 < dayInWeek && GameSave.ReadPlayerPrefebsInt(DailyReset.dayKey(tile.id + 1)) == 1);
        }
    }

    // Today's gift is taken once "CHECKIN_DAYGIFT" is no longer 1; an earlier day once its video paid.
    private bool isTaken(int day) =>
        day == dayInWeek ? GameSave.ReadPlayerPrefebsInt(DEFINE.CHECKIN_DAYGIFT) != 1
        : day < dayInWeek && GameSave.ReadPlayerPrefebsInt(DailyReset.dayKey(day)) != 1;

    public void onSelected(int id)
    {
        if (id < 0 || id >= 7)
        {
            return;
        }

        foreach (var tile in listGift)
        {
            tile.selected?.SetActive(tile.id == id);
        }

        idSelected = id + 1;
        GameSave.daySelected = id + 1;
        var day = id + 1;
        var today = day == dayInWeek;
        // canTake needs today and canWatch an earlier day, so the two buttons, which share a place
        // and the Enter key, are never offered together. A later day offers neither button nor the
        // received mark.
        var canTake = today && GameSave.ReadPlayerPrefebsInt(DEFINE.CHECKIN_DAYGIFT) > 0;
        btnGet?.Object.SetActive(canTake);
        objReceived?.SetActive(today && !canTake);
        var canWatch = day < dayInWeek && GameSave.ReadPlayerPrefebsInt(DailyReset.dayKey(day)) == 1;
        btnWatchVideo?.Object.SetActive(canWatch);
        writeHint(day, canTake, canWatch);
        getAmountChild(id);
    }

    private void writeHint(int day, bool canTake, bool canWatch)
    {
        if (txtHint is null)
        {
            return;
        }

        txtHint.Value = day == dayInWeek
            ? canTake ? "Today's gift is ready" : "Today's gift is taken: come back tomorrow"
            : day > dayInWeek ? "Come back on this day for its gift"
            : canWatch ? "Missed it? Watch a video to take it" : "This day's gift is taken";
    }

    public void getAmountChild(int id)
    {
        // An id outside the table or an unreadable code returns before any field or widget is
        // changed.
        if (id < 0 || id >= infoGift.Count || !GiftTable.split(infoGift[id].code, out var amount, out var kind))
        {
            return;
        }

        amountReward = amount;
        typeReward = kind;
        if (imgReward is not null)
        {
            imgReward.Sprite = pictureOf(kind);
        }

        if (txtAmount is not null)
        {
            txtAmount.Value = "x " + amount.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>
    /// Pays the loaded day: the get button for today's gift, and the dialog host when a video
    /// for an earlier day paid. Only today's own gift marks today's gift taken.
    /// </summary>
    public void getReward()
    {
        var today = idSelected == dayInWeek;
        // The stored marker, not the button's visibility, decides whether today's gift may be
        // paid, so a second call after the first payment stops here.
        if (today && GameSave.ReadPlayerPrefebsInt(DEFINE.CHECKIN_DAYGIFT) != 1)
        {
            return;
        }

        var text = "x " + amountReward.ToString(CultureInfo.InvariantCulture);
        // The success panel is reused and its two rows share one place, so the branch that shows
        // its own row also hides the other, which an earlier claim may have left on.
        if (typeReward == GiftTable.Gold)
        {
            GameSave.addGold(amountReward);
            Top.ins?.getCurrentGold();
            rowGold?.SetActive(true);
            rowBean?.SetActive(false);
            setText(txtGold, text);
        }
        else if (typeReward == GiftTable.PeaceGreen)
        {
            GameSave.addPeaceGreen(amountReward);
            rowBean?.SetActive(true);
            rowGold?.SetActive(false);
            setText(txtBean, text);
        }

        dialogSuccess?.SetActive(true);
        if (today)
        {
            // This must come before paintTiles, since isTaken reads the marker to show the tile's
            // check, and it also closes the guard at the top of the method.
            GameSave.WritePlayerPrefebsInt(DEFINE.CHECKIN_DAYGIFT, 0);
            btnGet?.Object.SetActive(false);
            objReceived?.SetActive(true);
        }

        paintTiles();
        // With both flags false the hint falls through to the "taken" wording for today or for an
        // earlier day.
        writeHint(idSelected, false, false);
        RewardBadges.ins?.refresh();
    }

    /// <summary>The video button: a video for the selected earlier day.</summary>
    public void watchVideo(string key)
    {
        // Readiness is noted before the video is requested. When none was ready the button stays
        // for another try.
        var ready = GameSave.isReadyVideo();
        GameSave.watchVideo(key);
        if (ready)
        {
            btnWatchVideo?.Object.SetActive(false);
        }
    }

    /// <summary>Closes one of the screen's panels a moment after its close button.</summary>
    public void closePopUp(SceneObject obj)
    {
        ArgumentNullException.ThrowIfNull(obj);
        obj.GetComponent<Engine.Animation.Animator>()?.Play("close");
        // The panel closes after 0.2 seconds even without an Animator. The parent is switched off
        // when there is one, because the dim lies beside the window under the same layer and would
        // otherwise stay on screen.
        Invoke(() =>
        {
            (obj.Parent ?? obj).SetActive(false);
            objShowAfterClose?.SetActive(true);
        }, 0.2f);
    }

    /// <summary>
    /// Any kind other than PEACE_GREEN gets the gold picture.
    /// </summary>
    private static string pictureOf(string kind) => kind == GiftTable.PeaceGreen ? PictureBean : PictureGold;

    private static void setText(Text? t, string value)
    {
        if (t is not null)
        {
            t.Value = value;
        }
    }
}
