/*
 * Carries the player's progress to the server and back, and reports each outcome to the
 * DataController. backUp and Restore post a request and start a time-out; the answer arrives later
 * in a callback, which checks the status before anything is stored or applied. The handlers for
 * success and failure stop the time-out, set lastFailure and only then call the controller,
 * because the result panel reads lastFailure while it is being filled. The time-out takes down the
 * waiting display but leaves the request alone, so a late restore answer is still applied.
 */
using System.Collections;
using KiClash.Engine.Diagnostics;
using KiClash.Engine.Http;
using KiClash.Engine.Timing;

namespace KiClash.Game.Online;

/// <summary>
/// Builds the backup text, sends it, fetches it back and applies it. Backup and restore need a
/// signed-in account; both post with its token. An answer counts only when its status is 2xx,
/// and a restore applies only a text that checks whole.
/// </summary>
public sealed class DataHelper : YBehaviour
{
    public const float TimeOutSeconds = 15f;

    public static DataHelper? ins;

    /// <summary>The five upgradable skills, in the order the text lists their levels.</summary>
    public List<string> listNameSkill = [DEFINE.SKILL_1, DEFINE.SKILL_2, DEFINE.SKILL_3, DEFINE.SKILL_4, DEFINE.SKILL_5];

    /// <summary>Filled by a restore: the skill levels and the daily and trophy claim states.</summary>
    public List<int> listSkill = [];

    /// <summary>
    /// Holds no list of its own: what apply adds here goes through ClaimTexts to the list of
    /// MissionRestore.
    /// </summary>
    public List<int> listDaily => ClaimTexts.listDaily;

    public List<int> listTrophy => ClaimTexts.listTrophy;

    public DataController? dataController;

    /// <summary>Why the last backup or restore failed, for the result panel's second line.</summary>
    public string lastFailure = string.Empty;

    /// <summary>
    /// The wait now running, or null when there is none.
    /// </summary>
    private Sequence? _timeOut;

    protected override string? bearerToken => OnlineAccount.token;

    protected override void Awake() => ins = this;

    protected override void OnDestroy()
    {
        // A newer instance may have taken ins over in its Awake; destroying the older one must not
        // clear it.
        if (ins == this)
        {
            ins = null;
        }
    }

    /// <summary>The backup text of the progress as stored now.</summary>
    public string buildText()
    {
        // The order is part of the format: apply reads the same four levels back by index 0 to 3,
        // so both places must change together.
        var ladder = new[]
        {
            GameSave.ReadPlayerPrefebsInt(DEFINE.GOKU_LEVEL_PLAY_NORMAL),
            GameSave.ReadPlayerPrefebsInt(DEFINE.GOKU_LEVEL_PLAY_ADVANCE),
            GameSave.ReadPlayerPrefebsInt(DEFINE.VEGETA_LEVEL_PLAY_NORMAL),
            GameSave.ReadPlayerPrefebsInt(DEFINE.VEGETA_LEVEL_PLAY_ADVANCE),
        };
        var skills = listNameSkill.Select(GameSave.getLevelSkill).ToArray();
        // Building has a side effect: daily() and trophy() also store their claim texts in
        // GameSave.
        return BackupText.build(
            GameSave.getGold(),
            GameSave.getCurrentSJJ(),
            ladder,
            skills,
            GameSave.isMaxLevel(),
            ClaimTexts.daily(),
            ClaimTexts.trophy(),
            GameSave.ReadPlayerPrefebsInt(DEFINE.NUM_MISSIONDAILY),
            (GameSave.ReadPlayerPrefebsInt(DEFINE.NUMBER_SSJ_SONGOKU), GameSave.ReadPlayerPrefebsInt(DEFINE.NUMBER_SSJ_VEGETA)));
    }

    public void backUp()
    {
        save();
        startTimeOut();
    }

    public void Restore()
    {
        restore();
        startTimeOut();
    }

    public void save()
    {
        if (!GameSave.isLoginFacebook)
        {
            Log.Debug("backup: not signed in; nothing sent");
            return;
        }

        // The "device_id" field carries the account's id, which is why a restore can find the
        // backup from another device.
        var form = new FormData
        {
            { "game_id", OnlineConfig.GAME_ID },
            { "device_id", GameSave.facebookID },
            { "dataSave", buildText() },
        };
        // The body of a backup's answer is ignored; the status alone decides.
        POST(OnlineConfig.url(OnlineConfig.SavePath), form, (string _, int status) => backupAnswered(status), _ => backupFailed("The backup service could not be reached."));
    }

    public void restore()
    {
        if (!GameSave.isLoginFacebook)
        {
            Log.Debug("restore: not signed in; nothing sent");
            return;
        }

        var form = new FormData
        {
            { "game_id", OnlineConfig.GAME_ID },
            { "device_id", GameSave.facebookID },
        };
        POST(OnlineConfig.url(OnlineConfig.LoadPath), form, restoreAnswered, _ => restoreFailed("The backup service could not be reached."));
    }

    private void backupAnswered(int status)
    {
        if (status is < 200 or >= 300)
        {
            backupFailed(refusal(status, restoring: false));
            return;
        }

        stopTimeOut();
        // Written only after a 2xx answer, so a refused or unreachable backup leaves no success
        // mark.
        GameSave.WritePlayerPrefebsString(DEFINE.IS_BACKUP_SUCCESS, "OK");
        lastFailure = string.Empty;
        Log.Debug("backup: stored on the server");
        dataController?.backupSuccess(true);
    }

    private void backupFailed(string why)
    {
        stopTimeOut();
        lastFailure = why;
        Log.Debug($"backup failed: {why}");
        dataController?.backupSuccess(false);
    }

    private void restoreAnswered(string body, int status)
    {
        if (status is < 200 or >= 300)
        {
            restoreFailed(refusal(status, restoring: true));
            return;
        }

        // Parsing comes before the first write, so a text that fails it leaves the progress
        // untouched. The parser's reason goes to the log only; the player gets the general
        // message.
        if (BackupText.parse(body, out var reason) is not { } content)
        {
            restoreFailed("The server's answer is not a backup; nothing was changed.");
            Log.Debug($"restore: not a backup text ({reason})");
            return;
        }

        stopTimeOut();
        apply(content);
        lastFailure = string.Empty;
        dataController?.restoreSuccess(true);
    }

    private void restoreFailed(string why)
    {
        stopTimeOut();
        lastFailure = why;
        Log.Debug($"restore failed: {why}");
        dataController?.restoreSuccess(false);
    }

    /// <summary>Writes a checked backup over the progress: gold set (not added), levels, skills, claims.</summary>
    public void apply(BackupContent c)
    {
        ArgumentNullException.ThrowIfNull(c);
        GameSave.isClickRestore = true;
        // AddRange below appends. Without this, a second restore would keep the first one's levels
        // at the front, and the loop would apply those again.
        listSkill.Clear();
        MissionRestore.clear();

        GameSave.addGoldRestore(c.Gold);
        Top.ins?.UpdateGold(c.Gold);
        // A backup without the pair of hero counts has only the single Ssj value, which goes to
        // Songoku; Vegeta's stored count stays as it is.
        if (c.Heroes is { } heroes)
        {
            GameSave.WritePlayerPrefebsInt(DEFINE.NUMBER_SSJ_SONGOKU, heroes.Songoku);
            GameSave.WritePlayerPrefebsInt(DEFINE.NUMBER_SSJ_VEGETA, heroes.Vegeta);
        }
        else
        {
            GameSave.WritePlayerPrefebsInt(DEFINE.NUMBER_SSJ_SONGOKU, c.Ssj);
        }

        GameSave.WritePlayerPrefebsInt(DEFINE.GOKU_LEVEL_PLAY_NORMAL, c.LevelPlay[0]);
        GameSave.WritePlayerPrefebsInt(DEFINE.GOKU_LEVEL_PLAY_ADVANCE, c.LevelPlay[1]);
        GameSave.WritePlayerPrefebsInt(DEFINE.VEGETA_LEVEL_PLAY_NORMAL, c.LevelPlay[2]);
        GameSave.WritePlayerPrefebsInt(DEFINE.VEGETA_LEVEL_PLAY_ADVANCE, c.LevelPlay[3]);

        listSkill.AddRange(c.LevelSkill);
        // Levels pair with names by position and the shorter list ends the loop: three levels
        // would set the first three skills and leave the other two.
        for (var i = 0; i < listNameSkill.Count && i < listSkill.Count; i++)
        {
            GameSave.getSkill(listNameSkill[i]).addLevelUpgradeConstant(listSkill[i]);
        }

        if (c.MaxLevel)
        {
            GameSave.WritePlayerPrefebsString(DEFINE.MAX_LEVEL, "YES");
        }

        listDaily.AddRange(c.Daily);
        listTrophy.AddRange(c.Trophy);
        GameSave.WritePlayerPrefebsInt(DEFINE.NUM_MISSIONDAILY, c.NumMission);
        Log.Debug("restore: backup applied");
    }

    /// <summary>
    /// 404 means "no backup yet" only for a restore; on a backup it falls to the last case and
    /// reads "The server answered 404."
    /// </summary>
    private static string refusal(int status, bool restoring) => status switch
    {
        404 when restoring => "Nothing is backed up for this account yet.",
        401 => "The sign-in has ended (it was used on another device): sign in again.",
        403 => "The server refused this account.",
        413 => "The backup is too large for the server.",
        429 => "Too many tries: wait a minute and try again.",
        _ => $"The server answered {status}.",
    };

    private void startTimeOut()
    {
        // At most one wait runs. If a second request began 10 s after the first, the old wait
        // would otherwise take down the new waiting panel after 5 s.
        stopTimeOut();
        _timeOut = StartSequence(timeOut());
    }

    private void stopTimeOut()
    {
        _timeOut?.Cancel();
        _timeOut = null;
    }

    private IEnumerator timeOut()
    {
        yield return Wait.Realtime(TimeOutSeconds);
        // The wait is over, so the handle is dropped before the controller is told; a later
        // stopTimeOut then has nothing to cancel.
        _timeOut = null;
        dataController?.requesTimeOut();
    }
}
