/*
 * Checks how keyboard focus moves among buttons and input fields, and which of them receives
 * Enter, Esc or typed letters. Canvas and Add lay out a small screen in a HeadlessHost, and each
 * button writes its name to _clicks when clicked. Tests then press keys or tap and compare Focused
 * and _clicks, so the order of the presses matters: each one starts from the focus the last one
 * left.
 */
using System.Numerics;
using KiClash.Engine.Hosting;
using KiClash.Engine.Input;
using KiClash.Engine.Scene;
using KiClash.Engine.UI;

namespace KiClash.Engine.Tests.UI;

public class FocusTests
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _clicks = [];

    /// <summary>
    /// The sort order also goes into the object's name, and a canvas takes part in arrow navigation
    /// unless the caller passes navigable as false.
    /// </summary>
    private SceneObject Canvas(int order = 0, bool navigable = true)
    {
        var o = _host.World.CreateObject("Canvas" + order);
        var c = o.AddComponent<Canvas>();
        c.SortOrder = order;
        c.Navigable = navigable;
        return o;
    }

    /// <summary>
    /// Positions are local to the canvas: they equal screen positions only while the canvas itself
    /// stays at the origin.
    /// </summary>
    private Button Add(SceneObject canvas, string name, float x, float y)
    {
        var o = _host.World.CreateObject(name, canvas);
        o.LocalPosition = new Vector3(x, y, 0);
        o.AddComponent(new Image { Size = new Vector2(120, 60) });
        var b = o.AddComponent<Button>();
        b.OnClick.AddListener(() => _clicks.Add(name));
        return b;
    }

    /// <summary>
    /// Null when no button holds the focus, which lets a test assert a cleared focus directly.
    /// </summary>
    private string? Focused => _host.World.UI.FocusedButton?.Object.Name;

    [Fact]
    public void The_arrows_walk_a_grid_and_enter_clicks_only_the_focused_button()
    {
        var c = Canvas();
        Add(c, "a", 200, 200);
        Add(c, "b", 400, 200);
        Add(c, "c", 200, 400);
        var d = Add(c, "d", 400, 400);
        d.HotKey = Key.Enter;

        // The first press lands on the default action, the button Enter stands for.
        _host.PressKey(Key.Down);
        Assert.Equal("d", Focused);
        // From d at (400, 400), Up reaches b at (400, 200), which shares its column.
        _host.PressKey(Key.Up);
        Assert.Equal("b", Focused);
        // Nothing lies to the right of b, so the focus stays there instead of wrapping round to a.
        _host.PressKey(Key.Right);
        Assert.Equal("b", Focused);
        _host.PressKey(Key.Left);
        Assert.Equal("a", Focused);
        _host.PressKey(Key.Down);
        Assert.Equal("c", Focused);
        Assert.True(_host.World.UI.FocusedButton!.IsFocused);

        // Enter goes to the focus, not to the button that carries Enter as its key.
        _host.PressKey(Key.Enter);
        Assert.Equal(["c"], _clicks);

        // The point lies outside all four buttons, so the tap clicks nothing and drops the focus.
        // Enter then falls back to d, which holds it as a hot key.
        _host.Tap(new Vector2(900, 650));
        Assert.Null(Focused);
        _host.PressKey(Key.Enter);
        Assert.Equal(["c", "d"], _clicks);
    }

    [Fact]
    public void A_covering_panel_takes_the_focus_and_gives_it_back_when_it_closes()
    {
        var under = Canvas();
        Add(under, "home", 640, 360);
        var over = Canvas(5);
        var dim = over.AddComponent<Image>();
        // Centred at (640, 360), the image covers x from 0 to 1280 and y from 0 to 720, so it lies
        // over the home button. The ok button ends up at (640, 460), because its position is
        // relative to the moved canvas.
        dim.Size = new Vector2(1280, 720);
        over.LocalPosition = new Vector3(640, 360, 0);
        Add(over, "ok", 0, 100);

        _host.PressKey(Key.Up);
        Assert.Equal("ok", Focused);

        over.SetActive(false);
        // The focus is read after one more frame, with no further key press: it must return to
        // home by itself.
        _host.Step();
        Assert.Equal("home", Focused);
    }

    [Fact]
    public void A_canvas_that_opts_out_is_never_walked()
    {
        var battle = Canvas(navigable: false);
        Add(battle, "fire", 640, 360);

        _host.PressKey(Key.Right);
        _host.PressKey(Key.Enter);

        Assert.Null(Focused);
        Assert.Empty(_clicks);
    }

    [Fact]
    public void Enter_on_a_focused_field_starts_typing_and_esc_ends_it()
    {
        var c = Canvas();
        var o = _host.World.CreateObject("field", c);
        o.LocalPosition = new Vector3(640, 360, 0);
        o.AddComponent(new Image { Size = new Vector2(300, 60) });
        var field = o.AddComponent<InputField>();

        // Down only moves the focus to the field. Typing begins with the Enter that follows, which
        // is why both presses come before Type.
        _host.PressKey(Key.Down);
        _host.PressKey(Key.Enter);
        Assert.True(field.IsFocused);
        _host.Type("Abc");
        _host.PressKey(Key.Escape);

        Assert.False(field.IsFocused);
        Assert.Equal("Abc", field.Value);
    }

    [Theory]
    [InlineData(Key.Enter, "ok")]
    [InlineData(Key.Escape, "cancel")]
    public void The_key_that_ends_the_typing_also_presses_the_panels_button_for_it_and_typed_letters_press_nothing(Key key, string pressed)
    {
        var c = Canvas();
        Add(c, "ok", 300, 560).HotKey = Key.Enter;
        Add(c, "cancel", 640, 560).HotKey = Key.Escape;
        Add(c, "g", 980, 560).HotKey = Key.G;
        var o = _host.World.CreateObject("field", c);
        o.LocalPosition = new Vector3(640, 300, 0);
        o.AddComponent(new Image { Size = new Vector2(300, 60) });
        var field = o.AddComponent<InputField>();
        // Focusing the field from code starts the typing directly, without the arrow and Enter
        // presses.
        _host.World.UI.Focus(field);

        // A letter arrives as its key and its character in one frame.
        _host.World.Input.KeyDown(Key.G);
        _host.Type("g");
        _host.World.Input.KeyUp(Key.G);
        _host.Step();
        Assert.Equal("g", field.Value);
        // The g button would have been clicked if the letter had also counted as a hot key.
        Assert.Empty(_clicks);

        _host.PressKey(key);
        Assert.False(field.IsFocused);
        Assert.Equal([pressed], _clicks);

        // A field that answers its own Enter (on to the next field, say) keeps it: Esc still goes on.
        _clicks.Clear();
        // The handler does nothing; having one assigned is what makes the field keep Enter. The
        // expected clicks are therefore empty for Enter and still cancel for Escape.
        field.OnEndEdit = _ => { };
        _host.World.UI.Focus(field);
        _host.PressKey(key);
        Assert.Equal(key == Key.Enter ? [] : [pressed], _clicks);
    }
}
