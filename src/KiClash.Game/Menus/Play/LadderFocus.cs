namespace KiClash.Game.Menus.Play;

/// <summary>
/// While the level select or the ready panel is up, the arrows pick levels and Enter fights:
/// the menus' focus ring stays off the top bar above them, so a key never lands on a button
/// the player is not looking at.
/// </summary>
internal static class LadderFocus
{
    public static void refresh()
    {
        var ui = UIController.ins;
        if (ui?.canvasTop is not { } top)
        {
            return;
        }

        var ladderUp = ui.objPlay is { ActiveInHierarchy: true } || ui.objReady is { ActiveInHierarchy: true };
        top.Navigable = !ladderUp;
    }
}
