using System.Numerics;
using KiClash.Engine.Physics;
using KiClash.Game.Tests.Battle.Flow;

namespace KiClash.Game.Tests.Battle.Hero;

/// <summary>The hero is the match's main figure: as tall as the big enemies, its contact box, effects and launch point grown with it.</summary>
public sealed class HeroScaleTests : BattleFlowTest
{
    [Theory]
    [InlineData("SONGOKU")]
    [InlineData("VEGETA")]
    public void The_hero_stands_as_tall_as_kroly_with_its_box_aura_and_launch_point_grown_alike(string type)
    {
        var t0 = Open(33, hero: type);
        StepUntil(t0, 1);
        var hero = Controller.hero!;
        var fighter = hero.GetComponent<PlayerNPC>()!;
        var kroly = Fighter(Controller.enemy);
        Assert.Equal("KROLY", kroly.namePlayer);

        var corners = hero.GetComponent<BoxCollider2D>()!.Corners();
        var boxHeight = corners.Max(static c => c.Y) - corners.Min(static c => c.Y);
        // The box covers the painted figure: 250 px and more, near KROLY's 288.
        Assert.True(boxHeight >= 0.85f * kroly.drawnTop(), $"hero box {boxHeight} beside KROLY's {kroly.drawnTop()}");
        Assert.InRange(boxHeight * 72f, 245f, 300f);

        // Everything drawn for the body and its effects grew by the one factor.
        var s = HeroTemplate.HERO_SCALE;
        Assert.Equal(HeroTemplate.BODY_SCALE * s, fighter.objChild!.LossyScale.Y, 4);
        Assert.Equal(1.1f * s, fighter.objProtect!.LossyScale.Y, 4);
        // The bounds the hero flies within are the contact box itself, so its figure reaches the edges.
        Assert.Equal(boxHeight, fighter.bodySize().Y, 3);
        Assert.Equal((corners.Max(static c => c.Y) + corners.Min(static c => c.Y)) / 2f, hero.Position.Y + fighter.bodyCentre().Y, 3);
        var muzzle = fighter.pointSkill!.Position - hero.Position;
        Assert.Equal(fighter.pointSkill.LocalPosition * s, muzzle);
    }
}
