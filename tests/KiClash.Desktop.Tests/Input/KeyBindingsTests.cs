using KiClash.Desktop.Input;
using Raylib_cs;
using Key = KiClash.Engine.Input.Key;

namespace KiClash.Desktop.Tests.Input;

/// <summary>No gamepad is plugged in here: the table and the stick are checked on their own.</summary>
public class KeyBindingsTests
{
    [Theory]
    [InlineData(GamepadButton.LeftFaceUp, Key.Up)]
    [InlineData(GamepadButton.LeftFaceDown, Key.Down)]
    [InlineData(GamepadButton.LeftFaceLeft, Key.Left)]
    [InlineData(GamepadButton.LeftFaceRight, Key.Right)]
    [InlineData(GamepadButton.RightFaceDown, Key.Enter)]
    [InlineData(GamepadButton.RightFaceRight, Key.Escape)]
    [InlineData(GamepadButton.MiddleRight, Key.Escape)]
    public void The_pad_walks_the_menus_like_the_arrows_enter_and_esc(GamepadButton button, Key key) =>
        Assert.Equal([key], KeyBindings.Gamepad.Where(b => b.From == button).Select(static b => b.To));

    /// <summary>The battle's buttons carry these hot keys; a pad button bound to anything else would do nothing in a match.</summary>
    [Fact]
    public void The_other_pad_buttons_are_the_battle_buttons_keys_each_bound_once()
    {
        Key[] battle = [Key.J, Key.K, Key.L, Key.U, Key.I, Key.O, Key.N, Key.M];
        var rest = KeyBindings.Gamepad.Select(static b => b.To).Where(static k => k is not (Key.Up or Key.Down or Key.Left or Key.Right or Key.Enter or Key.Escape));
        Assert.Equal(battle.Order(), rest.Order());
        Assert.Equal(KeyBindings.Gamepad.Count, KeyBindings.Gamepad.Select(static b => b.From).Distinct().Count());
    }

    [Fact]
    public void The_left_stick_is_the_arrows_that_steer_the_hero()
    {
        var stick = new StickKeys();
        var held = new HashSet<Key>();
        stick.Update(-0.9f, 0.8f, held);
        Assert.Equal(new HashSet<Key> { Key.Left, Key.Down }, held);
    }
}
