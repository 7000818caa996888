using System.Diagnostics;
using System.Globalization;

namespace KiClash.Desktop.Hosting;

/// <summary>
/// Errors go to stderr as one line each (and into the log file); debug chatter goes only to
/// kiclash.log in the data folder. The previous run's log is kept as kiclash.log.1.
/// </summary>
internal sealed class LogSink : IDisposable
{
    public const string FileName = "kiclash.log";

    private readonly Lock _lock = new();
    private readonly TextWriter _stderr;
    private readonly StreamWriter? _file;
    private readonly Stopwatch _since = Stopwatch.StartNew();
    private bool _closed;
    private bool _fileFailed;

    private LogSink(TextWriter stderr, StreamWriter? file)
    {
        _stderr = stderr;
        _file = file;
    }

    public string? FilePath { get; private init; }

    public static LogSink Open(string dataFolder, TextWriter stderr)
    {
        var path = Path.Combine(dataFolder, FileName);
        try
        {
            if (File.Exists(path))
            {
                File.Move(path, path + ".1", overwrite: true);
            }

            // Owner-only, like the save beside it: the log names the player's folders.
            var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, Share = FileShare.ReadWrite };
            if (!OperatingSystem.IsWindows())
            {
                options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            }

            var file = new StreamWriter(new FileStream(path, options)) { AutoFlush = true };
            return new LogSink(stderr, file) { FilePath = path };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A read-only data folder must not stop the game; only the debug log is lost.
            stderr.WriteLine($"log: cannot write {path} ({e.Message}); debug log off");
            return new LogSink(stderr, null);
        }
    }

    public void Error(string line)
    {
        var one = OneLine(line);
        lock (_lock)
        {
            _stderr.WriteLine(one);
            _stderr.Flush();
            WriteFile("error", one);
        }
    }

    public void Debug(string line)
    {
        lock (_lock)
        {
            WriteFile("debug", OneLine(line));
        }
    }

    public void Dispose()
    {
        lock (_lock)
        {
            _closed = true;
            try
            {
                _file?.Dispose();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // The last buffered line could not reach a full disk; it was said on stderr if it was an error.
            }
        }
    }

    private void WriteFile(string level, string line)
    {
        // Late reports (a finaliser, a background callback) after shutdown are dropped.
        if (_closed)
        {
            return;
        }

        if (_file is null || _fileFailed)
        {
            return;
        }

        try
        {
            _file.WriteLine(string.Create(CultureInfo.InvariantCulture, $"[{_since.Elapsed.TotalSeconds,9:F3}] {level} {line}"));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A full disk must not turn a log line into a crash: the log goes quiet, once said.
            _fileFailed = true;
            _stderr.WriteLine($"log: cannot write {FilePath} ({e.Message.TrimEnd('.')}); debug log off");
        }
    }

    private static string OneLine(string line) => line.ReplaceLineEndings(" | ");
}
