namespace KiClash.Desktop.Text;

/// <summary>The regular and bold weights, loaded once the window (and so the GPU) exists.</summary>
internal sealed class FontSet : IDisposable
{
    private FontSet(GameFont regular, GameFont bold)
    {
        Regular = regular;
        Bold = bold;
    }

    public GameFont Regular { get; }

    public GameFont Bold { get; }

    public static FontSet Load(Func<bool, string?> locate)
    {
        ArgumentNullException.ThrowIfNull(locate);
        return new FontSet(GameFont.Load(locate(false)), GameFont.Load(locate(true)));
    }

    public GameFont For(bool bold) => bold ? Bold : Regular;

    public void Dispose()
    {
        Regular.Dispose();
        Bold.Dispose();
    }
}
