using KiClash.Engine.Json;

namespace KiClash.Game.State;

/// <summary>One transformation level of a hero. Members are stored in declaration order.</summary>
public class Player
{
    public Player()
    {
    }

    public Player(string name, int level, int damage, int hp, int mana, int power, int price)
    {
        this.name = name;
        this.level = level;
        this.damage = damage;
        this.hp = hp;
        this.mana = mana;
        this.power = power;
        this.price = price;
    }

    /// <summary>The level name ("SSJ3"); before <see cref="init"/> the table key with its hero suffix ("SSJ3_SGK").</summary>
    public string name { get; set; } = string.Empty;

    public int level { get; set; }

    public int damage { get; set; }

    public int hp { get; set; }

    public int mana { get; set; }

    public int power { get; set; }

    public int price { get; set; }

    /// <summary>
    /// A table key always takes the chosen hero's row and stores it under the short level name,
    /// which both heroes share; a short name already stored is read as it is.
    /// </summary>
    public void init()
    {
        if (!GameSave.hasKey(name))
        {
            JsonText.PopulateFrom(HERODEFINE.recordText(name), this);
            saveData();
        }

        getData();
    }

    public void saveData() => GameSave.WritePlayerPrefebsString(name, JsonText.ToCompact(this));

    /// <summary>Reads the stored level; one that cannot be read becomes the chosen hero's table row again, and hit points read at least 1.</summary>
    public void getData()
    {
        var key = name;
        var row = HERODEFINE.INFO_HERO_SONGOKU.GetValueOrDefault(key + GameSave.getVal()) ?? HERODEFINE.INFO_HERO_VEGETA.GetValueOrDefault(key + GameSave.getVal());
        StoredRecord.Read(key, this, row, saveData);
        name = key;
        hp = Math.Max(1, hp);
        damage = Math.Max(0, damage);
        mana = Math.Max(0, mana);
        price = Math.Max(0, price);
    }
}
