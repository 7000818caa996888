/*
 * Moves the hero by finger and arrow keys in a HeroArena and checks where it ends up. Touches are
 * given in pixels from the top left and positions in world units, 72 pixels to a unit with the
 * origin in the middle of the view. Arena.Ready comes first in every test, because the hero
 * ignores input until the fight has started. The expected limits are worked out from bodySize and
 * bodyCentre, so they follow the hero's scale.
 */
using System.Numerics;
using KiClash.Engine.Input;

namespace KiClash.Game.Tests.Battle.Hero;

public sealed class HeroMovementTests : HeroTest
{
    /// <summary>
    /// Left of the middle at 640 px; in world units about (-4.72, 0.83).
    /// </summary>
    private static readonly Vector2 leftTouch = new(300, 300);

    /// <summary>A finger put down at <paramref name="at"/> and moved a pixel every frame.</summary>
    private static void drag(HeroArena arena, Vector2 at, int frames)
    {
        // The finger is never lifted, so it stays down at its last place after the call returns.
        arena.Host.TouchDown(0, at);
        arena.Frames(1);
        for (var i = 1; i <= frames; i++)
        {
            // The x offset alternates 1, 0, 1, 0, so the finger differs from the frame before
            // without leaving its spot; a finger that rests does not pull the hero.
            arena.Host.TouchMove(0, at + new Vector2(i % 2, 0));
            arena.Frames(1);
        }
    }

    [Fact]
    public void A_moving_finger_on_the_left_half_pulls_the_hero_toward_it_fast_then_gently()
    {
        var arena = Arena();
        arena.Ready();
        var start = arena.HeroObject.Position;
        var target = arena.World.Camera.ScreenToWorld(leftTouch);

        drag(arena, leftTouch, 1);
        // Distance lost toward the target, so a positive value means the hero came closer. The
        // same two-frame drag is measured again near the target, where it must gain less.
        var first = Vector2.Distance(new Vector2(start.X, start.Y), target) - Vector2.Distance(xy(arena), target);
        drag(arena, leftTouch, 30);
        var d1 = Vector2.Distance(xy(arena), target);
        drag(arena, leftTouch, 1);
        var later = d1 - Vector2.Distance(xy(arena), target);

        Assert.True(first > 0f);
        Assert.True(later < first);
        Assert.True(d1 < 1f);
    }

    /// <summary>
    /// The first row moves a finger right of the middle, the second rests one on the left half, so
    /// each row breaks just one of the two conditions for a pull.
    /// </summary>
    [Theory]
    [InlineData(900f, true)]
    [InlineData(300f, false)]
    public void A_finger_on_the_right_half_or_one_held_still_does_not_move_the_hero(float x, bool moving)
    {
        var arena = Arena();
        arena.Ready();
        var start = arena.HeroObject.Position;
        if (moving)
        {
            drag(arena, new Vector2(x, 300), 20);
        }
        else
        {
            arena.Host.TouchDown(0, new Vector2(x, 300));
            arena.Frames(20);
        }

        Assert.Equal(start, arena.HeroObject.Position);
    }

    [Fact]
    public void The_finger_cannot_pull_the_hero_out_of_the_view_or_behind_the_plates()
    {
        var arena = Arena();
        arena.Ready();
        var half = arena.Hero.bodySize() / 2f;
        var centre = arena.Hero.bodyCentre();

        // The plates end 160 px down the 720 px view: 5 - 160 / 72 units above the centre; the
        // body's bounds stand a little above the hero's position.
        drag(arena, new Vector2(600, 2), 240);
        var fingerX = arena.World.Camera.ScreenToWorld(new Vector2(600, 2)).X;
        Assert.InRange(arena.HeroObject.Position.X, fingerX - 0.05f, fingerX + 0.05f);
        // The top of the body is position + centre.Y + half.Y, so the highest position is the
        // limit minus both: 5 - 2.22 = 2.78 units before the body is taken off.
        Assert.Equal(5f - (160f / 72f) - half.Y - centre.Y, arena.HeroObject.Position.Y, 2);

        drag(arena, new Vector2(0, 719), 240);
        Assert.Equal(-8.8889f + half.X - centre.X, arena.HeroObject.Position.X, 2);
        Assert.Equal(-5f + half.Y - centre.Y, arena.HeroObject.Position.Y, 2);
    }

    [Fact]
    public void Arrow_keys_move_the_hero_at_a_steady_rate_within_the_same_area()
    {
        var arena = Arena();
        arena.Ready();
        var start = arena.HeroObject.Position;
        arena.World.Input.KeyDown(Key.Right);
        arena.Step(0.5);
        // Half a second gives 0.5 × 1.6 × 4 = 3.2 units.
        Assert.Equal(start.X + (0.5f * 1.6f * 4f), arena.HeroObject.Position.X, 1);
        arena.Step(3);
        // To the right the body's edge stops at 8.8889 × 0.125 = 1.11 units, a little past the
        // middle of the view.
        Assert.Equal((8.8889f * 0.125f) - (arena.Hero.bodySize().X / 2f) - arena.Hero.bodyCentre().X, arena.HeroObject.Position.X, 2);
        arena.World.Input.KeyUp(Key.Right);
    }

    [Fact]
    public void The_hero_stands_still_before_the_fight_while_a_beam_runs_and_once_fallen()
    {
        var arena = Arena();
        arena.Ready();
        var start = arena.HeroObject.Position;
        GameController.isStartGame = false;
        drag(arena, leftTouch, 10);
        Assert.Equal(start, arena.HeroObject.Position);

        GameController.isStartGame = true;
        arena.Hero.mana = 250;
        arena.Hero.attack_kamejoko();
        drag(arena, leftTouch, 10);
        Assert.Equal(start, arena.HeroObject.Position);

        // Three seconds let the beam end, so that the last drag tests the fallen hero alone. The
        // finger rests meanwhile and pulls nothing.
        arena.Step(3);
        arena.Hero.hit(99999);
        drag(arena, leftTouch, 10);
        Assert.Equal(start, arena.HeroObject.Position);
    }

    private static Vector2 xy(HeroArena arena) => new(arena.HeroObject.Position.X, arena.HeroObject.Position.Y);
}
