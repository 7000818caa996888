/*
 * Times three boss attacks frame by frame and checks the order of their pieces, the damage they
 * carry and their return to the boss. Each test calls Meet to put the boss in a fight, Scene to
 * find the attack's object, Fire to launch it and get its start time, and Record to note when each
 * named probe first holds. At then compares those times within 2.2 frames, about 0.037 s. Some
 * probes are there only to watch each frame: they gather data on the side and return false, so
 * they never get a time.
 */
using System.Numerics;
using KiClash.Engine.Animation;

namespace KiClash.Game.Tests.Battle.Bosses;

/// <summary>The barrages' rhythms on the game clock, at the default enemy time factor 0.8.</summary>
public sealed class BarrageTimelineTests : BossStageTest
{
    [Fact]
    public void the_pack_gate_launches_in_its_order_closes_and_goes_with_the_heavy_damage()
    {
        Meet("ALPHA");
        var omega = Scene<SkillOmega>(2);
        var shots = omega.listSkill;
        Assert.Equal(7, shots.Count);
        var gate = omega.Object.RequireComponent<Animator>();
        var damages = new Dictionary<int, int>();

        var t0 = Fire(2, omega);
        // The lambdas look at the live objects when Record calls them, once per frame, not when
        // this list is built.
        var probes = Enumerable.Range(0, 7).Select(i => ($"shot{i}", (Func<bool>)(() => shots[i].Object.ActiveSelf)))
            .Append(("close", () => gate.CurrentName == "close"))
            .Append(("off", () => !omega.Object.ActiveSelf))
            .Append(("damage", () =>
            {
                for (var i = 0; i < 7; i++)
                {
                    // Damage is read only while a shot is both active and live, and the last such
                    // reading stays in the dictionary.
                    if (shots[i].Object.ActiveSelf && shots[i].IsLive)
                    {
                        damages[i] = shots[i].damage;
                    }
                }

                // Record stops calling a probe once it has held, so returning false keeps this one
                // running to the end.
                return false;
            }));
        // The 4.3 s window leaves room after the last expected event, the gate switching off at
        // 4.0 s.
        var seen = Record(t0, 4.3, probes.ToArray());

        var expected = new (string What, double At)[]
        {
            ("shot0", 0), ("shot6", 0.4), ("shot5", 0.8), ("shot4", 1.2), ("shot3", 1.6), ("shot2", 2.0), ("shot1", 2.4), ("close", 3.2), ("off", 4.0),
        };
        foreach (var (what, at) in expected)
        {
            At(at, seen[what], what);
        }

        Assert.All(damages.Values, d => Assert.Equal(GameSave.damae3Enemy, d));
        // Makes the check above meaningful: were the two damages equal, shots carrying the wrong
        // one would pass.
        Assert.NotEqual(GameSave.dame2Enemy, GameSave.damae3Enemy);
        Assert.Same(Boss.pointSkill, omega.Object.Parent);
    }

    [Fact]
    public void the_boulder_throws_keep_their_rhythm_and_carry_the_light_damage()
    {
        Meet("KROLY");
        var zamasu = Scene<SkillZamasu>(3);
        var shots = zamasu.listGO;
        // Entries start at zero, so a throw that was never seen live fails the comparison unless
        // the light damage is itself zero.
        var damages = new int[5];

        var t0 = Fire(3, zamasu);
        var seen = Record(t0, 2.7, Enumerable.Range(0, 5).Select(i => ($"throw{i}", (Func<bool>)(() => shots[i].Object.ActiveSelf)))
            .Append(("off", () => !zamasu.Object.ActiveSelf))
            .Append(("damage", () =>
            {
                // What a throw carries while it flies.
                for (var i = 0; i < 5; i++)
                {
                    if (shots[i].Object.ActiveSelf && shots[i].IsLive)
                    {
                        damages[i] = shots[i].damage;
                    }
                }

                return false;
            })).ToArray());

        // The gaps widen by 0.1 s each time: 0.15, 0.25, 0.35, then 0.45.
        double[] times = [0, 0.15, 0.40, 0.75, 1.20];
        for (var i = 0; i < 5; i++)
        {
            At(times[i], seen[$"throw{i}"], $"throw {i}");
        }

        At(2.45, seen["off"], "switched off");
        Assert.All(damages, d => Assert.Equal(GameSave.dame1Enemy, d));
    }

    [Fact]
    public void the_swap_portal_alternates_its_exits_over_the_whole_match()
    {
        Meet("ALPHA");
        var barrage = Scene<Skill1Omega>(3);
        var portal = barrage.listGO[0].RequireComponent<Skill2Baby>();
        // Entry 0 is the portal itself, so the shots begin at entry 1.
        var shots = barrage.listGO.Skip(1).Select(o => o.RequireComponent<SkillEnemy>()).ToList();
        var exits = new[] { portal.listGO[0], portal.listGO[2] };
        var order = new List<int>();
        var at = new Dictionary<SkillEnemy, int>();

        void watch()
        {
            foreach (var s in shots)
            {
                for (var e = 0; e < 2; e++)
                {
                    var d = Vector2.Distance(new Vector2(s.Object.Position.X, s.Object.Position.Y), new Vector2(exits[e].Position.X, exits[e].Position.Y));
                    // A shot counts when it comes within 0.05 of an exit that was not its last
                    // one. The value in at stops it from counting again on each frame it stays
                    // there.
                    if (s.Object.ActiveSelf && d < 0.05f && at.GetValueOrDefault(s, -1) != e)
                    {
                        at[s] = e;
                        // Stores the exit's index in the portal's own list, 0 or 2, not the loop
                        // index.
                        order.Add(e == 0 ? 0 : 2);
                    }
                }
            }
        }

        for (var use = 0; use < 2; use++)
        {
            // Forgets where the shots were, so the second use can count them again at the same
            // exits. The order list is kept, because the alternation must carry over between uses.
            at.Clear();
            var t0 = Fire(3, barrage);
            var pieces = Record(t0, 4.6, barrage.listGO.Select((o, i) => ($"piece{i}", (Func<bool>)(() => o.ActiveSelf)))
                .Append(("home", () => !barrage.Object.ActiveSelf))
                .Append(("exits", () =>
                {
                    watch();
                    return false;
                })).ToArray());

            // Pieces from 0.5 × c s, 0.35 × c s apart; home 4.5 s after the start.
            for (var i = 0; i < barrage.listGO.Count; i++)
            {
                // At the time factor 0.8 the first piece comes at 0.5 × 0.8 = 0.4 s and the rest
                // 0.35 × 0.8 = 0.28 s apart, so piece 2 is due at 0.96 s.
                At(0.4 + (i * 0.28), pieces[$"piece{i}"], $"piece {i}");
            }

            At(4.5, pieces["home"], "home");
            Assert.Same(Boss.pointSkill, barrage.Object.Parent);
            Assert.False(portal.Object.ActiveSelf, "the portal waits hidden for the next use");
        }

        // Ten is the total over both uses, so the portal's counter is not reset between them. Five
        // is odd, so the second use begins at exit 2, where a reset would begin at 0 again.
        Assert.Equal(10, portal.num);
        Assert.Equal("0,2,0,2,0,2,0,2,0,2", string.Join(",", order));
    }
}
