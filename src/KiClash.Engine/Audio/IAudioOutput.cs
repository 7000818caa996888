namespace KiClash.Engine.Audio;

/// <summary>Where sound goes: raylib on the desktop, nowhere when there is no device.</summary>
public interface IAudioOutput
{
    /// <summary>Starts a clip and returns a voice handle (0 when nothing could play).</summary>
    int Start(string clip, float volume, bool loop);

    void Stop(int voice);

    void Pause(int voice);

    void Resume(int voice);

    void SetVolume(int voice, float volume);

    /// <summary>Length of a clip in seconds, so the engine knows when a voice has finished.</summary>
    float LengthOf(string clip);
}
