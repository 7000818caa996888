using KiClash.Engine.Audio;
using KiClash.Engine.Scene;

namespace KiClash.Game.Audio;

/// <summary>The menu's sound player: button clicks and the menu's other short effects.</summary>
public sealed class SoundController : Behaviour
{
    public static SoundController? ins;

    public AudioSource? _souce;

    public string clip_button = "click";

    protected override void Awake()
    {
        ins = this;
        _souce ??= GetComponent<AudioSource>();
    }

    protected override void OnDestroy()
    {
        if (ins == this)
        {
            ins = null;
        }
    }

    /// <summary>Plays <paramref name="clip"/> while sound is on (the audio gate applies the switch).</summary>
    public void runAudio(string? clip)
    {
        if (_souce is null || string.IsNullOrEmpty(clip))
        {
            return;
        }

        _souce.Clip = clip;
        _souce.Play();
    }

    public void runButtonClick() => runAudio(clip_button);
}
