namespace KiClash.Engine.UI;

/// <summary>
/// Whether the fonts the host draws with can show every character of a text. The desktop host
/// answers from the installed fonts; with no host asking (headless runs) every text counts as drawable.
/// </summary>
public static class TextCoverage
{
    private static Func<string, bool>? _canDraw;

    public static bool CanDraw(string text) => _canDraw?.Invoke(text ?? string.Empty) ?? true;

    public static void Use(Func<string, bool>? canDraw) => _canDraw = canDraw;
}
