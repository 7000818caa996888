using System.Globalization;

namespace KiClash.Game.Battle;

// The level file: "NAME:LEVEL" entries joined by "-", in the order of the fight.
public sealed partial class GameController
{
    /// <summary>Resource path of a ladder level's file: "Level/" in normal mode, "Level2/" in advance mode.</summary>
    public static string levelPath(bool advance, int level) => (advance ? "Level2/" : "Level/") + level.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Splits a level text into names and levels. Returns null when every entry is sound,
    /// else what is wrong, naming the entry; the lists then hold the entries read before it.
    /// </summary>
    public static string? parseLevel(string text, bool advance, List<string> names, List<int> levels)
    {
        ArgumentNullException.ThrowIfNull(text);
        var pieces = text.Split('-');
        for (var i = 0; i < pieces.Length; i++)
        {
            var piece = pieces[i].Trim();
            if (piece.Length == 0)
            {
                continue;
            }

            var parts = piece.Split(':');
            if (parts.Length != 2 || parts[0].Trim().Length == 0)
            {
                return $"entry \"{piece}\" is not NAME:LEVEL";
            }

            var levelText = parts[1].Trim();
            if (levelText.Length == 0 || !levelText.All(char.IsAsciiDigit)
                || !int.TryParse(levelText, NumberStyles.None, CultureInfo.InvariantCulture, out var lv))
            {
                return $"entry \"{piece}\" has no decimal level after ':'";
            }

            names.Add(parts[0].Trim());
            levels.Add(lv);
        }

        if (names.Count == 0)
        {
            return "it holds no entry";
        }

        if (advance && names.Count % 2 != 0)
        {
            return $"an advance level needs pairs of enemies, it holds {names.Count}";
        }

        return null;
    }

    /// <summary>
    /// Everything a match of this level needs before the battle may open: the file, sound
    /// entries, a catalogue row and a fighter template for every name, and the hero's template.
    /// Returns null when it can be played, else one line for the log naming the file and entry.
    /// </summary>
    public string? checkLevel(bool advance, int level, string heroType)
    {
        var path = levelPath(advance, level);
        var resources = Object.World.Resources;
        var text = resources.LoadText(path);
        if (text is null)
        {
            return $"Level file \"{path}\" is missing under {resources.ContentRoot}; the match was not opened";
        }

        var names = new List<string>();
        var levels = new List<int>();
        var fault = parseLevel(text, advance, names, levels);
        if (fault is not null)
        {
            return $"Level file \"{path}\" ({resources.TextFile(path)}): {fault}; the match was not opened";
        }

        for (var i = 0; i < names.Count; i++)
        {
            var entry = names[i] + ":" + levels[i].ToString(CultureInfo.InvariantCulture);
            if (!resources.HasTemplate(namePath + names[i]))
            {
                return $"Level file \"{path}\": entry {i + 1} \"{entry}\" names no fighter template \"{namePath}{names[i]}\"; the match was not opened";
            }

            if (!ENEMYDEFINE.ENEMY_INFO.ContainsKey(names[i] + "_" + levels[i].ToString(CultureInfo.InvariantCulture)))
            {
                return $"Level file \"{path}\": entry {i + 1} \"{entry}\" has no row in the enemy catalogue; the match was not opened";
            }

            // An enemy's template is built from its data file when the enemy is created, mid-match;
            // a broken file is caught here instead.
            if (EnemyTemplates.NAMES.Contains(names[i]) && !EnemyTemplates.Validate(names[i], out var problem, resources))
            {
                return $"Level file \"{path}\": entry {i + 1} \"{entry}\": {problem}; the match was not opened";
            }
        }

        var heroPath = namePath + heroType;
        if (!resources.HasTemplate(heroPath))
        {
            return $"Level file \"{path}\": no hero template \"{heroPath}\" to fight it with; the match was not opened";
        }

        return null;
    }
}
