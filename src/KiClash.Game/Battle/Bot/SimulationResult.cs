/*
 * Holds the outcome of one simulated match and turns it into a single line of JSON, with the win
 * flag and speed-up worked out from the stored values on each read.
 */
using System.Globalization;

namespace KiClash.Game.Battle.Bot;

/// <summary>How one simulated match ended.</summary>
public sealed record SimulationResult(
    int Level,
    bool Advance,
    string Hero,
    int Ssj,
    int Seed,
    string Result,
    double Seconds,
    int Kills,
    int HeroHpLeft,
    double WallMilliseconds,
    string? Error = null)
{
    /// <summary>
    /// Compares exactly and case-sensitively, so a Result other than "WIN" counts as not won.
    /// </summary>
    public bool Won => Result == "WIN";

    /// <summary>How many times faster than real time the match was played.</summary>
    public double SpeedUp => WallMilliseconds <= 0 ? 0 : Seconds * 1000 / WallMilliseconds;

    /// <summary>One compact JSON line.</summary>
    public string ToJson()
    {
        // Keeps the decimal point a dot on every machine; a comma from the local culture would
        // break the JSON numbers.
        var inv = CultureInfo.InvariantCulture;
        // JsonConvert.ToString adds the quotes and escapes the text; without an error the key is
        // left out entirely.
        var error = Error is null ? string.Empty : ",\"error\":" + Newtonsoft.Json.JsonConvert.ToString(Error);
        return "{" +
               $"\"level\":{Level.ToString(inv)},\"mode\":\"{(Advance ? "advance" : "normal")}\",\"hero\":\"{Hero}\",\"ssj\":{Ssj.ToString(inv)},\"seed\":{Seed.ToString(inv)}," +
               $"\"result\":\"{Result}\",\"seconds\":{Seconds.ToString("0.00", inv)},\"kills\":{Kills.ToString(inv)},\"hpLeft\":{HeroHpLeft.ToString(inv)}," +
               $"\"wallMs\":{WallMilliseconds.ToString("0.0", inv)},\"speedUp\":{SpeedUp.ToString("0", inv)}{error}" + "}";
    }
}
