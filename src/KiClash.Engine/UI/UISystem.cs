using System.Numerics;
using KiClash.Engine.Input;
using KiClash.Engine.Scene;

namespace KiClash.Engine.UI;

/// <summary>
/// Routes pointers to the canvas: the top-most element under a pointer catches it; a button is
/// clicked when the pointer comes up over the button it went down on; a drag that starts inside
/// a scroll view scrolls it; a click on an input field focuses it and typing goes there.
/// </summary>
public sealed class UISystem
{
    private const float DragThreshold = 12f;

    private readonly World _world;
    private readonly Dictionary<int, PointerState> _pointers = [];
    private readonly List<Canvas> _canvases = [];
    private readonly FocusNavigator _focus = new();
    private InputField? _focusedField;

    internal UISystem(World world) => _world = world;

    /// <summary>The canvas elements in drawing order (first drawn first).</summary>
    public List<UIElement> DrawOrder()
    {
        var list = new List<UIElement>();
        FillDrawOrder(list);
        return list;
    }

    private readonly List<(Canvas C, int Index)> _activeCanvases = [];
    private readonly List<UIElement> _hitOrder = [];

    private void FillDrawOrder(List<UIElement> list)
    {
        list.Clear();
        var canvases = _activeCanvases;
        canvases.Clear();
        var i = 0;
        _canvases.RemoveAll(static c => c.IsDestroyed);
        foreach (var c in _canvases)
        {
            if (c.Object.ActiveInHierarchy)
            {
                canvases.Add((c, i++));
            }
        }

        canvases.Sort(static (a, b) => a.C.SortOrder != b.C.SortOrder ? a.C.SortOrder.CompareTo(b.C.SortOrder) : a.Index.CompareTo(b.Index));
        foreach (var (c, _) in canvases)
        {
            Collect(c.Object, list);
        }

        canvases.Clear();
    }

    /// <summary>The element a pointer at <paramref name="point"/> would hit, or null.</summary>
    public UIElement? HitTest(Vector2 point)
    {
        // A touch looks the canvas up twice (down and up); one reused list keeps that from
        // allocating the whole drawing order each time.
        FillDrawOrder(_hitOrder);
        var hit = HitTest(_hitOrder, point);
        _hitOrder.Clear();
        return hit;
    }

    internal static UIElement? HitTest(List<UIElement> order, Vector2 point)
    {
        for (var i = order.Count - 1; i >= 0; i--)
        {
            var e = order[i];
            if (e.RaycastTarget && e.IsVisible && e.AcceptsPointers && e.CanvasRect.Contains(point))
            {
                return e;
            }
        }

        return null;
    }

    /// <summary>True when a pointer at this point lands on the canvas rather than in the world.</summary>
    public bool IsPointerOverUI(Vector2 point) => HitTest(point) is not null;

    /// <summary>True when the given finger went down on a canvas element.</summary>
    public bool IsFingerCaptured(int fingerId) => _pointers.TryGetValue(fingerId, out var p) && p.Hit is not null;

    public InputField? FocusedField => _focusedField;

    /// <summary>
    /// Runs before the actions of every button that clicks, however it was pressed (pointer, key,
    /// focus or code): the one place a game gives all its buttons a common response. One hook per
    /// world; a scene that wants it sets it when it is built.
    /// </summary>
    public Action<Button>? AnyClick { get; set; }

    /// <summary>The button the keyboard or gamepad focus is on, or null while the mouse is in charge.</summary>
    public Button? FocusedButton => _focus.FocusedButton;

    /// <summary>The graphic the focus ring goes around (a button's or an input field's), or null.</summary>
    public UIElement? FocusedGraphic => _focus.FocusedGraphic;

    /// <summary>Sends typing to <paramref name="field"/> from the next frame, as a click on it would.</summary>
    public void Focus(InputField field)
    {
        ArgumentNullException.ThrowIfNull(field);
        if (_focusedField is not null && _focusedField != field)
        {
            _focusedField.EndEdit();
        }

        _focusedField = field;
        field.Focus();

        // A keyboard player's ring follows the typing, rather than staying on the button that
        // opened the field, now under its panel.
        if (_focus.FocusedGraphic is not null && field.Object.GetComponent<UIElement>() is { } graphic)
        {
            _focus.Put(graphic);
        }
    }

    /// <summary>Puts the keyboard focus ring on a button (a panel that opens with a safe choice ready).</summary>
    public void Focus(Button button)
    {
        ArgumentNullException.ThrowIfNull(button);
        _focus.Put(button.Object.GetComponent<UIElement>());
    }

    internal void Register(Canvas canvas) => _canvases.Add(canvas);

    internal void Process(InputState input)
    {
        if (input.TouchCount == 0 && _focusedField is null && !input.AnyKeyDown && _focus.FocusedGraphic is null)
        {
            return;
        }

        for (var i = 0; i < input.TouchCount; i++)
        {
            var t = input.GetTouch(i);
            switch (t.Phase)
            {
                case TouchPhase.Began:
                    Began(t);
                    break;
                case TouchPhase.Moved:
                    Moved(t);
                    break;
                case TouchPhase.Ended:
                    Ended(t);
                    break;
                case TouchPhase.Stationary:
                    break;
            }
        }

        if (_focusedField is null)
        {
            var enterUsed = _focus.Process(input, this, null, out var typingInto);
            if (typingInto is not null)
            {
                // The Enter that opened the field for typing must not also close it.
                _focusedField = typingInto;
                return;
            }

            ProcessHotKeys(input, enterUsed);
        }
        else if (input.GetKeyDown(Key.Tab))
        {
            // Tab leaves the field for the next control in reading order (Shift+Tab the one
            // before), as it does from a button; a field it lands on takes the typing at once.
            var from = _focusedField;
            from.EndEdit();
            _focusedField = null;
            var back = input.GetKey(Key.LeftShift) || input.GetKey(Key.RightShift);
            if (from.Object.GetComponent<UIElement>() is { } graphic && _focus.TabFrom(this, graphic, back)?.Object.GetComponent<InputField>() is { Interactable: true } next)
            {
                _focusedField = next;
                next.Focus();
            }

            return;
        }
        else if (input.GetKeyDown(Key.Escape))
        {
            // One Esc is one step back: it ends the typing and goes on to the panel's Esc
            // button, as it would with no field in the way.
            _focusedField.EndEdit();
            _focusedField = null;
            ProcessHotKeys(input, enterUsed: true, only: Key.Escape);
            return;
        }

        if (_focusedField is not null)
        {
            if (!_focusedField.IsFocused || _focusedField.IsDestroyed || !_focusedField.Object.ActiveInHierarchy)
            {
                _focusedField.IsFocused = false;
                _focusedField = null;
            }
            else
            {
                var enter = input.GetKeyDown(Key.Enter);
                var field = _focusedField;
                _focusedField.TakeTyping(input.TypedText, input.GetKeyDown(Key.Backspace), enter);
                if (!_focusedField.IsFocused)
                {
                    _focusedField = null;

                    // The Enter that ends the typing also presses the panel's Enter button: one
                    // Enter saves. Only that key (the letters typed this frame press nothing), and
                    // not for a field with an end-of-edit action of its own, which has answered it.
                    if (enter && field.OnEndEdit is null)
                    {
                        ProcessHotKeys(input, enterUsed: false, only: Key.Enter);
                    }
                }
            }
        }
    }

    /// <summary>
    /// A key clicks the button it is bound to, but only a button a pointer could reach at its
    /// centre: a dialog over the battle keeps the battle's keys from firing underneath it.
    /// </summary>
    private void ProcessHotKeys(InputState input, bool enterUsed, Key only = Key.None)
    {
        if (!input.AnyKeyDown)
        {
            return;
        }

        // Each key clicks at most one button, the top-most one it can reach, chosen before any
        // click runs, so a key that closes a dialog never also presses what was under it.
        var order = DrawOrder();
        var chosen = new Dictionary<Key, Button>();
        for (var i = order.Count - 1; i >= 0; i--)
        {
            var button = order[i].Object.GetComponentInParent<Button>();
            if (button is null || button.HotKey == Key.None || (only != Key.None && button.HotKey != only) || (enterUsed && button.HotKey == Key.Enter) || chosen.ContainsKey(button.HotKey) || !input.GetKeyDown(button.HotKey) || !button.CanClick)
            {
                continue;
            }

            var graphic = button.Object.GetComponent<UIElement>();
            var hit = graphic is null ? null : HitTest(order, graphic.CanvasRect.Center);
            if (hit is not null && hit.Object.GetComponentInParent<Button>() == button)
            {
                chosen[button.HotKey] = button;
            }
        }

        foreach (var button in chosen.Values)
        {
            button.Click();
        }
    }

    private void Began(Touch t)
    {
        var hit = HitTest(t.Position);
        var button = hit?.Object.GetComponentInParent<Button>();
        var field = hit?.Object.GetComponentInParent<InputField>();
        var scroll = hit?.Object.GetComponentInParent<IPointerDrag>();
        _pointers[t.FingerId] = new PointerState(hit, button, field, scroll, t.Position);
        if (button is not null && button.CanClick)
        {
            button.IsPressed = true;
        }

        if (_focusedField is not null && _focusedField != field)
        {
            _focusedField.EndEdit();
            _focusedField = null;
        }

        scroll?.Hold();
    }

    private void Moved(Touch t)
    {
        if (!_pointers.TryGetValue(t.FingerId, out var p))
        {
            return;
        }

        if (!p.Dragging && p.Scroll is not null && Vector2.Distance(p.Start, t.Position) > DragThreshold)
        {
            // A drag turns the press into a scroll: the button it started on will not click.
            p.Dragging = true;
            p.Scroll.BeginDrag();
            if (p.Button is not null)
            {
                p.Button.IsPressed = false;
            }
        }

        if (p.Dragging && p.Scroll is not null)
        {
            p.Scroll.Drag(t.DeltaPosition, _world.Clock.UnscaledDeltaTime);
        }
        else if (p.Button is not null)
        {
            var over = p.Hit is not null && p.Hit.CanvasRect.Contains(t.Position);
            p.Button.IsPressed = over && p.Button.CanClick;
        }
    }

    private void Ended(Touch t)
    {
        if (!_pointers.Remove(t.FingerId, out var p))
        {
            return;
        }

        p.Scroll?.EndDrag();

        if (p.Button is not null)
        {
            p.Button.IsPressed = false;
        }

        if (p.Dragging || p.Hit is null)
        {
            return;
        }

        var hitNow = HitTest(t.Position);
        var sameTarget = hitNow is not null && (hitNow == p.Hit || hitNow.Object.GetComponentInParent<Button>() == p.Button);
        if (!sameTarget)
        {
            return;
        }

        if (p.Field is not null && p.Field.Interactable)
        {
            _focusedField = p.Field;
            p.Field.Focus();
        }

        p.Button?.Click();
    }

    private static void Collect(SceneObject o, List<UIElement> list)
    {
        if (!o.ActiveInHierarchy)
        {
            return;
        }

        // Index loops: walking the lists through their read-only interfaces would allocate an
        // enumerator for every object of the canvas.
        var components = o.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is UIElement e && e.IsVisible)
            {
                list.Add(e);
            }
        }

        var children = o.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Collect(children[i], list);
        }
    }

    private sealed class PointerState(UIElement? hit, Button? button, InputField? field, IPointerDrag? scroll, Vector2 start)
    {
        public UIElement? Hit { get; } = hit;

        public Button? Button { get; } = button;

        public InputField? Field { get; } = field;

        public IPointerDrag? Scroll { get; } = scroll;

        public Vector2 Start { get; } = start;

        public bool Dragging { get; set; }
    }
}
