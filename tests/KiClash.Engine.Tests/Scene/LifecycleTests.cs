/*
 * Checks the life of scene objects: when callbacks fire as objects are created, switched and
 * destroyed, how lookups treat inactive objects, and how reparenting and scene loading behave.
 * Most tests attach a Probe, step the world and compare its log with an exact list. Some changes
 * act at once, such as SetActive, while others wait for a step, such as Destroy and LoadScene, and
 * the placing of the steps depends on that.
 */
using KiClash.Engine.Scene;

namespace KiClash.Engine.Tests.Scene;

public class LifecycleTests
{
    private const float Frame = 1f / 60f;

    [Fact]
    public void Active_object_wakes_and_enables_at_once_and_starts_before_its_first_update()
    {
        var world = new World();
        var log = new List<string>();
        var o = world.CreateObject("a");
        o.AddComponent(new Probe { Log = log });
        // No step has run yet: AddComponent itself calls Awake and OnEnable, while Start waits for
        // the first frame.
        Assert.Equal(["p.Awake", "p.OnEnable"], log);

        world.Step(Frame);
        // The exact list also needs this first 1/60 s frame to contain no FixedUpdate, so changing
        // Frame or the physics interval can break it.
        Assert.Equal(["p.Awake", "p.OnEnable", "p.Start", "p.Update"], log);
    }

    [Fact]
    public void Inactive_object_wakes_only_when_first_switched_on_and_each_transition_calls_once()
    {
        var world = new World();
        var log = new List<string>();
        var o = world.CreateInactive("a");
        o.AddComponent(new Probe { Log = log });
        world.Step(Frame);
        Assert.Empty(log);

        o.SetActive(true);
        // The repeated call changes nothing and must log nothing. Over all the switches Awake runs
        // once, OnEnable at each real switch-on.
        o.SetActive(true);
        o.SetActive(false);
        o.SetActive(true);
        Assert.Equal(["p.Awake", "p.OnEnable", "p.OnDisable", "p.OnEnable"], log);
    }

    [Fact]
    public void Switching_a_parent_off_disables_the_whole_hierarchy_and_back_on_restores_it()
    {
        var world = new World();
        var log = new List<string>();
        var root = world.CreateObject("root");
        var child = world.CreateObject("child", root);
        var grandChild = world.CreateObject("grand", child);
        child.AddComponent(new Probe { Log = log, Label = "c" });
        grandChild.AddComponent(new Probe { Log = log, Label = "g" });
        log.Clear();

        root.SetActive(false);
        Assert.False(grandChild.ActiveInHierarchy);
        // The grandchild's own flag stays true; only the state inherited from the root has
        // changed.
        Assert.True(grandChild.ActiveSelf);
        Assert.Equal(["c.OnDisable", "g.OnDisable"], log);

        log.Clear();
        // The child is already disabled through its root, so this logs nothing. Its own flag then
        // keeps it and the grandchild off when the root returns.
        child.SetActive(false);
        root.SetActive(true);
        Assert.Empty(log);
        Assert.False(grandChild.ActiveInHierarchy);
    }

    [Fact]
    public void Destroy_takes_effect_at_the_end_of_the_frame_and_a_delay_runs_on_game_time()
    {
        var world = new World();
        var log = new List<string>();
        var o = world.CreateObject("a");
        o.AddComponent(new Probe { Log = log });
        world.Step(Frame);
        log.Clear();

        // Only 0.45 s and 0.1 s of game time count towards the 0.5 s delay. The two seconds at
        // time scale 0 would otherwise have used it up.
        world.Destroy(o, 0.5f);
        world.StepSeconds(0.45f);
        Assert.False(o.IsDestroyed);
        world.Clock.TimeScale = 0;
        world.StepSeconds(2f);
        Assert.False(o.IsDestroyed);
        world.Clock.TimeScale = 1;
        world.StepSeconds(0.1f);
        Assert.True(o.IsDestroyed);
        // Updates ran during the delay, so they are filtered out to leave the order of the
        // teardown.
        Assert.Equal(["p.OnDisable", "p.OnDestroy"], log.Where(static l => l is not ("p.Update" or "p.FixedUpdate")));
        Assert.Null(world.Find("a"));
    }

    [Fact]
    public void Find_sees_active_objects_by_name_path_and_tag_and_child_find_sees_inactive_ones()
    {
        var world = new World();
        var panel = world.CreateObject("Panel");
        var hidden = world.CreateObject("Hidden", panel);
        hidden.Tag = "Enemy";
        world.CreateObject("Leaf", hidden);
        hidden.SetActive(false);

        // Searches through the world skip inactive objects, while a search from a parent walks
        // into them.
        Assert.Null(world.Find("Hidden"));
        Assert.Null(world.FindWithTag("Enemy"));
        Assert.NotNull(panel.Find("Hidden/Leaf"));

        hidden.SetActive(true);
        Assert.Same(hidden, world.Find("Panel/Hidden"));
        Assert.Same(hidden, world.FindWithTag("Enemy"));
        // A path need not start at a root: Hidden is a child of Panel and still matches as the
        // first part.
        Assert.Equal("Leaf", world.Find("Hidden/Leaf")?.Name);
    }

    [Fact]
    public void Reparenting_keeps_the_world_placement_unless_told_otherwise()
    {
        var world = new World();
        var a = world.CreateObject("a");
        a.LocalPosition = new(2, 1, 0);
        a.LocalScale = new(2, 2, 1);
        var b = world.CreateObject("b");
        b.LocalPosition = new(5, 5, 0);

        // The local values are recomputed against a parent at (2, 1) with scale 2: x becomes (5 -
        // 2) / 2 = 1.5 and the scale 1 / 2 = 0.5.
        b.SetParent(a);
        Assert.Equal(5f, b.Position.X, 4);
        Assert.Equal(5f, b.Position.Y, 4);
        Assert.Equal(1.5f, b.LocalPosition.X, 4);
        Assert.Equal(0.5f, b.LocalScale.X, 4);

        // With false the local values are kept instead, so the local x of 1.5 becomes the world x
        // and the object jumps from 5.
        b.SetParent(null, worldPositionStays: false);
        Assert.Equal(1.5f, b.Position.X, 4);
        Assert.Contains(b, world.Roots);
    }

    [Fact]
    public void Loading_the_scene_again_rebuilds_it_while_static_state_survives()
    {
        var world = new World();
        var builds = 0;
        world.RegisterScene("menu", w =>
        {
            builds++;
            w.CreateObject("Home");
        });
        world.LoadSceneNow("menu");
        var first = world.Find("Home");
        StaticCounter.Value = 41;

        // Unlike LoadSceneNow, this only asks for the load: the old Home is still found until the
        // next step swaps the scene.
        world.LoadScene("menu");
        Assert.Same(first, world.Find("Home"));
        world.Step(Frame);

        Assert.Equal(2, builds);
        Assert.True(first!.IsDestroyed);
        Assert.NotSame(first, world.Find("Home"));
        // A reload rebuilds objects but leaves statics alone, so code that needs fresh static
        // state must reset it itself.
        Assert.Equal(41, StaticCounter.Value);
    }

    private static class StaticCounter
    {
        public static int Value { get; set; }
    }
}
