using KiClash.Engine.Input;
using KiClash.Game.Battle;

namespace KiClash.Game.Tests.Battle.Flow;

public sealed class ItemTests : BattleFlowTest
{
    public ItemTests()
    {
        GameSave.config_damage_enemy = 0;
        GameSave.WritePlayerPrefebsString(DEFINE.TYPEHERO, DEFINE.SONGOKU);
    }

    private PlayerNPC Hero => Controller.hero!.GetComponent<PlayerNPC>()!;

    private double OpenAndFight()
    {
        var t0 = Open(1);
        StepUntil(t0, 6);
        return t0;
    }

    [Fact]
    public void A_heal_bean_from_stock_heals_the_hero_and_counts()
    {
        GameSave.addPeaceGreen(2);
        OpenAndFight();
        Hero.hp = 10;
        Hero.mana = 0;

        Host.PressKey(Key.N);

        Assert.Equal(1, GameSave.getPeaceGreen());
        Assert.Equal("1", Hud.txtNumPeaceGreen!.Value);
        Assert.True(Hud.numPeaceGreen!.ActiveSelf);
        Assert.Equal(Hero.hp_Start, Hero.hp);
        Assert.Equal(Hero.mana_Start, Hero.mana);
        Assert.Equal(1, StoredInt(DEFINE.USE_PEA_GREEN));
    }

    [Fact]
    public void With_no_beans_and_450_gold_a_press_offers_a_video_and_the_next_price_is_600()
    {
        GameSave.addGold(450);
        OpenAndFight();

        Host.PressKey(Key.N);
        Assert.True(Shown(Hud.objAskDialog));
        Assert.Equal("pea", Hud.valType);
        Assert.Equal(Hud.imgAskPeaceGreen, Hud.imgAskVideo!.Sprite);
        Assert.Equal(0, World.Clock.TimeScale);
        Assert.Equal("PLAY_PEACE", StoredText(DEFINE.WATCH_VIDEO));
        Assert.Equal(0, Hud.numUsePeace);
        Assert.Equal(450, GameSave.getGold());

        click("CanvasBattle/AskDialog/Panel/btnNo");
        Assert.Equal(1, World.Clock.TimeScale);
        Assert.False(Shown(Hud.objAskDialog));

        GameSave.addGold(150);
        Hero.hp = 10;
        Host.PressKey(Key.N);
        Assert.Equal(0, GameSave.getGold());
        Assert.Equal("- 600", Hud.txtShowAnimPeace!.Value);
        Assert.Equal("0", Hud.txtGold!.Value);
        Assert.Equal(Hero.hp_Start, Hero.hp);
        Assert.Equal(2, StoredInt(DEFINE.USE_PEA_GREEN));
    }

    [Theory]
    [InlineData(0, 500)]
    [InlineData(1, 600)]
    [InlineData(4, 900)]
    public void The_price_rises_by_a_hundred_a_purchase(int bought, int price) => Assert.Equal(price, GUIINGAME.itemPrice(bought));

    [Fact]
    public void A_shield_bought_with_gold_shields_the_hero_and_counts_nothing()
    {
        GameSave.addGold(2000);
        OpenAndFight();
        var before = StoredInt(DEFINE.DAY_USE_ARMOR_5);

        Host.PressKey(Key.M);
        Assert.True(Hero.isProtect);
        Assert.Equal(1500, GameSave.getGold());
        Assert.Equal("- 500", Hud.txtShowAnimArmor!.Value);
        Host.PressKey(Key.M);
        Assert.Equal(900, GameSave.getGold());
        Assert.Equal(before, StoredInt(DEFINE.DAY_USE_ARMOR_5));
    }

    [Fact]
    public void The_shield_counter_rises_at_opening_for_each_shield_from_stock_and_each_granted_by_a_video()
    {
        GameSave.addArmor(1);
        OpenAndFight();
        Assert.Equal(1, StoredInt(DEFINE.DAY_USE_ARMOR_5));

        Host.PressKey(Key.M);
        Assert.Equal(0, GameSave.getArmor());
        Assert.False(Hud.numArmor!.ActiveSelf);
        Assert.Equal(2, StoredInt(DEFINE.DAY_USE_ARMOR_5));

        Hud.controlDialog("armor");
        click("CanvasBattle/AskDialog/Panel/btnWatch");
        click("CanvasBattle/NetworkReady/Panel/btnClose");
        Hud.rewardVideo("PLAY_ARMOR");
        click("CanvasBattle/RewardDialog/Panel/btnCollect");
        Assert.Equal(1, GameSave.getArmor());
        Assert.Equal(3, StoredInt(DEFINE.DAY_USE_ARMOR_5));
    }

    [Fact]
    public void Item_buttons_do_nothing_before_the_fight_or_once_it_is_decided()
    {
        GameSave.addPeaceGreen(1);
        GameSave.addGold(5000);
        var t0 = Open(1);
        StepUntil(t0, 3);
        Hud.use_peace_green();
        Hud.use_armor();
        Assert.Equal(1, GameSave.getPeaceGreen());
        Assert.Equal(0, StoredInt(DEFINE.USE_PEA_GREEN));

        StepUntil(t0, 6);
        GameSave.endGame = true;
        Hud.use_peace_green();
        Hud.use_armor();
        Assert.Equal(1, GameSave.getPeaceGreen());
        Assert.Equal(5000, GameSave.getGold());
    }

    [Fact]
    public void Without_a_video_service_accepting_the_offer_ends_on_the_not_available_panel()
    {
        OpenAndFight();
        Hud.controlDialog("armor");
        Assert.Equal(Hud.imgAskArmor, Hud.imgAskVideo!.Sprite);
        Assert.Equal(0, World.Clock.TimeScale);

        click("CanvasBattle/AskDialog/Panel/btnWatch");
        Assert.False(Shown(Hud.objAskDialog));
        Assert.True(Shown(Hud.objNetworkReady));
        Assert.Equal(0, World.Clock.TimeScale);
        click("CanvasBattle/NetworkReady/Panel/btnClose");
        Assert.False(Shown(Hud.objNetworkReady));
        Assert.Equal(1, World.Clock.TimeScale);
    }

    private void click(string path) => Assert.True(Ui.objMainPlay!.Find(path)!.GetComponent<Engine.UI.Button>()!.Click(), path);

    [Fact]
    public void A_reward_locks_that_item_offer_for_31_seconds_and_leaves_the_other_open()
    {
        OpenAndFight();
        Hud.controlDialog("pea");
        click("CanvasBattle/AskDialog/Panel/btnWatch");

        // The video service, once there is one, reports the watched video like this.
        Hud.rewardVideo("PLAY_PEACE");
        Assert.True(Shown(Hud.objRewardDialog));
        Assert.Equal(Hud.imgAskPeaceGreen, Hud.imgRewardVideo!.Sprite);
        Assert.Equal(0, World.Clock.TimeScale);
        click("CanvasBattle/RewardDialog/Panel/btnCollect");
        Assert.False(Shown(Hud.objRewardDialog));
        Assert.Equal(1, World.Clock.TimeScale);
        Assert.Equal(1, GameSave.getPeaceGreen());
        Assert.False(GameSave.isWatchVideoOKPeace);
        Assert.True(GameSave.isWatchVideoOKArmor);
        var lockPicture = Hud.imgMaskWatchVideoPeace!;
        var time = Hud.fillVideosPeace!.txtTime!;
        Assert.True(Shown(lockPicture.Object));
        Assert.Equal("30", time.Value);

        var start = Host.Time;
        StepUntil(start, 1.05);
        Assert.Equal("29", time.Value);
        StepUntil(start, 30.05);
        Assert.Equal("0", time.Value);
        Assert.False(GameSave.isWatchVideoOKPeace);

        // An empty stock without gold inside the lock-out gets the not-available panel.
        GameSave.addPeaceGreen(-1);
        Hud.use_peace_green();
        Assert.True(Shown(Hud.objNetworkReady));
        Assert.False(Shown(Hud.objAskDialog));
        click("CanvasBattle/NetworkReady/Panel/btnClose");

        StepUntil(start, 31.05);
        Assert.True(GameSave.isWatchVideoOKPeace);
        Assert.False(Shown(lockPicture.Object));
        Assert.False(Shown(time.Object));
    }
}
