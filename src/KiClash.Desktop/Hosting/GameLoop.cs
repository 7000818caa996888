using System.Diagnostics;
using KiClash.Desktop.Audio;
using KiClash.Desktop.CommandLine;
using KiClash.Desktop.Diagnostics;
using KiClash.Desktop.Input;
using KiClash.Desktop.Rendering;
using KiClash.Desktop.Window;
using KiClash.Engine.Diagnostics;
using KiClash.Engine.Scene;
using Raylib_cs;

namespace KiClash.Desktop.Hosting;

/// <summary>
/// One frame: window keys and focus, input, the game's step, sound upkeep, then the scene drawn
/// into the design picture and shown letterboxed. Runs until the window closes or the asked
/// number of frames is done (then the screenshots are written).
/// </summary>
internal sealed class GameLoop(GameWindow window, World world, FrameRenderer renderer, AudioSession audio, LaunchOptions options, FrameStats? stats)
{
    private readonly InputPump _input = new();
    private readonly IdlePacer _pacer = new(options.TargetFps);
    private readonly ScriptPlayer? _script = options.InputScript is { } script ? new ScriptPlayer(script) : null;

    public int Run()
    {
        // A run of a set length, or a scripted one, steps exactly 1/60 s: its screenshots are the
        // same on any machine and a script's times are game time however slow the drawing is.
        var fixedStep = options.Frames is not null || _script is not null;
        var clock = Stopwatch.StartNew();
        var lastEnd = 0.0;
        var focused = _script?.Focused ?? window.IsFocused;
        long frames = 0;

        // The game's own QUIT ends the loop as the window's close button does.
        var quit = false;
        KiClash.Game.GameBoot.requestQuit = () => quit = true;
        while (!quit && !Raylib.WindowShouldClose())
        {
            if (WindowKeys.FullscreenToggleRequested())
            {
                GameWindow.ToggleFullscreen();
            }

            _script?.BeginFrame(name => world.Find(name) is not null);
            var nowFocused = _script?.Focused ?? window.IsFocused;
            if (focused && !nowFocused)
            {
                // Keys held when focus went would otherwise stay held forever.
                world.Input.ReleaseAll();
                _input.Reset();
            }

            if (focused != nowFocused)
            {
                Log.Debug(nowFocused ? "window focus back" : "window focus lost");
                KiClash.Game.GameBoot.windowFocus(nowFocused);
            }

            focused = nowFocused;
            _input.Poll(world.Input, window.Letterbox, _script);
            var step = fixedStep ? FrameDelta.Nominal : FrameDelta.Clamp(Raylib.GetFrameTime());
            world.Step(step);
            _pacer.Frame(world, step, paced: !fixedStep);

            audio.Update();
            var updated = clock.Elapsed.TotalMilliseconds;

            var last = options.Frames is { } n && frames + 1 >= n;
            Raylib.BeginDrawing();
            window.BeginScene();
            renderer.Draw(world);
            GameWindow.EndScene();
            var windowShot = last && options.WindowShotFile is not null ? GameWindow.CaptureWindow() : (Image?)null;

            // A screenshot draws this frame once more, offscreen, before the world moves on.
            var shots = ShotsOf(last);
            var scene = shots ? window.CaptureScene(() => renderer.Draw(world)) : (Image?)null;
            Raylib.EndDrawing();
            DrawRecorder.Current?.EndFrame();
            if (frames == 0)
            {
                // The start-up figure the benchmarks quote: from the process's start to its first shown frame.
                using var self = System.Diagnostics.Process.GetCurrentProcess();
                Log.Debug($"first frame shown {(DateTime.Now - self.StartTime).TotalMilliseconds:F0} ms after the process started, {self.TotalProcessorTime.TotalSeconds:F2} CPU-s");
            }

            if (renderer.FreeUnused(_pacer.Busy, step) is > 0 and var freed)
            {
                Log.Debug($"textures freed: {freed}");
            }

            _pacer.Wait();
            frames++;

            if (_script is not null && ScriptAfterFrame(_script, scene) is { } scriptEnd)
            {
                Unload(scene, keep: false);
                return scriptEnd;
            }

            var end = clock.Elapsed.TotalMilliseconds;
            stats?.Record(end - lastEnd, updated - lastEnd);
            lastEnd = end;
            if (last)
            {
                return Finish(windowShot, scene);
            }

            Unload(scene, keep: false);
        }

        return ExitCodes.Ok;
    }

    private bool ShotsOf(bool last) => (last && options.ScreenshotFile is not null) || (_script is { } s && s.ShotsThisFrame.Count > 0);

    private static void Unload(Image? image, bool keep)
    {
        if (image is { } i && !keep)
        {
            Raylib.UnloadImage(i);
        }
    }

    /// <summary>Saves the script's pictures of this frame; an exit code when the script ends the run.</summary>
    private int? ScriptAfterFrame(ScriptPlayer script, Image? scene)
    {
        var ok = true;
        foreach (var name in script.ShotsThisFrame)
        {
            if (scene is { } picture)
            {
                // Save unloads what it is given: hand it a copy, the frame may have more shots.
                ok &= Save(Raylib.ImageCopy(picture), Path.Combine(options.OutDir ?? ".", name + ".png"));
            }
        }

        if (!ok)
        {
            return ExitCodes.Failure;
        }

        if (script.Failure is { } why)
        {
            Log.Error($"input script: {why}");
            return ExitCodes.Failure;
        }

        return script.QuitRequested ? ExitCodes.Ok : null;
    }

    private int Finish(Image? windowShot, Image? scene)
    {
        var ok = true;
        if (options.ScreenshotFile is { } file && scene is { } picture)
        {
            ok &= Save(Raylib.ImageCopy(picture), file);
        }

        Unload(scene, keep: false);

        if (windowShot is { } shot && options.WindowShotFile is { } windowFile)
        {
            ok &= Save(shot, windowFile);
        }

        return ok ? ExitCodes.Ok : ExitCodes.Failure;
    }

    private static bool Save(Image image, string file)
    {
        if (PngFile.Save(image, file) is { } why)
        {
            Log.Error($"screenshot: could not write {file}: {why}");
            return false;
        }

        Log.Debug($"screenshot written to {Path.GetFullPath(file)}");
        return true;
    }
}
