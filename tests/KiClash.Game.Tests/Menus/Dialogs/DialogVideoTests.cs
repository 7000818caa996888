/*
 * Plays rewarded videos to their end and checks what the dialog host pays and shows afterwards.
 * The constructor hands the dialog host to GameSave before any video runs. Each test then calls
 * watchVideo with a placement name, finishes the video with WatchToEnd and steps one frame before
 * it reads gold, texts and panels.
 */
using KiClash.Engine.Input;
using KiClash.Game.Tests.Rewards.Video;

namespace KiClash.Game.Tests.Menus.Dialogs;

/// <summary>Rewarded videos watched to the end in the real scene, paid through the dialog host.</summary>
public sealed class DialogVideoTests : VideoTest
{
    public DialogVideoTests()
    {
        GameSave.videoDialogs = Dialog;
        Services(1, 1);
        Wait(2.1);
    }

    private static DialogController Dialog => DialogController.ins ?? throw new InvalidOperationException("no dialog host");

    private static GeneralPopup Popup => GeneralPopup.ins ?? throw new InvalidOperationException("no popup");

    [Fact]
    public void A_watched_video_from_a_dialog_button_pays_200_on_the_gold_popup()
    {
        Dialog.watchVideo("WATCH");
        WatchToEnd();
        Host.Step();

        Assert.Equal(200, GameSave.getGold());
        Assert.True(Shown(Popup.parrent));
        Assert.Equal("200", Popup.txtContent!.Value);
        Assert.Contains(Host.Sounds, s => s.Source == "CanvasDialog" && s.Clip == "alert");
    }

    [Fact]
    public void The_double_of_a_win_shows_on_the_win_screen_and_on_its_own_panel()
    {
        KiClash.Game.Menus.UIController.ins!.objVictory!.SetActive(true);
        GameSave.goldX2 = 600;
        // Gold is read before the video so that the check measures only what the video pays: a
        // goldX2 of 600 must raise the balance by exactly 600.
        var before = GameSave.getGold();
        Dialog.watchVideo("VICTORY");
        WatchToEnd();
        Host.Step();

        Assert.Equal(before + 600, GameSave.getGold());
        Assert.True(Shown(Dialog.dialogX2));
        Assert.Equal("600", Dialog.txtGoldX2!.Value);
        Assert.NotNull(Dialog.txtGoldVictory);
        Assert.Contains("600", Dialog.txtGoldVictory.Value, StringComparison.Ordinal);

        Host.StepSeconds(0.5);
        Host.PressKey(Key.Enter);
        // Polls for up to half a second, since the panel need not be gone in the frame that takes
        // Enter.
        Assert.True(Host.RunUntil(() => !Shown(Dialog.dialogX2), 0.5));
    }
}
