namespace KiClash.Game.Battle.Templates;

/// <summary>
/// A boss's staged skill in its data file: the behaviour that plays it, its own look and contact
/// area, and its pieces by the behaviour's field names. Positions are world units from the launch
/// point (the scene's own pieces: from the scene object).
/// </summary>
public sealed class EnemyTemplateScene
{
    /// <summary>The class name of the scene's behaviour (Skills/Bosses).</summary>
    public string behaviour { get; set; } = string.Empty;

    public float[]? position { get; set; }

    /// <summary>The scale the behaviour gives the scene once it plays; pieces are laid out for it, not for the enemy's scale.</summary>
    public float playScale { get; set; }

    public string? sprite { get; set; }

    public float[] size { get; set; } = [1f, 1f];

    public float spin { get; set; }

    public string? tag { get; set; }

    /// <summary>Radius of the scene object's own contact circle (portals catch with it); 0 for none.</summary>
    public float radius { get; set; }

    /// <summary>A sound the scene object plays when it starts, after soundDelay seconds.</summary>
    public string? sound { get; set; }

    public float soundDelay { get; set; }

    /// <summary>Animation states of the scene object and their lengths (a gate's "open" and "close").</summary>
    public Dictionary<string, float>? states { get; set; }

    /// <summary>Picture per animation state, by part name.</summary>
    public Dictionary<string, string>? stateSprites { get; set; }

    public Dictionary<string, float> values { get; set; } = [];

    public Dictionary<string, string> texts { get; set; } = [];

    public Dictionary<string, float[]> points { get; set; } = [];

    public Dictionary<string, List<EnemyTemplatePiece>> lists { get; set; } = [];

    public Dictionary<string, EnemyTemplatePiece> objects { get; set; } = [];

    /// <summary>Pictures of the scene that are no field of its behaviour: wind-up marks, glows.</summary>
    public List<EnemyTemplatePiece> children { get; set; } = [];
}

/// <summary>One piece of a scene: a projectile, or an object with a look, a tag or name the hero's contacts read, and maybe a behaviour of its own.</summary>
public sealed class EnemyTemplatePiece
{
    public string? name { get; set; }

    public string? tag { get; set; }

    /// <summary>A projectile piece: built as the skills' projectiles are, with its home at the piece's position.</summary>
    public EnemyTemplateShot? shot { get; set; }

    public string? sprite { get; set; }

    public float[] size { get; set; } = [1f, 1f];

    public float[]? position { get; set; }

    public float scale { get; set; } = 1f;

    public float rotation { get; set; }

    public float radius { get; set; }

    public float[]? box { get; set; }

    /// <summary>Shown from the start of the scene instead of waiting for its behaviour.</summary>
    public bool active { get; set; }

    public float spin { get; set; }

    public bool additive { get; set; }

    public int order { get; set; }

    /// <summary>Copies of the piece, each <see cref="step"/> further on (projectile copies take their angles from the shot's list).</summary>
    public int count { get; set; } = 1;

    public float[]? step { get; set; }

    /// <summary>Pieces that hang under the scene's home (the launch point) instead of the scene, so they leave from the enemy.</summary>
    public bool atHome { get; set; }

    /// <summary>A behaviour of the piece's own: a boss scene class, or "MovwWithObject".</summary>
    public string? behaviour { get; set; }

    /// <summary>"MovwWithObject": the two world points of odd and even uses, and its step per frame.</summary>
    public float[][]? targets { get; set; }

    public float speed { get; set; } = 0.25f;

    public string? sound { get; set; }

    public float soundDelay { get; set; }

    public Dictionary<string, float>? states { get; set; }

    public Dictionary<string, List<EnemyTemplatePiece>> lists { get; set; } = [];

    public List<EnemyTemplatePiece> children { get; set; } = [];
}
