/*
 * Builds one hero's level rows as text and indexes them by keys ending in "_SGK". The table method
 * derives each key from a row's position in the list, not from the level inside the row, so the
 * list must stay in level order. Static fields initialise in textual order within a file, so the
 * rows must stay above the table, or it would hold nulls. Player.init reaches a row through
 * recordText and copies it onto itself.
 */
namespace KiClash.Game.State;

public static partial class HERODEFINE
{
    // level, damage, hp, mana, power, price
    public static readonly string INFO_SSJ0 = row(0, 333, 2250, 250, 4000, 0);
    public static readonly string INFO_SSJ1 = row(1, 667, 3750, 500, 16000, 0);
    public static readonly string INFO_SSJ2 = row(2, 1200, 6560, 1000, 48000, 2000);
    /// <summary>
    /// In practice, readData turns damage 2400 into 1200 for palms, 16800 for Kaioken and 24000 for
    /// the dragon. Mana 1500 gives a cost of 150, or 75 for a plain shot.
    /// </summary>
    public static readonly string INFO_SSJ3 = row(3, 2400, 9375, 1500, 160000, 4000);
    public static readonly string INFO_SSJ4 = row(4, 4500, 12190, 2000, 900000, 12000);
    public static readonly string INFO_SSJ5 = row(5, 6667, 15000, 2500, 2000000, 24000);
    public static readonly string INFO_SSJ6 = row(6, 10000, 17800, 3000, 7000000, 36000);
    public static readonly string INFO_SSJ7 = row(7, 14000, 20600, 3500, 10000000, 55000);
    public static readonly string INFO_SSJ8 = row(8, 18000, 24375, 4000, 30000000, 70000);
    public static readonly string INFO_SSJ9 = row(9, 22000, 28125, 4500, 40000000, 140000);
    public static readonly string INFO_SSJ10 = row(10, 34000, 31875, 5000, 50000000, 210000);
    public static readonly string INFO_SSJ11 = row(11, 46000, 35625, 5500, 70000000, 350000);
    public static readonly string INFO_SSJ12 = row(12, 58000, 39375, 6000, 100000000, 550000);
    public static readonly string INFO_SSJ13 = row(13, 70000, 43125, 6500, 200000000, 700000);
    public static readonly string INFO_SSJ14 = row(14, 80000, 46875, 7000, 400000000, 850000);
    public static readonly string INFO_SSJ15 = row(15, 90000, 50625, 7500, 500000000, 1000000);
    public static readonly string INFO_SSJ16 = row(16, 100000, 54375, 8000, 600000000, 1150000);
    public static readonly string INFO_SSJ17 = row(17, 110000, 58125, 8500, 700000000, 1300000);
    public static readonly string INFO_SSJ18 = row(18, 120000, 61875, 9000, 800000000, 1500000);
    public static readonly string INFO_SSJ19 = row(19, 130000, 65625, 9500, 900000000, 1700000);
    /// <summary>
    /// The last level. recordText throws for "SSJ21_SGK", so a further level needs its own row, a
    /// list entry at index 21 and a higher PRACTICE_MAX_SSJ.
    /// </summary>
    public static readonly string INFO_SSJ20 = row(20, 140000, 70000, 10000, 1000000000, 2000000);

    /// <summary>SONGOKU's rows by key, "SSJ0_SGK" to "SSJ20_SGK".</summary>
    public static readonly IReadOnlyDictionary<string, string> INFO_HERO_SONGOKU = table("_SGK",
    [
        INFO_SSJ0,
        INFO_SSJ1,
        INFO_SSJ2,
        INFO_SSJ3,
        INFO_SSJ4,
        INFO_SSJ5,
        INFO_SSJ6,
        INFO_SSJ7,
        INFO_SSJ8,
        INFO_SSJ9,
        INFO_SSJ10,
        INFO_SSJ11,
        INFO_SSJ12,
        INFO_SSJ13,
        INFO_SSJ14,
        INFO_SSJ15,
        INFO_SSJ16,
        INFO_SSJ17,
        INFO_SSJ18,
        INFO_SSJ19,
        INFO_SSJ20,
    ]);
}
