namespace KiClash.Engine.Diagnostics;

/// <summary>
/// Where the engine and the game report. The host routes errors to stderr and the debug log to
/// a file or nowhere; tests capture both.
/// </summary>
public static class Log
{
    private static Action<string> _error = static _ => { };
    private static Action<string> _debug = static _ => { };

    public static void Route(Action<string> error, Action<string> debug)
    {
        _error = error;
        _debug = debug;
    }

    /// <summary>One clear line for the player or the maintainer (stderr on the desktop).</summary>
    public static void Error(string line) => _error(line);

    /// <summary>Developer chatter: advert and network events and the like.</summary>
    public static void Debug(string line) => _debug(line);
}
