/*
 * Checks trigger contacts, layer filtering and body motion in the physics world. Arena builds a
 * moving circle with a body and a still box without one, and gives both a Probe writing to one
 * shared log, so the order of callbacks across the two objects can be compared. The contact tests
 * step the world and pass that log through Contacts; the gravity and rotation tests build worlds
 * of their own.
 */
using System.Numerics;
using KiClash.Engine.Physics;
using KiClash.Engine.Scene;

namespace KiClash.Engine.Tests.Physics;

public class TriggerTests
{
    private const float Frame = 1f / 60f;

    /// <summary>
    /// The shapes touch while their centres are within 0.5 + 0.25 = 0.75. Starting at x = -3 with
    /// speed 10, the shot is in contact from about 0.225 s to 0.375 s, so one second covers the
    /// whole pass.
    /// </summary>
    private static (World World, List<string> Log, SceneObject Shot, SceneObject Target) Arena()
    {
        var world = new World();
        var log = new List<string>();
        var target = world.CreateObject("target");
        target.AddComponent(new BoxCollider2D { Size = new Vector2(1, 2) });
        target.AddComponent(new Probe { Log = log, Label = "T" });

        var shot = world.CreateObject("shot");
        shot.LocalPosition = new Vector3(-3, 0, 0);
        shot.AddComponent(new CircleCollider2D { Radius = 0.25f });
        shot.AddComponent(new Rigidbody2D { GravityScale = 0, Velocity = new Vector2(10, 0) });
        shot.AddComponent(new Probe { Log = log, Label = "S" });
        return (world, log, shot, target);
    }

    /// <summary>
    /// Drops the lifecycle and update entries that Probe writes to the same log.
    /// </summary>
    private static List<string> Contacts(List<string> log) =>
        log.Where(static l => l.Contains("Enter", StringComparison.Ordinal) || l.Contains("Stay", StringComparison.Ordinal) || l.Contains("Exit", StringComparison.Ordinal)).ToList();

    [Fact]
    public void A_moving_shot_enters_stays_and_exits_once_each_in_a_stable_order()
    {
        var (world, log, _, _) = Arena();
        world.StepSeconds(1f);
        var contacts = Contacts(log);

        Assert.Equal(["T.Enter(shot)", "S.Enter(target)"], contacts.Take(2));
        Assert.Equal(["T.Exit(shot)", "S.Exit(target)"], contacts.TakeLast(2));
        Assert.Equal(2, contacts.Count(static c => c.Contains("Enter", StringComparison.Ordinal)));
        // Only a lower bound, because the number of Stay calls depends on how many physics steps
        // fall inside the contact.
        Assert.True(contacts.Count(static c => c.Contains("Stay", StringComparison.Ordinal)) >= 2);
        var firstExit = contacts.FindIndex(static c => c.Contains("Exit", StringComparison.Ordinal));
        Assert.DoesNotContain(contacts.Skip(firstExit), static c => c.Contains("Stay", StringComparison.Ordinal));
    }

    [Fact]
    public void Switching_a_collider_off_sends_the_exit_at_the_next_step_and_back_on_enters_again()
    {
        var (world, log, shot, target) = Arena();
        // Parks the shot on the target, so that only switching the collider off can end the
        // contact.
        shot.RequireComponent<Rigidbody2D>().Velocity = Vector2.Zero;
        shot.LocalPosition = Vector3.Zero;
        // Two frames' worth of time, so that at least one physics step runs before the log is
        // read.
        world.Step(Frame * 2);
        Assert.Contains("S.Enter(target)", log);

        log.Clear();
        target.RequireComponent<BoxCollider2D>().Enabled = false;
        world.Step(Frame * 2);
        Assert.Equal(["T.Exit(shot)", "S.Exit(target)"], Contacts(log));

        log.Clear();
        target.RequireComponent<BoxCollider2D>().Enabled = true;
        world.Step(Frame * 2);
        // Only the first two entries are compared, since Stay calls may follow within the same
        // world step.
        Assert.Equal(["T.Enter(shot)", "S.Enter(target)"], Contacts(log).Take(2));
    }

    [Fact]
    public void Layers_off_in_the_contact_matrix_never_meet_and_a_pair_without_a_body_makes_no_contact()
    {
        var (world, log, shot, target) = Arena();
        shot.Layer = 11;
        target.Layer = 10;
        world.Physics.SetLayerCollision(10, 11, false);
        world.StepSeconds(1f);
        Assert.Empty(Contacts(log));

        // This circle overlaps the target, but neither has a Rigidbody2D. The shot does, yet by
        // now it is near x = 7, out of reach.
        var still = world.CreateObject("still");
        still.AddComponent(new CircleCollider2D { Radius = 2 });
        world.StepSeconds(0.2f);
        Assert.Empty(Contacts(log));
    }

    [Fact]
    public void Gravity_scale_pulls_a_body_down_and_time_scale_zero_freezes_it()
    {
        var world = new World();
        var o = world.CreateObject("fall");
        var body = o.AddComponent(new Rigidbody2D { GravityScale = 2 });
        world.StepSeconds(0.5f);
        // An exact fall under 9.81 at scale 2 would be 0.5 * 19.62 * 0.5² = 2.45; the range allows
        // for stepwise integration.
        Assert.InRange(o.Position.Y, -2.6f, -2.3f);

        world.Clock.TimeScale = 0;
        var y = o.Position.Y;
        world.StepSeconds(1f);
        // The position must match exactly, while the velocity is kept for when time resumes.
        Assert.Equal(y, o.Position.Y);
        Assert.True(body.Velocity.Y < 0);
    }

    /// <summary>
    /// Unrotated, the reach along x is 1 + 0.25 = 1.25, so 1.1 touches and 1.3 misses. At 45
    /// degrees the point (0.6, 0.6) lies 0.85 along the box's long axis and touches; turned the
    /// other way it would lie on the short axis, whose reach is only 0.75, so this case also fixes
    /// the direction of rotation.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, true)]
    [InlineData(1.1f, 0f, 0f, true)]
    [InlineData(1.3f, 0f, 0f, false)]
    [InlineData(1.0f, 1.5f, 45f, false)]
    [InlineData(0.6f, 0.6f, 45f, true)]
    public void Circle_against_box_respects_rotation(float x, float y, float boxRotation, bool touching)
    {
        var world = new World();
        var box = world.CreateObject("box");
        box.LocalRotation = boxRotation;
        box.AddComponent(new BoxCollider2D { Size = new Vector2(2, 1) });
        var ball = world.CreateObject("ball");
        ball.LocalPosition = new Vector3(x, y, 0);
        ball.AddComponent(new CircleCollider2D { Radius = 0.25f });
        ball.AddComponent(new Rigidbody2D { GravityScale = 0 });
        world.Step(Frame * 2);
        Assert.Equal(touching, world.Physics.ContactCount == 1);
    }
}
