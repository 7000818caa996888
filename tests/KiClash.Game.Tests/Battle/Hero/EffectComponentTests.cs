/*
 * Tries the small effect components one at a time on hand-made objects in a bare headless world,
 * without the battle panel. A test creates an object, wires a component's fields through add,
 * switches the object on where the component acts on being shown, and steps the host. Timed
 * effects are mostly checked just before and just after the moment they are due. Where values grow
 * by whole steps, the checks use ranges or rounding.
 */
using System.Numerics;
using KiClash.Engine.Animation;
using KiClash.Engine.Audio;
using KiClash.Engine.Hosting;
using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;
using KiClash.Engine.UI;

namespace KiClash.Game.Tests.Battle.Hero;

public sealed class EffectComponentTests : HeroTest
{
    private readonly HeadlessHost _host = new(3);

    private World world => _host.World;

    /// <summary>
    /// Adds the component first and wires its fields afterwards. A component that acts on being
    /// shown therefore goes on an inactive object, which is switched on only once the fields are
    /// filled.
    /// </summary>
    private T add<T>(SceneObject o, Action<T> wire)
        where T : Behaviour, new()
    {
        var c = o.AddComponent<T>();
        wire(c);
        return c;
    }

    [Fact]
    public void Destroy_switches_its_object_off_after_its_time_each_time_it_is_shown()
    {
        var o = world.CreateInactive("flash");
        add<Destroy>(o, d => d.time = 0.5f);
        // The second round proves that the timer starts afresh: time left over from the first
        // would switch the object off before 0.45 s.
        for (var round = 0; round < 2; round++)
        {
            o.SetActive(true);
            _host.StepSeconds(0.45);
            Assert.True(o.ActiveSelf);
            _host.StepSeconds(0.1);
            Assert.False(o.ActiveSelf);
        }
    }

    [Fact]
    public void The_particle_scaler_shrinks_at_four_a_second_switches_off_when_asked_and_resets()
    {
        var o = world.CreateObject("sparks");
        var scaler = add<ParticleScaler>(o, s => s.particleScale = 1f);
        _host.Step();
        scaler.isScale0 = true;
        scaler.startScale = true;
        // At 4 a second, 0.125 s takes the scale from 1 to 0.5. Zero is due at 0.25 s, so after
        // 0.275 s in all the object is off.
        _host.StepSeconds(0.125);
        Assert.Equal(0.5f, o.LocalScale.X, 1);
        _host.StepSeconds(0.15);
        Assert.False(o.ActiveSelf);

        // reset is called on an object that is already off, so it must switch it on again as well
        // as restore the scale.
        scaler.reset();
        Assert.Equal(1f, scaler.particleScale);
        Assert.True(o.ActiveSelf);
        Assert.Equal(Vector3.One, o.LocalScale);
    }

    [Fact]
    public void The_fill_drains_a_tenth_a_second_to_its_end_then_the_object_goes()
    {
        var o = world.CreateInactive("fill");
        var image = world.CreateObject("img", o).AddComponent<Image>();
        var fill = add<FillRunController>(o, f =>
        {
            f.imgFill = image;
            f.fillStart = 1f;
            f.fillEnd = 0.8f;
        });
        o.SetActive(true);
        _host.StepSeconds(1.0);
        Assert.Equal(0.9f, image.FillAmount, 2);
        // From 1 to 0.8 at 0.1 a second takes 2 s, so after 2.05 s the drain is over.
        _host.StepSeconds(1.05);
        // fillStart is also the running value, and it must land exactly on fillEnd, not a step
        // below it.
        Assert.Equal(0.8f, fill.fillStart);
        Assert.False(o.ActiveSelf);
    }

    [Fact]
    public void A_trail_grows_from_nothing_by_ten_a_second_up_to_six()
    {
        var o = world.CreateInactive("palm");
        var trail = o.AddComponent<TrailRenderer>();
        // The width set here is the one the trail grows back to; showing the object drops it to 0
        // at once.
        trail.WidthMultiplier = 6f;
        add<setWidthTrail>(o, s => s.trail = trail);
        o.SetActive(true);
        Assert.Equal(0f, trail.WidthMultiplier);
        // Ten a second for 0.3 s gives a width of 3.
        _host.StepSeconds(0.3);
        Assert.Equal(3f, trail.WidthMultiplier, 1);
        _host.StepSeconds(1);
        // The range leaves room for a last step that carries the width slightly past 6.
        Assert.InRange(trail.WidthMultiplier, 6f, 6.2f);
    }

    [Fact]
    public void The_control_skill_shields_a_fighter_for_its_time_then_switches_off()
    {
        var fighter = world.CreateObject("fighter").AddComponent<PlayerNPC>();
        var o = world.CreateInactive("guard");
        add<ControlSkill>(o, c =>
        {
            c.enemy = fighter;
            c.time = 1f;
        });
        o.SetActive(true);
        // The shield is up as soon as the object is shown, before any step; it comes down together
        // with the object after its 1 s.
        Assert.True(fighter.isProtect);
        _host.StepSeconds(1.05);
        Assert.False(fighter.isProtect);
        Assert.False(o.ActiveSelf);
    }

    [Theory]
    [InlineData(11, 8)]
    [InlineData(5, 3)]
    public void The_sorting_switch_picks_the_second_order_at_its_levels(int level, int order)
    {
        var ren = world.CreateObject("hair").AddComponent<SpriteRenderer>();
        var sorting = add<ChangeSortingSprites>(ren.Object, s =>
        {
            s.sprite = ren;
            s.order1 = 3;
            s.order2 = 8;
            s.listLevelDegreeLayer = [11, 12];
        });
        // Level 11 is in the list and takes order2, which is 8; level 5 is not and takes order1,
        // which is 3.
        sorting.changeLayer(level);
        Assert.Equal(order, ren.SortingOrder);
    }

    [Fact]
    public void Object_disable_hides_or_shrinks_its_targets_when_shown()
    {
        var target = world.CreateObject("target");
        var extra = world.CreateObject("extra");
        var extra2 = world.CreateObject("extra2");
        var o = world.CreateInactive("switch");
        add<ObjectDisable>(o, d =>
        {
            d.obj = target;
            d.objDisable = extra;
            d.objDisable2 = extra2;
            d.isScale = true;
        });
        o.SetActive(true);
        // With isScale set the target stays active and is shrunk to nothing, while the two extras
        // are switched off.
        Assert.True(target.ActiveSelf);
        Assert.Equal(Vector3.Zero, target.LocalScale);
        Assert.False(extra.ActiveSelf);
        Assert.False(extra2.ActiveSelf);
    }

    [Fact]
    public void Control_object_switches_its_list_on_after_a_moment()
    {
        var a = world.CreateInactive("a");
        var o = world.CreateInactive("volley");
        add<ControlObject>(o, c => c.listEnable = [a]);
        o.SetActive(true);
        // The list is still off after 0.1 s and on by 0.2 s, so the switch happens between the
        // two.
        _host.StepSeconds(0.1);
        Assert.False(a.ActiveSelf);
        _host.StepSeconds(0.1);
        Assert.True(a.ActiveSelf);
    }

    [Fact]
    public void The_remote_line_starts_above_its_parent_and_follows_its_end_after_its_delay()
    {
        var parent = world.CreateObject("boss");
        parent.Position = new Vector3(2, 1, 0);
        var end = world.CreateObject("end");
        end.Position = new Vector3(-4, -1, 0);
        var o = world.CreateInactive("line");
        var line = o.AddComponent<LineRenderer>();
        add<RemoteLine>(o, r =>
        {
            r.line = line;
            r.end = end;
            r.parent = parent;
            r.timeDelay = 0.2f;
        });
        o.SetActive(true);
        _host.StepSeconds(0.1);
        // Until the 0.2 s delay is over the far point stays at zero; at 0.25 s it has reached the
        // end object.
        Assert.Equal(Vector2.Zero, line.Points[1]);
        _host.StepSeconds(0.15);
        // The start sits 1.25 above the parent: (2, 1) becomes (2, 2.25).
        Assert.Equal(new Vector2(2, 2.25f), line.Points[0]);
        Assert.Equal(new Vector2(-4, -1), line.Points[1]);
    }

    [Fact]
    public void Move_with_target_keeps_its_offset_and_the_spinner_stays_flat()
    {
        var target = world.CreateObject("target");
        var follower = world.CreateObject("follower");
        add<MoveWithTarget>(follower, m =>
        {
            m.objTarget = target;
            m.x = 1f;
            m.y = -0.5f;
        });
        var spinner = world.CreateObject("spinner");
        spinner.LocalPosition = new Vector3(0, 0, 3);
        add<RotationThis>(spinner, r => r.speed = 10f);
        _host.Step();
        target.Position = new Vector3(3, 3, 0);
        _host.Step(3);
        // The target at (3, 3) plus the offset (1, -0.5) gives (4, 2.5).
        Assert.Equal(new Vector3(4, 2.5f, 0), follower.Position);
        Assert.Equal(0f, spinner.LocalPosition.Z);
        // The spinner turns by its speed on each step, not each second: 1 + 3 steps at 10 make 40,
        // in the negative direction.
        Assert.Equal(-40f, spinner.LocalRotation, 2);
    }

    [Fact]
    public void Scale_skill_grows_faster_and_faster_until_it_passes_its_size_or_is_stopped()
    {
        var o = world.CreateInactive("grow");
        var grow = add<ScaleSkill>(o, s => s.scaleTo = 2f);
        o.SetActive(true);
        _host.StepSeconds(0.25);
        var mid = o.LocalScale.X;
        // A quarter second in, growth has begun but is still slow, hence a low upper bound.
        Assert.InRange(mid, 1.01f, 1.5f);
        _host.StepSeconds(5);
        var top = o.LocalScale.X;
        // Growth ends by itself on the step that passes scaleTo, so the size may lie a little
        // above 2 but not run on for the whole 5 s.
        Assert.InRange(top, 2f, 2.2f);
        grow.stopITween();
        _host.StepSeconds(1);
        Assert.Equal(top, o.LocalScale.X);
    }

    [Fact]
    public void Set_position_anim_plays_its_state_and_each_clip_at_its_time()
    {
        var o = world.CreateObject("gold");
        var anim = o.AddComponent<Animator>();
        anim.AddState("run", 1f);
        var source = o.AddComponent<AudioSource>();
        var set = add<SetPositionAnim>(o, s =>
        {
            s.animator = anim;
            s.source = source;
            // Clips and times pair up by index: coin at 0.1 s and success at 0.5 s, counted from
            // runAnim.
            s.listClip = ["coin", "success"];
            s.listTime = [0.1f, 0.5f];
        });
        _host.Step();
        set.runAnim();
        Assert.Equal("run", anim.CurrentName);
        _host.StepSeconds(0.2);
        Assert.Equal(["coin"], _host.Sounds.Select(s => s.Clip));
        _host.StepSeconds(0.4);
        Assert.Equal(["coin", "success"], _host.Sounds.Select(s => s.Clip));
    }

    [Fact]
    public void A_stork_ball_flies_to_the_point_of_the_stork_use_count()
    {
        var even = world.CreateObject("even");
        even.Position = new Vector3(5, 0, 0);
        var odd = world.CreateObject("odd");
        odd.Position = new Vector3(-5, 0, 0);
        var o = world.CreateInactive("ball");
        var ball = add<MovwWithObject>(o, m =>
        {
            m.speed = 0.5f;
            m.targetNull = even;
            m.targetNull2 = odd;
        });
        // storkUses is static and shared with other tests, so it is kept here and put back in the
        // finally block even when a check fails.
        var storkUses = MovwWithObject.storkUses;
        MovwWithObject.storkUses = static () => 1;
        try
        {
            o.SetActive(true);
            // The count of 1 is odd, which picks targetNull2; the choice is made as the ball is
            // shown.
            Assert.Equal(odd.Position, ball.destination);
            _host.Step(2);
            // Two steps of 0.5 towards x = -5 bring the ball from 0 to -1.
            Assert.Equal(-1f, o.Position.X, 3);
        }
        finally
        {
            MovwWithObject.storkUses = storkUses;
        }
    }
}
