using System.Globalization;
using KiClash.Engine.Diagnostics;
using KiClash.Engine.Storage;

namespace KiClash.Game.State;

public static partial class DEFINE
{
    /// <summary>Text: the decided match the result screen has not paid yet, as "WIN|gold|earned" or "LOSE|gold|earned"; empty once paid.</summary>
    public const string MATCH_OWED = "MATCH_OWED";
}

/// <summary>What a decided match still owes: its result, the result bonus and the gold picked up (for the gold trophies).</summary>
public sealed record OwedMatch(bool won, int gold, int earned)
{
    public string ToText() => string.Create(CultureInfo.InvariantCulture, $"{(won ? "WIN" : "LOSE")}|{gold}|{earned}");

    /// <summary>Null for an empty text or one that is not a record (nothing is owed then).</summary>
    public static OwedMatch? Parse(string text)
    {
        var parts = text.Split('|');
        if (parts.Length != 3 || parts[0] is not ("WIN" or "LOSE")
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var gold)
            || !int.TryParse(parts[2], NumberStyles.None, CultureInfo.InvariantCulture, out var earned))
        {
            return null;
        }

        return new OwedMatch(parts[0] == "WIN", gold, earned);
    }
}

// A match's outcome is written in two steps a few seconds apart: the ladder moves when the match
// is decided, the result screen pays later. The owed record rides in the ladder step's commit and
// leaves in the payout's, so a close, a kill or a full disk in between leaves it owed, never lost.
public static partial class GameSave
{
    /// <summary>The result bonus of a won match.</summary>
    public const int WIN_BONUS = 200;

    /// <summary>The result bonus of a lost match.</summary>
    public const int LOSE_BONUS = 100;

    /// <summary>The decided match not paid yet, or null.</summary>
    public static OwedMatch? owedMatch() => OwedMatch.Parse(ReadPlayerPrefebsString(DEFINE.MATCH_OWED));

    /// <summary>Moves the ladder with <paramref name="ladderStep"/> and records what the match owes, in one commit.</summary>
    public static void decideMatch(bool won, Action ladderStep) => PlayerPrefs.WriteTogether(() =>
    {
        // A match whose screen never paid (the scene was reloaded in between) is paid now rather
        // than overwritten.
        payMatchStillOwed();
        ladderStep();
        WritePlayerPrefebsString(DEFINE.MATCH_OWED, new OwedMatch(won, won ? WIN_BONUS : LOSE_BONUS, totalGoldEarn).ToText());
    });

    /// <summary>
    /// The result screen's payout: <paramref name="book"/> (its counters and dialogs), the bonus
    /// and the gold trophies, and the record cleared, in one commit. Returns what was paid; a
    /// screen opened without a record pays <paramref name="fallback"/> as it always has.
    /// </summary>
    public static OwedMatch payMatch(OwedMatch fallback, Action book)
    {
        var owed = owedMatch() ?? fallback;
        PlayerPrefs.WriteTogether(() =>
        {
            book();
            WritePlayerPrefebsString(DEFINE.RESULT_ENDGAME, "HOME");
            addGold(owed.gold);
            checkGoldEndGame(owed.earned);
            WritePlayerPrefebsString(DEFINE.MATCH_OWED, string.Empty);
        });
        return owed;
    }

    /// <summary>
    /// At start: a match decided in an earlier run whose result screen never paid (the game was
    /// closed or killed in between) is paid now, with the counters its screen would have booked
    /// (no dialogs: nobody is looking at a result screen).
    /// </summary>
    public static void payMatchStillOwed()
    {
        if (owedMatch() is not { } owed)
        {
            return;
        }

        payMatch(owed, () =>
        {
            checkTutorialSSJFirstly();
            addNewGame(1);
            if (owed.won)
            {
                addWin(1);
            }
            else
            {
                addLose(1);
            }

            addRate(1);
        });
        Log.Debug($"paid a match owed from the last run: {owed.ToText()}");
    }
}
