using KiClash.Engine.Scene;
using KiClash.Engine.Timing;

namespace KiClash.Game.Menus.Dialogs;

/// <summary>
/// Dialogs keep the game clock's pace, except that a dialog shown while the clock is stopped (a
/// paused battle, a video) would otherwise never finish opening or closing: then they run on
/// real time.
/// </summary>
internal static class DialogClock
{
    public static bool IsStopped(World world) => world.Clock.TimeScale <= 0f;

    public static Wait Seconds(World world, float seconds) =>
        IsStopped(world) ? Wait.Realtime(seconds) : Wait.Seconds(seconds);
}
