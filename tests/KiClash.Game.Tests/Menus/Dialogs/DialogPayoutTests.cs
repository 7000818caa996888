/*
 * Checks the dialogs that hand out gold or experience, comparing figures that can differ: the
 * amount saved, the amount on the popup or panel, and the top counter. Tests call
 * DialogController, then read the saved values and the displayed text. Some dialogs only announce
 * a sum and pay nothing, and one payment shows no dialog at all.
 */
using System.Globalization;

namespace KiClash.Game.Tests.Menus.Dialogs;

public sealed class DialogPayoutTests : DialogSceneTest
{
    /// <summary>
    /// Paid and shown amounts are separate columns because they need not match: the lucky wheel row
    /// shows 200 but adds 0.
    /// </summary>
    public static TheoryData<string, int, string, string> GoldPopups => new()
    {
        { nameof(DialogController.showDialogWatchVideo), 200, "200", "alert" },
        { nameof(DialogController.showDialogWatchVideoTransform), 200, "200", "alert" },
        { nameof(DialogController.showDialogFreeCoin), 500, "500", "alert" },
        { nameof(DialogController.showDialogRewardLuckyWheel), 0, "200", "alert" },
    };

    [Theory]
    [MemberData(nameof(GoldPopups))]
    public void Gold_popups_pay_what_their_operation_fixes_and_show_the_amount(string operation, int paid, string shown, string sound)
    {
        GameSave.addGold(1000);
        // Rereads the counter after the direct addGold, so that the row paying 0 can also expect
        // "1,000" in TopGold; a row paying 200 ends at "1,200".
        KiClash.Game.Menus.Top.ins!.getCurrentGold();
        var c = Dialog;
        typeof(DialogController).GetMethod(operation, Type.EmptyTypes)!.Invoke(c, null);
        Host.Step();

        Assert.Equal(1000 + paid, GameSave.getGold());
        Assert.Equal((1000 + paid).ToString("N0", CultureInfo.InvariantCulture), TopGold);
        Assert.True(Shown(PopupRoot));
        Assert.True(Shown(Popup.goldAnim));
        Assert.False(Shown(Popup.img!.Object));
        Assert.Equal(shown, Popup.txtContent!.Value);
        Assert.Equal([sound], DialogSounds);
    }

    [Fact]
    public void Two_watched_videos_add_400_and_show_200_each_time()
    {
        Dialog.showDialogWatchVideo();
        Settle();
        Host.Tap(Popup.btn!);
        Host.StepSeconds(0.4);
        Assert.False(Shown(PopupRoot));

        // Reuses the popup after it has hidden. It must show this payment's 200 and not the
        // running total of 400.
        Dialog.showDialogWatchVideo();
        Host.Step();

        Assert.Equal(400, GameSave.getGold());
        Assert.Equal("200", Popup.txtContent!.Value);
        Assert.True(Shown(PopupRoot));
        Assert.Equal(["alert", "alert"], DialogSounds);
    }

    [Fact]
    public void A_video_reward_hides_the_no_video_notice()
    {
        Dialog.showDialogVideoNotReady();
        Host.Step();
        Assert.True(Shown(Dialog.dialogVideoNotReady));

        // No key or tap closes the notice here, so the reward itself has to hide it.
        Dialog.showDialogWatchVideo();
        Host.Step();

        Assert.False(Shown(Dialog.dialogVideoNotReady));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(600, 0)]
    [InlineData(450, 30)]
    public void The_video_double_pays_goldX2_and_expX2_and_shows_the_gold(int gold, int exp)
    {
        GameSave.addGold(100);
        // The dialog pays out of these two fields, so they are set before it opens. For 450 and
        // 30, gold ends at 550 and stored experience at 30; with zeros the panel still opens and
        // shows 0.
        GameSave.goldX2 = gold;
        GameSave.expX2 = exp;

        Dialog.showDialogX2();
        Host.Step();

        Assert.Equal(100 + gold, GameSave.getGold());
        Assert.Equal(100 + gold, StoredInt(DEFINE.COLLECT_GOLD));
        Assert.Equal(exp, StoredInt(DEFINE.EXP));
        Assert.True(Shown(Dialog.dialogX2));
        Assert.Equal(gold.ToString(CultureInfo.InvariantCulture), Dialog.txtGoldX2!.Value);
        Assert.Equal(["success"], DialogSounds);
    }

    [Fact]
    public void The_first_game_gift_pays_2000_on_its_panel()
    {
        Dialog.showDialogFirstGame();
        Host.Step();

        Assert.Equal(2000, GameSave.getGold());
        Assert.Equal("2,000", TopGold);
        Assert.True(Shown(Dialog.dialogGiftFirstGame));
        Assert.Equal(["success"], DialogSounds);
    }

    [Fact]
    public void A_mission_reward_shows_its_amount_grouped_like_every_figure_and_pays_nothing_itself()
    {
        Dialog.showDialogRewardGoldMission(100000);
        Host.Step();

        Assert.Equal("100,000", Popup.txtContent!.Value);
        Assert.True(Shown(Popup.goldAnim));
        Assert.Equal(0, GameSave.getGold());
        Assert.Equal(["success"], DialogSounds);
    }

    [Fact]
    public void Gold_from_a_video_button_is_paid_silently()
    {
        Dialog.addGoldWatchVideo(300);
        Host.Step();

        Assert.Equal(300, GameSave.getGold());
        Assert.Equal("300", TopGold);
        Assert.False(Shown(PopupRoot));
        Assert.Empty(DialogSounds);
    }

    [Fact]
    public void A_gift_video_has_the_gift_screen_load_the_selected_day_and_pay_it()
    {
        var gift = new GiftScreen { idSelected = 4 };
        Dialog.DGC = gift;

        Dialog.showDialogGift();

        // The day loaded is idSelected minus one, 4 giving 3, and loading must come before paying.
        Assert.Equal(["load 3", "pay"], gift.Calls);
        Assert.Equal(["alert"], DialogSounds);
    }

    /// <summary>
    /// Writes both calls into one list, which keeps their order as well as the id passed; separate
    /// counters would lose it.
    /// </summary>
    private sealed class GiftScreen : IDailyGift
    {
        public List<string> Calls { get; } = [];

        public int idSelected { get; set; }

        public void getAmountChild(int id) => Calls.Add("load " + id.ToString(CultureInfo.InvariantCulture));

        public void getReward() => Calls.Add("pay");
    }
}
