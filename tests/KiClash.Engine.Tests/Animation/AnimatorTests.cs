/*
 * Checks the engine's time-driven values: animator states that loop or hand over to a next state,
 * easing curves, and tweens. The animator and tween tests advance a World in seconds and read the
 * result, while the easing curves are computed directly.
 */
using KiClash.Engine.Animation;
using KiClash.Engine.Scene;
using KiClash.Engine.Tweening;

namespace KiClash.Engine.Tests.Animation;

public class AnimatorTests
{
    [Fact]
    public void An_attack_state_returns_to_idle_at_its_length_scaled_by_speed()
    {
        var world = new World();
        var anim = world.CreateObject("hero").AddComponent<Animator>();
        anim.AddState("idle", 1f, loop: true).AddState("attack", 0.5f, next: "idle");
        anim.Play("attack");
        // Half of the 0.5 s state has passed, so the normalized time is near 0.5; the range leaves
        // room for frame rounding.
        world.StepSeconds(0.25f);
        Assert.Equal("attack", anim.CurrentName);
        Assert.InRange(anim.NormalizedTime, 0.45f, 0.55f);
        world.StepSeconds(0.3f);
        Assert.Equal("idle", anim.CurrentName);

        // At double speed the 0.5 s state lasts 0.25 s, so 0.3 s is enough to leave it; at speed 1
        // it would still be playing.
        anim.Speed = 2f;
        anim.Play("attack");
        world.StepSeconds(0.3f);
        Assert.Equal("idle", anim.CurrentName);
    }

    /// <summary>
    /// OutQuad at 0.5 gives 1 - 0.5² = 0.75, and InOutQuad at 0.25 gives 2 * 0.25² = 0.125.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.SmootherStep, 0.5f, 0.5f)]
    [InlineData(Ease.SmootherStep, 1f, 1f)]
    public void Easing_curves_hit_their_known_values(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Easing.Apply(ease, t), 4);

    [Fact]
    public void A_tween_runs_on_the_game_clock_calls_back_per_value_and_holds_at_time_scale_zero()
    {
        var world = new World();
        var values = new List<float>();
        var done = false;
        world.Tweens.Value(0, 1, 0.3f, values.Add, Ease.OutQuad, () => done = true);
        world.StepSeconds(0.1f);
        // The paused second is longer than the whole 0.3 s tween, so counting it would finish the
        // tween early. Only 0.1 + 0.25 s may count.
        world.Clock.TimeScale = 0;
        world.StepSeconds(1f);
        Assert.False(done);
        world.Clock.TimeScale = 1;
        world.StepSeconds(0.25f);
        Assert.True(done);
        Assert.Equal(1f, values[^1]);
        Assert.True(values.Zip(values.Skip(1)).All(static p => p.Second >= p.First));
    }
}
