namespace KiClash.Desktop.Text;

/// <summary>The regular and bold weights, loaded once the window (and so the GPU) exists.</summary>
internal sealed class FontSet : IDisposable
{
    private FontSet(FontStack regular, FontStack bold)
    {
        Regular = regular;
        Bold = bold;
    }

    public FontStack Regular { get; }

    public FontStack Bold { get; }

    /// <summary>The two weights; characters they lack come from the installed font <paramref name="fallback"/> names, if any.</summary>
    public static FontSet Load(Func<bool, string?> locate, Func<int, string?>? fallback = null)
    {
        ArgumentNullException.ThrowIfNull(locate);
        fallback ??= FontFallback.FileFor;
        return new FontSet(new FontStack(GameFont.Load(locate(false)), fallback), new FontStack(GameFont.Load(locate(true)), fallback));
    }

    public FontStack For(bool bold) => bold ? Bold : Regular;

    /// <summary>True when both weights can draw every character of <paramref name="text"/>.</summary>
    public bool CanDraw(string text) => Regular.CanDraw(text) && Bold.CanDraw(text);

    public void Dispose()
    {
        Regular.Dispose();
        Bold.Dispose();
    }
}
