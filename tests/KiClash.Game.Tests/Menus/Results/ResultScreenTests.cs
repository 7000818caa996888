/*
 * Plays whole fights in the real scene until the win or lose screen is up, then checks what that
 * screen shows, pays and stores. The constructor seeds the save, Fight starts level 1, PickUpGold
 * optionally earns coins, and End finishes one side, waits out the counting and hands back the
 * screen as a ResultScreen. The tests then compare its labels with GameSave, which is static and
 * shared with the game code. Video services have to be chosen before Fight, and the balance to
 * compare with has to be read at the right moment, because the bonus is paid on the way to the
 * screen.
 */
using KiClash.Engine.Input;
using KiClash.Engine.UI;
using KiClash.Game.Tests.Rewards.Video;

namespace KiClash.Game.Tests.Menus.Results;

/// <summary>The win and lose screens reached from the battle's hand-off in the real scene.</summary>
public sealed class ResultScreenTests : VideoTest
{
    /// <summary>
    /// Puts the save into a known state before the scene opens. Level 1 of SONGOKU is what makes
    /// "SSJ_SONGOKU/SSJ1" the expected picture, and DONE_TUT_SSJ starts at "NO" so that a later
    /// "YES" must have been written during the match or by its result screen.
    /// </summary>
    public ResultScreenTests()
    {
        GameSave.config_damage_enemy = 0;
        GameSave.WritePlayerPrefebsString(DEFINE.TYPEHERO, DEFINE.SONGOKU);
        GameSave.WritePlayerPrefebsInt(DEFINE.NUMBER_SSJ_SONGOKU, 1);
        GameSave.WritePlayerPrefebsString(DEFINE.DONE_TUT_SSJ, "NO");

        // No video comes unless a test asks for one.
        Services(0, 0);
    }

    /// <summary>
    /// Looked up again at each use, because leaving a result screen replaces the UIController and a
    /// kept reference would point into the old scene.
    /// </summary>
    private Win WinScreen => Ui.objVictory!.GetComponent<Win>()!;

    private Lose LoseScreen => Ui.objLose!.GetComponent<Lose>()!;

    private static BonusController Drops => BonusController.ins!;

    private void Fight()
    {
        Open(1);
        StepUntil(() => GameController.isStartGame, 10, "the fight");
    }

    /// <summary>Waits for each gold coin and walks it onto the hero.</summary>
    private void PickUpGold(int coins)
    {
        // One coin object serves the whole loop: it turns active for each drop and must be
        // inactive again after the pick-up, otherwise the next wait would succeed on the same
        // coin. Moving it onto the hero leaves the collecting, worth 100 gold a coin, to the
        // scene's own steps.
        var gold = Drops.objBonusGold!;
        for (var i = 0; i < coins; i++)
        {
            StepUntil(() => gold.ActiveSelf, Drops.timeCallBonusGold + 1, "a gold coin");
            gold.Position = Controller.hero!.Position;
            Host.Step(2);
            Assert.False(gold.ActiveSelf);
        }
    }

    /// <summary>
    /// Ends a running fight and returns once the total has had three times countSeconds to finish
    /// counting, so callers read final labels. Only fields common to both screens can be read from
    /// the result; the bonus and offer fields have different names on Win and Lose.
    /// </summary>
    private ResultScreen End(bool win)
    {
        if (win)
        {
            Host.StepSeconds(0.2);
            Kill(Controller.enemy);
            StepUntil(() => Shown(Ui.objVictory), 10, "the win screen");
            Host.StepSeconds(ResultScreen.countSeconds * 3);
            return WinScreen;
        }

        // The blow goes through the hero's own hit, so defeat follows the normal route. Half of
        // int.MaxValue is 1,073,741,823, which could even be doubled without overflowing an int.
        Controller.hero!.GetComponent<PlayerNPC>()!.hit(int.MaxValue / 2);
        StepUntil(() => Shown(Ui.objLose), 10, "the lose screen");
        Host.StepSeconds(ResultScreen.countSeconds * 3);
        return LoseScreen;
    }

    /// <summary>
    /// The offer is twice the match's gold including the bonus. Three coins and a win give 2 x (300
    /// + 200) = 1000, three coins and a defeat 2 x (300 + 100) = 800; without coins only the bonus
    /// is doubled, to 400 or 200.
    /// </summary>
    [Theory]
    [InlineData(true, 3, 200, 1000)]
    [InlineData(false, 3, 100, 800)]
    [InlineData(true, 0, 200, 400)]
    [InlineData(false, 0, 100, 200)]
    public void The_screen_shows_the_gold_of_the_match_pays_its_bonus_and_offers_the_double(bool win, int coins, int bonus, int offer)
    {
        // A starting balance keeps the two labels apart: after three coins and a win the earned
        // line reads 300 while the total reads 1,500.
        GameSave.addGold(1000);
        Fight();
        PickUpGold(coins);
        var beforeBonus = GameSave.getGold();
        Assert.Equal(1000 + (coins * 100), beforeBonus);

        var screen = End(win);

        Assert.False(Shown(Ui.objMainPlay));
        Assert.Equal(beforeBonus + bonus, GameSave.getGold());
        // The earned line counts the coins alone and leaves out the bonus. The invariant culture
        // fixes the comma as thousands separator, whatever the machine's language.
        Assert.Equal((coins * 100).ToString("#,##0", System.Globalization.CultureInfo.InvariantCulture), screen.txtEarnCoin!.Value);
        Assert.Equal((beforeBonus + bonus).ToString("#,##0", System.Globalization.CultureInfo.InvariantCulture), screen.txtTotalGold!.Value);

        // The last line is the whole balance, and says so; the video button says what it pays.
        var panel = win ? Ui.objVictory! : Ui.objLose!;
        Assert.Equal("YOUR GOLD", panel.Find("Board/LabelTotal")!.GetComponent<Text>()!.Value);
        Assert.Equal("VIDEO PAYS", screen.btnX2!.Find("Label")!.GetComponent<Text>()!.Value);
        Assert.Equal(bonus.ToString(), win ? WinScreen.txtBonusCoin!.Value : LoseScreen.txtBonusGold!.Value);
        Assert.Equal(offer, win ? WinScreen.goldx2 : LoseScreen.x2gold);
        Assert.Equal("+" + offer.ToString("#,##0", System.Globalization.CultureInfo.InvariantCulture), screen.txtX2Offer!.Value);

        // No video is ready: the offer stays hidden.
        Assert.False(screen.btnX2!.ActiveSelf);
        // With the button hidden there is nothing to tap, so save is called directly to show that
        // it hands the offer on to GameSave.goldX2.
        screen.save();
        Assert.Equal(offer, GameSave.goldX2);
    }

    [Theory]
    [InlineData(true, 1000)]
    [InlineData(false, 800)]
    public void Watching_the_video_to_its_end_pays_the_offer_on_top(bool win, int offer)
    {
        // Replaces the constructor's empty services before the fight begins, so a video is ready
        // by the time the screen decides whether to show the offer.
        Services(1, 0, firstSeconds: 0.1f);
        Fight();
        PickUpGold(3);
        var screen = End(win);
        Assert.True(screen.btnX2!.ActiveSelf, "a ready video shows the offer");
        // Read after End, so coins and bonus are already in it and the only difference left to
        // find is the offer.
        var before = GameSave.getGold();

        Host.Tap(screen.btnX2.GetComponent<Button>()!);
        Assert.False(screen.btnX2.ActiveSelf);
        // Checked before the video is watched to its end: the press itself has to record which
        // screen asked and how much is due.
        Assert.Equal(win ? "VICTORY" : "GAMEOVER", StoredText(DEFINE.WATCH_VIDEO));
        Assert.Equal(offer, GameSave.goldX2);
        WatchToEnd();
        // The payment makes the total count up once more, so the labels are read only after that
        // has run out.
        Host.StepSeconds(ResultScreen.countSeconds * 2);

        Assert.Equal(before + offer, GameSave.getGold());
        Assert.True(Shown(screen.rowVideoGold));
        Assert.Equal("+" + offer.ToString("#,##0", System.Globalization.CultureInfo.InvariantCulture), screen.txtVideoGold!.Value);
        Assert.Equal("+" + offer.ToString("#,##0", System.Globalization.CultureInfo.InvariantCulture), screen.txtX2Offer!.Value);
        Assert.Equal((before + offer).ToString("#,##0", System.Globalization.CultureInfo.InvariantCulture), screen.txtTotalGold!.Value);
        // The offer stays hidden after the payment, so one match pays it once.
        Assert.False(screen.btnX2.ActiveSelf);
        AssertVideoCounters(1);
    }

    [Fact]
    public void A_video_closed_early_pays_nothing()
    {
        Services(1, 0, firstSeconds: 0.1f);
        Fight();
        var screen = End(true);
        var before = GameSave.getGold();

        // The tap starts the video and Close ends it after a short wait. Neither the balance, the
        // video row nor the counters may move, which ties the payment to the video's end and not
        // to the press.
        Host.Tap(screen.btnX2!.GetComponent<Button>()!);
        Wait(1);
        Close();
        Host.StepSeconds(ResultScreen.countSeconds * 2);

        Assert.Equal(before, GameSave.getGold());
        Assert.False(Shown(screen.rowVideoGold));
        AssertVideoCounters(0);
    }

    [Fact]
    public void The_total_counts_up_from_the_gold_before_the_bonus()
    {
        GameSave.addGold(1000);
        Fight();
        PickUpGold(1);
        // Does by hand what End does for a win, because End would wait until the counting is over
        // and there would be nothing left to observe.
        Host.StepSeconds(0.2);
        Kill(Controller.enemy);
        StepUntil(() => Shown(Ui.objVictory), 10, "the win screen");

        var seen = new List<int>();
        while (!WinScreen.isCounted)
        {
            Host.Step();
            // The label is sampled after every single step, and AllowThousands is needed because
            // it reads like "1,100".
            seen.Add(int.Parse(WinScreen.txtTotalGold!.Value, System.Globalization.NumberStyles.AllowThousands, System.Globalization.CultureInfo.InvariantCulture));
        }

        // Starting from 1000, one coin makes 1100 and the win bonus of 200 makes 1300. The first
        // sample must still be the balance before the bonus.
        Assert.Equal(1100, seen[0]);
        Assert.Equal(1300, seen[^1]);
        // Equal to its own sorted copy means the count never drops; repeated values are allowed,
        // so the next check asks for more than five different ones.
        Assert.Equal(seen.Order(), seen);
        Assert.True(seen.Distinct().Count() > 5, "it should be seen counting");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_screen_books_the_match_for_missions_tutorials_and_dialogs(bool win)
    {
        Fight();
        var screen = End(win);

        Assert.Equal("HOME", StoredText(DEFINE.RESULT_ENDGAME));
        Assert.Equal("YES", StoredText(DEFINE.DONE_TUT_SSJ));
        // Finished matches count here whether won or lost, while the win counters and LOSE below
        // move only for their own outcome.
        Assert.Equal(1, StoredInt(DEFINE.NUM_NEWGAME));
        Assert.Equal(1, StoredInt(DEFINE.NUM_RATE));
        Assert.Equal(win ? 1 : 0, StoredInt("WIN"));
        Assert.Equal(win ? 1 : 0, StoredInt("WIN_10_MATCH"));
        Assert.Equal(win ? 1 : 0, StoredInt("DAY_WIN_15"));
        Assert.Equal(win ? 0 : 1, StoredInt("LOSE"));
        Assert.Equal("KOKU", screen.txtNameHero!.Value);
        Assert.Equal("NORMAL LADDER  -  LEVEL " + GameSave.getLevelPlayNormal(), screen.txtLadder!.Value);
        Assert.Equal("SSJ_SONGOKU/SSJ1", screen.imgHero!.Sprite);
    }

    /// <summary>
    /// The limits are inclusive and add up: exactly 1000 raises the first flag, 2500 the first two,
    /// 3000 all three. The 900 row also shows that the win bonus is left out, since 900 + 200 would
    /// pass 1000.
    /// </summary>
    [Theory]
    [InlineData(900, 0, 0, 0)]
    [InlineData(1000, 1, 0, 0)]
    [InlineData(2500, 1, 1, 0)]
    [InlineData(3000, 1, 1, 1)]
    public void Gold_earned_in_one_match_raises_the_trophy_flags(int earned, int f1000, int f2000, int f3000)
    {
        Fight();
        // Set during the fight in place of collecting up to 30 coins.
        GameSave.totalGoldEarn = earned;
        End(true);

        Assert.Equal(f1000, StoredInt(DEFINE.COLLECT_1000_GOLD_IN_GAMEPLAY));
        Assert.Equal(f2000, StoredInt(DEFINE.COLLECT_2000_GOLD_IN_GAMEPLAY));
        Assert.Equal(f3000, StoredInt(DEFINE.COLLECT_3000_GOLD_IN_GAMEPLAY));
    }

    /// <summary>
    /// Walks through three defeats: the first raises only hint 1 although the gold is there, the
    /// second lacks the gold, and the third meets both conditions.
    /// </summary>
    [Fact]
    public void The_second_upgrade_hint_needs_two_defeats_and_the_gold_for_the_next_level()
    {
        var price = GameSave.getPlayer().price;
        GameSave.addGold(price);

        Fight();
        End(false);
        Assert.Equal("YES", StoredText(DEFINE.APPEAR_TUT_UPGRADE_HERO_1));
        Assert.Equal("", StoredText(DEFINE.APPEAR_TUT_UPGRADE_HERO_2));

        // A second defeat without the gold does not raise it either.
        GameSave.addGold(-GameSave.getGold());
        // The balance is zero before this defeat, so it holds no more than the defeat itself pays.
        LoseAgain();
        Assert.Equal("", StoredText(DEFINE.APPEAR_TUT_UPGRADE_HERO_2));

        // Adding the difference brings the balance to exactly the price, whatever the last defeat
        // paid.
        GameSave.addGold(price - GameSave.getGold());
        LoseAgain();
        Assert.Equal("YES", StoredText(DEFINE.APPEAR_TUT_UPGRADE_HERO_2));
    }

    /// <summary>
    /// Level 20, a million gold and hint 1 already shown meet the other conditions for hint 2, so
    /// only the missing next level can hold it back. The empty Errors list shows that looking for
    /// that level raised nothing.
    /// </summary>
    [Fact]
    public void A_hero_at_the_top_level_loses_without_asking_for_a_level_that_does_not_exist()
    {
        GameSave.WritePlayerPrefebsInt(DEFINE.NUMBER_SSJ_SONGOKU, 20);
        GameSave.WritePlayerPrefebsString(DEFINE.APPEAR_TUT_UPGRADE_HERO_1, "YES");
        GameSave.addGold(1_000_000);
        Fight();
        End(false);

        Assert.True(Shown(Ui.objLose));
        Assert.Equal("", StoredText(DEFINE.APPEAR_TUT_UPGRADE_HERO_2));
        Assert.Empty(Errors);
    }

    /// <summary>
    /// Key.None stands for a tap on the Continue button; the other rows use the keyboard.
    /// </summary>
    [Theory]
    [InlineData(true, Key.Enter)]
    [InlineData(false, Key.Escape)]
    [InlineData(false, Key.None)]
    public void Continue_goes_back_to_a_fresh_home_screen(bool win, Key key)
    {
        Fight();
        var screen = End(win);
        // Kept before leaving, because Ui gives the new controller afterwards and the change could
        // no longer be seen.
        var oldUi = Ui;
        if (key == Key.None)
        {
            Host.Tap(screen.btnContinue!);
        }
        else
        {
            Host.PressKey(key);
        }

        Host.Step(2);
        Assert.NotSame(oldUi, UIController.ins);
        Assert.True(Shown(Ui.objHome));
        Assert.False(Shown(Ui.objVictory) || Shown(Ui.objLose) || Shown(Ui.objMainPlay));
        Assert.False(GameSave.pauseGame);
        // A battle must open again from here, so nothing of the finished match may still block it.
        Assert.True(Ui.openBattle(1, false, DEFINE.SONGOKU));
    }

    /// <summary>
    /// Needs a result screen to be up. Two steps let the home screen come up before the next fight
    /// is opened.
    /// </summary>
    private void LoseAgain()
    {
        Ui.leaveResult();
        Host.Step(2);
        Fight();
        End(false);
    }
}
