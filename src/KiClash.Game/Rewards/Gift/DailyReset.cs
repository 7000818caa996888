using System.Globalization;
using KiClash.Engine.Timing;

namespace KiClash.Game.Rewards.Gift;

/// <summary>
/// The once-a-day renewal: today's gift, the free spin, the gift's video redemptions and the
/// daily missions. A day is new when today's calendar date is later than the stored one, so a
/// clock set back gives nothing until the stored date has passed again.
/// </summary>
public static class DailyReset
{
    public const string DateFormat = "dd/MM/yyyy";

    /// <summary>The stored date before the first reset: long ago.</summary>
    public const string DefaultDate = "10/10/1910";

    public static string format(DateTime date) => date.ToString(DateFormat, CultureInfo.InvariantCulture);

    /// <summary>Today as the store writes dates.</summary>
    public static string today() => format(DeviceDate.Now);

    /// <summary>True when <paramref name="today"/> is a later calendar date than <paramref name="stored"/>; a stored text that cannot be read counts as long ago.</summary>
    public static bool isNewDay(string today, string stored)
    {
        if (!tryParse(today, out var now))
        {
            return false;
        }

        return !tryParse(stored, out var last) || now > last;
    }

    public static bool tryParse(string text, out DateTime date) =>
        DateTime.TryParseExact(text?.Trim(), DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out date);

    /// <summary>The date check: on a new day runs the reset; true when it did.</summary>
    public static bool check()
    {
        if (GameSave.ReadPlayerPrefebsString(DEFINE.dayNew2).Length == 0)
        {
            GameSave.WritePlayerPrefebsString(DEFINE.dayNew2, DefaultDate);
        }

        var now = today();
        if (!isNewDay(now, GameSave.ReadPlayerPrefebsString(DEFINE.dayNew2)))
        {
            return false;
        }

        reset(now);
        return true;
    }

    /// <summary>The daily reset, in its order; the stored date is written last.</summary>
    public static void reset(string today)
    {
        GameSave.WritePlayerPrefebsInt(DEFINE.CHECKIN_DAYGIFT, 1);
        GameSave.WritePlayerPrefebsInt(DEFINE.FREECOIN_WATCHVIDEO, 0);
        GameSave.WritePlayerPrefebsInt(DEFINE.GIFT_SPIN, 1);
        for (var day = 1; day <= 7; day++)
        {
            GameSave.WritePlayerPrefebsInt(dayKey(day), 1);
        }

        GameSave.WritePlayerPrefebsInt(DEFINE.NUM_MISSIONDAILY, GameRandom.range(1, TASKDEFINE.DailySets + 1));
        GameSave.resetNewMission();

        // Yesterday's daily claims go with yesterday's counters.
        MissionClaims.clearDailyMarkers();
        GameSave.WritePlayerPrefebsString(DEFINE.dayNew2, today);
    }

    public static string dayKey(int day) => "DAY_" + day.ToString(CultureInfo.InvariantCulture);
}
