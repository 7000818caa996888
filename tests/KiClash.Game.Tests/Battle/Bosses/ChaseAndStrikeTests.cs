/*
 * Fires boss skills that follow or chase the hero and checks when their parts appear, where they
 * land and what state they leave behind. Each test stages a boss with Meet, takes the skill's
 * component with Scene and launches it with Fire, whose result is the zero point for the times
 * that follow. Record steps the stage and yields a time for each named condition, StepUntil steps
 * until a condition holds, and At compares times. Several tests launch a second use in the same
 * stage, since counters and running flags left by the first use change how the next one starts.
 */
using System.Numerics;

namespace KiClash.Game.Tests.Battle.Bosses;

/// <summary>Strikes that follow the hero, and the chasers' running flags across uses.</summary>
public sealed class ChaseAndStrikeTests : BossStageTest
{
    [Fact]
    public void each_ice_strike_lands_where_the_hero_stands_at_its_own_moment()
    {
        Meet("FROST");
        var snail = Scene<Skill2DeathSnail>(3);
        var strikes = snail.listGO;
        var hero = Controller.hero!;
        // The counter stands at -1 before a strike and at 2 after three. Finding 2 again at the
        // end of the second use shows that it starts over instead of climbing to 5.
        Assert.Equal(-1, snail.num);

        for (var use = 0; use < 2; use++)
        {
            // The first use leaves the hero at -4.5, so he must be put back to the first entry of
            // heroXs before every launch.
            hero.Position = new Vector3(-7.5f, -1f, 0);
            var t0 = Fire(3, snail);
            var landed = new List<(int Strike, double At, float X, float Y, float HeroX)>();
            float[] heroXs = [-7.5f, -6f, -4.5f];
            var next = 0;
            // The condition doubles as the observer: it notes new strikes while stepping and ends
            // the wait when the snail's object goes inactive.
            StepUntil(() =>
            {
                for (var i = 0; i < strikes.Count; i++)
                {
                    // A strike stays active for more than one look, so one already noted is
                    // skipped; otherwise it would be added again and the hero would move too
                    // early.
                    if (strikes[i].ActiveSelf && !landed.Any(l => l.Strike == i))
                    {
                        // The hero's X is stored before he is moved below, so it is his place at
                        // the moment of this strike.
                        landed.Add((i, Host.Time - t0, strikes[i].Position.X, strikes[i].Position.Y, hero.Position.X));
                        // The hero moves on before the next strike comes.
                        next = Math.Min(next + 1, 2);
                        // After the first strike he goes to -6, after the second to -4.5. The cap
                        // at index 2 keeps him there when the third lands.
                        hero.Position = new Vector3(heroXs[next], hero.Position.Y, 0);
                    }
                }

                return !snail.Object.ActiveSelf;
            }, 8, "the strikes");

            Assert.Equal([0, 1, 2], landed.Select(l => l.Strike));
            double[] times = [0.25, 2.0, 3.75];
            for (var i = 0; i < 3; i++)
            {
                At(times[i], landed[i].At, $"strike {i} of use {use + 1}");
                // The first check ties the strike to the hero's recorded place, the second to the
                // planned path. Strikes aimed once at launch would land at -7.5 three times and
                // fail on the second one.
                Assert.Equal(landed[i].HeroX, landed[i].X, 3);
                Assert.Equal(heroXs[i], landed[i].X, 3);
                Assert.Equal(snail.targetPos.Y, landed[i].Y, 3);
            }

            At(5.25, Host.Time - t0, "home");
            Assert.Same(Boss.pointSkill, snail.Object.Parent);
            Assert.Equal(2, snail.num);
            Assert.All(strikes, s => Assert.False(s.ActiveSelf));
        }
    }

    [Fact]
    public void the_stork_takes_the_odd_destination_first_and_runs_from_the_first_frame_after_its_first_use()
    {
        Meet("HATCHIKACKK");
        var stork = Scene<SkillStork>(2);
        var ball = stork.listBall[0].RequireComponent<MovwWithObject>();
        Assert.Same(stork, SkillStork.ins);
        Assert.Equal(0, stork.num);

        var t0 = Fire(2, stork);
        Assert.Equal(1, stork.num);
        var start = stork.Object.Position;
        var seen = Record(t0, 1.6, ("moving", () => stork.Object.Position != start), ("balls", () => ball.Object.ActiveSelf));
        At(0.5, seen["moving"], "first use starts running");
        At(1.5, seen["balls"], "balls dropped");
        // The use count is 1 here, and an odd count sends the ball to targetNull2.
        Assert.Equal(ball.targetNull2!.Position, ball.destination);
        // If both points coincided, the check on odd and even uses would prove nothing.
        Assert.NotEqual(ball.targetNull!.Position, ball.targetNull2.Position);
        At(stork.timeAlive, Home(t0, stork), "first use ends");
        Assert.All(stork.listBall, b => Assert.False(b.ActiveSelf));
        Assert.True(stork.isRun, "the running flag outlives the use");
        // The landing points are arena points: the boss walking on does not drag them along.
        var evenPoint = ball.targetNull.Position;
        Boss.Object.Position += new System.Numerics.Vector3(1f, 1f, 0f);
        Host.Step(2);

        t0 = Fire(2, stork);
        // The count is now 2, so the ball must take the other point, as it stood before the boss
        // moved.
        Assert.Equal(2, stork.num);
        start = stork.Object.Position;
        seen = Record(t0, 1.6, ("moving", () => stork.Object.Position != start), ("balls", () => ball.Object.ActiveSelf));
        // With the flag still set, the 0.5 s wait is gone. Movement must show on the first frame,
        // with half a frame of slack.
        Assert.True(seen["moving"] <= 1.5 * Frame, $"second use ran from {seen["moving"]:0.000} s");
        Assert.Equal(evenPoint, ball.destination);
    }

    [Fact]
    public void the_sweeping_beam_opens_sweeps_and_goes_home_level_and_runs_at_once_from_its_second_use()
    {
        Meet("BEEONE");
        var sweep = Scene<Skill3WiteOut>(2);
        var beam = sweep.listChild[0];
        Assert.Equal("BeamFire", beam.Name);

        for (var use = 0; use < 2; use++)
        {
            var t0 = Fire(2, sweep);
            var start = sweep.Object.Position;
            var seen = Record(t0, 1.6, ("moving", () => sweep.Object.Position != start), ("beam", () => beam.ActiveSelf));
            if (use == 0)
            {
                At(0.5, seen["moving"], "first use starts running");
            }
            else
            {
                Assert.True(seen["moving"] <= 1.5 * Frame, $"second use ran from {seen["moving"]:0.000} s");
            }

            At(1.5, seen["beam"], "beam shown");
            // Recording ran to about 1.6 s, so the beam is already visible here but has not begun
            // to turn.
            Assert.Equal(0f, sweep.Object.LocalRotation, 3);
            StepUntil(t0, 4.05);
            // Either direction is accepted: a sweep of 0 must have reached radianTop by 4.05 s,
            // another value radianBottom.
            Assert.Equal(sweep.sweep == 0 ? sweep.radianTop : sweep.radianBottom, sweep.Object.LocalRotation, 1);
            At(sweep.timeAlive, Home(t0, sweep), "home");
            Assert.Equal(0f, sweep.Object.LocalRotation);
            Assert.Equal(Skill3WiteOut.HomePosition, new Vector2(sweep.Object.LocalPosition.X, sweep.Object.LocalPosition.Y));
            Assert.False(beam.ActiveSelf);
        }
    }

    [Fact]
    public void the_diving_body_chases_and_bursts_in_two_stages_then_waits_above_its_boss()
    {
        Meet("HATCHIKACKK");
        var body = Scene<Skill3DeathSnail>(3);
        var first = body.listObj1[0];
        var second = body.listObj2[0];
        var t0 = Fire(3, body);
        var start = body.Object.Position;
        var seen = Record(t0, 3.6, ("moving", () => body.Object.Position != start), ("stage1", () => first.ActiveSelf), ("stage2", () => second.ActiveSelf), ("home", () => !body.Object.ActiveSelf));

        At(0.75, seen["moving"], "running");
        At(1.5, seen["stage1"], "first burst");
        At(2.5, seen["stage2"], "second burst");
        At(3.5, seen["home"], "home");
        Assert.Same(Boss.pointSkill, body.Object.Parent);
        // The home position is local, so it places the body correctly just when the parent is the
        // boss's skill point, checked above.
        Assert.Equal(Skill3DeathSnail.HomePosition, new Vector2(body.Object.LocalPosition.X, body.Object.LocalPosition.Y));
        Assert.False(body.isRun);
    }

    [Fact]
    public void the_black_sun_bursts_in_four_stages_on_the_quickened_clock_and_starts_from_its_boss_again()
    {
        Meet("ZATMATSU");
        var sun = Scene<SkillBeerus>(3);
        // Read before launch, to be compared with the resting place after the sun has flown.
        var home = sun.Object.LocalPosition;
        var stages = new[] { sun.listObj1[0], sun.listObj2[0], sun.listObj3[0], sun.listObj4[0] };
        var t0 = Fire(3, sun);
        var start = sun.Object.Position;
        var seen = Record(t0, 4.9, stages.Select((o, i) => ($"stage{i}", (Func<bool>)(() => o.ActiveSelf)))
            .Append(("moving", () => sun.Object.Position != start)).Append(("off", () => !sun.Object.ActiveSelf)).ToArray());

        At(0.48, seen["moving"], "running");
        // The bursts are 0.8 s apart, and the sun goes off 1.2 s after the last: 3.48 + 1.2 =
        // 4.68.
        double[] times = [1.08, 1.88, 2.68, 3.48];
        for (var i = 0; i < 4; i++)
        {
            At(times[i], seen[$"stage{i}"], $"stage {i + 1}");
        }

        At(4.68, seen["off"], "switched off");
        Assert.Equal(home, sun.Object.LocalPosition);
    }
}
