/*
 * Checks the portal, gate and laser skills of two bosses: when their parts open, what they do to
 * shots or the hero, and how they return to the boss. Scene fetches the skill component and Fire
 * launches it; the conditions given to Record are polled while the stage steps, and some of them
 * also store positions and times for later checks. Where a skill is fired twice, the second use
 * must find gates, lasers and orb put away by the first. One test builds a boss from an altered
 * template instead, to read a default value.
 */
using System.Numerics;
using KiClash.Engine.Scene;

namespace KiClash.Game.Tests.Battle.Bosses;

/// <summary>The catching portal, the gates and the laser gate in the real battle panel.</summary>
public sealed class PortalAndLaserTests : BossStageTest
{
    [Fact]
    public void a_catching_portal_that_catches_nothing_goes_home_at_one_and_a_half_seconds()
    {
        Meet("KANEMBAR");
        var portal = Scene<Skill3Janembar>(2);
        // Nothing reaches it: the boss's own shots that feed it are left out of this use.
        var feeds = portal.listFeed.ToList();
        // The list is emptied in place after being copied, so the portal finds no shots during
        // this use. The copy refills it at the end.
        portal.listFeed.Clear();
        var t0 = Fire(2, portal);
        Assert.Equal(new Vector2(-7f, 1.5f), new Vector2(portal.Object.Position.X, portal.Object.Position.Y));
        Assert.Equal(0.3f, portal.Object.LossyScale.X, 3);
        var seen = Record(t0, 1.7, ("target", () => portal.objPortParent!.ActiveSelf), ("home", () => !portal.Object.ActiveSelf));

        At(0.76, seen["target"], "target portal shown");
        At(1.5, seen["home"], "home");
        Assert.False(portal.objPortParent!.ActiveSelf);
        Assert.Same(Boss.pointSkill, portal.Object.Parent);
        // The counter of caught shots stays at 0 because nothing was fed in.
        Assert.Equal(0, portal.num);
        portal.listFeed.AddRange(feeds);
    }

    [Fact]
    public void a_catching_portal_relays_three_shots_through_warned_exits_and_leaves_the_fourth()
    {
        Meet("KANEMBAR");
        var portal = Scene<Skill3Janembar>(2);
        var feeds = portal.listFeed;
        Assert.Equal(4, feeds.Count);
        var relaunched = new Dictionary<SkillEnemy, (double At, Vector3 Where, Vector3[] Exits)>();
        var warned = new double[3];

        var t0 = Fire(2, portal);
        // This condition serves as an observer called on every step. It returns false throughout,
        // and the recorded result is ignored.
        Record(t0, 4.6, ("watch", () =>
        {
            foreach (var f in feeds)
            {
                // An X scale below -0.4 is the sign that a shot has been sent out again; the key
                // check keeps the first sighting.
                if (!relaunched.ContainsKey(f) && f.Object.LocalScale.X < -0.4f)
                {
                    // The exits are copied at the same moment as the shot's position, so the later
                    // comparison does not depend on where they stand at the end.
                    relaunched[f] = (Host.Time - t0, f.Object.Position, portal.listGO.Select(static e => e.Position).ToArray());
                }
            }

            for (var i = 0; i < 3; i++)
            {
                // Zero means not yet warned, so the first sighting is kept.
                if (warned[i] == 0 && portal.listReady[i].ActiveSelf)
                {
                    warned[i] = Host.Time - t0;
                }
            }

            return false;
        }));

        // All four shots are counted, yet just three are sent out again.
        Assert.Equal(4, portal.num);
        Assert.Equal(3, relaunched.Count);
        // Catch order takes exits 0, 2, 1; each shot comes out 1 unit right of its exit, homing on the target portal.
        var byTime = relaunched.OrderBy(static r => r.Value.At).ToList();
        int[] exits = [0, 2, 1];
        for (var k = 0; k < 3; k++)
        {
            // The k-th shot by time is matched through the exits table: the second one out (k = 1)
            // belongs to exit 2, not exit 1.
            var exit = byTime[k].Value.Exits[exits[k]];
            Assert.Equal(exit.X + 1f, byTime[k].Value.Where.X, 2);
            Assert.Equal(exit.Y, byTime[k].Value.Where.Y, 2);
            Assert.True(warned[exits[k]] > 0 && warned[exits[k]] < byTime[k].Value.At, $"exit {exits[k]} warned at {warned[exits[k]]:0.00} s, shot out at {byTime[k].Value.At:0.00} s");
            Assert.Same(portal.objPortParent, byTime[k].Key.objTarget);
            Assert.True(byTime[k].Key.isMovetarGet);
        }

        // Single throws unless exactly one shot was left alone, so this also confirms the split of
        // three and one.
        var fourth = feeds.Single(f => !relaunched.ContainsKey(f));
        Assert.NotSame(portal.objPortParent, fourth.objTarget);
        At(4.8, Home(t0, portal), "home at 6 × c s");
    }

    [Fact]
    public void the_orb_passes_through_the_gates_to_the_hero_and_the_gates_close_for_the_next_use()
    {
        Meet("KANEMBAR");
        var gates = Scene<SkillJaNemBa>(3);
        // This is the wait set by the template; the release time checked further down relies on
        // it.
        Assert.Equal(1.2f, gates.releaseDelay);
        var orb = gates.objControll!.RequireComponent<SkillEnemy>();
        var hero = Controller.hero!;
        hero.Position = new Vector3(-7f, -1f, 0);
        var boss = Boss.Object.Position;

        for (var use = 0; use < 2; use++)
        {
            // Read anew for each use, as the first one has already cost the hero a hit.
            var before = Hero.hp;
            var t0 = Fire(3, gates);
            var gate0 = gates.listCong[0];
            Assert.True(gate0.ActiveSelf);
            Assert.Equal(boss.X - 4f, gate0.Position.X, 2);
            Assert.Equal(gates.parent!.Position.Y + 0.5f, gate0.Position.Y, 2);
            double swallowed = 0;
            var seen = Record(t0, 5, ("swallowed", () =>
            {
                // The orb counts as swallowed when its X scale reaches 0. The time is latched, so
                // the condition stays true after the orb grows again.
                if (swallowed == 0 && orb.Object.LocalScale.X == 0f)
                {
                    swallowed = Host.Time - t0;
                }

                return swallowed > 0;
            }), ("gate1", () => gates.listCong[1].ActiveSelf), ("released", () => gates.released), ("home", () => !gates.Object.ActiveSelf));

            // The orb sinks when the boss's attack pose ends, a second gate opens beside the hero a second later, and lets it out after the template's wait.
            var attackEnds = (Boss.animator!.LengthOf("attack_3") / Boss.animator.Speed) - Boss.timeDelaySkill3;
            // Clip length divided by animator speed gives real seconds, and the delay before
            // launch is subtracted because times count from the launch. For example, a 2 s clip at
            // speed 2 with a 0.4 s delay gives 0.6 s.
            At(attackEnds, swallowed, "orb swallowed");
            At(swallowed + 1, seen["gate1"], "second gate");
            At(swallowed + 1 + 1.2, seen["released"], "orb released");
            Assert.True(seen["home"] < seen["released"] + 1, "the orb lands on the hero and the gates close");
            // One use costs exactly one hit of dame1Enemy, so the orb must not strike twice.
            Assert.Equal(before - GameSave.dame1Enemy, Hero.hp);
            Assert.All(gates.listCong, g => Assert.False(g.ActiveSelf));
            Assert.Same(Boss.pointSkill, gates.Object.Parent);
            // The gates can close before the orb is home. The next use must wait until it is
            // inactive or hangs on the skill point again.
            StepUntil(() => !orb.Object.ActiveSelf || orb.Object.Parent == Boss.pointSkill, 2, "the orb back with its boss");
        }
    }

    [Fact]
    public void the_second_gates_wait_is_a_long_hundred_seconds_when_the_template_names_none()
    {
        var data = EnemyTemplates.Load("KANEMBAR", World.Resources);
        // Remove returns true only if the key was there, so the test fails if the template stops
        // naming the wait. It must come before the build, which reads the data.
        Assert.True(data.skill3!.scene!.values.Remove("releaseDelay"));
        var root = EnemyTemplateBuilder.build(World, data, null);
        var gates = root.RequireComponent<Enemy>().listObjSkill3[0].RequireComponent<SkillJaNemBa>();

        Assert.Equal(100f, gates.releaseDelay);
        // This root was built beside the stage's own boss, so the test removes it itself.
        World.DestroyImmediate(root);
    }

    [Fact]
    public void the_laser_gate_shows_no_laser_before_one_and_a_half_seconds_on_a_second_use_and_closes_on_the_hero()
    {
        Meet("ZATMATSU");
        var gate = Scene<SkillGiantKing>(2);
        Assert.Same(gate, SkillGiantKing.ins);
        var hero = Controller.hero!;
        // Between the lanes, its body centred on the gate's middle, the beams pass the hero by.
        hero.Position = new Vector3(-7f, -Hero.bodyCentre().Y, 0);
        var full = Hero.hp;
        var t0 = Fire(2, gate);
        Assert.Equal(new Vector2(7f, 0f), new Vector2(gate.Object.Position.X, gate.Object.Position.Y));
        // The gate goes home half a second before its timeAlive runs out.
        At(gate.timeAlive - 0.5, Home(t0, gate), "first use home");
        Assert.Equal(full, Hero.hp);

        t0 = Fire(2, gate);
        var lasers = gate.listLaser;
        var seen = Record(t0, 1.7, ("ports", () => gate.listPort.All(static p => p.ActiveSelf)), ("lasers", () => lasers.Any(static l => l.ActiveSelf)));
        At(1.0, seen["ports"], "ports");
        At(1.5, seen["lasers"], "lasers");
        // At allows a deviation to either side; this bound rules out an early laser, with 1e-6 s
        // left for rounding.
        Assert.True(seen["lasers"] >= 1.5 - 1e-6, $"a laser showed at {seen["lasers"]:0.000} s");

        // Into a lane: even a shield does not stop the gate's own damage, and the gate closes at once.
        Hero.isProtect = true;
        // Standing at the height of the first laser puts the hero in its path, where the first use
        // had him between the lanes.
        hero.Position = new Vector3(-7f, lasers[0].Position.Y, 0);
        StepUntil(() => !gate.Object.ActiveSelf, 1, "the gate closing on the hero");
        Assert.Equal(full - gate.damage, Hero.hp);
        Assert.Equal(2500, gate.damage);
        Assert.Same(Boss.pointSkill, gate.Object.Parent);
        // Depth is set to zero before comparing, so just X and Y must be back at the skill point.
        Assert.Equal(Vector3.Zero, gate.Object.LocalPosition with { Z = 0 });
        Assert.All(gate.listPort.Concat(lasers), o => Assert.False(o.ActiveSelf));
    }
}
