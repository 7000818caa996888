/*
 * Builds one fixed table from "Pickups/" paths to drawing functions, once, when the class is first
 * initialised. Nothing is drawn at that time: a caller looks up a path and runs the function to
 * get the picture. Keys are compared by ordinal, so "Pickups/Bean" does not match "Pickups/bean".
 */
using System.Globalization;
using KiClash.Assets.Painting;

namespace KiClash.Assets.Pictures.Pickups;

/// <summary>The items that drift across the arena, under "Pickups/": beans, peas, shield, gold, pearls and their glows.</summary>
public static class PickupPainter
{
    public const string Prefix = "Pickups/";

    /// <summary>Pearl pictures, one per pearl number.</summary>
    public const int Pearls = 7;

    /// <summary>Every piece of the folder by its path.</summary>
    public static readonly IReadOnlyDictionary<string, Func<Picture>> Pieces = Build();

    private static Dictionary<string, Func<Picture>> Build()
    {
        var pieces = new Dictionary<string, Func<Picture>>(StringComparer.Ordinal)
        {
            ["Pickups/bean"] = PickupArt.Bean,
            ["Pickups/peaBlue"] = () => PickupArt.Pea(PickupColours.Blue, PickupArt.Mark.Bolt),
            ["Pickups/peaRed"] = () => PickupArt.Pea(PickupColours.Red, PickupArt.Mark.Heart),
            ["Pickups/shield"] = PickupArt.Shield,
            ["Pickups/gold"] = PickupArt.Gold,
            ["Pickups/glow1"] = () => PickupArt.GlowRing(PickupColours.Green),
            ["Pickups/glow2"] = () => PickupArt.GlowRing(PickupColours.Blue),
            ["Pickups/glow3"] = () => PickupArt.GlowRing(PickupColours.Red),
            ["Pickups/glow4"] = () => PickupArt.GlowRing(PickupColours.Cyan),
            ["Pickups/glowGold"] = () => PickupArt.GlowRing(PickupColours.Gold),
            ["Pickups/glowPearl"] = () => PickupArt.GlowRing(PickupColours.Pearl),
        };
        for (var n = 1; n <= Pearls; n++)
        {
            // The function below runs after the loop has ended, and a for loop shares one n
            // between its turns. Without this copy, all seven entries would ask for pearl 8.
            var number = n;
            pieces["Pickups/pearl" + n.ToString(CultureInfo.InvariantCulture)] = () => PickupArt.Pearl(number);
        }

        return pieces;
    }
}
