/*
 * Runs whole matches and follows the pickups of BonusController: three items that come in waves, a
 * gold coin with its own period, and the pearl. An object is given its kind or picture when it is
 * switched on, and reset or the end of its life sends it home to local position zero. Fight
 * returns the moment the fighting starts, and drop times are measured from there. Touch stands in
 * for the hero flying into a pickup.
 */
using System.Numerics;
using KiClash.Engine.Scene;
using KiClash.Game.Tests.Battle.Flow;

namespace KiClash.Game.Tests.Battle.Pickups;

/// <summary>The pickups in the real battle panel: when and where they appear, how long they last, what they give.</summary>
public sealed class PickupTests : BattleFlowTest
{
    public PickupTests()
    {
        // With enemy damage at zero the hero survives the long waits for several waves.
        GameSave.config_damage_enemy = 0;
        GameSave.WritePlayerPrefebsString(DEFINE.TYPEHERO, DEFINE.SONGOKU);
        GameSave.WritePlayerPrefebsString(DEFINE.DONE_TUT_SSJ, "YES");
    }

    /// <summary>
    /// Read afresh at each use, so that after a second Open it gives the controller of the new
    /// match.
    /// </summary>
    private static BonusController Drops => BonusController.ins ?? throw new InvalidOperationException("no pickup controller");

    private Bonus Item(int i) => Drops.listBonus[i].GetComponent<Bonus>()!;

    private Bonus GoldItem => Drops.objBonusGold!.GetComponent<Bonus>()!;

    /// <summary>Opens a single-enemy level and steps to the moment the fighting starts.</summary>
    private double Fight()
    {
        // Host.Time at the start of the fight serves as zero for the StepUntil calls that take a
        // start and an offset.
        Open(1);
        StepUntil(() => GameController.isStartGame, 10, "the fight");
        return Host.Time;
    }

    [Fact]
    public void A_shield_never_follows_a_shield_but_beans_may_follow_beans()
    {
        Fight();
        var item = Item(0);
        var kinds = new List<int>();
        for (var i = 0; i < 600; i++)
        {
            // Switching the item on draws its kind and reset sends it home, so each round is one
            // full appearance without waiting for a wave.
            item.Object.SetActive(true);
            kinds.Add(item.id);
            item.reset();
        }

        Assert.All(kinds, k => Assert.InRange(k, 1, 4));
        Assert.Equal(Enumerable.Range(1, 4), kinds.Distinct().Order());
        // Pairs each kind with the one after it: 1, 4, 2 gives (1, 4) and (4, 2). A shield is kind
        // 4, so (4, 4) must be missing.
        var pairs = kinds.Zip(kinds.Skip(1)).ToList();
        Assert.DoesNotContain((4, 4), pairs);
        Assert.Contains((1, 1), pairs);
        // val1 remembers the last kind drawn, which is how the next draw can avoid a second
        // shield.
        Assert.Equal(kinds[^1], Drops.val1);
    }

    [Fact]
    public void A_wave_shows_its_items_a_second_apart_each_on_one_of_the_three_lanes()
    {
        var start = Fight();
        var wave = start + Drops.timeCallBonusItem;
        Assert.Equal(3, Drops.listBonus.Count);

        for (var i = 0; i < 3; i++)
        {
            // Item i is due at the wave's start + firstItemAfter + i seconds, and is checked 0.05
            // s before and after that.
            var at = wave + BonusController.firstItemAfter + i;
            StepUntil(start, at - start - 0.05);
            Assert.False(Item(i).Object.ActiveSelf, $"item {i} early");
            StepUntil(start, at - start + 0.05);
            Assert.True(Item(i).Object.ActiveSelf, $"item {i} late");
            Assert.Contains(Item(i).Object.LocalPosition.Y, Drops.listYRandom.Take(3));
            Assert.NotEqual("", Item(i)._ren!.Sprite ?? "");
            // Kinds start at 1 and the list of glows at 0, hence id - 1; no other glow may be lit.
            Assert.True(Item(i).listChild[Item(i).id - 1].ActiveSelf, "its glow");
            Assert.Single(Item(i).listChild, g => g.ActiveSelf);
        }
    }

    [Fact]
    public void Over_many_waves_every_lane_is_used()
    {
        Fight();
        var heights = new HashSet<float>();
        // Steps of half a second, twice the period times eight, cover eight waves. With a period
        // of 10 s that would be 160 steps, or 80 s.
        for (var step = 0; step < 8 * Drops.timeCallBonusItem * 2; step++)
        {
            Host.StepSeconds(0.5);
            // Inactive items are skipped because they rest at height zero, which would be counted
            // as a lane.
            heights.UnionWith(Enumerable.Range(0, 3).Where(i => Item(i).Object.ActiveSelf).Select(i => Item(i).Object.LocalPosition.Y));
        }

        Assert.Equal(Drops.listYRandom.Take(3).ToHashSet(), heights);
    }

    [Fact]
    public void An_uncollected_item_drifts_left_and_vanishes_three_seconds_after_it_appeared()
    {
        var start = Fight();
        var item = Item(0);
        StepUntil(() => item.Object.ActiveSelf, Drops.timeCallBonusItem + 2, "the first item");
        var shown = Host.Time;
        var x0 = item.Object.Position.X;

        StepUntil(shown, 2.95);
        Assert.True(item.Object.ActiveSelf);
        // The lower bound of 2.8 s of travel leaves room for the frames around the appearance.
        Assert.InRange(x0 - item.Object.Position.X, item.speed * 2.8f, item.speed * 3f);
        StepUntil(shown, 3.05);
        Assert.False(item.Object.ActiveSelf);
        Assert.Equal(Vector3.Zero, item.Object.LocalPosition);
        Assert.All(item.listChild, g => Assert.False(g.ActiveSelf));
        _ = start;
    }

    [Fact]
    public void The_gold_coin_comes_back_every_few_seconds_and_always_as_gold()
    {
        var start = Fight();
        var period = Drops.timeCallBonusGold;
        for (var n = 1; n <= 3; n++)
        {
            // The coin must be gone again before each new drop, so this check also proves that the
            // one before did not stay.
            StepUntil(start, (n * period) - 0.05);
            Assert.False(GoldItem.Object.ActiveSelf, $"drop {n} early");
            StepUntil(start, (n * period) + 0.05);
            Assert.True(GoldItem.Object.ActiveSelf, $"drop {n} late");
            Assert.Equal(GameSave.BonusDefine.bonusGold, GoldItem.id);
            Assert.True(GoldItem.gold!.ActiveSelf);
            // The coin is drawn by its own child object, so the item's ordinary picture is off.
            Assert.False(GoldItem._ren!.Enabled);
        }
    }

    [Fact]
    public void Touching_the_gold_gives_one_hundred_to_the_store_and_to_the_match()
    {
        Fight();
        // A balance above zero shows that the coin adds to the store rather than setting it. These
        // 50 do not count as earned in the match: totalGoldEarn ends at exactly 100.
        GameSave.addGold(50);
        var before = GameSave.getGold();
        StepUntil(() => GoldItem.Object.ActiveSelf, Drops.timeCallBonusGold + 1, "the gold");

        Touch(GoldItem.Object);

        Assert.Equal(before + 100, GameSave.getGold());
        Assert.Equal(100, GameSave.totalGoldEarn);
        Assert.False(GoldItem.Object.ActiveSelf);
        // The HUD groups thousands with commas, which are removed before comparing.
        Assert.Equal((before + 100).ToString(System.Globalization.CultureInfo.InvariantCulture), Hud.txtGold!.Value.Replace(",", "", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(GameSave.BonusDefine.bonusPeaRed)]
    [InlineData(GameSave.BonusDefine.bonusPeaBlue)]
    [InlineData(GameSave.BonusDefine.bonusArmor)]
    public void Touching_an_item_applies_it_to_the_hero_and_sends_it_back(int kind)
    {
        Fight();
        var hero = Controller.hero!.GetComponent<PlayerNPC>()!;
        var item = Item(0);
        // Clearing the remembered kind lets even a shield come first. The item is then redrawn
        // until it is the wanted kind.
        Drops.val1 = 0;
        do
        {
            item.reset();
            item.Object.SetActive(true);
        }
        while (item.id != kind);

        // Both values start far below full, so that a refill can be told from no effect.
        hero.hp = 10;
        hero.mana = 10;
        Touch(item.Object);

        Assert.False(item.Object.ActiveSelf);
        Assert.Equal(Vector3.Zero, item.Object.LocalPosition);
        switch (kind)
        {
            case GameSave.BonusDefine.bonusPeaRed:
                Assert.Equal(hero.hp_Start, hero.hp);
                break;
            case GameSave.BonusDefine.bonusPeaBlue:
                Assert.Equal(hero.mana_Start, hero.mana);
                // The blue pea does more than fill the mana: it also leaves the hero boosted.
                Assert.True(hero.isPeaBoosted);
                break;
            default:
                Assert.True(hero.isProtect);
                break;
        }
    }

    [Fact]
    public void A_touched_pearl_counts_flies_to_its_point_and_goes_home()
    {
        Fight();
        var pearl = Drops.objPearl!.GetComponent<PearStar>()!;
        // The count is set before the pearl is switched on, because that is when it takes its
        // number: 2 collected makes this the third, with the picture at index 2.
        GameSave.numPearlStar = 2;
        pearl.Object.SetActive(true);
        Assert.Equal(3, pearl.id);
        Assert.Equal(pearl.listSpites[2], pearl._ren!.Sprite);

        Touch(pearl.Object);
        Assert.Equal(3, GameSave.numPearlStar);
        Assert.Equal(4, pearl.id);
        // The collider goes off at the touch, so one pearl cannot be counted twice while it flies;
        // it is on again once the pearl is home.
        Assert.False(pearl._collider!.Enabled);
        Host.StepSeconds(0.2);
        Assert.False(pearl.isMove);
        StepUntil(() => !pearl.Object.ActiveSelf, 1, "the pearl's flight");
        Assert.True(pearl._collider.Enabled);
        Assert.Equal(Vector3.Zero, pearl.Object.LocalPosition);
    }

    [Fact]
    public void An_uncaught_pearl_vanishes_after_six_seconds_and_a_late_one_keeps_the_last_picture()
    {
        Fight();
        var pearl = Drops.objPearl!.GetComponent<PearStar>()!;
        // A count far past the pictures must fall back to the last one instead of reading beyond
        // the list.
        GameSave.numPearlStar = 40;
        // Without speed the pearl stays where it is, so only its six-second life can end it.
        pearl.speed = 0;
        pearl.Object.SetActive(true);
        Assert.Equal(pearl.listSpites[^1], pearl._ren!.Sprite);
        var shown = Host.Time;
        StepUntil(shown, 5.95);
        Assert.True(pearl.Object.ActiveSelf);
        StepUntil(shown, 6.05);
        Assert.False(pearl.Object.ActiveSelf);
    }

    [Fact]
    public void The_drops_stop_once_the_match_is_over_and_a_new_match_starts_clean()
    {
        var start = Fight();
        StepUntil(() => Item(0).Object.ActiveSelf, Drops.timeCallBonusItem + 2, "the first item");
        // About a billion points of damage, far above any hit points here, so one hit ends the
        // match.
        Controller.hero!.GetComponent<PlayerNPC>()!.hit(int.MaxValue / 2);
        StepUntil(() => Shown(Ui.objLose), 10, "the lose screen");
        // Waits a full item period and a full gold period after the loss, long enough for another
        // coin to have fallen if the drops were still running.
        Host.StepSeconds(Drops.timeCallBonusItem + Drops.timeCallBonusGold);
        Assert.False(GoldItem.Object.ActiveSelf);

        // Straight from the lose screen into another match: nothing hangs in the air.
        Ui.goHome();
        Open(1);
        Host.Step();
        Assert.All(Drops.listBonus.Append(Drops.objBonusGold!), o => Assert.False(o.ActiveSelf));
        StepUntil(() => GameController.isStartGame, 10, "the second fight");
        // The drops have to start again as well, not just be cleared.
        StepUntil(() => GoldItem.Object.ActiveSelf, Drops.timeCallBonusGold + 1, "gold in the second match");
        _ = start;
    }

    /// <summary>Puts the pickup on the hero and lets one physics step find the contact.</summary>
    private void Touch(SceneObject pickup)
    {
        Assert.True(RealHero, "needs the real hero");
        pickup.Position = Controller.hero!.Position;
        Host.Step(2);
    }
}
