using System.Globalization;

namespace KiClash.Game.Battle;

// The level file: "NAME:LEVEL" entries joined by "-", in the order of the fight.
public sealed partial class GameController
{
    /// <summary>The highest difficulty row a level file may name (the catalogue's rows go up to the twenties).</summary>
    public const int LEVEL_ROW_MAX = 99;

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

            var entry = names.Count + 1;
            if (piece.FirstOrDefault(invisible) is var hidden and not '\0')
            {
                return $"entry {entry} \"{visible(piece)}\" holds an invisible character (U+{(int)hidden:X4})";
            }

            var parts = piece.Split(':');
            if (parts.Length != 2 || parts[0].Trim().Length == 0)
            {
                return $"entry {entry} \"{piece}\" is not NAME:LEVEL";
            }

            var levelText = parts[1].Trim();
            if (levelText.Length == 0 || !levelText.All(char.IsAsciiDigit))
            {
                return $"entry {entry} \"{piece}\" has no decimal level after ':'";
            }

            if (!int.TryParse(levelText, NumberStyles.None, CultureInfo.InvariantCulture, out var lv) || lv > LEVEL_ROW_MAX)
            {
                return $"entry {entry} \"{piece}\" has level {levelText}, out of range (0 to {LEVEL_ROW_MAX})";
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

    // Format and other invisible characters (a zero-width space, a direction mark, a control
    // character) would make two names that look alike differ, and a name nobody can read.
    private static bool invisible(char c) =>
        char.IsControl(c) || char.GetUnicodeCategory(c) is System.Globalization.UnicodeCategory.Format
            or System.Globalization.UnicodeCategory.OtherNotAssigned or System.Globalization.UnicodeCategory.Surrogate
            or System.Globalization.UnicodeCategory.PrivateUse || c is '\u00A0' or '\u3164' or '\uFFA0' or '\u115F' or '\u1160';

    private static string visible(string text) => string.Concat(text.Select(static c => invisible(c) ? $"<U+{(int)c:X4}>" : c.ToString()));

    /// <summary>
    /// Everything a match of this level needs before the battle may open: the file, sound
    /// entries, a catalogue row and a fighter template for every name, and the hero's template.
    /// Returns null when it can be played, else one line for the log naming the file and entry.
    /// </summary>
    public string? checkLevel(bool advance, int level, string heroType) =>
        levelProblem(advance, level, heroType) is { } problem ? problem + "; the match was not opened" : null;

    /// <summary>Why this level cannot be played, naming its file and the entry at fault; null when it can.</summary>
    public string? levelProblem(bool advance, int level, string heroType)
    {
        var path = levelPath(advance, level);
        var resources = Object.World.Resources;
        var text = resources.LoadText(path);
        if (text is null)
        {
            return $"Level file \"{path}\" is missing under {resources.ContentRoot}";
        }

        var file = $"Level file \"{path}\" ({resources.TextFile(path)})";

        var names = new List<string>();
        var levels = new List<int>();
        var fault = parseLevel(text, advance, names, levels);
        if (fault is not null)
        {
            return $"{file}: {fault}";
        }

        for (var i = 0; i < names.Count; i++)
        {
            var entry = names[i] + ":" + levels[i].ToString(CultureInfo.InvariantCulture);
            if (!resources.HasTemplate(namePath + names[i]))
            {
                return $"{file}: entry {i + 1} \"{entry}\" names no fighter template \"{namePath}{names[i]}\"";
            }

            if (!ENEMYDEFINE.ENEMY_INFO.ContainsKey(names[i] + "_" + levels[i].ToString(CultureInfo.InvariantCulture)))
            {
                return $"{file}: entry {i + 1} \"{entry}\" has no row in the enemy catalogue";
            }

            // An enemy's template is built from its data file when the enemy is created, mid-match;
            // a broken file is caught here instead.
            if (EnemyTemplates.NAMES.Contains(names[i]) && !EnemyTemplates.Validate(names[i], out var problem, resources))
            {
                return $"{file}: entry {i + 1} \"{entry}\": {problem}";
            }
        }

        var heroPath = namePath + heroType;
        if (!resources.HasTemplate(heroPath))
        {
            return $"{file}: no hero template \"{heroPath}\" to fight it with";
        }

        return null;
    }
}
