using KiClash.Engine.Audio;
using KiClash.Engine.Diagnostics;
using Raylib_cs;

namespace KiClash.Desktop.Audio;

/// <summary>
/// Opens the sound device once. With a device the game plays through raylib; without one it runs
/// silently (one line on stderr says so) with the same clip lengths, so timings do not change.
/// </summary>
internal sealed class AudioSession : IDisposable
{
    public const string NoDeviceLine = "audio: no sound device, continuing silently";

    private readonly RaylibAudioOutput? _device;

    private AudioSession(IAudioOutput output, RaylibAudioOutput? device)
    {
        Output = output;
        _device = device;
    }

    public IAudioOutput Output { get; }

    public bool HasDevice => _device is not null;

    public static AudioSession Open(IClipSource clips, bool verbose)
    {
        // raylib reports the failure as a warning on stdout; the one line below says it better.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        var noise = NativeStderr.Capture(Raylib.InitAudioDevice);
        Raylib.SetTraceLogLevel(verbose ? TraceLogLevel.Info : TraceLogLevel.Warning);
        foreach (var line in noise.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            Log.Debug($"audio init: {line}");
        }

        if (Raylib.IsAudioDeviceReady())
        {
            var device = new RaylibAudioOutput(clips);
            return new AudioSession(device, device);
        }

        Log.Error(NoDeviceLine);
        return new AudioSession(new SilentAudioOutput(new ClipLengths(clips).Of), null);
    }

    /// <summary>Per frame: restarts loops and frees finished voices.</summary>
    public void Update() => _device?.Update();

    public void Dispose()
    {
        if (_device is null)
        {
            return;
        }

        _device.Dispose();
        Raylib.CloseAudioDevice();
    }
}
