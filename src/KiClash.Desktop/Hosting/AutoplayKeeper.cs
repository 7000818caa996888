using KiClash.Engine.Scene;

namespace KiClash.Desktop.Hosting;

/// <summary>With --autoplay the bot plays; a reloaded scene (replay) gets a fresh bot.</summary>
internal static class AutoplayKeeper
{
    public static void Attach(World world)
    {
        AutoPlayer? bot = null;
        world.FrameEnded += w =>
        {
            if (bot is null || bot.IsDestroyed)
            {
                bot = w.CreateObject("AutoPlayer").AddComponent<AutoPlayer>();
            }
        };
    }
}
