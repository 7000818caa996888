/*
 * Runs short input scripts through ScriptPlayer and checks what it holds, clicks, shoots and
 * reports in each frame. Play parses a script, calls BeginFrame once per frame and writes the
 * player's state as one string, so a test compares a whole timeline with a list whose index is the
 * frame number. The last test drives the player directly to look at mouse ownership and the
 * finished state.
 */
using System.Numerics;
using KiClash.Desktop.Input;
using KiClash.Engine.Input;

namespace KiClash.Desktop.Tests.Input;

public class ScriptPlayerTests
{
    /// <summary>What the script did at each frame: keys held, mouse, shots, as one short word list.</summary>
    private static List<string> Play(string script, int frames, Func<int, string, bool>? showing = null)
    {
        var player = new ScriptPlayer(InputScript.Parse(script));
        var seen = new List<string>();
        for (var f = 0; f < frames; f++)
        {
            var frame = f;
            player.BeginFrame(name => showing?.Invoke(frame, name) ?? false);
            // Sorting by name gives simultaneous keys one fixed order, so Left held with Enter
            // always reads "Enter Left".
            var parts = player.Held.Select(static k => k.ToString()).Order(StringComparer.Ordinal).ToList();
            if (player.OwnsMouse)
            {
                parts.Add(player.MouseDown ? $"down@{player.MousePoint.X}" : $"up@{player.MousePoint.X}");
            }

            parts.AddRange(player.ShotsThisFrame.Select(static s => "shot:" + s));
            if (player.QuitRequested)
            {
                parts.Add("quit");
            }

            if (player.Failure is not null)
            {
                parts.Add("failed");
            }

            seen.Add(string.Join(' ', parts));
        }

        return seen;
    }

    [Fact]
    public void Presses_and_taps_last_one_frame_and_are_let_go_the_next_so_repeats_are_new_presses()
    {
        // Frame 1 is the release that makes the second Enter a new press. Frames 3 to 5 are that
        // key's release and the wait of 2, the tap takes frames 6 and 7, and quit stays requested
        // once reached.
        Assert.Equal(
            ["Enter", "", "Enter", "", "", "", "down@930", "up@930", "shot:a", "quit", "quit"],
            Play("key Enter\nkey Enter\nwait 2\ntap 930 278\nshot a\nquit", 11));
    }

    [Fact]
    public void A_shot_shows_the_frame_before_the_next_step_acts_and_holds_last_until_released()
    {
        // Hold and shot share frame 0, while Enter waits for frame 1 and so cannot show in the
        // picture. Release takes effect in frame 5, the same frame the last wait uses up.
        Assert.Equal(
            ["Left shot:before", "Enter Left", "Left", "Left", "Left", "", "shot:after"],
            Play("hold Left\nshot before\nkey Enter\nwait 2\nrelease Left\nwait 1\nshot after", 7));
    }

    [Fact]
    public void Until_waits_for_a_name_and_fails_when_the_time_runs_out()
    {
        // Either name ends the wait, and Enter goes down in frame 3 itself, the first one showing
        // PanelLose.
        Assert.Equal(
            ["", "", "", "Enter", ""],
            Play("until PanelWin|PanelLose 10s\nkey Enter", 5, (f, name) => f >= 3 && name == "PanelLose"));
        // A bare 2 counts frames: 0 and 1 wait, frame 2 fails, and the Enter after it is not
        // pressed.
        Assert.Equal(["", "", "failed", "failed"], Play("until PanelWin 2\nkey Enter", 4));
    }

    [Fact]
    public void The_script_mouse_lets_the_real_one_back_after_a_tap()
    {
        var player = new ScriptPlayer(InputScript.Parse("tap 10 20"));
        player.BeginFrame(static _ => false);
        Assert.True(player.OwnsMouse && player.MouseDown);
        Assert.Equal(new Vector2(10, 20), player.MousePoint);
        player.BeginFrame(static _ => false);
        // The script still owns the mouse in the release frame, so the button is seen going up at
        // the script's point before the real mouse returns.
        Assert.True(player.OwnsMouse && !player.MouseDown);
        player.BeginFrame(static _ => false);
        Assert.False(player.OwnsMouse);
        Assert.True(player.Finished);
        Assert.Empty(player.Held);
        Assert.DoesNotContain(Key.Enter, player.Held);
    }
}
