/*
 * Checks that the world's audio gate is asked per channel before a sound starts. Each case opens
 * one channel and shuts the other, then compares the sources with the sounds the headless host
 * recorded.
 */
using KiClash.Engine.Audio;
using KiClash.Engine.Hosting;

namespace KiClash.Engine.Tests.Audio;

public sealed class AudioGateTests
{
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_gate_lets_each_channel_through_by_its_own_switch(bool music, bool effects)
    {
        var host = new HeadlessHost();
        host.World.Audio.Gate = channel => channel == AudioChannel.Music ? music : effects;
        var tune = host.World.CreateObject("Music").AddComponent<AudioSource>();
        tune.Channel = AudioChannel.Music;
        tune.Clip = "tune";
        tune.Loop = true;
        // This source keeps its default channel, and the expected result holds only while that
        // default is not Music.
        var shout = host.World.CreateObject("Shout").AddComponent<AudioSource>();

        tune.Play();
        shout.PlayOneShot("boom");

        Assert.Equal(music, tune.IsPlaying);
        Assert.Equal(music, host.Sounds.Any(s => s.Clip == "tune"));
        Assert.Equal(effects, host.Sounds.Any(s => s.Clip == "boom"));
    }
}
