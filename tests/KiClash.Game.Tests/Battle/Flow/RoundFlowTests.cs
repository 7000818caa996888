/*
 * Plays matches round by round and checks the banners, the enemy counter, the announcer calls and
 * the timing between one enemy and the next. PlayThrough is the shared driver: it opens a level,
 * kills each wave as it enters, and records what the HUD showed in a Play. Other tests kill by
 * hand, to look closely at a single hand-over or at the enemy lists. Normal levels send one enemy
 * per round and advance levels send two, which is why waits and kills depend on the advance flag.
 */
using KiClash.Engine.Scene;

namespace KiClash.Game.Tests.Battle.Flow;

public sealed class RoundFlowTests : BattleFlowTest
{
    public RoundFlowTests()
    {
        // The enemies fight, but cannot end the match before the test does.
        GameSave.config_damage_enemy = 0;
    }

    /// <summary>
    /// Level 9 has three enemies and so shows round1, round2, final. Advance level 7 has two pairs
    /// and shows round1, final. An advance level with a single pair shows round1 and no final
    /// banner.
    /// </summary>
    [Theory]
    [InlineData(3, false, "round1 final")]
    [InlineData(9, false, "round1 round2 final")]
    [InlineData(40, false, "round1 round2 round3 final")]
    [InlineData(1, true, "round1")]
    [InlineData(7, true, "round1 final")]
    [InlineData(36, true, "round1 round2 final")]
    public void Rounds_are_numbered_one_to_n_minus_one_then_final(int level, bool advance, string expected)
    {
        var play = PlayThrough(level, advance);
        Assert.Equal(expected, string.Join(' ', play.Banners));
    }

    [Fact]
    public void The_counter_reads_each_enemy_met_over_the_total()
    {
        var play = PlayThrough(9, false);
        Assert.Equal(["1/3", "2/3", "3/3"], play.Counters);
    }

    [Theory]
    [InlineData(9, false, 1, "WIN")]
    [InlineData(36, true, 1, "WIN")]
    public void Beating_the_last_enemy_hands_off_to_the_win_screen(int level, bool advance, int ladderBefore, string result)
    {
        var play = PlayThrough(level, advance, ladderBefore);
        Assert.Equal(result, GameSave.resultGame);
        // The result screen, once up, marks the result as seen.
        Assert.Equal("HOME", StoredText(DEFINE.RESULT_ENDGAME));
        Assert.True(Shown(Ui.objVictory));
        Assert.False(Shown(Ui.objMainPlay));
        // The ladder climbs one rung from its stored value, so beating level 9 with the ladder at
        // 1 gives 2 and not 10.
        Assert.Equal(ladderBefore + 1, advance ? GameSave.getLevelPlayAdvance() : GameSave.getLevelPlayNormal());
        Assert.True(play.Hero!.IsDestroyed);
    }

    [Fact]
    public void The_next_enemy_steps_in_four_seconds_after_the_killing_hit_with_the_banner_for_two()
    {
        var t0 = Open(9);
        StepUntil(() => GameController.isStartGame && Hud.countEnemy == 1, 10, "the fight");
        Host.StepSeconds(0.5);
        // Picked out before the kill, because a fallen enemy can drop out of the list and shift
        // the index of those behind it.
        var second = Controller.listEnemyPreLoad[1];
        Kill(Controller.enemy);
        Assert.Equal(2, GameSave.numRound);
        Assert.True(GameSave.pauseGame);

        // 1 s of game time at 0.4 then normal speed: 4 s of game time take 5.5 s of real time.
        var killedAt = Host.Time;
        StepUntil(() => second.ActiveSelf, 10, "the second enemy");
        // Measured on Host.Time the gap must lie between 3.98 and 4.04, a few frames of slack
        // around 4.
        Assert.InRange(Host.Time - killedAt, 4 - 0.02, 4 + 0.04);
        Host.Step(2);
        // Index 1 is the second round's banner, as the list counts from zero.
        Assert.True(Shown(Hud.listRound[1]));
        Assert.True(GameSave.pauseGame);
        var bannerAt = Host.Time;
        StepUntil(() => !Shown(Hud.listRound[1]), 5, "the banner going");
        Assert.InRange(Host.Time - bannerAt, 2 - 0.05, 2 + 0.05);
        // The pause flag has been up since the kill and falls only when the banner goes, so the
        // new enemy cannot be fought while it is announced. isStartGame stays true throughout,
        // since the match itself never stopped.
        Assert.False(GameSave.pauseGame);
        Assert.True(GameController.isStartGame);
        _ = t0;
    }

    [Fact]
    public void Rounds_two_to_four_have_their_own_call_and_the_final_round_its_own()
    {
        PlayThrough(40, false);
        var hud = Hud;
        // The final call is matched by its own clip, as it need not share the round prefix. Order
        // and number are both compared, so a call played twice fails as surely as a missing one.
        var calls = Host.Sounds.Select(s => s.Clip).Where(c => c.StartsWith("announcer/round", StringComparison.Ordinal) || c == hud.clip_final_round);
        Assert.Equal([hud.clip_round1, hud.clip_round2, hud.clip_round3, hud.clip_final_round], calls);
    }

    [Fact]
    public void An_advance_level_naming_one_enemy_twice_loses_the_entry_of_the_enemy_that_fell()
    {
        var t0 = Open(1, advance: true);
        StepUntil(() => GameController.isStartGame && Hud.countEnemy == 2, 10, "the fight");
        Host.StepSeconds(0.5);
        var c = Controller;
        var first = c.enemy!;
        var second = c.enemy1!;
        Assert.Equal(first.Name, second.Name);

        // The second of the two is killed first on purpose. Removing by name alone would find the
        // first entry and leave the fallen enemy in the list; the survivor must be the one that
        // remains.
        Kill(second);
        Assert.Equal([first], c.listEnemyPreLoad);
        Assert.Equal(["GILDO"], c.listEnemy);
        Assert.False(GameSave.endGame);

        Kill(first);
        Assert.Empty(c.listEnemyPreLoad);
        Assert.True(GameSave.endGame);
        _ = t0;
    }

    [Fact]
    public void Pausing_between_rounds_holds_the_hand_over_until_play_resumes()
    {
        Open(9);
        StepUntil(() => GameController.isStartGame && Hud.countEnemy == 1, 10, "the fight");
        Host.StepSeconds(0.5);
        var second = Controller.listEnemyPreLoad[1];
        Kill(Controller.enemy);
        Host.StepSeconds(1);

        Hud.pauseGame();
        // Thirty seconds is far more than the four a hand-over takes, so a timer that ignored the
        // pause would have brought the enemy in.
        Host.StepSeconds(30);
        Assert.False(second.ActiveSelf);
        Assert.Equal(0, World.Clock.TimeScale);

        // The overlay is hidden and play resumed by direct calls, which keeps the buttons and keys
        // out of this test.
        Hud.objPauseGame!.SetActive(false);
        Hud.playGame();
        StepUntil(() => second.ActiveSelf, 6, "the second enemy after the pause");
    }

    private sealed record Play(List<string> Banners, List<string> Counters, SceneObject? Hero);

    /// <summary>Opens a level and beats every enemy as soon as it is in the fight, writing down banners and counters.</summary>
    private Play PlayThrough(int level, bool advance, int ladder = 1)
    {
        GameSave.WritePlayerPrefebsString(DEFINE.TYPEHERO, DEFINE.SONGOKU);
        if (advance)
        {
            GameSave.setLevelPlayAdvance(ladder);
        }
        else
        {
            GameSave.setLevelPlayNormal(ladder);
        }

        Open(level, advance);
        var banners = new List<string>();
        var counters = new List<string>();
        var hud = Hud;
        var c = Controller;
        var hero = c.hero;
        // Read before the first kill, because names leave listEnemy as enemies fall and the total
        // would shrink during the loop.
        var total = c.listEnemy.Count;
        var killed = 0;
        // Has to run on every frame, since banners show only briefly. It is therefore called
        // inside the RunUntil conditions, where sampling is a deliberate side effect.
        var watch = () =>
        {
            for (var i = 0; i < hud.listRound.Count; i++)
            {
                note(banners, Shown(hud.listRound[i]), "round" + (i + 1));
            }

            note(banners, Shown(hud.objRoundFinal), "final");
            var count = hud.txtCountEnemy!.Value;
            // Empty text and 0/0 are passed over as no real count, and a value that stays up for
            // many frames is recorded once.
            if (count.Length > 0 && count != "0/0" && (counters.Count == 0 || counters[^1] != count))
            {
                counters.Add(count);
            }
        };

        while (killed < total)
        {
            var pair = advance ? 2 : 1;
            Assert.True(
                Host.RunUntil(
                    () =>
                    {
                        watch();
                        // countEnemy is a running total, so the wait grows with the kills. For two
                        // advance pairs it is at least 2 at first, then at least 4 once two have
                        // fallen.
                        return GameController.isStartGame && !GameSave.pauseGame && hud.countEnemy >= killed + pair;
                    },
                    30),
                $"enemy {killed + 1} never came in (time {Host.Time})");
            Host.StepSeconds(0.2);
            foreach (var slot in advance ? new[] { c.enemy, c.enemy1 } : [c.enemy])
            {
                Kill(slot);
                killed++;
            }
        }

        Assert.True(Host.RunUntil(() => { watch(); return Shown(Ui.objVictory); }, 15), "no result screen");
        return new Play(banners, counters, hero);
    }

    private static void note(List<string> seen, bool shown, string label)
    {
        // Only the latest entry is compared, so a banner held for 120 frames gives one label,
        // while one that returns after a different banner is written again.
        if (shown && (seen.Count == 0 || seen[^1] != label))
        {
            seen.Add(label);
        }
    }
}
