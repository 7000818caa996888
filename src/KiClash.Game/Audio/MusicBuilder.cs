/*
 * Sets up two separate audio objects in the world, a looping source on the music channel and a
 * plain one for menu effects, and hands back just the music controller.
 */
using KiClash.Engine.Audio;
using KiClash.Engine.Scene;

namespace KiClash.Game.Audio;

/// <summary>The music player, on its home loop, and the menu's sound player.</summary>
public static class MusicBuilder
{
    public static BGMController Build(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var music = world.CreateObject("BGM");
        var source = music.AddComponent<AudioSource>();
        source.Channel = AudioChannel.Music;
        source.Loop = true;
        source.Volume = BGMController.musicVolume;
        var bgm = music.AddComponent<BGMController>();
        bgm._source = source;
        source.Clip = bgm.clipBGM;

        // Not returned to the caller, because SoundController publishes itself through its static
        // ins on Awake.
        var sound = world.CreateObject("SoundController");
        var effects = sound.AddComponent<AudioSource>();
        sound.AddComponent<SoundController>()._souce = effects;
        return bgm;
    }
}
