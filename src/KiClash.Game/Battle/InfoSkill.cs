namespace KiClash.Game.Battle;

/// <summary>One attack of a fighter: its name on the template, the damage and the mana it costs.</summary>
public class InfoSkill
{
    public string nameSkill = string.Empty;
    public int damage;
    public int mana;
}
