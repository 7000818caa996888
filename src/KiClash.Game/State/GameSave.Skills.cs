namespace KiClash.Game.State;

public static partial class GameSave
{
    /// <summary>The stored skill record, created from its default on first use; read afresh each call.</summary>
    public static SkillHero getSkill(string name)
    {
        var skill = new SkillHero { name = name };
        skill.init();
        return skill;
    }

    public static int getLevelSkill(string name) => getSkill(name).levelUpgrade;
}
