namespace KiClash.Game.Battle.Templates;

/// <summary>
/// One enemy template as its data file (Content/Enemies/NAME.json) writes it. Distances are world
/// units with the enemy's feet at the origin, x towards the enemy's back (it faces left).
/// </summary>
public sealed class EnemyTemplateData
{
    /// <summary>The level-file name; must match the file's name.</summary>
    public string name { get; set; } = string.Empty;

    /// <summary>Scale of the template's root; the parts below are given in world units regardless.</summary>
    public float scale { get; set; } = 1f;

    /// <summary>Drawn size of the body picture.</summary>
    public float[] bodySize { get; set; } = [2f, 3f];

    /// <summary>Radius and centre of the body's contact circle.</summary>
    public float hitRadius { get; set; } = 1f;

    public float[] hitOffset { get; set; } = [0f, 1.5f];

    /// <summary>Where the projectiles leave the enemy.</summary>
    public float[] pointSkill { get; set; } = [-1f, 1.5f];

    public float speedMove { get; set; } = 1f;

    public float timeMove { get; set; } = 3f;

    public float percent_Skill2 { get; set; } = 0.4f;

    public float percent_Skill3 { get; set; } = 0.8f;

    public float timeDelaySkill1 { get; set; } = 1f;

    public float timeDelaySkill2 { get; set; } = 1f;

    public float timeDelaySkill3 { get; set; } = 1f;

    public float timeCallAction1 { get; set; } = 2f;

    public float timeCallAction2 { get; set; } = 2f;

    public float timeCallAction3 { get; set; } = 2f;

    public bool isNotMoveWhenAttack2 { get; set; }

    public bool isNotMoveWhenAttack3 { get; set; }

    public bool isBoss { get; set; }

    /// <summary>A non-boss raises this bubble in its shield cycle; shots of rank 1 bounce off it.</summary>
    public bool shield { get; set; }

    public float shieldRadius { get; set; } = 1.6f;

    /// <summary>A boss wears these plates while armoured below a fifth of its hit points.</summary>
    public bool armor { get; set; }

    /// <summary>
    /// The skill-3 beam is laid on the hero's position as it is fired. Unset, only an enemy named
    /// "broly" aims it; any other skill-3 beam runs to wherever the beam marker rests.
    /// </summary>
    public bool? aimSkill3AtHero { get; set; }

    /// <summary>Lengths in seconds of the states "idle", "attack_1", "attack_2", "attack_3".</summary>
    public Dictionary<string, float> animations { get; set; } = [];

    public EnemyTemplateSkill? skill1 { get; set; }

    public EnemyTemplateSkill? skill2 { get; set; }

    public EnemyTemplateSkill? skill3 { get; set; }
}
