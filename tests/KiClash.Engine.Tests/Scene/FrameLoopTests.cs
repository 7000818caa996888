using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;

namespace KiClash.Engine.Tests.Scene;

/// <summary>The frame loop calls only the callbacks a behaviour has, in creation order, and skips drawing-only work on request.</summary>
public class FrameLoopTests
{
    private const float Frame = 1f / 60f;

    private class Base : Behaviour
    {
        public List<string> Log { get; init; } = [];

        public string Label { get; init; } = "b";

        protected override void Update() => Log.Add($"{Label}.Update");
    }

    /// <summary>Overrides nothing itself: its Update comes from the class above.</summary>
    private sealed class Inherits : Base;

    private sealed class OnlyLate : Behaviour
    {
        public List<string> Log { get; init; } = [];

        protected override void LateUpdate() => Log.Add("late");
    }

    private sealed class Quiet : Behaviour;

    [Fact]
    public void Inherited_and_own_callbacks_run_in_creation_order_and_removed_ones_stop()
    {
        var world = new World();
        var log = new List<string>();
        var a = world.CreateObject("a");
        a.AddComponent(new Inherits { Log = log, Label = "a" });
        world.CreateObject("q").AddComponent(new Quiet());
        world.CreateObject("l").AddComponent(new OnlyLate { Log = log });
        var probeLog = new List<string>();
        world.CreateObject("p").AddComponent(new Probe { Log = probeLog });
        world.CreateObject("c").AddComponent(new Base { Log = log, Label = "c" });

        world.Step(Frame);
        Assert.Equal(["a.Update", "c.Update", "late"], log);

        // A removal takes effect at the end of the frame it was asked in.
        log.Clear();
        world.Destroy(a);
        world.Step(Frame);
        world.Step(Frame);
        Assert.Equal(["a.Update", "c.Update", "late", "c.Update", "late"], log);
        Assert.Contains("p.FixedUpdate", probeLog);
    }

    [Fact]
    public void Particles_move_unless_the_world_skips_visual_effects()
    {
        foreach (var skip in new[] { false, true })
        {
            var world = new World { SkipVisualEffects = skip };
            var emitter = world.CreateObject("fx").AddComponent(new ParticleEmitter { Rate = 60 });
            emitter.Play();
            world.StepSeconds(0.5f);
            Assert.Equal(skip, emitter.Particles.Count == 0);
        }
    }
}
