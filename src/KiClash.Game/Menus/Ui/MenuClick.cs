using KiClash.Engine.Scene;
using KiClash.Engine.UI;

namespace KiClash.Game.Menus.Ui;

/// <summary>
/// The click every menu button makes, from one hook rather than one listener per button, so a
/// new button cannot be built silent. The battle's canvas (its controls sound their own attacks)
/// and the see-through catchers (a tap beside the drop-down, the home's Esc spot) stay quiet.
/// </summary>
public static class MenuClick
{
    /// <summary>Below this opacity a button's picture is a catcher a player cannot see.</summary>
    public const float seenAlpha = 0.1f;

    public static void install(World world, SceneObject? battleCanvas)
    {
        ArgumentNullException.ThrowIfNull(world);
        world.UI.AnyClick = button =>
        {
            if (isSeen(button) && !isUnder(button.Object, battleCanvas))
            {
                SoundController.ins?.runButtonClick();
            }
        };
    }

    private static bool isSeen(Button button) => button.Object.GetComponent<UIElement>() is not Image image || image.Color.A >= seenAlpha;

    private static bool isUnder(SceneObject o, SceneObject? root)
    {
        for (var p = o; root is not null && p is not null; p = p.Parent)
        {
            if (p == root)
            {
                return true;
            }
        }

        return false;
    }
}
