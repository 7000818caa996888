
/*
 * Checks the timeline between opening a battle and the first blow, on a simulated clock. Each test
 * calls Open, keeps the returned start time t0 and steps the host to an offset from it, then reads
 * the HUD, the recorded sounds or the static isStartGame flag. Checks come in pairs just before
 * and just after a change, so both an early and a late change fail. The last two tests cover
 * pausing, which depends on that same start moment.
 */
namespace KiClash.Game.Tests.Battle.Flow;

public sealed class CountInTests : BattleFlowTest
{
    /// <summary>
    /// The count-in takes 5.5 s and the round banner adds 1.5 s. Level 1 in normal mode has no
    /// banner and starts at 5.5; with advance set, the same level starts at 7.0.
    /// </summary>
    [Theory]
    [InlineData(1, false, 5.5)]
    [InlineData(3, false, 7.0)]
    [InlineData(40, false, 7.0)]
    [InlineData(1, true, 7.0)]
    public void The_fight_starts_after_the_count_in_and_the_round_banner_of_a_level_of_several(int level, bool advance, double start)
    {
        var t0 = Open(level, advance);

        StepUntil(t0, start - 0.1);
        Assert.False(GameController.isStartGame);
        StepUntil(t0, start + 0.1);
        Assert.True(GameController.isStartGame);
        Assert.False(Shown(Hud.txtFirstGame));
        Assert.False(Shown(Hud.objFinalRound));
        Assert.All(Hud.listRound, b => Assert.False(Shown(b)));
    }

    [Fact]
    public void A_single_enemy_level_never_shows_a_round_banner()
    {
        var t0 = Open(1);
        var seen = false;
        // Looks after each step, so a banner up for a single frame is still caught. Nine seconds
        // runs well past 7 s, when a banner would have gone.
        while (Host.Time < t0 + 9)
        {
            Host.Step();
            seen |= Hud.listRound.Exists(Shown) || Shown(Hud.objRoundFinal);
        }

        Assert.False(seen);
        Assert.DoesNotContain(Host.Sounds, s => s.Clip == Hud.clip_round1);
    }

    [Fact]
    public void The_count_in_shows_from_the_spoken_three_and_round_one_holds_for_one_and_a_half_seconds()
    {
        var t0 = Open(3);

        StepUntil(t0, 0.9);
        Assert.False(Shown(Hud.txtFirstGame));
        StepUntil(t0, 1.1);
        Assert.True(Shown(Hud.txtFirstGame));
        StepUntil(t0, 5.4);
        Assert.True(Shown(Hud.txtFirstGame));
        Assert.False(Shown(Hud.listRound[0]));
        StepUntil(t0, 5.6);
        Assert.False(Shown(Hud.txtFirstGame));
        Assert.True(Shown(Hud.listRound[0]));
        StepUntil(t0, 6.9);
        Assert.True(Shown(Hud.listRound[0]));
        StepUntil(t0, 7.1);
        Assert.False(Shown(Hud.listRound[0]));
    }

    [Fact]
    public void The_announcer_speaks_three_two_one_fight_then_round_one_at_one_second_steps()
    {
        var t0 = Open(3);
        // Half a second beyond the banner's end, so a surplus announcement would also land in the
        // list compared below.
        StepUntil(t0, 7.5);

        var hud = Hud;
        var expected = new (string Clip, double At)[]
        {
            (hud.clip_3, 1), (hud.clip_2, 2), (hud.clip_1, 3), (hud.clip_fight, 4), (hud.clip_round1, 5.5),
        };
        var spoken = Host.Sounds.Where(s => s.Clip.StartsWith("announcer/", StringComparison.Ordinal)).ToList();
        Assert.Equal(expected.Select(e => e.Clip), spoken.Select(s => s.Clip));
        for (var i = 0; i < expected.Length; i++)
        {
            // A sound may come up to one 60 Hz frame late, with 0.001 for rounding: the clip due
            // at 1 s may play from 0.999 to about 1.018.
            Assert.InRange(spoken[i].Time - t0, expected[i].At - 0.001, expected[i].At + (1 / 60.0) + 0.001);
        }
    }

    [Fact]
    public void With_sound_off_nothing_is_announced_and_the_timing_is_the_same()
    {
        GameSave.isSoundON = false;
        var t0 = Open(3);

        StepUntil(t0, 6.9);
        Assert.False(GameController.isStartGame);
        StepUntil(t0, 7.1);
        Assert.True(GameController.isStartGame);
        Assert.DoesNotContain(Host.Sounds, s => s.Clip.StartsWith("announcer/", StringComparison.Ordinal));
    }

    [Fact]
    public void Pause_does_nothing_before_the_fight_and_holds_the_clock_once_it_has_started()
    {
        var t0 = Open(1);
        // Level 1 starts its fight at 5.5 s, so 2 s falls inside the count-in and 6 s falls after
        // it.
        StepUntil(t0, 2);
        Hud.pauseGame();
        Assert.False(Shown(Hud.objPauseGame));
        Assert.Equal(1, World.Clock.TimeScale);

        StepUntil(t0, 6);
        Hud.pauseGame();
        Assert.True(Shown(Hud.objPauseGame));
        Assert.Equal(0, World.Clock.TimeScale);
        Hud.playGame();
        Assert.Equal(1, World.Clock.TimeScale);
    }

    [Fact]
    public void Escape_pauses_and_escape_again_resumes()
    {
        var t0 = Open(1);
        StepUntil(t0, 6);
        Host.PressKey(Engine.Input.Key.Escape);
        Assert.True(Shown(Hud.objPauseGame));
        Assert.Equal(0, World.Clock.TimeScale);

        var held = Host.Time;
        // Stepping goes on, but with a time scale of 0 Host.Time stands still.
        Host.StepSeconds(3);
        Assert.Equal(held, Host.Time);

        Host.PressKey(Engine.Input.Key.Escape);
        Assert.False(Shown(Hud.objPauseGame));
        Assert.Equal(1, World.Clock.TimeScale);
    }
}
