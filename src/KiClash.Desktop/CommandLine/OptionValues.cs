/*
 * Converts the text of an option's value into the type LaunchOptions stores, or refuses it. The
 * rows of CommandLineParser.Options call these readers, and Parse puts the option's name in front
 * of the exception's message, so the messages here leave the name out. Numbers and dates are read
 * with the invariant culture, so the user's locale does not change what is accepted.
 */
using System.Globalization;

namespace KiClash.Desktop.CommandLine;

/// <summary>Value readers for the option table; each throws <see cref="FormatException"/> saying what it wanted.</summary>
internal static class OptionValues
{
    /// <summary>
    /// Both bounds are inclusive.
    /// </summary>
    public static int Int(string value, int min = int.MinValue, int max = int.MaxValue)
    {
        // Only digits with an optional leading sign pass: "-5" does, while " 5", "1,000" and "5.0"
        // do not. A number beyond the range of int fails here too.
        if (!int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n))
        {
            throw new FormatException($"expected a whole number, got '{value}'");
        }

        if (n < min || n > max)
        {
            // Without an upper bound only the minimum is named: --frames 0 gives "at least 1",
            // --ssj 21 gives "from 0 to 20".
            throw new FormatException(max == int.MaxValue
                ? $"expected a number of at least {min}, got {n}"
                : $"expected a number from {min} to {max}, got {n}");
        }

        return n;
    }

    /// <summary>"normal" or "advance"; true for advance.</summary>
    /// <summary>A calendar date written YYYY-MM-DD.</summary>
    public static DateOnly Date(string value) =>
        DateOnly.TryParseExact(value, "yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture, System.Globalization.DateTimeStyles.None, out var day)
            ? day
            : throw new FormatException($"a date must be YYYY-MM-DD, got '{value}'");

    public static bool Mode(string value) => value switch
    {
        "normal" => false,
        "advance" => true,
        _ => throw new FormatException($"expected normal or advance, got '{value}'"),
    };

    /// <summary>One of the two heroes, as the game names them.</summary>
    public static string Hero(string value) => value switch
    {
        "SONGOKU" or "VEGETA" => value,
        _ => throw new FormatException($"expected SONGOKU or VEGETA, got '{value}'"),
    };

    /// <summary>
    /// Only blank text is refused; the path is returned as written, without checking that it
    /// exists.
    /// </summary>
    public static string Path(string value)
    {
        if (string.IsNullOrWhiteSpace(value))
        {
            throw new FormatException("expected a path, got nothing");
        }

        return value;
    }

    /// <summary>An absolute http or https address without credentials in it.</summary>
    public static Uri HttpUrl(string value)
    {
        // A failed TryCreate leaves uri null, so it has to be tested before the scheme.
        if (!Uri.TryCreate(value, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            throw new FormatException($"expected an http:// or https:// address, got '{value}'");
        }

        // This message leaves the address out, so a password in it is not printed.
        if (!string.IsNullOrEmpty(uri.UserInfo))
        {
            throw new FormatException("the address must not carry a user name or password");
        }

        return uri;
    }

    /// <summary>"WIDTHxHEIGHT", e.g. 1000x700.</summary>
    public static WindowSize Size(string value)
    {
        var parts = value.Split('x', 'X');
        // The length test comes first, so parts[1] exists when it is read. Only digits pass, which
        // rules out signs and spaces: "800 x 600" is refused.
        if (parts.Length != 2
            || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h))
        {
            throw new FormatException($"expected WIDTHxHEIGHT such as 1280x720, got '{value}'");
        }

        // The limits themselves are allowed: 320x180 passes, 320x179 does not.
        if (w is < 320 or > 16384 || h is < 180 or > 16384)
        {
            throw new FormatException($"a window must be from 320x180 to 16384x16384, got {w}x{h}");
        }

        return new WindowSize(w, h);
    }
}
