namespace KiClash.Desktop.Hosting;

internal static class ExitCodes
{
    public const int Ok = 0;

    /// <summary>Something at run time failed (no window, the screenshot could not be written).</summary>
    public const int Failure = 1;

    /// <summary>The command line was wrong.</summary>
    public const int Usage = 2;

    /// <summary>The display refused the window while it was being opened: worth trying again (EX_TEMPFAIL).</summary>
    public const int DisplayRefused = 75;
}
