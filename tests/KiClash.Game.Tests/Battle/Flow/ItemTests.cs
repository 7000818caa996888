/*
 * Exercises the bean and shield buttons in a fight through their three sources: stock, gold and a
 * rewarded video. A press takes from stock first, then buys at a rising price, and when gold is
 * short either asks whether to watch a video or shows the not-available panel. While one of those
 * panels or a video is up the time scale is 0, so each test must close what it opened before game
 * time moves again. Shared state lives in the static GameSave, the stored counters and the HUD;
 * the constructor sets the defaults, which single tests then override.
 */
using KiClash.Engine.Input;
using KiClash.Game.Tests.Rewards.Video;

namespace KiClash.Game.Tests.Battle.Flow;

public sealed class ItemTests : VideoTest
{
    public ItemTests()
    {
        GameSave.config_damage_enemy = 0;
        GameSave.WritePlayerPrefebsString(DEFINE.TYPEHERO, DEFINE.SONGOKU);

        // A video is always ready unless a test says otherwise.
        Services(1, 1);
    }

    /// <summary>
    /// Looked up on each use, because the hero exists only once a match has been opened.
    /// </summary>
    private PlayerNPC Hero => Controller.hero!.GetComponent<PlayerNPC>()!;

    /// <summary>
    /// A single-enemy level starts its fight at 5.5 s, so at 6 s the item buttons respond. Returns
    /// the opening time.
    /// </summary>
    private double OpenAndFight()
    {
        var t0 = Open(1);
        StepUntil(t0, 6);
        return t0;
    }

    /// <summary>
    /// Takes a path below the main play object. Click must report success, so a button that refuses
    /// the press fails the test with its path as the message.
    /// </summary>
    private void click(string path) => Assert.True(Ui.objMainPlay!.Find(path)!.GetComponent<Engine.UI.Button>()!.Click(), path);

    [Fact]
    public void A_heal_bean_from_stock_heals_the_hero_and_counts()
    {
        GameSave.addPeaceGreen(2);
        OpenAndFight();
        // Lowered so that the refill to the starting values can be seen.
        Hero.hp = 10;
        Hero.mana = 0;

        Host.PressKey(Key.N);

        Assert.Equal(1, GameSave.getPeaceGreen());
        Assert.Equal("1", Hud.txtNumPeaceGreen!.Value);
        Assert.True(Hud.numPeaceGreen!.ActiveSelf);
        Assert.Equal(Hero.hp_Start, Hero.hp);
        Assert.Equal(Hero.mana_Start, Hero.mana);
        Assert.Equal(1, StoredInt(DEFINE.USE_PEA_GREEN));
        Assert.Equal(1, StoredInt(DEFINE.USE_5_PEACE_GREEN));
    }

    /// <summary>
    /// The price is 500 plus 100 for each earlier purchase: 4 gives 500 + 400 = 900.
    /// </summary>
    [Theory]
    [InlineData(0, 500)]
    [InlineData(1, 600)]
    [InlineData(4, 900)]
    public void The_price_rises_by_a_hundred_a_purchase(int bought, int price) => Assert.Equal(price, GUIINGAME.itemPrice(bought));

    [Fact]
    public void Beans_sell_at_500_600_then_a_refused_700_moves_the_next_to_800()
    {
        // Pays for exactly the first two beans, 500 + 600, and leaves nothing for the third.
        GameSave.addGold(1100);
        OpenAndFight();

        Host.PressKey(Key.N);
        Assert.Equal(600, GameSave.getGold());
        Assert.Equal("- 500", Hud.txtShowAnimPeace!.Value);
        Assert.Equal("run", Hud.animGoldUse!.CurrentName);
        // A bought bean is used at once and does not enter the stock, so the stock badge stays
        // hidden.
        Assert.False(Hud.numPeaceGreen!.ActiveSelf);

        Host.PressKey(Key.N);
        Assert.Equal(0, GameSave.getGold());
        Assert.Equal("- 600", Hud.txtShowAnimPeace.Value);
        Assert.Equal("0", Hud.txtGold!.Value);

        // 700 is more than the player has: the video is offered and the press still counts.
        Host.PressKey(Key.N);
        Assert.True(Shown(Hud.objAskDialog));
        Assert.Equal("PLAY_PEACE", StoredText(DEFINE.WATCH_VIDEO));
        // The count starts at -1 and rises on each press that finds no stock, paid or refused.
        // Three presses make it 2, which prices this one at 700.
        Assert.Equal(2, Hud.numUsePeace);
        Assert.Equal(0, GameSave.getGold());
        click("CanvasBattle/AskDialog/Panel/btnNo");
        Assert.Equal(1, World.Clock.TimeScale);

        GameSave.addGold(750);
        Host.PressKey(Key.N);
        Assert.True(Shown(Hud.objAskDialog), "750 does not buy the fourth bean at 800");
        click("CanvasBattle/AskDialog/Panel/btnNo");
        // The refused 750 is still there, so the player holds 1600; the fifth press costs 900 and
        // leaves 700.
        GameSave.addGold(850);
        Host.PressKey(Key.N);
        Assert.Equal(700, GameSave.getGold());
        Assert.Equal("- 900", Hud.txtShowAnimPeace.Value);
        // Five presses are counted although only three of them bought a bean.
        Assert.Equal(5, StoredInt(DEFINE.USE_PEA_GREEN));
        Assert.Equal(0, GameSave.getPeaceGreen());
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
        // The refused press has already moved the count from -1 to 0, so the next one costs 600
        // and not 500.
        Assert.Equal(0, Hud.numUsePeace);
        Assert.Equal(450, GameSave.getGold());
        click("CanvasBattle/AskDialog/Panel/btnNo");

        // Brings the gold to exactly 600: a price equal to the whole purse is accepted.
        GameSave.addGold(150);
        Hero.hp = 10;
        Host.PressKey(Key.N);
        Assert.Equal(0, GameSave.getGold());
        Assert.Equal("- 600", Hud.txtShowAnimPeace!.Value);
        Assert.Equal(Hero.hp_Start, Hero.hp);
        Assert.Equal(2, StoredInt(DEFINE.USE_PEA_GREEN));
    }

    [Theory]
    [InlineData(true, "AskDialog")]
    [InlineData(false, "NetworkReady")]
    public void Short_of_gold_the_offer_flag_chooses_the_ask_dialog_or_the_not_available_panel(bool offer, string shown)
    {
        OpenAndFight();
        // Must come after opening, because opening a match sets this flag back to true.
        GameSave.isWatchVideoOKArmor = offer;

        Host.PressKey(Key.M);

        // The reward key is stored in both cases, even when no video can be offered.
        Assert.Equal("PLAY_ARMOR", StoredText(DEFINE.WATCH_VIDEO));
        Assert.Equal(offer, Shown(Hud.objAskDialog));
        Assert.Equal(!offer, Shown(Hud.objNetworkReady));
        Assert.Equal(0, World.Clock.TimeScale);
        if (offer)
        {
            Assert.Equal("armor", Hud.valType);
            Assert.Equal(Hud.imgAskArmor, Hud.imgAskVideo!.Sprite);
        }

        // The game stays held for as long as the panel is up.
        var before = Host.Time;
        Wait(3);
        Assert.Equal(before, Host.Time);
        // Each panel has its own way out: btnNo on the ask dialog, btnClose on the not-available
        // panel.
        click("CanvasBattle/" + shown + "/Panel/" + (offer ? "btnNo" : "btnClose"));
        Assert.False(Shown(Hud.objAskDialog) || Shown(Hud.objNetworkReady));
        Assert.Equal(1, World.Clock.TimeScale);
    }

    [Fact]
    public void Esc_declines_the_video_question_and_the_fight_goes_on_unpaused()
    {
        GameSave.addGold(450);
        OpenAndFight();
        Host.PressKey(Key.N);
        Assert.True(Shown(Hud.objAskDialog));

        // The open dialog takes the key, so Escape closes it and does not reach the pause menu.
        Host.PressKey(Key.Escape);
        Assert.False(Shown(Hud.objAskDialog));
        Assert.False(Shown(Hud.objPauseGame));
        Assert.Equal(1, World.Clock.TimeScale);
        Assert.Equal(450, GameSave.getGold());
    }

    [Fact]
    public void A_shield_bought_with_gold_shields_the_hero_and_counts_nothing()
    {
        GameSave.addGold(2000);
        OpenAndFight();
        // Read after opening, because opening a match raises this counter by itself.
        var before = StoredInt(DEFINE.DAY_USE_ARMOR_5);

        Host.PressKey(Key.M);
        Assert.True(Hero.isProtect);
        Assert.Equal(1500, GameSave.getGold());
        Assert.Equal("- 500", Hud.txtShowAnimArmor!.Value);
        // The second shield costs 600, taking 1500 down to 900.
        Host.PressKey(Key.M);
        Assert.Equal(900, GameSave.getGold());
        Assert.Equal(before, StoredInt(DEFINE.DAY_USE_ARMOR_5));
        Assert.Equal(0, StoredInt(DEFINE.USE_PEA_GREEN));
    }

    [Fact]
    public void The_shield_counter_rises_at_opening_for_each_shield_from_stock_and_each_granted_by_a_video_never_for_gold()
    {
        GameSave.addArmor(1);
        OpenAndFight();
        // This 1 comes from opening the match alone; no shield has been used yet.
        Assert.Equal(1, StoredInt(DEFINE.DAY_USE_ARMOR_5));

        Host.PressKey(Key.M);
        Assert.Equal(0, GameSave.getArmor());
        Assert.False(Hud.numArmor!.ActiveSelf);
        Assert.Equal(2, StoredInt(DEFINE.DAY_USE_ARMOR_5));

        // The stock is empty and there is no gold, so this press leads to the video.
        Host.PressKey(Key.M);
        Assert.True(Shown(Hud.objAskDialog));
        click("CanvasBattle/AskDialog/Panel/btnWatch");
        WatchToEnd();
        click("CanvasBattle/RewardDialog/Panel/btnCollect");
        Assert.Equal(1, GameSave.getArmor());
        Assert.True(Hud.numArmor.ActiveSelf);
        Assert.Equal(3, StoredInt(DEFINE.DAY_USE_ARMOR_5));

        // Removes the shield the video granted, so that the next press has to buy.
        GameSave.addArmor(-1);
        // Exactly the price of a second purchase. The refused press before the video moved the
        // price on from 500, while the press served from stock did not; had it counted too, the
        // price would be 700 and the press refused.
        GameSave.addGold(600);
        Host.PressKey(Key.M);
        Assert.Equal(0, GameSave.getGold());
        Assert.Equal(3, StoredInt(DEFINE.DAY_USE_ARMOR_5));
    }

    /// <summary>
    /// Runs the same path for both items; each row names the key, the item type, the stored reward
    /// key and the picture the reward dialog must show.
    /// </summary>
    [Theory]
    [InlineData(Key.N, "pea", "PLAY_PEACE", "HUD/iconBean")]
    [InlineData(Key.M, "armor", "PLAY_ARMOR", "HUD/iconShield")]
    public void A_video_watched_to_the_end_grants_one_item_through_the_reward_dialog(Key key, string item, string rewardKey, string picture)
    {
        OpenAndFight();
        Host.PressKey(key);
        click("CanvasBattle/AskDialog/Panel/btnWatch");

        Assert.True(Player.isPlaying);
        Assert.Equal(0, World.Clock.TimeScale);
        Assert.Equal(rewardKey, StoredText(DEFINE.WATCH_VIDEO));
        WatchToEnd();

        Assert.True(Shown(Hud.objRewardDialog));
        Assert.Equal(picture, Hud.imgRewardVideo!.Sprite);
        Assert.Equal(0, World.Clock.TimeScale);
        AssertVideoCounters(1);
        click("CanvasBattle/RewardDialog/Panel/btnCollect");

        Assert.False(Shown(Hud.objRewardDialog));
        Assert.Equal(1, World.Clock.TimeScale);
        // Collecting puts the item into stock and does not use it on the hero.
        Assert.Equal(1, item == "pea" ? GameSave.getPeaceGreen() : GameSave.getArmor());
        // Only the rewarded item's offer is locked: after a bean, the bean flag is false and the
        // shield flag stays true, and the other way round.
        Assert.Equal(item != "pea", GameSave.isWatchVideoOKPeace);
        Assert.Equal(item == "pea", GameSave.isWatchVideoOKArmor);
        var mask = item == "pea" ? Hud.imgMaskWatchVideoPeace! : Hud.imgMaskWatchVideo!;
        Assert.True(Shown(mask.Object));
        Assert.Equal(0, GameSave.getGold());
    }

    [Fact]
    public void A_battle_video_closed_early_grants_nothing_and_the_fight_runs_on()
    {
        OpenAndFight();
        Host.PressKey(Key.N);
        click("CanvasBattle/AskDialog/Panel/btnWatch");
        Wait(3);
        Close();

        Assert.False(Shown(Hud.objRewardDialog));
        Assert.Equal(0, GameSave.getPeaceGreen());
        // No reward means no lock-out, so the bean video can be offered again straight away.
        Assert.True(GameSave.isWatchVideoOKPeace);
        AssertVideoCounters(0);
        Assert.Equal(1, World.Clock.TimeScale);
    }

    [Fact]
    public void Accepting_with_no_video_ready_ends_on_the_not_available_panel()
    {
        // Replaces the constructor's Services(1, 1) before the match opens.
        Services(0, 0);
        OpenAndFight();
        Host.PressKey(Key.M);
        // The question still appears, because the offer flag decides that; whether a video is
        // ready matters only once the player accepts.
        Assert.True(Shown(Hud.objAskDialog));

        click("CanvasBattle/AskDialog/Panel/btnWatch");
        Assert.False(Shown(Hud.objAskDialog));
        Assert.False(Player.isPlaying);
        Assert.True(Shown(Hud.objNetworkReady));
        Assert.Equal(0, World.Clock.TimeScale);
        click("CanvasBattle/NetworkReady/Panel/btnClose");
        Assert.False(Shown(Hud.objNetworkReady));
        Assert.Equal(1, World.Clock.TimeScale);
    }

    [Fact]
    public void A_reward_locks_that_item_offer_for_31_seconds_and_leaves_the_other_open()
    {
        OpenAndFight();
        Host.PressKey(Key.N);
        click("CanvasBattle/AskDialog/Panel/btnWatch");
        WatchToEnd();
        click("CanvasBattle/RewardDialog/Panel/btnCollect");
        var lockPicture = Hud.imgMaskWatchVideoPeace!;
        var time = Hud.fillVideosPeace!.txtTime!;
        Assert.True(Shown(lockPicture.Object));
        Assert.True(Shown(time.Object));
        Assert.Equal("30", time.Value);

        // Counted in game time from the moment of collecting. The text runs from 30 to 0, and 0
        // stays up for a second of its own, which makes 31 seconds in all.
        var start = Host.Time;
        // The extra 0.05 s lands just past the tick, clear of the frame on which the text changes.
        StepUntil(start, 1.05);
        Assert.Equal("29", time.Value);

        // The shield's offer is untouched: its ask dialog opens, and while it is up the bean's
        // count holds with the rest of the game.
        Host.PressKey(Key.M);
        Assert.True(Shown(Hud.objAskDialog));
        Assert.Equal("armor", Hud.valType);
        Wait(5);
        Assert.Equal("29", time.Value);
        click("CanvasBattle/AskDialog/Panel/btnNo");

        StepUntil(start, 30.05);
        Assert.Equal("0", time.Value);
        // At "0" the offer is still locked; it opens one second later.
        Assert.False(GameSave.isWatchVideoOKPeace);

        // An empty stock without gold inside the lock-out gets the not-available panel.
        GameSave.addPeaceGreen(-1);
        Host.PressKey(Key.N);
        Assert.True(Shown(Hud.objNetworkReady));
        Assert.False(Shown(Hud.objAskDialog));
        // The panel holds the clock, so it must be closed before the step to 31.05 can get
        // anywhere.
        click("CanvasBattle/NetworkReady/Panel/btnClose");

        StepUntil(start, 31.05);
        Assert.True(GameSave.isWatchVideoOKPeace);
        Assert.False(Shown(lockPicture.Object));
        Assert.False(Shown(time.Object));
        Host.PressKey(Key.N);
        Assert.True(Shown(Hud.objAskDialog));
    }

    [Fact]
    public void Item_buttons_do_nothing_before_the_fight_or_once_it_is_decided()
    {
        GameSave.addPeaceGreen(1);
        GameSave.addGold(5000);
        var t0 = Open(1);
        // Three seconds is still inside the count-in, which ends at 5.5 s for level 1.
        StepUntil(t0, 3);
        Hud.use_peace_green();
        Hud.use_armor();
        Assert.Equal(1, GameSave.getPeaceGreen());
        Assert.Equal(0, StoredInt(DEFINE.USE_PEA_GREEN));

        StepUntil(t0, 6);
        // Set by hand once the fight is running, so this flag alone is what makes the two calls do
        // nothing.
        GameSave.endGame = true;
        Hud.use_peace_green();
        Hud.use_armor();
        Assert.Equal(1, GameSave.getPeaceGreen());
        Assert.Equal(5000, GameSave.getGold());
    }
}
