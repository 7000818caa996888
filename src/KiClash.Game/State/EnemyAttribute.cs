using KiClash.Engine.Json;

namespace KiClash.Game.State;

/// <summary>An enemy's strength at one difficulty level. Members are stored in declaration order.</summary>
public class EnemyAttribute
{
    // Kept apart from the members so it never lands in the stored JSON: after init the name
    // member holds the display name ("KINGZONE"), not the key ("KING_1").
    private string lookupKey = string.Empty;

    public EnemyAttribute()
    {
    }

    public EnemyAttribute(string name, int hp, int dame1, int dame2, int dame3)
    {
        this.name = name;
        this.hp = hp;
        damage_skill_1 = dame1;
        damage_skill_2 = dame2;
        damage_skill_3 = dame3;
    }

    /// <summary>Before <see cref="init"/> the lookup key ("GILDO_1"); afterwards the display name.</summary>
    public string name { get; set; } = string.Empty;

    public int hp { get; set; }

    public int damage_skill_1 { get; set; }

    public int damage_skill_2 { get; set; }

    public int damage_skill_3 { get; set; }

    /// <summary>
    /// Fills the record for the key in <see cref="name"/>: from the store once a match has used
    /// it, else from the catalogue. A key in neither is a fault of the level file and throws.
    /// </summary>
    public void init()
    {
        lookupKey = name;
        if (!GameSave.hasKey(lookupKey))
        {
            if (!ENEMYDEFINE.ENEMY_INFO.TryGetValue(lookupKey, out var text))
            {
                throw new KeyNotFoundException($"enemy \"{lookupKey}\" is neither stored nor in the enemy catalogue");
            }

            JsonText.PopulateFrom(text, this);
            saveData();
        }

        getData();
    }

    public void saveData() => GameSave.WritePlayerPrefebsString(key(), JsonText.ToCompact(this));

    /// <summary>
    /// Reads the stored record; one that cannot be read becomes the catalogue row again. Hit points
    /// read at least 1 (a level must stay winnable) and damages from 0, both capped.
    /// </summary>
    public void getData()
    {
        StoredRecord.Read(key(), this, ENEMYDEFINE.ENEMY_INFO.GetValueOrDefault(key()), saveData);
        hp = Math.Clamp(hp, 1, ENEMYDEFINE.HP_MAX);
        damage_skill_1 = Math.Clamp(damage_skill_1, 0, ENEMYDEFINE.DAMAGE_MAX);
        damage_skill_2 = Math.Clamp(damage_skill_2, 0, ENEMYDEFINE.DAMAGE_MAX);
        damage_skill_3 = Math.Clamp(damage_skill_3, 0, ENEMYDEFINE.DAMAGE_MAX);
    }

    private string key() => lookupKey.Length > 0 ? lookupKey : name;
}
