/*
 * Checks when music, clicks and timed clips start, and how the stored and live switches for music,
 * sound and vibration affect them. Restart stores switches and reloads the menu scene, then tests
 * step the game clock and read the host's record of played sounds through Played. That record
 * tells whether a clip was started, while Music shows the state of the player's own source at the
 * moment. The switches are static in GameSave, so a test sets the ones it depends on.
 */
using KiClash.Engine.Audio;
using KiClash.Engine.Input;
using KiClash.Game.Tests.Menus.Play;

namespace KiClash.Game.Tests.Audio;

public sealed class MusicAndSoundTests : LadderTest
{
    /// <summary>
    /// Looked up on each use, because Restart reloads the scene and a stored reference could belong
    /// to the previous one.
    /// </summary>
    private BGMController Bgm => BGMController.ins ?? throw new InvalidOperationException("no music player");

    private AudioSource Music => Bgm._source!;

    private List<PlayedSound> Played(string clip) => Host.Sounds.Where(s => s.Clip == clip).ToList();

    /// <summary>Builds the scene again, as a start of the app with the stored switches.</summary>
    private void Restart(string music, string sound = "ON")
    {
        // Both switches are written before the scene loads, since the starting scene reads them.
        // The record is cleared last, so Played counts only sounds from after the restart.
        GameSave.WritePlayerPrefebsString(DEFINE.CONTROL_MUSIC, music);
        GameSave.WritePlayerPrefebsString(DEFINE.CONTROL_SOUND, sound);
        World.LoadSceneNow(GameBoot.MenuScene);
        Host.World.Audio.ClearRecord();
    }

    [Fact]
    public void The_home_loop_starts_a_quarter_second_after_the_scene_below_full_volume()
    {
        Restart("ON");
        var t0 = Host.Time;
        // The two probes at 0.2 s and 0.3 s bracket the quarter second: nothing may be recorded at
        // the first, exactly one start at the second.
        StepUntil(t0, 0.2);
        Assert.Empty(Played("music/home"));
        StepUntil(t0, 0.3);
        var start = Assert.Single(Played("music/home"));
        Assert.True(start.Loop);
        Assert.True(start.Volume < 1f);
        Assert.True(Music.IsPlaying);
        Assert.Equal(AudioChannel.Music, Music.Channel);
    }

    [Fact]
    public void Music_stored_off_stays_silent_and_the_switch_then_plays_and_pauses_it()
    {
        Restart("OFF");
        StepUntil(Host.Time, 0.5);
        Assert.False(GameSave.isMusicON);
        Assert.DoesNotContain(Host.Sounds, s => s.Clip.StartsWith("music/", StringComparison.Ordinal));

        // A switch asked for while music is off keeps the previous clip.
        Bgm.runAudioReady();
        Assert.Equal("music/home", Music.Clip);
        Assert.False(Music.IsPlaying);

        // Setting the flag alone is not the whole switch: the HomeCalls method that follows acts
        // on the music source.
        GameSave.isMusicON = true;
        HomeCalls.musicOn();
        Assert.True(Music.IsPlaying);
        Assert.Single(Played("music/home"));

        GameSave.isMusicON = false;
        HomeCalls.musicOff();
        Assert.False(Music.IsPlaying);

        GameSave.isMusicON = true;
        HomeCalls.musicOn();
        Assert.True(Music.IsPlaying);
        // Still a single record after off and on again: the second musicOn resumes the paused loop
        // and does not start it anew.
        Assert.Single(Played("music/home"));
    }

    [Fact]
    public void The_ladder_and_ready_panel_share_the_ready_loop_and_the_fight_has_its_own()
    {
        Restart("ON");
        StepUntil(Host.Time, 0.3);
        GameSave.setLevelPlayNormal(3);
        var t0 = ShowLadder();
        StepUntil(t0, 3.1);
        Assert.True(Shown(Ui.objReady));
        // One record across both the ladder and the ready panel shows that the loop ran on and was
        // not restarted when the panel opened.
        Assert.Single(Played("music/ready"));
        Assert.Equal("music/ready", Music.Clip);

        Host.PressKey(Key.Enter);
        StepUntil(() => Shown(Ui.objMainPlay), 0.5, "the battle");
        Assert.Equal("music/battle", Music.Clip);
        Assert.True(Music.IsPlaying);
    }

    [Fact]
    public void With_sound_off_clicks_and_timed_clips_are_silent_but_take_their_time()
    {
        // Past the start, where the stored switches are applied.
        StepUntil(Host.Time, 0.3);
        GameSave.isSoundON = false;
        SoundController.ins!.runButtonClick();
        Assert.Empty(Played("click"));

        // Created inactive so that the source and both lists are in place before SetActive starts
        // the run.
        var o = World.CreateInactive("Shout");
        var source = o.AddComponent<AudioSource>();
        var run = o.AddComponent<RunAudio>();
        run.listClip = ["hero/kaioken", "hero/beam"];
        // Both times count from the activation, not from the previous clip: the beam is due at 1.0
        // s, not at 1.5 s.
        run.listTime = [0.5f, 1f];
        o.SetActive(true);
        var t0 = Host.Time;
        // At 0.7 s the first clip's moment, 0.5 s, has passed with sound off, and the beam's has
        // not yet come.
        StepUntil(t0, 0.7);
        Assert.Empty(Played("hero/kaioken"));

        // Whether a clip sounds is decided when its moment comes.
        GameSave.isSoundON = true;
        StepUntil(t0, 1.1);
        Assert.Empty(Played("hero/kaioken"));
        var beam = Assert.Single(Played("hero/beam"));
        // A clip may start on the first frame after its time, so one frame of 1/60 s is allowed,
        // plus a millisecond of rounding each way: about 0.999 to 1.018 s.
        Assert.InRange(beam.Time - t0, 1 - 0.001, 1 + (1 / 60.0) + 0.001);
        Assert.Equal("Shout", beam.Source);

        SoundController.ins!.runButtonClick();
        Assert.Single(Played("click"));
    }

    [Fact]
    public void A_sound_object_switched_on_twice_plays_its_clips_twice()
    {
        var o = World.CreateInactive("Dragon");
        o.AddComponent<AudioSource>();
        var run = o.AddComponent<RunAudio>();
        run.listClip = ["hero/dragon"];
        run.listTime = [0.1f];
        o.SetActive(true);
        StepUntil(Host.Time, 0.2);
        // Switching off and on begins the list again from zero, so the second clip is also due 0.1
        // s after its activation.
        o.SetActive(false);
        o.SetActive(true);
        StepUntil(Host.Time, 0.2);
        Assert.Equal(2, Played("hero/dragon").Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Vibration_is_a_short_shake_of_the_view_while_switched_on(bool on)
    {
        GameSave.isVibrateON = on;
        AudioRules.vibrate(World);
        // The offset is read after one frame, and again 0.05 s past the shake's length, when it
        // must be exactly zero whether or not there was a shake.
        Host.Step();
        Assert.Equal(on, World.Camera.ShakeOffset != System.Numerics.Vector2.Zero);
        Host.StepSeconds(AudioRules.shakeSeconds + 0.05);
        Assert.Equal(System.Numerics.Vector2.Zero, World.Camera.ShakeOffset);
    }

    [Fact]
    public void Stored_switches_are_applied_at_start()
    {
        // Restart writes only the music and sound switches, so this one must be stored before the
        // call for the new scene to find it.
        GameSave.WritePlayerPrefebsString(DEFINE.CONTROL_VIBRATE, "OFF");
        Restart("ON", sound: "OFF");
        StepUntil(Host.Time, 0.3);
        Assert.False(GameSave.isSoundON);
        Assert.False(GameSave.isVibrateON);
        Assert.True(GameSave.isMusicON);
    }
}
