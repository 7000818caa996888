using KiClash.Engine.Json;

namespace KiClash.Game.State;

/// <summary>One hero skill's upgrade level and base price, shared by both heroes. Stored in declaration order.</summary>
public class SkillHero
{
    public SkillHero()
    {
    }

    public SkillHero(string name, int levelUpgrade, int price)
    {
        this.name = name;
        this.levelUpgrade = levelUpgrade;
        this.price = price;
    }

    /// <summary>The skill name, also its key in the store.</summary>
    public string name { get; set; } = string.Empty;

    public int levelUpgrade { get; set; }

    /// <summary>Base price; the price a record was created with stays with it.</summary>
    public int price { get; set; }

    public void init()
    {
        if (!GameSave.hasKey(name))
        {
            if (!SKILLDEFINE.INFO_SKILL.TryGetValue(name, out var text))
            {
                throw new KeyNotFoundException($"skill \"{name}\" is neither stored nor among the default skills");
            }

            JsonText.PopulateFrom(text, this);
            saveData();
        }

        getData();
    }

    /// <summary>Reads the stored record; one that cannot be read becomes the default again, and values outside their range read clamped.</summary>
    public void getData()
    {
        var key = name;
        StoredRecord.Read(key, this, SKILLDEFINE.INFO_SKILL.GetValueOrDefault(key), saveData);

        // The record lives under its name: a stored name that differs must not move it.
        name = key;
        levelUpgrade = Math.Clamp(levelUpgrade, 0, SKILLDEFINE.LEVEL_MAX);
        price = Math.Clamp(price, 1, SKILLDEFINE.PRICE_MAX);
    }

    public void saveData() => GameSave.WritePlayerPrefebsString(name, JsonText.ToCompact(this));

    public void addLevelUpgrade(int n)
    {
        levelUpgrade += n;
        saveData();
    }

    /// <summary>Sets the level outright, as a restored backup does.</summary>
    public void addLevelUpgradeConstant(int n)
    {
        levelUpgrade = n;
        saveData();
    }
}
