using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;
using KiClash.Engine.UI;

namespace KiClash.Game.Rewards.Missions;

/// <summary>The mission screen: the daily and trophy tabs, each refilled from the store whenever it is selected.</summary>
public sealed class MissionController : Behaviour
{
    public static MissionController? ins;

    public SceneObject? dailyHigh;

    public SceneObject? trophyHigh;

    public Text? txtDaily;

    public Text? txtTropy;

    public SceneObject? objDaily;

    public SceneObject? objGame;

    public SceneObject? objError;

    public SceneObject? btnRefresh;

    public Text? txtDeadLine;

    public DailyMission? dailyMission;

    public TrophyMissionController? trophyMission;

    /// <summary>An inactive tab's label colour.</summary>
    public Color cl = new(0.62f, 0.58f, 0.8f, 1f);

    /// <summary>
    /// The goals and their claims are kept on this machine, so the lists can always be read; the
    /// error panel stays for a list that really fails to come up.
    /// </summary>
    public static bool networkReachable => true;

    /// <summary>The tab shown: 0 daily, 1 trophies.</summary>
    public int selected { get; private set; }

    protected override void Awake() => ins = this;

    protected override void OnEnable()
    {
        select(0);
        if (networkReachable)
        {
            objError?.SetActive(false);
            btnRefresh?.SetActive(false);
        }
    }

    protected override void OnDestroy()
    {
        if (ins == this)
        {
            ins = null;
        }
    }

    public void select(int id)
    {
        if (id is not (0 or 1))
        {
            return;
        }

        selected = id;
        var daily = id == 0;
        dailyHigh?.SetActive(daily);
        trophyHigh?.SetActive(!daily);
        if (txtDaily is not null)
        {
            txtDaily.Color = daily ? Color.White : cl;
        }

        if (txtTropy is not null)
        {
            txtTropy.Color = daily ? cl : Color.White;
        }

        objDaily?.SetActive(daily);
        objGame?.SetActive(!daily);
        if (daily)
        {
            if (GameSave.isClickRestore)
            {
                dailyMission?.restore();
            }
            else
            {
                dailyMission?.fill();
            }
        }
        else
        {
            // Enabling the tab filled it already, unless a restore is waiting to be reconciled.
            if (GameSave.isClickRestore)
            {
                trophyMission?.getDataFromServer();
            }
            else
            {
                trophyMission?.fill();
            }

            objError?.SetActive(false);
            btnRefresh?.SetActive(false);
        }

        writeDeadline();
    }

    /// <summary>Shows the other tab (a claim may change the trophy count below the list).</summary>
    public void refreshFooter() => writeDeadline();

    /// <summary>The refresh button: daily progress starts again and the daily rows are read anew.</summary>
    public void btnReset()
    {
        if (!networkReachable)
        {
            return;
        }

        objError?.SetActive(false);
        GameSave.resetNewMission();
        dailyMission?.fill();
    }

    // What a player wants to know under the daily list: when the next set comes.
    private void writeDeadline()
    {
        if (txtDeadLine is null)
        {
            return;
        }

        var now = Engine.Timing.DeviceDate.Now;
        var left = now.Date.AddDays(1) - now;
        txtDeadLine.Value = selected == 0
            ? "New missions in " + ((int)left.TotalHours).ToString(System.Globalization.CultureInfo.InvariantCulture) + " h " + left.Minutes.ToString("00", System.Globalization.CultureInfo.InvariantCulture) + " min"
            : "Trophies claimed: " + claimedTrophies().ToString(System.Globalization.CultureInfo.InvariantCulture) + " of " + TASKDEFINE.TrophyCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private static int claimedTrophies()
    {
        var list = TASKDEFINE.getListArchie().archies;
        var n = 0;
        for (var i = 0; i < list.Count; i++)
        {
            if (MissionClaims.isClaimed(MissionClaims.markerKey(list, i)))
            {
                n++;
            }
        }

        return n;
    }
}
