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

    public void getData() => JsonText.PopulateFrom(GameSave.ReadPlayerPrefebsString(name), this);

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
