/*
 * Drops objects onto a practice target and checks its hit points and the width of its slider after
 * the hits.
 */
using System.Numerics;
using KiClash.Engine.Physics;

namespace KiClash.Game.Tests.Battle.EnemySide;

public sealed class TestEnemyTests : EnemyTest
{
    [Fact]
    public void the_practice_target_loses_200_to_each_dragon_and_never_falls()
    {
        // Built inactive so that hit points and slider are set before the component starts.
        var target = Arena.World.CreateInactive("practice");
        target.AddComponent<Rigidbody2D>().IsKinematic = true;
        target.AddComponent<CircleCollider2D>().Radius = 1f;
        var slider = Arena.World.CreateObject("slider", target);
        slider.LocalScale = new Vector3(1, 0.5f, 1);
        var practice = target.AddComponent<TestEnemy>();
        practice.hp = 500;
        practice.objSliderHP = slider;
        target.SetActive(true);

        for (var i = 0; i < 3; i++)
        {
            // The middle object has another name and must not count: 500 - 2 × 200 = 100, and 100
            // / 500 gives the slider 0.2.
            var dragon = Arena.World.CreateObject(i == 1 ? "shot" : "dragon");
            dragon.AddComponent<CircleCollider2D>().Radius = 0.5f;
            Arena.Step(0.05);
            Arena.World.Destroy(dragon);
            Arena.Step(0.05);
        }

        Assert.Equal(100, practice.hp);
        Assert.Equal(new Vector3(0.2f, 0.5f, 1), slider.LocalScale);

        // A hit of 200 on the remaining 100 must stop at 0.
        var last = Arena.World.CreateObject("dragon");
        last.AddComponent<CircleCollider2D>().Radius = 0.5f;
        Arena.Step(0.05);
        Assert.Equal(0, practice.hp);
        Assert.Equal(0f, slider.LocalScale.X);
    }
}
