/*
 * Checks when sequences resume and what stops them, by stepping a world by hand instead of waiting
 * for real time. Make returns a world that has already run one frame, with a Runner whose
 * iterators log as they pass each wait. Tests start an iterator through StartSequence, advance the
 * world by frames or seconds, and compare the log. The last test uses a Probe to count fixed and
 * ordinary updates under a changed time scale.
 */
using System.Collections;
using KiClash.Engine.Scene;
using KiClash.Engine.Timing;

namespace KiClash.Engine.Tests.Timing;

public class SequenceTests
{
    private const float Frame = 1f / 60f;

    private sealed class Runner : Behaviour
    {
        public List<string> Log { get; } = [];

        public IEnumerator ZeroWait()
        {
            Log.Add("before");
            yield return Wait.Seconds(0);
            Log.Add("after");
        }

        public IEnumerator Timed(float seconds)
        {
            yield return Wait.Seconds(seconds);
            Log.Add("done");
        }

        /// <summary>
        /// Nested is yielded, not started, so the outer sequence resumes only when it has finished:
        /// "d" has to come after "c".
        /// </summary>
        public IEnumerator Steps()
        {
            Log.Add("a");
            yield return Wait.Seconds(1);
            Log.Add("b");
            yield return Nested();
            Log.Add("d");
        }

        private IEnumerator Nested()
        {
            yield return Wait.Seconds(0.5f);
            Log.Add("c");
        }
    }

    private static (World World, Runner Runner) Make()
    {
        var world = new World();
        var runner = world.CreateObject("runner").AddComponent<Runner>();
        world.Step(Frame);
        return (world, runner);
    }

    [Fact]
    public void A_zero_wait_ends_on_the_next_frame_never_the_same_one()
    {
        var (world, r) = Make();
        r.StartSequence(r.ZeroWait());
        // StartSequence runs the body up to its first yield before it returns, so "before" is
        // logged without any step.
        Assert.Equal(["before"], r.Log);
        world.Step(Frame);
        Assert.Equal(["before", "after"], r.Log);
    }

    [Theory]
    [InlineData(0.5f, 0.483f, false)]
    [InlineData(0.5f, 0.5f, true)]
    [InlineData(1.5f, 1.483f, false)]
    [InlineData(1.5f, 1.5f, true)]
    public void A_wait_ends_on_the_first_frame_at_or_past_its_time(float wait, float stepped, bool done)
    {
        var (world, r) = Make();
        r.StartSequence(r.Timed(wait));
        // At 60 frames a second, 0.483 seconds is about 29 frames, one short of the 30 that make
        // half a second; 1.483 is likewise about 89 of 90.
        world.StepSeconds(stepped);
        Assert.Equal(done, r.Log.Contains("done"));
    }

    [Fact]
    public void Time_scale_zero_holds_a_sequence_and_slow_motion_stretches_it()
    {
        var (world, r) = Make();
        r.StartSequence(r.Timed(1f));
        world.Clock.TimeScale = 0;
        world.StepSeconds(5);
        Assert.Empty(r.Log);

        world.Clock.TimeScale = 0.4f;
        // At scale 0.4, 2.4 seconds count as 0.96, just short of the wait of 1. The next 0.1 adds
        // 0.04 and reaches it.
        world.StepSeconds(2.4f);
        Assert.Empty(r.Log);
        world.StepSeconds(0.1f);
        Assert.Equal(["done"], r.Log);
    }

    [Fact]
    public void Realtime_waits_run_while_the_game_is_held()
    {
        var (world, r) = Make();
        IEnumerator Real()
        {
            yield return Wait.Realtime(0.5f);
            r.Log.Add("real");
        }

        // The scale is zero before the sequence starts, so scaled time cannot contribute to the
        // wait at all.
        world.Clock.TimeScale = 0;
        r.StartSequence(Real());
        world.StepSeconds(0.5f);
        Assert.Equal(["real"], r.Log);
    }

    [Fact]
    public void Switching_the_object_off_stops_its_sequences_for_good_and_disabling_the_behaviour_does_not()
    {
        var (world, r) = Make();
        r.StartSequence(r.Timed(0.5f));
        r.Enabled = false;
        world.StepSeconds(0.6f);
        Assert.Equal(["done"], r.Log);

        r.Enabled = true;
        r.StartSequence(r.Timed(0.5f));
        // Off and on again with no step between: the sequence must be dropped at the moment of
        // switching off, not when a later frame finds the object inactive. The log keeps only the
        // "done" from the first half.
        r.Object.SetActive(false);
        r.Object.SetActive(true);
        world.StepSeconds(1f);
        Assert.Equal(["done"], r.Log);
    }

    [Fact]
    public void Destroying_the_object_stops_its_sequences_and_an_off_object_starts_none()
    {
        var (world, r) = Make();
        var s = r.StartSequence(r.Timed(0.5f));
        world.Destroy(r.Object);
        world.Step(Frame);
        Assert.False(s.IsRunning);
        world.StepSeconds(1);
        Assert.Empty(r.Log);

        var off = world.CreateInactive("off").AddComponent<Runner>();
        // Even a wait of zero gives a handle that is not running, because the object is inactive
        // when the sequence is asked for.
        Assert.False(off.StartSequence(off.Timed(0)).IsRunning);
    }

    [Fact]
    public void Nested_sequences_run_in_order_and_a_cancelled_handle_never_fires()
    {
        var (world, r) = Make();
        r.StartSequence(r.Steps());
        var cancelled = r.Invoke(() => r.Log.Add("x"), 0.2f);
        cancelled.Cancel();
        // One second is well past the 0.2 of the cancelled call, so an "x" would show by now. "b"
        // comes at 1 second, then "c" and "d" together at 1.5.
        world.StepSeconds(1f);
        Assert.Equal(["a", "b"], r.Log);
        world.StepSeconds(0.5f);
        Assert.Equal(["a", "b", "c", "d"], r.Log);
    }

    [Fact]
    public void Physics_steps_follow_scaled_time_at_a_fixed_fifty_per_second()
    {
        var world = new World();
        var log = new List<string>();
        world.CreateObject("p").AddComponent(new Probe { Log = log });
        world.StepSeconds(1f);
        Assert.Equal(50, log.Count(static l => l == "p.FixedUpdate"));

        log.Clear();
        world.Clock.TimeScale = 0.4f;
        world.StepSeconds(1f);
        // One second at scale 0.4 is 0.4 seconds of game time, and 50 steps a second make that 20.
        // Update follows frames, not scaled time, so it still runs 60 times.
        Assert.Equal(20, log.Count(static l => l == "p.FixedUpdate"));
        Assert.Equal(60, log.Count(static l => l == "p.Update"));
    }
}
