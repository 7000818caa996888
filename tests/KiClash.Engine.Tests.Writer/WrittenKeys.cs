/*
 * Derives each round's keys and values from its index alone, so a checker that knows the index can
 * recompute what must be stored.
 */
using System.Globalization;

namespace KiClash.Engine.Tests.Writer;

/// <summary>What round i writes; the durability test links this file to check it.</summary>
public static class WrittenKeys
{
    public const string Last = "last";

    public const string Flip = "flip";

    public const string PairFirst = "pair.first";

    public const string PairSecond = "pair.second";

    public static string Number(int i) => string.Create(CultureInfo.InvariantCulture, $"n{i}");

    public static string Text(int i) => string.Create(CultureInfo.InvariantCulture, $"s{i}");

    /// <summary>
    /// Wraps around on overflow: round 0 gives int.MinValue, round 1 gives 2147475729.
    /// </summary>
    public static int NumberValue(int i) => unchecked((i * -7919) + int.MinValue);

    public static string TextValue(int i) => string.Create(CultureInfo.InvariantCulture, $"round {i} \u00e9\u00e8 \U0001F600");
}
