using KiClash.Assets;
using KiClash.Assets.Painting.Kit;
using KiClash.Assets.Sound;
using KiClash.Desktop.Audio;
using KiClash.Desktop.CommandLine;
using KiClash.Desktop.Diagnostics;
using KiClash.Desktop.Pictures;
using KiClash.Desktop.RenderCheck;
using KiClash.Desktop.Rendering;
using KiClash.Desktop.Text;
using KiClash.Desktop.Window;
using KiClash.Engine.Diagnostics;
using KiClash.Engine.Scene;
using KiClash.Engine.Storage;
using KiClash.Engine.Timing;

namespace KiClash.Desktop.Hosting;

/// <summary>Start-up in the order the parts need each other: data folder and log, store and date, window, pictures and fonts, sound, the game, the loop.</summary>
internal static class DesktopApp
{
    public static int Run(LaunchOptions options)
    {
        if (options.Command == LaunchOptions.SimulateCommand)
        {
            // Headless: no window, no data folder; every match starts from a fresh in-memory save.
            Log.Route(static line => Console.Error.WriteLine(line), static _ => { });
            return Simulation.SimulateCommand.Run(options);
        }

        // The folder is checked and locked before the log opens: a second copy of the game must
        // leave the folder exactly as the first one has it.
        if (DataFolderGuard.Resolve(options.DataDir, out var dataFolder) is { } folderProblem)
        {
            Console.Error.WriteLine($"{CommandLineParser.ProgramName}: {folderProblem}");
            return ExitCodes.Failure;
        }

        // A trial (--level) reads a copy of the save and writes nothing there: it takes no lock,
        // and its log goes to a folder of its own.
        var trial = options.Level is not null;
        string? lockProblem = null;
        using var folderLock = trial ? null : DataFolderGuard.Lock(dataFolder, out lockProblem);
        if (folderLock is null && !trial)
        {
            Console.Error.WriteLine($"{CommandLineParser.ProgramName}: {lockProblem}");
            MessageWindow.Show(char.ToUpperInvariant(lockProblem![0]) + lockProblem[1..], options);
            return ExitCodes.Failure;
        }

        using var log = LogSink.Open(trial ? Directory.CreateTempSubdirectory("kiclash-trial-").FullName : dataFolder, Console.Error);
        Log.Route(log.Error, log.Debug);
        Log.Debug($"data folder {dataFolder}");
        try
        {
            return RunGame(options, dataFolder);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // The whole story goes to the debug log; the player gets one line.
            log.Debug(e.ToString());
            log.Error($"{CommandLineParser.ProgramName}: stopped by an error: {e.GetType().Name}: {e.Message} (details in {log.FilePath ?? "no log file"})");
            return ExitCodes.Failure;
        }
    }

    /// <summary>The save, opened and checked before the window; null (with the sentence said) when it cannot be used.</summary>
    private static SqlitePreferenceStore? OpenSave(string dataFolder)
    {
        if (DataFolderGuard.SaveProblem(dataFolder) is { } problem)
        {
            Log.Error($"{CommandLineParser.ProgramName}: {problem}");
            return null;
        }

        try
        {
            return SqlitePreferenceStore.Open(dataFolder, Log.Error);
        }
        catch (Microsoft.Data.Sqlite.SqliteException e)
        {
            Log.Debug(e.ToString());
            Log.Error($"{CommandLineParser.ProgramName}: {DataFolderGuard.OpenProblem(dataFolder, e)}");
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Checking or moving aside an unreadable save needs room and rights the disk may lack.
            Log.Debug(e.ToString());
            Log.Error($"{CommandLineParser.ProgramName}: cannot open the save {Path.Combine(dataFolder, SqlitePreferenceStore.FileName)}: {e.Message.TrimEnd('.')}; check that disk or pass --data-dir with another folder.");
            return null;
        }
    }

    /// <summary>What the window says over the game: a save moved aside at start, a write the disk refused later.</summary>
    private static void WireNotices(World world, NoticeBanner notice, SqlitePreferenceStore store)
    {
        if (SqlitePreferenceStore.LastMovedAside is { } aside)
        {
            notice.Show($"Your save could not be read, so a new game has started; the old file was kept as {aside}.");
        }

        var told = false;
        world.FrameEnded += w =>
        {
            notice.Advance(w.Clock.UnscaledDeltaTime);
            if (!told && store.WriteFailure is { } failure)
            {
                told = true;
                notice.Show(failure, "Progress is not being saved this run: " + store.WhyNotSaving + ".");
            }
        };
    }

    private static int RunGame(LaunchOptions options, string dataFolder)
    {
        // A match asked for on the command line is a trial: it plays on a copy of the save held
        // in memory, so its flags (--ssj) and its result never reach the player's progress.
        using var store = options.Level is null ? OpenSave(dataFolder) : null;
        if (store is null && options.Level is null)
        {
            return ExitCodes.Failure;
        }

        IPreferenceStore prefs = store is not null ? store : SqlitePreferenceStore.ReadCopy(dataFolder, Log.Error);
        if (store is null)
        {
            Log.Debug("--level: playing on an in-memory copy of the save; nothing is written back");
        }

        PlayerPrefs.Use(prefs);
        GameSave.payMatchStillOwed();
        DeviceDate.Use(new SystemDateSource(options.Today));

        var seed = options.Seed ?? Random.Shared.Next();
        Log.Debug($"seed {seed}");
        GameRandom.reseed(seed);
        KiClash.Game.Battle.DevKeys.enabled = options.Dev;

        if (DisplayProbe.WhyNot() is { } why)
        {
            Log.Error($"window: {why}");
            return ExitCodes.Failure;
        }

        using var window = GameWindow.Open(options);
        if (window is null)
        {
            Log.Error("window: the window could not be opened");
            return ExitCodes.Failure;
        }

        var book = GamePictures.CreateBook(Log.Debug);
        var bank = GameSounds.CreateBank(Log.Debug);
        using var prewarm = Prewarm(bank);
        using var ahead = new PaintAhead(book);
        IPictureSource pictures = new DownloadedPictureSource(new PainterPictureSource(book, ahead));
        Engine.Resources.DownloadedPictures.Decoder = static bytes =>
            DownloadedPictureDecoder.Decode(bytes) is { } d ? new Engine.Resources.DecodedPicture(d.Width, d.Height, d.Rgba) : null;
        if (options.RenderCheck)
        {
            pictures = new RenderCheckPictures(pictures);
        }

        IClipSource clips = new SynthClipSource(bank);
        using var textures = new TextureCache(pictures);
        var fontWatch = System.Diagnostics.Stopwatch.StartNew();
        using var fonts = FontSet.Load(FontLocator.FindDejaVuSans);
        Log.Debug($"fonts baked in {fontWatch.Elapsed.TotalMilliseconds:F0} ms");
        KiClash.Engine.UI.TextCoverage.Use(fonts.CanDraw);
        if (fonts.Bold.IsBuiltIn)
        {
            Log.Debug("font: DejaVu Sans not found, drawing text with the built-in face");
        }

        using var audio = AudioSession.Open(clips, options.Dev);

        var world = new World(seed);
        world.Resources.Pictures = new PictureCatalog(pictures);
        world.Audio.Output = audio.Output;
        if (options.RenderCheck)
        {
            world.RegisterScene(RenderCheckScene.Name, RenderCheckScene.Build);
            world.LoadSceneNow(RenderCheckScene.Name);
        }
        else
        {
            OnlineConfig.useServer(options.Server?.AbsoluteUri);

            // A player's first start opens the practice; a trial match, the bot and tests do not.
            PracticeGuide.openOnFirstStart = !options.SkipPractice && options.Level is null && !options.Autoplay;
            GameBoot.Start(world);
            GameSave.linkOpener = Links.LinkOpener.Open;
            if (options.StoreUrl is { } storeUrl)
            {
                GameSave.storeLink = storeUrl.AbsoluteUri;
            }

            OpenAskedMatch(options);
            if (options.Autoplay)
            {
                AutoplayKeeper.Attach(world);
            }
        }

        var stats = options.FrameStatsFile is null ? null : new FrameStats();
        if (options.RecordDrawsDir is { } recordDir)
        {
            DrawRecorder.Start(recordDir);
        }

        var renderer = new FrameRenderer(textures, fonts);
        if (store is not null)
        {
            WireNotices(world, renderer.Notice, store);
        }
        var code = new GameLoop(window, world, renderer, audio, options, stats).Run();

        // Written while the textures still exist: the recording keeps a copy of each one it used.
        DrawRecorder.Current?.Dispose();
        Log.Debug($"textures made: {textures.Count}");
        if (stats is not null && options.FrameStatsFile is { } statsFile)
        {
            WriteStats(stats, statsFile, options.TargetFps);
        }

        return code;
    }

    /// <summary>--level opens a match at once; a level that cannot be played leaves the player at home (the reason is logged).</summary>
    private static void OpenAskedMatch(LaunchOptions options)
    {
        if (options.Level is not { } level)
        {
            return;
        }

        var hero = options.Hero ?? (GameSave.getTypeHero() == DEFINE.VEGETA ? DEFINE.VEGETA : DEFINE.SONGOKU);
        if (options.Ssj is { } ssj)
        {
            // A demo or a test of the higher forms: that many transformation levels unlocked in the run's copy of the save.
            GameSave.WritePlayerPrefebsInt(hero == DEFINE.VEGETA ? DEFINE.NUMBER_SSJ_VEGETA : DEFINE.NUMBER_SSJ_SONGOKU, ssj);
        }

        if (!GameBoot.OpenMatch(level, options.Advance, hero))
        {
            Log.Error($"--level {level}: the match could not be opened");
        }
    }

    /// <summary>
    /// Makes every clip on worker threads, so the first sound of a battle does not wait for it;
    /// whatever is asked for first is made on demand (the bank is shared and thread-safe). Pictures
    /// are painted as the scene comes to need them (see <see cref="PaintAhead"/>), not all at start.
    /// Disposing it stops the work and waits for the work in flight.
    /// </summary>
    private static Prewarmer Prewarm(SoundBank bank)
    {
        var clips = bank.KnownNames.ToArray();

        // The music loops take a second or more each: they start at once.
        return new Prewarmer(
            token =>
            {
                var watch = System.Diagnostics.Stopwatch.StartNew();
                var parallel = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 4), CancellationToken = token };
                Parallel.ForEach(clips, parallel, c => bank.Get(c));
                Log.Debug($"prewarmed {clips.Length} clips in {watch.Elapsed.TotalMilliseconds:F0} ms");
            });
    }

    private sealed class Prewarmer : IDisposable
    {
        private readonly CancellationTokenSource stop = new();
        private readonly Task[] work;

        public Prewarmer(params Action<CancellationToken>[] bodies)
        {
            var token = stop.Token;
            work = [.. bodies.Select(body => Task.Run(() => body(token), token))];
        }

        public void Dispose()
        {
            stop.Cancel();
            try
            {
                Task.WaitAll(work);
            }
            catch (AggregateException e) when (e.InnerExceptions.All(static x => x is OperationCanceledException))
            {
                // Stopped early, as asked.
            }

            stop.Dispose();
        }
    }

    private static void WriteStats(FrameStats stats, string file, int targetFps)
    {
        try
        {
            var full = Path.GetFullPath(file);
            if (Path.GetDirectoryName(full) is { Length: > 0 } folder)
            {
                Directory.CreateDirectory(folder);
            }

            File.WriteAllText(full, stats.ToJson(targetFps) + Environment.NewLine);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"frame stats: could not write {file}: {e.Message}");
        }
    }
}
