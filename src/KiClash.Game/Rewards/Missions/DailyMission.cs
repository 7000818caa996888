using KiClash.Engine.Scene;
using KiClash.Engine.UI;

namespace KiClash.Game.Rewards.Missions;

/// <summary>The daily tab: today's four goals, and the count of today's claims that pays the "Complete Task Daily" trophies.</summary>
public sealed class DailyMission : Behaviour
{
    public const int ClaimsForTask = 4;

    public static DailyMission? ins;

    public List<ArchieUI> listUI = [];

    /// <summary>Today's daily claims, as stored under "DONE_DAILY".</summary>
    public int num;

    /// <summary>Shown in place of the rows when the stored set number names no set.</summary>
    public SceneObject? objEmpty;

    private List<GameArchie> _goals = [];

    protected override void Awake() => ins = this;

    protected override void OnEnable() => num = GameSave.ReadPlayerPrefebsInt(DEFINE.DONE_DAILY);

    protected override void OnDestroy()
    {
        if (ins == this)
        {
            ins = null;
        }
    }

    /// <summary>Fills the rows from today's list as the store holds it now.</summary>
    public void fill()
    {
        _goals = today();
        for (var i = 0; i < listUI.Count; i++)
        {
            if (i < _goals.Count)
            {
                listUI[i].fill(_goals[i], MissionClaims.markerKey(_goals, i));
            }
            else
            {
                listUI[i].Object.SetActive(false);
            }
        }

        objEmpty?.SetActive(_goals.Count == 0);
    }

    /// <summary>One daily claim paid; the fourth of the day counts one completed day.</summary>
    public void doneDaily()
    {
        // Read from the store rather than the copy taken when the tab opened: the refresh sets it back to 0.
        num = GameSave.ReadPlayerPrefebsInt(DEFINE.DONE_DAILY) + 1;
        GameSave.WritePlayerPrefebsInt(DEFINE.DONE_DAILY, num);
        if (num == ClaimsForTask)
        {
            GameSave.addCompleteTask(1);
        }
    }

    /// <summary>The daily claim text for the backup, also kept in <see cref="GameSave.strDaily"/>.</summary>
    public string getValBackup()
    {
        GameSave.strDaily = MissionClaims.backupText(today());
        return GameSave.strDaily;
    }

    /// <summary>After a restore: the rows take their restored claim state.</summary>
    public void restore()
    {
        GameSave.isClickRestore = false;
        _goals = today();
        for (var i = 0; i < listUI.Count && i < _goals.Count; i++)
        {
            var row = listUI[i];
            row.fill(_goals[i], MissionClaims.markerKey(_goals, i));

            // A restored list shorter than the rows leaves the rest as they are.
            row.valEnd = i < MissionRestore.listDaily.Count ? MissionRestore.listDaily[i] : row.valStart;
        }

        clearMission();
    }

    /// <summary>Applies the row reconciliation and restarts each goal whose claim state changed.</summary>
    public void clearMission()
    {
        for (var i = 0; i < listUI.Count && i < _goals.Count; i++)
        {
            var row = listUI[i];
            var changed = row.valEnd != row.valStart;
            row.clearMission();
            if (changed)
            {
                row.showPercent(_goals[i].resetPercent());
            }
        }
    }

    private static List<GameArchie> today()
    {
        var daily = new DailyArchieClass();
        daily.init();
        return daily.archies;
    }
}
