namespace KiClash.Game.Progression;

/// <summary>
/// While a progression screen is up the arrows stay on it: the top bar above it (name, settings)
/// keeps out of the focus ring, as on the level select, and comes back when the screen goes.
/// </summary>
internal static class ScreenFocus
{
    public static void enter() => set(false);

    public static void leave() => set(true);

    private static void set(bool navigable)
    {
        if (UIController.ins?.canvasTop is { } top)
        {
            top.Navigable = navigable;
        }
    }
}
