namespace KiClash.Engine.Audio;

/// <summary>No device: every call succeeds and nothing is heard. Clip lengths come from a table when known.</summary>
public sealed class SilentAudioOutput(Func<string, float>? lengths = null) : IAudioOutput
{
    private int _next;

    public int Start(string clip, float volume, bool loop) => ++_next;

    public void Stop(int voice)
    {
    }

    public void Pause(int voice)
    {
    }

    public void Resume(int voice)
    {
    }

    public void SetVolume(int voice, float volume)
    {
    }

    public float LengthOf(string clip) => lengths?.Invoke(clip) ?? 1f;
}
