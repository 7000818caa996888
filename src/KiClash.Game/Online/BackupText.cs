/*
 * Writes a player's progress as one line of text and reads such a line back. Writing goes from the
 * record through claims, which spells out the two claim lists, to the longer build overload, which
 * joins the fields. Reading starts at parse, which splits the line, matches labels by position and
 * passes the values to small helpers; these throw FormatException on bad input, and parse turns
 * that into a reason and a null result. Both directions depend on the same labels in the same
 * order, so a change to one needs the matching change in the other.
 */
using System.Globalization;
using System.Text;

namespace KiClash.Game.Online;

/// <summary>Everything a backup text carries, checked.</summary>
public sealed record BackupContent(
    int Gold,
    int Ssj,
    int[] LevelPlay,
    int[] LevelSkill,
    bool MaxLevel,
    List<int> Daily,
    List<int> Trophy,
    int NumMission,
    (int Songoku, int Vegeta)? Heroes);

/// <summary>
/// The backup's one line of "|"-separated labelled fields: "Gold: G|SSJ: S|Exp: 1000|LevelPlay:
/// A,B,C,D|LevelSkill: K1,..,K5|MaxLevel: True/False|Daily: ..|Trophy: ..|NumMission: N", and at the
/// end "|Heroes: a,b", both heroes' transformation levels (older texts have nine fields).
/// </summary>
public static class BackupText
{
    public const int SkillCount = 5;

    /// <summary>
    /// The index is the field's position in the text: parse compares field i with Labels[i] and
    /// then reads values by fixed index. The optional field must stay last.
    /// </summary>
    private static readonly string[] Labels = ["Gold", "SSJ", "Exp", "LevelPlay", "LevelSkill", "MaxLevel", "Daily", "Trophy", "NumMission", "Heroes"];

    public static string build(BackupContent c)
    {
        ArgumentNullException.ThrowIfNull(c);
        return build(c.Gold, c.Ssj, c.LevelPlay, c.LevelSkill, c.MaxLevel, claims(c.Daily), claims(c.Trophy), c.NumMission, c.Heroes);
    }

    /// <summary>
    /// Takes daily and trophy as finished claim texts and appends them unchanged, so they must
    /// already have the form that claims produces and contain no "|".
    /// </summary>
    public static string build(int gold, int ssj, int[] levelPlay, int[] levelSkill, bool maxLevel, string daily, string trophy, int numMission, (int Songoku, int Vegeta)? heroes)
    {
        ArgumentNullException.ThrowIfNull(levelPlay);
        ArgumentNullException.ThrowIfNull(levelSkill);
        var sb = new StringBuilder();
        sb.Append("Gold: ").Append(n(gold))
            .Append("|SSJ: ").Append(n(ssj))
            .Append("|Exp: 1000")
            .Append("|LevelPlay: ").Append(string.Join(",", levelPlay.Select(n)))
            .Append("|LevelSkill: ").Append(string.Join(",", levelSkill.Select(n)))
            .Append("|MaxLevel: ").Append(maxLevel ? "True" : "False")
            .Append("|Daily: ").Append(daily)
            .Append("|Trophy: ").Append(trophy)
            .Append("|NumMission: ").Append(n(numMission));
        // Null heroes leave the field out altogether, giving the nine-field form that parse also
        // accepts.
        if (heroes is { } h)
        {
            sb.Append("|Heroes: ").Append(n(h.Songoku)).Append(',').Append(n(h.Vegeta));
        }

        return sb.ToString();
    }

    /// <summary>Claim states as a claim text with rows named 1, 2 ...: "1-0,2-1,".</summary>
    public static string claims(IReadOnlyList<int> states)
    {
        ArgumentNullException.ThrowIfNull(states);
        var sb = new StringBuilder();
        for (var i = 0; i < states.Count; i++)
        {
            // Each entry ends with a comma, the last one too, because claimList refuses a text
            // without it. An empty list gives an empty text, which reads back as an empty list.
            sb.Append(n(i + 1)).Append('-').Append(n(states[i])).Append(',');
        }

        return sb.ToString();
    }

    /// <summary>
    /// Reads a whole backup text, or gives the reason it is not one. Nothing is applied from a
    /// text that fails anywhere, so a faulty answer can never leave progress half restored.
    /// </summary>
    public static BackupContent? parse(string? text, out string reason)
    {
        reason = string.Empty;
        if (string.IsNullOrEmpty(text))
        {
            reason = "the answer is empty";
            return null;
        }

        var fields = text.Split('|');
        // Checked before the loop below, which would otherwise index past the ten labels on a
        // longer text.
        if (fields.Length is not (9 or 10))
        {
            reason = $"a backup has 9 or 10 fields, this text {fields.Length}";
            return null;
        }

        var values = new string[fields.Length];
        for (var i = 0; i < fields.Length; i++)
        {
            var colon = fields[i].IndexOf(':', StringComparison.Ordinal);
            // Splits at the first colon only. "SSJ: 3" gives the label "SSJ" and the value " 3",
            // whose space is trimmed later; the label's case must match exactly.
            if (colon < 0 || fields[i][..colon].Trim() != Labels[i])
            {
                reason = $"field {i + 1} is not \"{Labels[i]}: ...\"";
                return null;
            }

            values[i] = fields[i][(colon + 1)..];
        }

        // Only FormatException is caught, so a new check in here must throw that type to be
        // reported as a reason.
        try
        {
            var gold = number(values[0], "Gold", 0, int.MaxValue);
            var ssj = number(values[1], "SSJ", 0, 20);
            // The result is dropped: the field only has to hold a whole number.
            number(values[2], "Exp", int.MinValue, int.MaxValue);
            var ladder = list(values[3], "LevelPlay", 4);
            for (var i = 0; i < 4; i++)
            {
                // Normal ladders hold 1..40, advance ladders 1..36; 0 is a ladder never stored.
                check(ladder[i], "LevelPlay", 0, i % 2 == 0 ? DEFINE.LEVELMAX : DEFINE.LEVELMAX2);
            }

            var skills = list(values[4], "LevelSkill", SkillCount);
            foreach (var s in skills)
            {
                check(s, "LevelSkill", 0, 1000);
            }

            var max = values[5].Trim() switch
            {
                "True" => true,
                "False" => false,
                _ => throw new FormatException("MaxLevel is neither True nor False"),
            };
            var daily = claimList(values[6], "Daily");
            var trophy = claimList(values[7], "Trophy");
            // 0 is a set never drawn (an install before its first start): it shows an empty daily list.
            var mission = number(values[8], "NumMission", 0, 4);
            (int, int)? heroes = null;
            if (values.Length == 10)
            {
                var h = list(values[9], "Heroes", 2);
                heroes = (check(h[0], "Heroes", 0, 20), check(h[1], "Heroes", 0, 20));
            }

            return new BackupContent(gold, ssj, ladder, skills, max, daily, trophy, mission, heroes);
        }
        catch (FormatException e)
        {
            reason = e.Message;
            return null;
        }
    }

    private static int number(string value, string label, int min, int max)
    {
        // A number too large for an int also fails here, so it is reported as not a number and not
        // as out of range.
        if (!int.TryParse(value.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var v))
        {
            throw new FormatException($"{label} is not a number: \"{value.Trim()}\"");
        }

        return check(v, label, min, max);
    }

    /// <summary>
    /// Both bounds are allowed. The value is returned so that a check can sit inside an expression.
    /// </summary>
    private static int check(int v, string label, int min, int max) =>
        v >= min && v <= max ? v : throw new FormatException($"{label} {v} is outside {min}..{max}");

    private static int[] list(string value, string label, int count)
    {
        var parts = value.Split(',');
        if (parts.Length != count)
        {
            throw new FormatException($"{label} has {parts.Length} values, not {count}");
        }

        return [.. parts.Select(p => number(p, label, int.MinValue, int.MaxValue))];
    }

    // "1-0,2-1,": every element but the empty one after the last comma is a row name, "-", 0 or 1.
    private static List<int> claimList(string value, string label)
    {
        var parts = value.Trim().Split(',');
        // "1-0,2-1," splits into "1-0", "2-1" and an empty last part, which the loop below leaves
        // out.
        if (parts[^1].Length != 0)
        {
            throw new FormatException($"{label} does not end with \",\"");
        }

        var states = new List<int>();
        foreach (var part in parts[..^1])
        {
            // The last dash separates name and state, so a name may contain dashes: "a-b-1" gives
            // state 1. A missing dash (-1) or an empty name (0) is refused. The name is then
            // dropped, and a state is known only by its place in the list.
            var dash = part.LastIndexOf('-');
            if (dash <= 0)
            {
                throw new FormatException($"{label} entry \"{part}\" is not name-0 or name-1");
            }

            states.Add(number(part[(dash + 1)..], label, 0, 1));
        }

        return states;
    }

    private static string n(int v) => v.ToString(CultureInfo.InvariantCulture);
}
