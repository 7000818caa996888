/*
 * Holds the second hero's level rows and indexes them by keys ending in "_VGT", through the same
 * row and table helpers as the other hero. The names inside the rows carry no suffix, so both
 * heroes' records are saved under the same short key, and initialising a suffixed key overwrites
 * what the other hero left there. List position decides the key, and the rows must be declared
 * before the table that collects them.
 */
namespace KiClash.Game.State;

public static partial class HERODEFINE
{
    // level, damage, hp, mana, power, price
    public static readonly string VEGETA_INFO_SSJ0 = row(0, 400, 2700, 300, 4800, 0);
    public static readonly string VEGETA_INFO_SSJ1 = row(1, 800, 4500, 600, 19000, 0);
    public static readonly string VEGETA_INFO_SSJ2 = row(2, 1440, 7872, 1200, 57500, 2400);
    /// <summary>
    /// The fourth list entry, index 3, so its key is "SSJ3_VGT". Player.init finds it by that key,
    /// takes the name "SSJ3" from the text and saves it under "SSJ3".
    /// </summary>
    public static readonly string VEGETA_INFO_SSJ3 = row(3, 2880, 11250, 1800, 190000, 4800);
    public static readonly string VEGETA_INFO_SSJ4 = row(4, 5400, 14630, 2400, 1100000, 14500);
    public static readonly string VEGETA_INFO_SSJ5 = row(5, 8000, 188000, 3000, 2400000, 29000);
    public static readonly string VEGETA_INFO_SSJ6 = row(6, 12000, 21350, 3600, 8400000, 43200);
    public static readonly string VEGETA_INFO_SSJ7 = row(7, 16800, 24720, 4200, 12000000, 66000);
    public static readonly string VEGETA_INFO_SSJ8 = row(8, 21600, 29250, 4800, 36000000, 84000);
    public static readonly string VEGETA_INFO_SSJ9 = row(9, 26400, 33750, 5400, 48000000, 168000);
    public static readonly string VEGETA_INFO_SSJ10 = row(10, 40800, 38250, 6000, 60000000, 250000);
    public static readonly string VEGETA_INFO_SSJ11 = row(11, 55200, 42750, 6600, 84000000, 420000);
    public static readonly string VEGETA_INFO_SSJ12 = row(12, 69500, 47250, 7200, 120000000, 660000);
    public static readonly string VEGETA_INFO_SSJ13 = row(13, 84000, 51750, 7800, 240000000, 840000);
    public static readonly string VEGETA_INFO_SSJ14 = row(14, 96000, 56250, 8400, 480000000, 1000000);
    public static readonly string VEGETA_INFO_SSJ15 = row(15, 108000, 60750, 9000, 600000000, 1200000);
    public static readonly string VEGETA_INFO_SSJ16 = row(16, 120000, 65250, 9600, 720000000, 1380000);
    public static readonly string VEGETA_INFO_SSJ17 = row(17, 132000, 69750, 10200, 840000000, 1560000);
    public static readonly string VEGETA_INFO_SSJ18 = row(18, 144000, 74250, 10800, 960000000, 1800000);
    public static readonly string VEGETA_INFO_SSJ19 = row(19, 156000, 78750, 11400, 1100000000, 2050000);
    /// <summary>
    /// The power of 1200000000 must fit row's int parameter, whose limit is 2147483647; a figure
    /// above that does not compile. Mana keeps the ratio used at each level, 1.2 times the other
    /// hero's: 10000 becomes 12000 here.
    /// </summary>
    public static readonly string VEGETA_INFO_SSJ20 = row(20, 168000, 84000, 12000, 1200000000, 2400000);

    /// <summary>VEGETA's rows by key, "SSJ0_VGT" to "SSJ20_VGT".</summary>
    public static readonly IReadOnlyDictionary<string, string> INFO_HERO_VEGETA = table("_VGT",
    [
        VEGETA_INFO_SSJ0,
        VEGETA_INFO_SSJ1,
        VEGETA_INFO_SSJ2,
        VEGETA_INFO_SSJ3,
        VEGETA_INFO_SSJ4,
        VEGETA_INFO_SSJ5,
        VEGETA_INFO_SSJ6,
        VEGETA_INFO_SSJ7,
        VEGETA_INFO_SSJ8,
        VEGETA_INFO_SSJ9,
        VEGETA_INFO_SSJ10,
        VEGETA_INFO_SSJ11,
        VEGETA_INFO_SSJ12,
        VEGETA_INFO_SSJ13,
        VEGETA_INFO_SSJ14,
        VEGETA_INFO_SSJ15,
        VEGETA_INFO_SSJ16,
        VEGETA_INFO_SSJ17,
        VEGETA_INFO_SSJ18,
        VEGETA_INFO_SSJ19,
        VEGETA_INFO_SSJ20,
    ]);
}
