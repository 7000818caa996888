
/*
 * Checks what the battle HUD shows when game code hands it a new value: the health and mana bars,
 * the level label with its button masks, the gold total, and the menu's gold bar. Each test opens
 * a battle, calls one HUD method or writes the saved preferences that opening reads, and inspects
 * the resulting UI objects. The bar tests count frames at 60 a second, because they pin the shape
 * of the tween and not just its end.
 */
namespace KiClash.Game.Tests.Battle.Flow;

public sealed class HudBarsTests : BattleFlowTest
{
    public HudBarsTests()
    {
        // Set before a match opens: the bar tests write values by hand and rely on nothing else in
        // the battle moving them.
        GameSave.config_damage_enemy = 0;
    }

    [Theory]
    [InlineData("hero hp", 0.3)]
    [InlineData("enemy hp", 0.15)]
    [InlineData("enemy mana", 0.15)]
    public void A_bar_eases_out_to_its_new_value(string bar, double seconds)
    {
        var t0 = Open(3);
        // At 2 s the first enemy has read its record (about 0.85 s) and the fight of this level
        // has not begun (7 s), so the bars rest at full.
        StepUntil(t0, 2);
        var hud = Hud;
        var (image, set) = bar switch
        {
            "hero hp" => (hud.img_hp_player!, (Action<float>)hud.update_hp_player),
            "enemy hp" => (hud.img_hp_enemy!, hud.update_hp_enemy),
            _ => (hud.img_mana_enemy!, (Action<float>)hud.update_mana_enemy),
        };
        Assert.Equal(1, image.FillAmount);

        set(0.4f);
        // 0.3 s is 18 frames and 0.15 s is 9, so a third of the way is frame 6 or frame 3.
        var frames = (int)Math.Round(seconds * 60);
        var part = frames / 3;
        Host.Step(part);

        // Quadratic ease-out: quick at first, slow to settle.
        var t = part / (float)frames;
        // With t = 1/3 the bar has covered 5/9 of the way from 1 to 0.4 and stands near 0.667; a
        // linear tween would be at 0.8.
        Assert.Equal(1 - (0.6f * (1 - ((1 - t) * (1 - t)))), image.FillAmount, 0.005f);
        // Stops one frame short of the end, where the bar must still differ from 0.4, so a tween
        // that finishes early fails.
        Host.Step(frames - part - 1);
        Assert.NotEqual(0.4f, image.FillAmount);
        Host.Step();
        Assert.Equal(0.4f, image.FillAmount, 0.001f);
        Host.StepSeconds(0.5);
        Assert.Equal(0.4f, image.FillAmount, 0.001f);
    }

    [Fact]
    public void A_newer_value_takes_over_a_running_tween()
    {
        var t0 = Open(3);
        StepUntil(t0, 2);
        var bar = Hud.img_hp_enemy!;
        Hud.update_hp_enemy(0.2f);
        // Three of the nine frames of an enemy bar tween, so the second value arrives while the
        // first is still running.
        Host.Step(3);
        Hud.update_hp_enemy(0.8f);
        Host.StepSeconds(0.5);
        Assert.Equal(0.8f, bar.FillAmount, 0.001f);
    }

    [Fact]
    public void An_enemy_in_the_fight_shows_full_bars_at_once()
    {
        var t0 = Open(3);
        StepUntil(t0, 0.5);
        // Writes the fill directly, without a tween. No step follows enemyStart, so the bars must
        // jump to full inside the call.
        Hud.img_hp_enemy!.FillAmount = 0.1f;
        Hud.img_mana_enemy!.FillAmount = 0.1f;
        Hud.enemyStart();
        Assert.Equal(1, Hud.img_hp_enemy.FillAmount);
        Assert.Equal(1, Hud.img_mana_enemy.FillAmount);
    }

    /// <summary>
    /// The rows sit on either side of each threshold: the Kaioken mask lifts at 4, the dragon mask
    /// at 6, and 20 reads MAX. At 0 the number on the button is hidden, so its text is not
    /// compared.
    /// </summary>
    [Theory]
    [InlineData(0, "Lv 0", false, "0", true, true)]
    [InlineData(3, "Lv 3", true, "3", true, true)]
    [InlineData(4, "Lv 4", true, "4", false, true)]
    [InlineData(5, "Lv 5", true, "5", false, true)]
    [InlineData(6, "Lv 6", true, "6", false, false)]
    [InlineData(20, "Lv 20", true, "MAX", false, false)]
    public void The_reached_level_sets_label_button_masks_and_portrait(int n, string label, bool number, string onButton, bool kaiokenMasked, bool dragonMasked)
    {
        Open(1, hero: DEFINE.VEGETA);
        var hud = Hud;
        hud.updateCurrentSSJ(n);
        Assert.Equal(label, hud.txtSSJ!.Value);
        Assert.Equal(number, hud.txtSSJ2!.Object.ActiveSelf);
        if (number)
        {
            Assert.Equal(onButton, hud.txtSSJ2.Value);
        }

        Assert.Equal(kaiokenMasked, hud.imgMaskKaioKen!.Object.ActiveSelf);
        Assert.Equal(dragonMasked, hud.imgMaskDragon!.Object.ActiveSelf);
        Assert.Equal($"AvatarPlay_VEGETA/{n}", hud.avatarHero!.Sprite);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(3, false)]
    public void Opening_masks_the_transformation_only_when_nothing_is_unlocked(int unlocked, bool masked)
    {
        // Saved before Open, which reads the unlocked level and the hero. Even with 3 unlocked,
        // the match itself begins at level 0, hence the hidden number, both masks and portrait 0.
        GameSave.WritePlayerPrefebsInt(DEFINE.NUMBER_SSJ_SONGOKU, unlocked);
        GameSave.WritePlayerPrefebsString(DEFINE.TYPEHERO, DEFINE.SONGOKU);
        Open(1);
        var hud = Hud;
        Assert.Equal(masked, hud.mask_SSJ!.ActiveSelf);
        Assert.False(hud.txtSSJ2!.Object.ActiveSelf);
        Assert.True(hud.imgMaskKaioKen!.Object.ActiveSelf && hud.imgMaskDragon!.Object.ActiveSelf);
        Assert.False(hud.imgMaskWatchVideo!.Object.ActiveSelf);
        Assert.Equal("AvatarPlay_SONGOKU/0", hud.avatarHero!.Sprite);
        Assert.Equal(5, hud.listImg.Count);
    }

    [Fact]
    public void A_gold_pickup_shows_the_new_total_with_its_flash()
    {
        Open(1);
        Hud.update_gold(12345);
        Assert.Equal("12,345", Hud.txtGold!.Value);
        Assert.Equal(12345, Hud.runGold!.score);
        Assert.Equal("run", Hud.animGold!.CurrentName);
        Assert.Equal("run", Hud.setPosGold!.animator!.CurrentName);
        // The coin sounds are spread over time, so they are counted after 0.7 s, when exactly two
        // must have played.
        Host.StepSeconds(0.7);
        Assert.Equal(2, Host.Sounds.Count(s => s.Clip == "coin"));
    }

    [Fact]
    public void The_menu_gold_bar_hides_while_the_battle_is_up()
    {
        var top = Ui.objMainPlay!.Find("CanvasBattle")!.GetComponent<gamePlayDisableTop>()!.top!;
        Assert.True(top.ActiveSelf);
        Open(1);
        Assert.False(top.ActiveSelf);
        Ui.goHome();
        Assert.True(top.ActiveSelf);
    }
}
