/*
 * Checks how pointer, key and wheel events handed to a world's input become the state that
 * behaviours read during a frame. Events are queued between calls to Step, and small recorder
 * behaviours note in Update what that frame shows, so the recorded list is one entry per Step. The
 * tests then compare that list with the expected sequence.
 */
using System.Numerics;
using KiClash.Engine.Input;
using KiClash.Engine.Scene;

namespace KiClash.Engine.Tests.Input;

public class InputTests
{
    private sealed class PhaseRecorder : Behaviour
    {
        public List<string> Seen { get; } = [];

        protected override void Update()
        {
            var input = World.Input;
            Seen.Add(input.TouchCount == 0 ? "-" : input.GetTouch(0).Phase.ToString());
        }
    }

    [Fact]
    public void A_touch_goes_began_moved_stationary_ended_and_then_is_gone()
    {
        // The first Step only lets the recorder run once with no touch; clearing Seen drops that
        // "-" so the list starts with the press.
        var world = new World();
        var rec = world.CreateObject("r").AddComponent<PhaseRecorder>();
        world.Step(0.016f);
        rec.Seen.Clear();

        world.Input.PointerDown(0, new Vector2(10, 10));
        world.Step(0.016f);
        world.Input.PointerMove(0, new Vector2(20, 10));
        world.Step(0.016f);
        world.Step(0.016f);
        world.Input.PointerUp(0, new Vector2(20, 10));
        world.Step(0.016f);
        world.Step(0.016f);

        Assert.Equal(["Began", "Moved", "Stationary", "Ended", "-"], rec.Seen);
    }

    [Fact]
    public void A_tap_inside_one_frame_still_reports_began_then_ended_and_keys_report_down_once()
    {
        var world = new World();
        var rec = world.CreateObject("r").AddComponent<PhaseRecorder>();
        world.Step(0.016f);
        rec.Seen.Clear();
        // Down and up both arrive before one Step, yet the release is held over a frame: Began,
        // then Ended, then "-". The id is 3 while the recorder reads index 0, so GetTouch takes a
        // position in the list and not the pointer id.
        world.Input.PointerDown(3, Vector2.Zero);
        world.Input.PointerUp(3, Vector2.Zero);
        world.Step(0.016f);
        world.Step(0.016f);
        world.Step(0.016f);
        Assert.Equal(["Began", "Ended", "-"], rec.Seen);

        world.Input.KeyDown(Key.J);
        // A key press is not visible until the next Step takes it in. FrameEnded then sees true
        // and false, while GetKey stays true because no key up was sent.
        Assert.False(world.Input.GetKeyDown(Key.J));
        var seen = new List<bool>();
        world.FrameEnded += w => seen.Add(w.Input.GetKeyDown(Key.J));
        world.Step(0.016f);
        world.Step(0.016f);
        Assert.Equal([true, false], seen);
        Assert.True(world.Input.GetKey(Key.J));
    }

    private sealed class LatePresser : Behaviour
    {
        public bool Pressed { get; set; }

        protected override void Update()
        {
            if (!Pressed)
            {
                Pressed = true;
                World.Input.PointerDown(1, new Vector2(5, 5));
            }
        }
    }

    [Fact]
    public void A_touch_reported_during_a_frame_begins_in_the_next_frame()
    {
        var world = new World();
        // The presser is created before the recorder and so updates first. A press applied at once
        // would show as Began in the first frame; the expected "-" proves it waits.
        world.CreateObject("late").AddComponent<LatePresser>();
        var rec = world.CreateObject("r").AddComponent<PhaseRecorder>();
        world.Step(0.016f);
        world.Step(0.016f);
        world.Step(0.016f);
        Assert.Equal(["-", "Began", "Stationary"], rec.Seen);
    }

    private sealed class WheelRecorder : Behaviour
    {
        public List<float> Seen { get; } = [];

        protected override void Update() => Seen.Add(World.Input.WheelDelta);
    }

    [Fact]
    public void Wheel_notches_of_one_frame_add_up_and_last_that_frame_only()
    {
        var world = new World();
        var rec = world.CreateObject("r").AddComponent<WheelRecorder>();
        world.Step(0.016f);
        // Notches 1 and 2 give 3 in the next frame, then 0 in the one after, as the sum starts
        // afresh.
        world.Input.Wheel(1);
        world.Input.Wheel(2);
        world.Step(0.016f);
        world.Step(0.016f);
        world.Input.Wheel(-1.5f);
        world.Step(0.016f);
        Assert.Equal([0f, 3f, 0f, -1.5f], rec.Seen);
    }
}
