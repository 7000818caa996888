/*
 * Plays through the mission screen by tap, key, wheel and drag, and checks the rows, the gold paid
 * and the stored claims. Counters and the daily set are written first, then Open taps the home
 * tile and the rows fill from the store; Key.E moves on to the trophy tab. Daily claims are
 * counted in DONE_DAILY and trophy claims in ARCHIVEMENT, and the fourth daily claim adds one to
 * COMPLETE_TASK_DAILY. The last tests cover the backup text and the opening after a restore.
 */
using System.Numerics;
using KiClash.Engine.Input;
using KiClash.Engine.UI;

namespace KiClash.Game.Tests.Rewards.Missions;

public sealed class MissionScreenTests : RewardSceneTest
{
    private MissionController Screen => MissionController.ins ?? throw new InvalidOperationException("no mission screen");

    private List<ArchieUI> Daily => Screen.dailyMission!.listUI;

    private List<ArchieUI> Trophies => Screen.trophyMission!.listUI;

    private GeneralPopup Popup => GeneralPopup.ins ?? throw new InvalidOperationException("no popup");

    /// <summary>
    /// Writes the set before the tap because the rows are filled on opening. This also overrides
    /// whichever set the daily reset has drawn, so a test knows its goals.
    /// </summary>
    private void Open(int set = 1)
    {
        GameSave.WritePlayerPrefebsInt(DEFINE.NUM_MISSIONDAILY, set);
        Host.Tap(HomeButton("btnMission"));
    }

    /// <summary>
    /// The popup is closed as part of the claim, so that several claims can follow each other.
    /// Nothing is asserted here: callers check the gold or the row.
    /// </summary>
    private void Claim(ArchieUI row)
    {
        Host.Tap(row.btnGet!);
        ClosePopup();
    }

    /// <summary>
    /// The finished state, the ready picture and an active button must all agree; a row that is
    /// finished but already claimed has no active button.
    /// </summary>
    private static bool Claimable(ArchieUI row) => row.isMax && row.imgBtnGet!.Sprite == "Dialogs/ClaimReady" && row.btnGet!.Object.ActiveSelf;

    private static bool ShowsClaimed(ArchieUI row) => Shown(row.btnDone) && !row.btnGet!.Object.ActiveSelf;

    [Fact]
    public void The_daily_tab_opens_first_with_todays_four_goals()
    {
        Open(set: 4);
        Assert.True(Shown(Screen.objDaily) && Shown(Screen.dailyHigh));
        Assert.False(Shown(Screen.objGame) || Shown(Screen.trophyHigh));
        Assert.Equal(["Play 15 match ", "Win 15 match", "Spin Lucky Wheel ", "Watch Video 20 "], Daily.Select(r => r.txtDescriptions!.Value));
        Assert.Equal(["700", "500", "700", "700"], Daily.Select(r => r.txtReward!.Value));
        Assert.Equal("0/15", Daily[0].txtPercent!.Value);
        // White marks the chosen tab and Screen.cl the other; they change places after the key
        // press below.
        Assert.Equal(Engine.Rendering.Color.White, Screen.txtDaily!.Color);
        Assert.Equal(Screen.cl, Screen.txtTropy!.Color);
        Assert.False(Shown(Screen.objError) || Shown(Screen.btnRefresh));

        Host.PressKey(Key.E);
        Assert.True(Shown(Screen.objGame) && Shown(Screen.trophyHigh));
        Assert.Equal(Screen.cl, Screen.txtDaily.Color);
        // Row 33 of the table. The reward is shown with a thousands separator, though the model
        // holds 100000_GOLD.
        Assert.Equal("100,000", Trophies[32].txtReward!.Value);
        Assert.Equal("Spin Lucky Wheel  500", Trophies[32].txtDescriptions!.Value);
        Assert.Equal("0/500", Trophies[32].txtPercent!.Value);
    }

    [Fact]
    public void An_unknown_daily_set_shows_a_note_instead_of_rows()
    {
        Open(set: 0);
        Assert.All(Daily, r => Assert.False(Shown(r.Object)));
        Assert.True(Shown(Screen.dailyMission!.objEmpty));
    }

    [Fact]
    public void A_finished_goal_pays_once_with_the_gold_popup_and_an_unfinished_one_not_at_all()
    {
        // One goal is past its target, 1500 of 1000, and the other one short, 9 of 10, so both
        // sides of the rule are on one screen.
        GameSave.WritePlayerPrefebsInt(DEFINE.DAY_COLLECT_1000_GOLD, 1500);
        GameSave.WritePlayerPrefebsInt(DEFINE.PLAY_10_MATCH, 9);
        Open(set: 1);
        var gold = GameSave.getGold();
        Assert.True(Claimable(Daily[0]));
        Assert.False(Claimable(Daily[1]));
        // The goal's own fill runs past 1 for 1500 of 1000, but the picture has to stop at full.
        Assert.Equal(1f, Daily[0].imgFill!.FillAmount);

        Host.Tap(Daily[0].btnGet!);
        Assert.Equal(gold + 200, GameSave.getGold());
        Assert.Equal("200", Popup.txtContent!.Value);
        Assert.True(ShowsClaimed(Daily[0]));
        Assert.Equal("rewardedddd", StoredText("REWARD_DAY_COLLECT_1000_GOLD"));
        Assert.Equal(1, StoredInt(DEFINE.DONE_DAILY));
        // A daily claim must not count as a trophy.
        Assert.Equal(0, StoredInt(DEFINE.ARCHIVEMENT));
        ClosePopup();

        // However it is pressed again, it pays nothing more; nor does the unfinished one.
        Daily[0].getReward();
        Daily[1].getReward();
        Host.Tap(Daily[1].btnGet!);
        Assert.Equal(gold + 200, GameSave.getGold());
        Assert.Equal(1, StoredInt(DEFINE.DONE_DAILY));

        // Coming back shows it claimed.
        Host.PressKey(Key.Escape);
        Host.Tap(HomeButton("btnMission"));
        Assert.True(ShowsClaimed(Daily[0]));
        Assert.False(Claimable(Daily[0]));
        Assert.Equal(gold + 200, GameSave.getGold());
    }

    [Fact]
    public void The_fourth_daily_claim_completes_the_day_once()
    {
        // Each counter is set to exactly its goal's target, so all four rows can be claimed.
        foreach (var (key, n) in new[] { (DEFINE.DAY_COLLECT_1000_GOLD, 1000), (DEFINE.PLAY_10_MATCH, 10), (DEFINE.WIN_10_MATCH, 10), (DEFINE.USE_5_PEACE_GREEN, 5) })
        {
            GameSave.WritePlayerPrefebsInt(key, n);
        }

        Open(set: 1);
        for (var i = 0; i < 3; i++)
        {
            Claim(Daily[i]);
        }

        Assert.Equal(0, StoredInt(DEFINE.COMPLETE_TASK_DAILY));
        Claim(Daily[3]);
        Assert.Equal(1, StoredInt(DEFINE.COMPLETE_TASK_DAILY));
        Assert.Equal(4, StoredInt(DEFINE.DONE_DAILY));

        // DONE_DAILY is still 4 here, so calling doneDaily again must not complete the same day
        // twice.
        Screen.dailyMission!.doneDaily();
        Assert.Equal(1, StoredInt(DEFINE.COMPLETE_TASK_DAILY));
    }

    [Fact]
    public void Daily_goals_can_be_claimed_again_on_the_next_day()
    {
        GameSave.WritePlayerPrefebsInt(DEFINE.DAY_COLLECT_1000_GOLD, 1000);
        Open(set: 1);
        Claim(Daily[0]);
        Host.PressKey(Key.Escape);

        NextDay();
        // The new day has emptied the counter as well as the claim. Gold earned now counts towards
        // the goal again, which makes it claimable.
        GameSave.addGold(1000);
        Open(set: 1);
        Assert.True(Claimable(Daily[0]));
        // Read after the 1000 was added, so only the reward of 200 is measured.
        var gold = GameSave.getGold();
        Claim(Daily[0]);
        Assert.Equal(gold + 200, GameSave.getGold());
        // One and not two: the count of daily claims started again with the day.
        Assert.Equal(1, StoredInt(DEFINE.DONE_DAILY));
    }

    [Fact]
    public void Trophies_that_share_a_counter_are_claimed_each_on_their_own()
    {
        // 600 matches pass both targets on this counter, 100 and 500.
        GameSave.addPlayMatch(600);
        Open();
        Host.PressKey(Key.E);
        var (hundred, fiveHundred) = (Trophies[20], Trophies[21]);
        Assert.True(Claimable(hundred) && Claimable(fiveHundred));

        // Out of view the rows take no click; the player scrolls to them first.
        Host.Tap(hundred.btnGet!);
        Assert.False(ShowsClaimed(hundred));
        // Each wheel notch moves one row, so 20 notches bring Trophies[20] to the top of the
        // window.
        World.Input.Wheel(-20);
        Host.Step();

        var gold = GameSave.getGold();
        Claim(hundred);
        Assert.True(ShowsClaimed(hundred));
        Assert.True(Claimable(fiveHundred));
        Claim(fiveHundred);
        Assert.Equal(gold + 1000 + 5000, GameSave.getGold());
        Assert.Equal(2, StoredInt(DEFINE.ARCHIVEMENT));
        Assert.Equal("rewardedddd", StoredText("REWARD_PLAY_MATCH_500"));
        Assert.Equal("Trophies claimed: 2 of 42", Screen.txtDeadLine!.Value);
    }

    [Fact]
    public void A_claim_stored_under_the_old_shared_key_still_counts_for_the_first_goal_only()
    {
        GameSave.WritePlayerPrefebsString("REWARD_WATCHVIDEO", "rewardedddd");
        // 250 passes all three video targets. The old claim belongs to the goal for 100, first in
        // the table, so those for 200 and 50 stay open.
        GameSave.WritePlayerPrefebsInt(DEFINE.WATCHVIDEO, 250);
        Open();
        Host.PressKey(Key.E);
        Assert.True(ShowsClaimed(Trophies[33]));
        Assert.True(Claimable(Trophies[34]) && Claimable(Trophies[35]));
    }

    [Fact]
    public void The_trophy_list_scrolls_by_wheel_and_drag_and_the_arrows_keep_the_focus_in_view()
    {
        // Claimed rows in a run: the arrows still walk through them.
        foreach (var n in new[] { 5, 6, 7, 8, 9 })
        {
            GameSave.WritePlayerPrefebsInt("COLLECT_SSJ" + n, 1);
            GameSave.WritePlayerPrefebsString("REWARD_COLLECT_SSJ" + n, "rewardedddd");
        }

        Open();
        Host.PressKey(Key.E);
        var list = Screen.trophyMission!;
        Assert.Equal(0, list.firstShown);

        World.Input.Wheel(-3);
        Host.Step();
        Assert.Equal(3, list.firstShown);
        // Ten notches up from row 3 stop at the first row and do not run past it.
        World.Input.Wheel(10);
        Host.Step();
        Assert.Equal(0, list.firstShown);

        // A drag upwards shows later rows; the button it started on does not claim.
        var start = Trophies[2].btnGet!.Object.GetComponent<UIElement>()!.CanvasRect.Center;
        Host.TouchDown(0, start);
        Host.Step();
        // The finger moves up 20 at a time with a frame after each move, 200 in all, so that it is
        // seen as a drag and not as one jump.
        for (var i = 1; i <= 10; i++)
        {
            Host.TouchMove(0, start - new Vector2(0, 20 * i));
            Host.Step();
        }

        Host.TouchUp(0, start - new Vector2(0, 200));
        Host.StepSeconds(2);
        // Only asks that the list moved by at least two rows, not where exactly it came to rest.
        Assert.InRange(list.firstShown, 2, 41);
        Assert.Equal(0, StoredInt(DEFINE.ARCHIVEMENT));

        // Only the rows in the window take the pointer and the focus.
        var viewport = list.scroll!.Object.GetComponent<UIElement>()!.CanvasRect;
        foreach (var row in Trophies)
        {
            var centre = row.btnGet!.Object.GetComponent<UIElement>()!.CanvasRect.Center;
            // A row counts as in the window when its button's centre lies inside, so one that is
            // cut off at an edge can still take the focus.
            Assert.Equal(centre.Y > viewport.Y && centre.Y < viewport.Y + viewport.Height, row.btnGet.Focusable);
        }

        list.scrollTo(0);
        Host.Tap(new Vector2(640, 715));
        // A row has two buttons, one to claim and one on its claimed mark, and either may hold the
        // focus. The result is -1 while the focus is outside the list.
        int rowOf(Button? b) => Trophies.FindIndex(r => r.btnGet == b || r.btnDone!.GetComponent<Button>() == b);
        Host.PressKey(Key.Down);
        // The tabs come before the rows, so up to five further presses are allowed to reach the
        // list.
        for (var i = 0; i < 5 && rowOf(World.UI.FocusedButton) < 0; i++)
        {
            Host.PressKey(Key.Down);
        }

        // The arrows come down from the tabs onto the first rows, then walk every row in turn.
        var entry = rowOf(World.UI.FocusedButton);
        Assert.InRange(entry, 0, 1);
        for (var i = entry + 1; i < Trophies.Count; i++)
        {
            Host.PressKey(Key.Down);
            var row = Trophies[i];
            // A claimed row has no active claim button, so the focus must land on its claimed
            // mark. Otherwise the walk would stick or skip at rows 5 to 9.
            var focusable = row.btnGet!.Object.ActiveSelf ? row.btnGet.Object : row.btnDone!;
            Assert.True(focusable.GetComponent<Button>() == World.UI.FocusedButton, $"row {i + 1}: the focus is on {World.UI.FocusedButton?.Object}");
            var rect = focusable.GetComponent<UIElement>()!.CanvasRect;
            // Allows one unit at either edge; beyond that, the list has failed to follow the
            // focus.
            Assert.True(rect.Y >= viewport.Y - 1 && rect.Y + rect.Height <= viewport.Y + viewport.Height + 1, $"row {i + 1} is focused out of view");
        }

        // At the end the window holds the last four rows, so with 42 goals the first one shown has
        // index 38.
        Assert.Equal(TASKDEFINE.TrophyCount - 4, list.firstShown);
    }

    [Fact]
    public void The_backup_text_lists_every_row_and_stays_the_same_without_new_claims()
    {
        // Asked before the screen was ever opened, as the backup does.
        GameSave.WritePlayerPrefebsInt(DEFINE.NUM_MISSIONDAILY, 1);
        GameSave.WritePlayerPrefebsString("REWARD_WIN_10_MATCH", "rewardedddd");
        // Each row gives its number, a dash, 1 or 0 for claimed or not, and a comma, also after
        // the last. WIN_10_MATCH is third in set 1, hence 3-1.
        Assert.Equal("1-0,2-0,3-1,4-0,", DailyMission.ins!.getValBackup());
        GameSave.WritePlayerPrefebsString("REWARD_WIN_10_MATCH", string.Empty);

        GameSave.WritePlayerPrefebsInt(DEFINE.PLAY_10_MATCH, 10);
        Open(set: 1);
        Claim(Daily[1]);
        Assert.Equal("1-0,2-1,3-0,4-0,", Screen.dailyMission!.getValBackup());
        // The text is also left in GameSave and must match what the call returned.
        Assert.Equal("1-0,2-1,3-0,4-0,", GameSave.strDaily);

        var trophies = Screen.trophyMission!;
        var first = trophies.getValBackup();
        Assert.Equal(string.Concat(Enumerable.Range(1, 42).Select(i => i + "-0,")), first);
        // Asking twice must give the same text; one that was added to at each call would double.
        Assert.Equal(first, trophies.getValBackup());
        Assert.Equal(first, GameSave.strTrophy);
    }

    [Fact]
    public void After_a_restore_the_daily_rows_take_the_restored_claims_and_restart_what_changed()
    {
        GameSave.WritePlayerPrefebsInt(DEFINE.DAY_COLLECT_1000_GOLD, 1000);
        GameSave.WritePlayerPrefebsInt(DEFINE.PLAY_10_MATCH, 10);
        Open(set: 1);
        Claim(Daily[0]);
        Host.PressKey(Key.Escape);

        // The restored backup had the second goal claimed, not the first.
        MissionRestore.clear();
        // One entry per daily row, in order, with 1 for claimed. The lists are shared, so they are
        // cleared before being filled.
        MissionRestore.listDaily.AddRange([0, 1, 0, 0]);
        // Marks the next opening as the first after a restore. That opening has to lower the flag,
        // or each later one would reconcile again.
        GameSave.isClickRestore = true;
        GameSave.WritePlayerPrefebsInt(DEFINE.ARCHIVEMENT, 5);
        Host.Tap(HomeButton("btnMission"));

        Assert.False(GameSave.isClickRestore);
        Assert.Equal("", StoredText("REWARD_DAY_COLLECT_1000_GOLD"));
        Assert.False(ShowsClaimed(Daily[0]));
        // The first row lost its claim and the second gained one. Both differ from the store, so
        // both start again from 0, though their counters stood at 1000 and 10.
        Assert.Equal(["0/1000", "0/10"], Daily.Take(2).Select(r => r.txtPercent!.Value));
        Assert.Equal(0, GameSave.ReadPlayerPrefebsInt(DEFINE.DAY_COLLECT_1000_GOLD));
        // Two rows changed, and the count falls by two, from 5 to 3.
        Assert.Equal(3, StoredInt(DEFINE.ARCHIVEMENT));
        Assert.Equal(["1", "2"], Daily.Take(2).Select(r => r.Object.Name));

        // The trophy tab fills normally: only the tab shown first reconciles.
        Host.PressKey(Key.E);
        Assert.Equal(3, StoredInt(DEFINE.ARCHIVEMENT));
    }
}
