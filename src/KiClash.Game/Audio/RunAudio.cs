using KiClash.Engine.Audio;
using KiClash.Engine.Scene;

namespace KiClash.Game.Audio;

/// <summary>
/// A sound object: each time it is switched on it plays its clips, each after its own delay,
/// if sound is on at that moment. Switched on twice, it plays them twice.
/// </summary>
public sealed class RunAudio : Behaviour
{
    public AudioSource? _source;

    public List<string> listClip = [];

    public List<float> listTime = [];

    protected override void Awake() => _source ??= GetComponent<AudioSource>();

    protected override void OnEnable()
    {
        for (var i = 0; i < listClip.Count && i < listTime.Count; i++)
        {
            StartSequence(TimedClip.after(_source, listClip[i], listTime[i]));
        }
    }
}
