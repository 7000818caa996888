/*
 * Checks that progress survives the trip to the server and back as one line of text, and that a
 * failed restore leaves the save untouched. A typical test loads the scene, signs up, opens the
 * backup screen, backs up or puts a text on the server directly, changes the progress, restores,
 * and compares the save. Signing up comes first because the buttons otherwise only lead to a
 * dialog. A result panel has to be closed before the next action. The text format is pinned by
 * Example, whose values match ExampleProgress.
 */
using KiClash.Engine.Tests.Http;

namespace KiClash.Game.Tests.Online;

public sealed class BackupRestoreTests(BackupServerFixture server) : OnlineSceneTest(server), IClassFixture<BackupServerFixture>
{
    /// <summary>
    /// Gives "1-0,2-0," and so on up to "42-0,": number, dash, claimed or not, and a comma after
    /// the last entry too. Each of the first nine entries is four characters long, which the slices
    /// [4..] and [8..] below rely on.
    /// </summary>
    private static readonly string NoTrophy = string.Concat(Enumerable.Range(1, 42).Select(i => i + "-0,"));

    /// <summary>
    /// The ten fields in their fixed order. SSJ carries the level of the chosen hero, and Heroes
    /// the levels of SONGOKU and VEGETA in that order.
    /// </summary>
    private static string Example(string trophy) =>
        $"Gold: 2500|SSJ: 3|Exp: 1000|LevelPlay: 7,1,1,1|LevelSkill: 2,0,1,0,0|MaxLevel: False|Daily: 1-0,2-1,3-0,4-0,|Trophy: {trophy}|NumMission: 2|Heroes: 3,1";

    /// <summary>Gold 2500, SONGOKU at level 3, ladders 7/1/1/1, skills 2,0,1,0,0, daily set 2 with its second goal claimed.</summary>
    private void ExampleProgress()
    {
        // The chosen hero decides which level goes into the SSJ field, so it is set explicitly.
        GameSave.WritePlayerPrefebsString(DEFINE.TYPEHERO, DEFINE.SONGOKU);
        GameSave.addGoldRestore(2500);
        GameSave.WritePlayerPrefebsInt(DEFINE.NUMBER_SSJ_SONGOKU, 3);
        GameSave.WritePlayerPrefebsInt(DEFINE.NUMBER_SSJ_VEGETA, 1);
        GameSave.WritePlayerPrefebsInt(DEFINE.GOKU_LEVEL_PLAY_NORMAL, 7);
        GameSave.WritePlayerPrefebsInt(DEFINE.GOKU_LEVEL_PLAY_ADVANCE, 1);
        GameSave.WritePlayerPrefebsInt(DEFINE.VEGETA_LEVEL_PLAY_NORMAL, 1);
        GameSave.WritePlayerPrefebsInt(DEFINE.VEGETA_LEVEL_PLAY_ADVANCE, 1);
        // These calls raise a level by the given amount, so the expected 2,0,1,0,0 depends on the
        // skills starting at 0.
        GameSave.getSkill(DEFINE.SKILL_1).addLevelUpgradeConstant(2);
        GameSave.getSkill(DEFINE.SKILL_3).addLevelUpgradeConstant(1);
        GameSave.WritePlayerPrefebsInt(DEFINE.NUM_MISSIONDAILY, 2);
        // This claim is the second daily goal, which appears in the text as "2-1".
        GameSave.WritePlayerPrefebsString(DEFINE.REWARD_ + "DAY_PLAY_15_MATCH", ClaimTexts.Claimed);
    }

    /// <summary>Other progress over every field the backup carries.</summary>
    private static void OtherProgress()
    {
        // The values differ from the example's, for instance 10 gold against 2500 and normal
        // ladder 30 against 7, so a field the restore skipped would show up.
        GameSave.addGoldRestore(10);
        GameSave.WritePlayerPrefebsInt(DEFINE.NUMBER_SSJ_SONGOKU, 1);
        GameSave.WritePlayerPrefebsInt(DEFINE.NUMBER_SSJ_VEGETA, 9);
        GameSave.WritePlayerPrefebsInt(DEFINE.GOKU_LEVEL_PLAY_NORMAL, 30);
        GameSave.WritePlayerPrefebsInt(DEFINE.VEGETA_LEVEL_PLAY_ADVANCE, 20);
        GameSave.getSkill(DEFINE.SKILL_1).addLevelUpgradeConstant(7);
        GameSave.getSkill(DEFINE.SKILL_5).addLevelUpgradeConstant(4);
        GameSave.WritePlayerPrefebsInt(DEFINE.NUM_MISSIONDAILY, 4);
    }

    /// <summary>
    /// Looks at the store and also at the gold label, which must read "2,500" without the scene
    /// being loaded again. isClickRestore stays raised until the mission screen has taken over the
    /// claims.
    /// </summary>
    private void AssertExampleRestored()
    {
        Assert.Equal(2500, GameSave.getGold());
        Assert.Equal("2,500", TextOf(Top.ins!.txtGold));
        Assert.Equal(3, StoredInt(DEFINE.NUMBER_SSJ_SONGOKU));
        Assert.Equal(1, StoredInt(DEFINE.NUMBER_SSJ_VEGETA));
        Assert.Equal([7, 1, 1, 1], new[] { DEFINE.GOKU_LEVEL_PLAY_NORMAL, DEFINE.GOKU_LEVEL_PLAY_ADVANCE, DEFINE.VEGETA_LEVEL_PLAY_NORMAL, DEFINE.VEGETA_LEVEL_PLAY_ADVANCE }.Select(StoredInt));
        Assert.Equal([2, 0, 1, 0, 0], new[] { DEFINE.SKILL_1, DEFINE.SKILL_2, DEFINE.SKILL_3, DEFINE.SKILL_4, DEFINE.SKILL_5 }.Select(GameSave.getLevelSkill));
        Assert.Equal(2, StoredInt(DEFINE.NUM_MISSIONDAILY));
        Assert.Equal([0, 1, 0, 0], ClaimTexts.listDaily);
        Assert.True(GameSave.isClickRestore);
    }

    [Fact]
    public async Task The_example_progress_backs_up_as_its_text_and_restores_over_other_progress()
    {
        Installed();
        ExampleProgress();

        // A trophy claimed earlier is in the text although the mission screen was never opened.
        GameSave.WritePlayerPrefebsString(DEFINE.REWARD_ + "COLLECT_SSJ2", ClaimTexts.Claimed);
        // Dropping eight characters removes the first two entries, which are replaced so that only
        // trophy 2 is claimed.
        var trophy = "1-0,2-1," + NoTrophy[8..];
        SignUp("example one");
        OpenBackup();

        BackUp();
        Assert.Equal(DataController.BackupSuccess, ResultText);
        Assert.Equal("OK", StoredText(DEFINE.IS_BACKUP_SUCCESS));
        // The whole text is compared, so a change in field order, spacing or commas fails here
        // before it could make stored backups unreadable.
        Assert.Equal((200, Example(trophy)), (await Server.GetBackupAsync(AccountId, Token)));
        Assert.Equal(Example(trophy), DataHelper.ins!.buildText());
        CloseResult();

        OtherProgress();
        Restore();
        Assert.Equal(DataController.RestoreSuccess, ResultText);
        AssertExampleRestored();
        // All 42 entries are expected, with only the second one set.
        Assert.Equal([0, 1, .. Enumerable.Repeat(0, 40)], ClaimTexts.listTrophy);
        Assert.Equal("", StoredText(DEFINE.MAX_LEVEL));
    }

    [Fact]
    public void After_a_restore_the_mission_screen_takes_the_restored_claims()
    {
        Installed();
        ExampleProgress();
        SignUp("missions after");
        OpenBackup();
        BackUp();
        CloseResult();

        // Claimed here since the backup: the restore says unclaimed, so the mission screen clears it.
        GameSave.WritePlayerPrefebsString(DEFINE.REWARD_ + "DAY_COLLECT_5000_GOLD", ClaimTexts.Claimed);
        GameSave.WritePlayerPrefebsInt(DEFINE.DAY_COLLECT_5000_GOLD, 4000);
        Restore();
        Assert.True(GameSave.isClickRestore);
        Ui.btnBackHome(BackupScreen);
        // Opening the mission screen is what applies the restored claims and then lowers
        // isClickRestore.
        Ui.openMission();
        Host.Step();

        Assert.False(GameSave.isClickRestore);
        // The later claim is taken back and its progress of 4000 returns to 0, while the claim
        // that was part of the backup stays.
        Assert.Equal("", StoredText(DEFINE.REWARD_ + "DAY_COLLECT_5000_GOLD"));
        Assert.Equal(ClaimTexts.Claimed, StoredText(DEFINE.REWARD_ + "DAY_PLAY_15_MATCH"));
        Assert.Equal(0, StoredInt(DEFINE.DAY_COLLECT_5000_GOLD));
        Assert.Equal("1-0,2-1,3-0,4-0,", ClaimTexts.daily());
    }

    /// <summary>
    /// The second text has daily goal 1 unclaimed again. Ending at 0,1,0,0 shows that a restore
    /// replaces the lists; adding to them would leave old entries or a longer list.
    /// </summary>
    [Fact]
    public async Task Two_restores_in_one_run_leave_the_second_ones_lists_and_MaxLevel_True_sets_the_flag()
    {
        Installed();
        SignUp("two restores");
        OpenBackup();
        await Server.PutBackupAsync(AccountId, Token, Example(NoTrophy).Replace("Daily: 1-0,2-1,", "Daily: 1-1,2-1,", StringComparison.Ordinal));
        Restore();
        Assert.Equal([1, 1, 0, 0], ClaimTexts.listDaily);
        CloseResult();

        // Cutting four characters removes "1-0,", so trophy 1 is claimed and the other 41 are not.
        await Server.PutBackupAsync(AccountId, Token, Example("1-1," + NoTrophy[4..]).Replace("MaxLevel: False", "MaxLevel: True", StringComparison.Ordinal));
        Restore();
        Assert.Equal(DataController.RestoreSuccess, ResultText);
        Assert.Equal([0, 1, 0, 0], ClaimTexts.listDaily);
        Assert.Equal([1, .. Enumerable.Repeat(0, 41)], ClaimTexts.listTrophy);
        Assert.Equal("YES", StoredText(DEFINE.MAX_LEVEL));
    }

    [Fact]
    public async Task Both_heroes_levels_travel_and_an_old_nine_field_text_still_restores_as_it_did()
    {
        Installed();
        GameSave.WritePlayerPrefebsString(DEFINE.TYPEHERO, DEFINE.VEGETA);
        GameSave.WritePlayerPrefebsInt(DEFINE.NUMBER_SSJ_SONGOKU, 2);
        GameSave.WritePlayerPrefebsInt(DEFINE.NUMBER_SSJ_VEGETA, 5);
        SignUp("both heroes");
        OpenBackup();
        BackUp();
        var text = (await Server.GetBackupAsync(AccountId, Token)).Body;
        // VEGETA is chosen, so the SSJ field holds 5, while Heroes still lists SONGOKU's 2 first.
        Assert.Contains("|SSJ: 5|", text, StringComparison.Ordinal);
        Assert.EndsWith("|Heroes: 2,5", text, StringComparison.Ordinal);
        CloseResult();

        // Both levels are lowered so that the restore has to bring each of them back.
        GameSave.WritePlayerPrefebsInt(DEFINE.NUMBER_SSJ_SONGOKU, 1);
        GameSave.WritePlayerPrefebsInt(DEFINE.NUMBER_SSJ_VEGETA, 1);
        Restore();
        Assert.Equal((2, 5), (StoredInt(DEFINE.NUMBER_SSJ_SONGOKU), StoredInt(DEFINE.NUMBER_SSJ_VEGETA)));
        CloseResult();

        // A backup made before the tenth field: its one level goes to SONGOKU, as it always did.
        var old = Example(NoTrophy)[..Example(NoTrophy).LastIndexOf("|Heroes", StringComparison.Ordinal)];
        await Server.PutBackupAsync(AccountId, Token, old);
        Restore();
        Assert.Equal(DataController.RestoreSuccess, ResultText);
        Assert.Equal((3, 5), (StoredInt(DEFINE.NUMBER_SSJ_SONGOKU), StoredInt(DEFINE.NUMBER_SSJ_VEGETA)));
    }

    /// <summary>
    /// After two texts that are far too short, each row departs from the accepted form in its own
    /// way: a letter among the skills, ladder level 41, three ladders for four, "Maybe" as a flag,
    /// a claim of 7, a missing closing comma, mission set 9, hero level 99, one hero for two, a
    /// wrong first label, and an eleventh field.
    /// </summary>
    public static TheoryData<string> FaultyTexts => new()
    {
        "oops",
        "Gold: 2500|SSJ: 3|Exp: 1000",
        "Gold: 2500|SSJ: 3|Exp: 1000|LevelPlay: 7,1,1,1|LevelSkill: 2,0,x,0,0|MaxLevel: False|Daily: 1-0,|Trophy: 1-0,|NumMission: 2",
        "Gold: 2500|SSJ: 3|Exp: 1000|LevelPlay: 41,1,1,1|LevelSkill: 2,0,1,0,0|MaxLevel: False|Daily: 1-0,|Trophy: 1-0,|NumMission: 2",
        "Gold: 2500|SSJ: 3|Exp: 1000|LevelPlay: 7,1,1|LevelSkill: 2,0,1,0,0|MaxLevel: False|Daily: 1-0,|Trophy: 1-0,|NumMission: 2",
        "Gold: 2500|SSJ: 3|Exp: 1000|LevelPlay: 7,1,1,1|LevelSkill: 2,0,1,0,0|MaxLevel: Maybe|Daily: 1-0,|Trophy: 1-0,|NumMission: 2",
        "Gold: 2500|SSJ: 3|Exp: 1000|LevelPlay: 7,1,1,1|LevelSkill: 2,0,1,0,0|MaxLevel: False|Daily: 1-0,2-7,|Trophy: 1-0,|NumMission: 2",
        "Gold: 2500|SSJ: 3|Exp: 1000|LevelPlay: 7,1,1,1|LevelSkill: 2,0,1,0,0|MaxLevel: False|Daily: 1-0,|Trophy: 1-0|NumMission: 2",
        "Gold: 2500|SSJ: 3|Exp: 1000|LevelPlay: 7,1,1,1|LevelSkill: 2,0,1,0,0|MaxLevel: False|Daily: 1-0,|Trophy: 1-0,|NumMission: 9",
        "Gold: 2500|SSJ: 99|Exp: 1000|LevelPlay: 7,1,1,1|LevelSkill: 2,0,1,0,0|MaxLevel: False|Daily: 1-0,|Trophy: 1-0,|NumMission: 2",
        "Gold: 2500|SSJ: 3|Exp: 1000|LevelPlay: 7,1,1,1|LevelSkill: 2,0,1,0,0|MaxLevel: False|Daily: 1-0,|Trophy: 1-0,|NumMission: 2|Heroes: 3",
        "Coins: 2500|SSJ: 3|Exp: 1000|LevelPlay: 7,1,1,1|LevelSkill: 2,0,1,0,0|MaxLevel: False|Daily: 1-0,|Trophy: 1-0,|NumMission: 2",
        "Gold: 2500|SSJ: 3|Exp: 1000|LevelPlay: 7,1,1,1|LevelSkill: 2,0,1,0,0|MaxLevel: False|Daily: 1-0,|Trophy: 1-0,|NumMission: 2|Heroes: 3,1|More: 1",
    };

    /// <summary>
    /// Copies every stored value in both its text and number form, so later writes to the store
    /// cannot alter the copy.
    /// </summary>
    private Dictionary<string, string> Snapshot() => Store.Values.ToDictionary(v => v.Key, v => v.Value.AsString + "/" + v.Value.AsInt);

    [Theory]
    [MemberData(nameof(FaultyTexts))]
    public async Task A_text_that_is_not_a_whole_backup_fails_and_changes_nothing(string faulty)
    {
        Installed();
        // The server is shared by the class, so the name is derived from the text to tell the
        // rows' accounts apart. Taking the remainder first keeps Math.Abs away from int.MinValue,
        // for which it would throw.
        SignUp("faulty " + Math.Abs(faulty.GetHashCode() % 100000));
        OtherProgress();
        // Taken after signing up and changing the progress, since both write to the store. From
        // here on nothing may change, which means the text must be checked as a whole before the
        // first value is written.
        var before = Snapshot();
        await Server.PutBackupAsync(AccountId, Token, faulty);
        OpenBackup();

        Restore();

        Assert.Equal(DataController.RestoreFailed, ResultText);
        Assert.Equal(before, Snapshot());
        Assert.False(GameSave.isClickRestore);
    }

    [Fact]
    public async Task A_new_device_restores_without_having_backed_up_and_nothing_stored_is_a_failure()
    {
        Installed();
        SignUp("new device");
        OpenBackup();
        // No backup was ever made from this save, and the restore further down must work all the
        // same: it depends on what the server holds, not on this mark.
        Assert.Equal("", StoredText(DEFINE.IS_BACKUP_SUCCESS));

        Restore();
        Assert.Equal(DataController.RestoreFailed, ResultText);
        Assert.Contains("Nothing is backed up", TextOf(Screen.txtResultReason), StringComparison.Ordinal);
        CloseResult();

        // Put on the server directly, as if another device had saved it.
        await Server.PutBackupAsync(AccountId, Token, Example(NoTrophy));
        Restore();
        Assert.Equal(DataController.RestoreSuccess, ResultText);
        AssertExampleRestored();
    }

    [Fact]
    public void Without_signing_in_both_buttons_ask_to_sign_in_and_send_nothing_and_the_dialog_leads_to_the_panel()
    {
        Installed();
        OpenBackup();
        var dialogs = DialogController.ins!;

        Host.Tap(Under(BackupScreen, "Frame/BackupPart/btnBackupPart"));
        Assert.True(Shown(dialogs.dialogMustLoginFB));
        // The confirmation is not reached without an account, so the step that would send the
        // request is never offered.
        Assert.False(Shown(Screen.objBackupConfirm));
        Host.Tap(Under(dialogs.dialogMustLoginFB!, "Box/btnOK"));
        Host.StepSeconds(0.5);

        Host.Tap(Under(BackupScreen, "Frame/RestorePart/btnRestorePart"));
        Assert.True(Shown(dialogs.dialogMustLoginFBRestore));
        Assert.False(Shown(Screen.objRestoreConfirm));
        // Only this dialog is followed through to the sign-in panel; the backup one above is
        // simply closed.
        Host.Tap(Under(dialogs.dialogMustLoginFBRestore!, "Box/btnSignIn"));
        Host.StepSeconds(0.5);
        Assert.False(Shown(dialogs.dialogMustLoginFBRestore));
        Assert.True(Shown(SignInPanel));
    }

    [Fact]
    public async Task An_answer_that_is_not_2xx_is_a_failure_for_backup_and_restore()
    {
        Installed();
        SignUp("refused");
        // The real server issues the account first and only then does the stub take over. Its body
        // is a complete, valid backup, so the status 500 alone must cause the failure.
        await using var stub = new LoopbackStub(_ => StubReply.Text(500, Example(NoTrophy)));
        OnlineConfig.serverUrl = stub.Url;
        OtherProgress();
        OpenBackup();

        BackUp();
        Assert.Equal(DataController.BackupFailed, ResultText);
        Assert.Equal("", StoredText(DEFINE.IS_BACKUP_SUCCESS));
        CloseResult();

        Restore();
        Assert.Equal(DataController.RestoreFailed, ResultText);
        // Still the value from OtherProgress and not the 2500 in the refused answer.
        Assert.Equal(10, GameSave.getGold());

        // Both posts carried the account's token and id.
        Assert.All(stub.Requests, r => Assert.Equal("Bearer " + Token, r.Headers["authorization"]));
        Assert.All(stub.Requests, r => Assert.Contains("device_id=" + AccountId, r.BodyText, StringComparison.Ordinal));
        // Comparing the full list also shows that there were just two requests, the save before
        // the load, with no retry.
        Assert.Equal(["/kelvaro/saveData.php?game_id=kelvaro", "/kelvaro/getData.php?game_id=kelvaro"], stub.Requests.Select(r => r.Target));
    }

    [Fact]
    public async Task The_waiting_panel_goes_after_15_s_of_silence_and_a_dead_server_then_fails()
    {
        Installed();
        SignUp("silent");
        // The stub accepts the request and never finishes its answer. The block matters: leaving
        // it closes the stub, which is what turns the silence into a failure below.
        await using (var stub = new LoopbackStub(_ => new StubReply(200, [], Stall: true)))
        {
            OnlineConfig.serverUrl = stub.Url;
            OpenBackup();
            // Both taps are made one by one, so that the waiting panel can be checked while the
            // request is still open.
            Host.Tap(Under(BackupScreen, "Frame/BackupPart/btnBackupPart"));
            Host.Tap(Under(BackupScreen, "Frame/BackupConfirm/Box/btnYes"));
            Assert.True(Shown(Screen.objTimeOut) && Shown(Screen.objBackupLoading));

            // Stops just short of the limit at 14.9 seconds, then passes it at 15.1. Only the
            // waiting panel goes; no result is shown, because the request has not ended yet.
            Host.StepSeconds(14.9);
            Assert.True(Shown(Screen.objTimeOut));
            Host.StepSeconds(0.2);
            Assert.False(Shown(Screen.objTimeOut));
            Assert.False(Shown(Screen.objResult));
        }

        // The server goes away: the answer that finally comes is a failure.
        Answered(() => Shown(Screen.objResult), "the failure after the server closed");
        Assert.Equal(DataController.BackupFailed, ResultText);
    }
}
