namespace KiClash.Game.Battle.Templates;

/// <summary>
/// One projectile object (or a group of copies of it) in a data file. The switch members carry
/// the names of the projectile's own fields; the rest describe its look and its copies.
/// </summary>
public sealed class EnemyTemplateShot
{
    /// <summary>Object name; "BeamFire" makes a lasting beam that hurts for as long as it touches.</summary>
    public string? name { get; set; }

    /// <summary>Picture under "EnemyFx/NAME/": "shot1", "shot2", "shot3", "charge", "beamHead", "beamBody".</summary>
    public string? sprite { get; set; }

    public float[] size { get; set; } = [0.8f, 0.8f];

    /// <summary>Contact circle radius; ignored when <see cref="box"/> is given.</summary>
    public float radius { get; set; } = 0.3f;

    /// <summary>Contact box size instead of a circle.</summary>
    public float[]? box { get; set; }

    /// <summary>The contact area sits on the body picture, so a shot that opens with a warning (its charge) hurts only once the body shows.</summary>
    public bool hitOnBody { get; set; }

    /// <summary>
    /// Home offset from the launch point, for the object of a special skill (a boulder over the
    /// arena, a lasting beam ahead of the hand); fired shots of a normal skill start at the launch point.
    /// </summary>
    public float[]? position { get; set; }

    /// <summary>Draw the body facing +x (homing shots turn their x axis towards the target).</summary>
    public bool faceRight { get; set; }

    /// <summary>Degrees per second the body spins.</summary>
    public float spin { get; set; }

    /// <summary>Plays the enemy shot sound when launched.</summary>
    public bool sound { get; set; } = true;

    /// <summary>Number of identical copies.</summary>
    public int count { get; set; } = 1;

    /// <summary>One copy per angle, each flying at that <see cref="targetRotate"/>.</summary>
    public float[]? angles { get; set; }

    /// <summary>One copy per delay, each waiting that <see cref="timeDelay"/> on the enemy.</summary>
    public float[]? delays { get; set; }

    /// <summary>Charging stage shown before the body (the projectile's objDisable).</summary>
    public EnemyTemplateCharge? charge { get; set; }

    /// <summary>Follow-up object opened by a "hatchiyack" skill-3 projectile (objEnable with its own projectile).</summary>
    public EnemyTemplateShot? followUp { get; set; }

    public string nameSkillEnemy { get; set; } = string.Empty;

    public float speed { get; set; } = 8f;

    public float timeAlive { get; set; } = 3f;

    /// <summary>1 to 3; 0 takes the number of the skill it belongs to.</summary>
    public int levelSkill { get; set; }

    public bool isDelay { get; set; }

    public float timeDelay { get; set; }

    public bool isReturn { get; set; }

    public bool isScale0WhenDelay { get; set; }

    public float targetRotate { get; set; }

    public bool isMovetarGet { get; set; }

    public float spedMoveTarget { get; set; }

    public bool isNotMove { get; set; }

    public bool isNotNullParent { get; set; }

    public bool isChildActiveWhenReset { get; set; }

    public bool isHaveChildStart { get; set; }

    public bool isresetNormal { get; set; } = true;

    public float speedRigid2D { get; set; }

    public bool isSavePosStart { get; set; }

    /// <summary>0 takes the projectile's own world scale.</summary>
    public float scaleSaveNotParent { get; set; }

    public bool isNotActive { get; set; }

    public bool isMoveWithRigid2D { get; set; }

    public bool isResetStartGame { get; set; }
}
