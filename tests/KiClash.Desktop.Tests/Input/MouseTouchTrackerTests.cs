/*
 * Checks how MouseTouchTracker turns samples of the mouse (button, position, on or off the
 * picture) into engine touches. Frame feeds one sample into the world's input, steps the world
 * once and returns the touches seen during that step, so each test reads as a sequence of frames.
 * Tracker and world keep state from frame to frame, which makes the order of the calls part of
 * each test; xUnit builds a new instance per test, so none of it carries over.
 */
using System.Numerics;
using KiClash.Desktop.Input;
using KiClash.Engine.Input;
using KiClash.Engine.Scene;

namespace KiClash.Desktop.Tests.Input;

public class MouseTouchTrackerTests
{
    private readonly World _world = new();
    private readonly MouseTouchTracker _mouse = new();

    /// <summary>One frame: the mouse as the window saw it, then the game's step; returns the touches the game saw.</summary>
    private List<Touch> Frame(bool down, float x, float y, bool onPicture = true)
    {
        _mouse.Update(down, new Vector2(x, y), onPicture, _world.Input);
        var seen = new List<Touch>();
        // The touches are copied while the step is still running, so the result does not depend on
        // what the input holds once Step returns.
        void Look(World w) => seen = w.Input.Touches.ToList();
        _world.FrameEnded += Look;
        _world.Step(1f / 60f);
        _world.FrameEnded -= Look;
        return seen;
    }

    [Fact]
    public void Press_drag_and_release_are_finger_zero_beginning_moving_and_ending()
    {
        var began = Assert.Single(Frame(true, 100, 100));
        Assert.Equal((0, TouchPhase.Began, new Vector2(100, 100)), (began.FingerId, began.Phase, began.Position));

        Assert.Equal(TouchPhase.Stationary, Assert.Single(Frame(true, 100, 100)).Phase);

        var moved = Assert.Single(Frame(true, 130, 90));
        Assert.Equal((TouchPhase.Moved, new Vector2(30, -10)), (moved.Phase, moved.DeltaPosition));

        var ended = Assert.Single(Frame(false, 131, 90));
        Assert.Equal((TouchPhase.Ended, new Vector2(131, 90)), (ended.Phase, ended.Position));
        Assert.Empty(Frame(false, 131, 90));
    }

    [Fact]
    public void A_press_that_starts_on_a_bar_is_no_touch_even_when_dragged_onto_the_picture()
    {
        // Where the button went down decides the whole press: dragging to (640, 300) and letting
        // go there both stay silent, and only the next press begins a touch.
        Assert.Empty(Frame(true, 640, 0, onPicture: false));
        Assert.Empty(Frame(true, 640, 300, onPicture: true));
        Assert.Empty(Frame(false, 640, 300));
        Assert.Equal(TouchPhase.Began, Assert.Single(Frame(true, 640, 300)).Phase);
    }

    [Fact]
    public void After_focus_loss_a_button_still_down_must_be_let_go_before_it_touches_again()
    {
        Frame(true, 10, 10);
        _world.Input.ReleaseAll();
        _mouse.Reset();
        // The button is still down, yet this frame shows just the end of the old touch; an up
        // sample has to pass before (40, 40) can begin a new one.
        Assert.Equal(TouchPhase.Ended, Assert.Single(Frame(true, 20, 20)).Phase);
        Assert.Empty(Frame(true, 30, 30));
        Assert.Empty(Frame(false, 30, 30));
        Assert.Equal(TouchPhase.Began, Assert.Single(Frame(true, 40, 40)).Phase);
    }
}
