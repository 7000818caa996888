/*
 * Drives the lucky wheel in the menu scene: its prizes, its movement, the stored spins and the
 * ways to gain more. Open reaches the wheel from the home screen and clears the notice, which
 * every test of the live wheel does first. Turn then starts a spin to a known angle, while tapping
 * Spin goes through the button and its stored count. A spin takes four seconds and pays at its
 * end, so checks are placed around that moment.
 */
using KiClash.Engine.Input;
using KiClash.Engine.UI;

namespace KiClash.Game.Tests.Rewards.Wheel;

public sealed class LuckyWheelTests : RewardSceneTest
{
    private FortuneWheelManager Wheel => FortuneWheelManager.ins ?? throw new InvalidOperationException("no wheel");

    private GeneralPopup Popup => GeneralPopup.ins ?? throw new InvalidOperationException("no popup");

    /// <summary>Opens the wheel and takes the day's free spin notice out of the way.</summary>
    private void Open()
    {
        Host.Tap(HomeButton("btnLuckyWheel"));
        ClosePopup();
    }

    private Button Spin => ButtonAt(Ui.objLuckyWheel!, "Frame/Wheel/btnSpin");

    /// <summary>
    /// Calls the wheel directly with the angle the test picked, then runs one frame, so the spin is
    /// already a frame old on return.
    /// </summary>
    private void Turn(float stop)
    {
        Wheel.turn(stop);
        Host.Step();
    }

    // Stop angle, angle after the spin, what it pays: gold, beans, shields; the popup's line.
    public static TheoryData<float, int, int, int, int, string?> Sectors => new()
    {
        { 360, 0, 100, 0, 0, "100" },
        { 45, -45, 500, 0, 0, "500" },
        { 90, -90, 0, 0, 0, null },
        { 135, -135, 200, 0, 0, "200" },
        { 180, -180, 0, 0, 2, "x2" },
        { 225, -225, 0, 2, 0, "x2" },
        { 270, -270, 150, 0, 0, "150" },
        { 315, -315, 0, 1, 0, "x1" },
    };

    [Theory]
    [MemberData(nameof(Sectors))]
    public void Each_stop_angle_pays_its_sector_and_the_popup_names_what_was_paid(float stop, int after, int gold, int beans, int shields, string? popup)
    {
        Open();
        // Prizes are measured as differences from these amounts, so what the save held beforehand
        // does not matter.
        var (gold0, beans0, shields0) = (GameSave.getGold(), GameSave.getPeaceGreen(), GameSave.getArmor());
        Turn(stop);
        Host.StepSeconds(3.9);
        Assert.True(Wheel.isClickSpin);
        Host.StepSeconds(0.2);

        Assert.False(Wheel.isClickSpin || Wheel._isStarted);
        Assert.Equal(after, (int)Wheel._startAngle);
        // The wheel makes five whole turns (1800 degrees) before its stop: 45 ends at -1845, of
        // which _startAngle keeps the remainder, -45.
        Assert.Equal(-(stop + 1800), Wheel.angle);
        Assert.Equal((gold0 + gold, beans0 + beans, shields0 + shields), (GameSave.getGold(), GameSave.getPeaceGreen(), GameSave.getArmor()));
        Assert.Equal(popup is not null, Shown(Wheel.objNormal));
        Assert.Equal(popup is null, Shown(Wheel.objNull));
        Assert.Equal(popup is not null, Shown(Popup.parrent));
        if (popup is not null)
        {
            Assert.Equal(popup, Popup.txtContent!.Value);
        }

        // Every spin counts for the spin missions, the empty one too.
        Assert.Equal((1, 1, 1), (StoredInt(DEFINE.ROTATE_LUCKY_WHEEL), StoredInt(DEFINE.DAY_SPIN_10), StoredInt(DEFINE.DAY_SPIN_15)));
    }

    [Fact]
    public void The_painted_wheel_carries_each_prize_at_its_own_stop_angle()
    {
        foreach (var (stop, kind, label) in KiClash.Assets.Pictures.Rewards.RewardPainter.WheelSectors)
        {
            // Prizes are keyed by the angle after the spin, so stop 360 looks up 0 and stop 45
            // looks up -45.
            var code = FortuneWheelManager.prizes[-(stop % 360)];
            // The code splits at its first underscore: 500_GOLD gives the amount 500 and the kind
            // GOLD, painted as gold with the label 500.
            var (amount, what) = (code[..code.IndexOf('_')], code[(code.IndexOf('_') + 1)..]);
            var painted = what switch { "GOLD" => ("gold", amount), "PEACEGREEN" => ("bean", "x" + amount), "ARMOR" => ("shield", "x" + amount), _ => ("none", "EMPTY") };
            Assert.Equal(painted, (kind, label));
        }

        // The loop checks just the sectors the painter lists, so a missing or doubled one shows up
        // only in this count.
        Assert.Equal(8, KiClash.Assets.Pictures.Rewards.RewardPainter.WheelSectors.Select(s => s.Stop % 360).Distinct().Count());
    }

    [Fact]
    public void A_spin_eases_over_four_seconds_and_the_next_starts_where_it_stopped()
    {
        Open();
        GameSave.WritePlayerPrefebsInt(DEFINE.SPIN, 2);
        Turn(90);
        Host.StepSeconds(4.1);
        Assert.Equal(-90, Wheel._startAngle);

        // This spin runs from -90 to -2160, and one frame in it has barely left its start.
        Turn(360);
        var first = Wheel.angle;
        Assert.InRange(first, -90.5f, -90f);

        // Halfway through the smootherstep the wheel is halfway: slow at both ends, fastest here.
        Host.StepSeconds(2 - (1 / 60.0));
        Assert.Equal(-90 + ((-2160 + 90) * 0.5f), Wheel.angle, 0.5f);
        Host.StepSeconds(2.1);
        Assert.Equal(0, Wheel._startAngle);
        Assert.Equal(2, StoredInt(DEFINE.ROTATE_LUCKY_WHEEL));
    }

    [Fact]
    public void The_spin_button_turns_once_per_stored_spin_and_is_ignored_while_turning()
    {
        Open();
        Assert.Equal("1", Wheel.txtSpin!.Value);
        Host.Tap(Spin);
        Assert.True(Wheel._isStarted);
        // The spin is taken when the wheel starts, not when it pays.
        Assert.Equal(0, StoredInt(DEFINE.SPIN));
        Assert.Equal("TURNING...", Wheel.txtSpinLabel!.Value);

        // New spins are stored mid-turn, so that a second tap is refused because the wheel is
        // moving and not for want of a spin.
        GameSave.WritePlayerPrefebsInt(DEFINE.SPIN, 3);
        Host.Tap(Spin);
        Assert.Equal(3, StoredInt(DEFINE.SPIN));
        Assert.Equal(1, StoredInt(DEFINE.ROTATE_LUCKY_WHEEL));

        Host.StepSeconds(4.2);
        // Luck picks the sector here; when it is the empty one no popup is up and this does
        // nothing.
        ClosePopup();
        GameSave.WritePlayerPrefebsInt(DEFINE.SPIN, 0);
        Host.PressKey(Key.Enter);
        Assert.False(Wheel._isStarted);
        Assert.Equal("You not enought spin !", Popup.txtContent!.Value);
        Assert.Equal(1, StoredInt(DEFINE.ROTATE_LUCKY_WHEEL));
    }

    /// <summary>
    /// The rows sit on either side of the price: 499 is refused and kept, 500 is spent down to 0.
    /// </summary>
    [Theory]
    [InlineData(499, false)]
    [InlineData(500, true)]
    public void A_spin_costs_500_gold(int gold, bool bought)
    {
        Open();
        GameSave.WritePlayerPrefebsInt(DEFINE.GOLD, gold);
        var spins = StoredInt(DEFINE.SPIN);
        Host.Tap(ButtonAt(Ui.objLuckyWheel!, "Frame/Wheel/btnBuySpin"));
        var panel = Host_Dialogs.dialogBuySpin!;
        Assert.True(Shown(panel));
        Host.PressKey(Key.Enter);

        Assert.Equal(bought ? 0 : gold, GameSave.getGold());
        Assert.Equal(spins + (bought ? 1 : 0), StoredInt(DEFINE.SPIN));
        Assert.Equal(StoredInt(DEFINE.SPIN).ToString(System.Globalization.CultureInfo.InvariantCulture), Wheel.txtSpin!.Value);
        Assert.Equal(bought ? "x1" : "You not enought gold to buy spin. DO you want more gold ?", Popup.txtContent!.Value);
    }

    [Fact]
    public void The_free_spin_comes_once_a_day()
    {
        Open();
        Assert.Equal(1, StoredInt(DEFINE.SPIN));
        Host.PressKey(Key.Escape);
        Open();
        Assert.Equal(1, StoredInt(DEFINE.SPIN));
        Host.PressKey(Key.Escape);

        NextDay();
        Open();
        // The unspent spin from the day before is kept, and the new day's free one is added to it.
        Assert.Equal(2, StoredInt(DEFINE.SPIN));
        Assert.Equal(0, StoredInt(DEFINE.GIFT_SPIN));
    }

    [Fact]
    public void Leaving_mid_spin_holds_the_wheel_and_coming_back_finishes_and_pays()
    {
        Open();
        var gold = GameSave.getGold();
        Turn(45);
        Host.StepSeconds(2);
        var held = Wheel.angle;
        Host.PressKey(Key.Escape);
        Assert.False(Shown(Ui.objLuckyWheel));
        // Ten seconds would be ample to finish the spin, so an unchanged angle proves that a
        // hidden wheel does not advance.
        Host.StepSeconds(10);
        Assert.Equal(held, Wheel.angle);
        Assert.Equal(gold, GameSave.getGold());

        Open();
        Assert.True(Wheel._isStarted);
        // About two of the four seconds were left, so the spin ends here and pays the 500 of stop
        // 45.
        Host.StepSeconds(2.1);
        Assert.Equal(gold + 500, GameSave.getGold());
        Assert.Equal("500", Popup.txtContent!.Value);
    }

    [Fact]
    public void A_video_spin_adds_a_spin_the_wheel_shows()
    {
        Open();
        // Storing the key and paying directly skips the video itself; the key alone selects the
        // spin reward.
        GameSave.WritePlayerPrefebsString(DEFINE.WATCH_VIDEO, GameSave.VideoKey.LUCKY_WHEEL);
        GameSave.rewardWatchVideo();
        Host.Step();
        Assert.Equal(2, StoredInt(DEFINE.SPIN));
        Host.Tap(Popup.btn!);
        Host.StepSeconds(0.4);
        Assert.Equal("2", Wheel.txtSpin!.Value);
    }
}
