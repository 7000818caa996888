/*
 * Checks pointer, typing and hot key input on buttons and input fields, driven through a headless
 * host. Panel builds one button that logs its clicks; the input field and hot key tests build
 * their own small scenes. Each test sends taps, touches or keys and then looks at the clicks or
 * the field's value, often changing the scene between two inputs to show what makes the
 * difference.
 */
using System.Numerics;
using KiClash.Engine.Hosting;
using KiClash.Engine.UI;

namespace KiClash.Engine.Tests.UI;

public class UITests
{
    private static (HeadlessHost Host, Button Button, List<string> Clicks) Panel()
    {
        var host = new HeadlessHost();
        var world = host.World;
        var canvas = world.CreateObject("Canvas");
        canvas.AddComponent<Canvas>();
        var b = world.CreateObject("Play", canvas);
        b.LocalPosition = new Vector3(640, 360, 0);
        b.AddComponent(new Image { Size = new Vector2(200, 80) });
        var button = b.AddComponent<Button>();
        var clicks = new List<string>();
        button.OnClick.AddListener(() => clicks.Add("play"));
        return (host, button, clicks);
    }

    [Fact]
    public void A_tap_on_a_button_clicks_it_once_and_a_tap_beside_it_does_nothing()
    {
        var (host, button, clicks) = Panel();
        // The button is 200 by 80 around (640, 360), so it reaches from 540 to 740 and from 320 to
        // 400; this point is well outside.
        host.Tap(new Vector2(100, 100));
        Assert.Empty(clicks);
        host.Tap(button);
        Assert.Equal(["play"], clicks);
    }

    [Fact]
    public void Pressing_on_a_button_and_releasing_elsewhere_is_no_click()
    {
        var (host, _, clicks) = Panel();
        host.TouchDown(0, new Vector2(640, 360));
        // A frame runs after each touch event, so the press is handled on the button before the
        // finger leaves it.
        host.Step();
        host.TouchMove(0, new Vector2(900, 600));
        host.Step();
        host.TouchUp(0, new Vector2(900, 600));
        host.Step();
        Assert.Empty(clicks);
    }

    [Fact]
    public void An_element_on_top_catches_the_pointer_and_a_non_interactable_button_ignores_it()
    {
        var (host, button, clicks) = Panel();
        // The cover is a later sibling of the button under the same canvas and so lies on top. It
        // has no Button of its own; its Image alone is enough to catch the tap.
        var cover = host.World.CreateObject("Dialog", button.Object.Parent);
        cover.LocalPosition = new Vector3(640, 360, 0);
        cover.AddComponent(new Image { Size = new Vector2(1280, 720) });
        host.Tap(new Vector2(640, 360));
        Assert.Empty(clicks);

        // The cover has to be gone before the next tap, or the test could not tell its effect from
        // that of Interactable.
        host.World.DestroyImmediate(cover);
        button.Interactable = false;
        host.Tap(new Vector2(640, 360));
        Assert.Empty(clicks);
        button.Interactable = true;
        host.Tap(new Vector2(640, 360));
        Assert.Single(clicks);
    }

    [Fact]
    public void An_input_field_takes_typing_after_a_click_and_ends_its_edit_on_enter()
    {
        var host = new HeadlessHost();
        var canvas = host.World.CreateObject("Canvas");
        canvas.AddComponent<Canvas>();
        var o = host.World.CreateObject("Name", canvas);
        o.LocalPosition = new Vector3(300, 300, 0);
        o.AddComponent(new Image { Size = new Vector2(300, 60) });
        var field = o.AddComponent(new InputField { CharacterLimit = 6 });
        string? ended = null;
        field.OnEndEdit = v => ended = v;

        // No field has the focus yet, so this text must go nowhere.
        host.Type("ignored");
        Assert.Equal(string.Empty, field.Value);
        host.Tap(new Vector2(300, 300));
        // The limit of 6 keeps "Kaito " with its space; Backspace removes the space, which is why
        // the edit ends with "Kaito".
        host.Type("Kaito the Great");
        Assert.Equal("Kaito ", field.Value);
        host.PressKey(KiClash.Engine.Input.Key.Backspace);
        host.PressKey(KiClash.Engine.Input.Key.Enter);
        Assert.Equal("Kaito", ended);
        Assert.False(field.IsFocused);
    }
}

/// <summary>
/// Checks that a hot key obeys the same covering rule as a pointer: J clicks the button while it is
/// in the open and does nothing once a full-size image lies over it.
/// </summary>
public class HotKeyTests
{
    [Fact]
    public void A_key_clicks_its_button_unless_something_covers_the_button()
    {
        var host = new HeadlessHost();
        var canvas = host.World.CreateObject("Canvas");
        canvas.AddComponent<Canvas>();
        var b = host.World.CreateObject("Shot", canvas);
        b.LocalPosition = new Vector3(900, 600, 0);
        b.AddComponent(new Image { Size = new Vector2(100, 100) });
        var button = b.AddComponent(new Button { HotKey = KiClash.Engine.Input.Key.J });
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);

        host.PressKey(KiClash.Engine.Input.Key.J);
        Assert.Equal(1, clicks);

        var dialog = host.World.CreateObject("Dialog", canvas);
        // Centred here, the image spans 0 to 1280 by 0 to 720, which includes the button at (900,
        // 600).
        dialog.LocalPosition = new Vector3(640, 360, 0);
        dialog.AddComponent(new Image { Size = new Vector2(1280, 720) });
        host.PressKey(KiClash.Engine.Input.Key.J);
        Assert.Equal(1, clicks);
    }
}
