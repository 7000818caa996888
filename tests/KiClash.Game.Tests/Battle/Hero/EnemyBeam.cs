using System.Numerics;

namespace KiClash.Game.Tests.Battle.Hero;

/// <summary>An enemy beam built by the enemy templates' own beam builder, at home on a hand at <paramref name="at"/>.</summary>
public static class EnemyBeam
{
    public static SkillKamejokoEnemy Build(HeroArena arena, Vector3 at)
    {
        var home = arena.World.CreateObject("enemyHand");
        home.Position = at;
        var data = new EnemyTemplateBeam { timeAlive = 3f, headSpeed = 0.28f, levelSkill = 2 };
        return EnemyTemplateBuilder.buildBeam(arena.World, "KING", data, home).RequireComponent<SkillKamejokoEnemy>();
    }
}
