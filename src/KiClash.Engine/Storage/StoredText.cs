using System.Text;

namespace KiClash.Engine.Storage;

/// <summary>
/// SQLite keeps text as UTF-8, so a lone surrogate comes back from the file as U+FFFD. The durable
/// store applies the same replacement in memory, so a key or value reads the same before and after
/// a restart.
/// </summary>
internal static class StoredText
{
    public static string Of(string text) =>
        text.AsSpan().ContainsAnyInRange('\uD800', '\uDFFF') && !IsWellFormed(text)
            ? Encoding.UTF8.GetString(Encoding.UTF8.GetBytes(text))
            : text;

    private static bool IsWellFormed(string text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                i++;
            }
            else if (char.IsSurrogate(text[i]))
            {
                return false;
            }
        }

        return true;
    }
}
