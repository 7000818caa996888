using System.Numerics;
using KiClash.Engine.Input;

namespace KiClash.Engine.UI;

/// <summary>
/// Keyboard and gamepad focus for every canvas: the arrows move a focus between the buttons and
/// input fields a pointer could reach now, Enter clicks the focused one. A pointer touch hands
/// control back to the mouse and the focus goes away. Nothing needs wiring: any button on a
/// navigable canvas takes part.
/// </summary>
internal sealed class FocusNavigator
{
    private const float MinSide = 4f;

    private UIElement? _graphic;

    public UIElement? FocusedGraphic => _graphic;

    public Button? FocusedButton => _graphic?.Object.GetComponent<Button>();

    /// <summary>Moves or uses the focus for this frame's keys; true when Enter was used by it.</summary>
    public bool Process(InputState input, UISystem ui, List<UIElement>? order, out InputField? typingInto)
    {
        typingInto = null;
        if (TouchBegan(input))
        {
            Clear();
            return false;
        }

        var arrow = ArrowOf(input);
        var tab = input.GetKeyDown(Key.Tab);
        var enter = input.GetKeyDown(Key.Enter);
        if (_graphic is null && arrow is null && !tab)
        {
            return false;
        }

        order ??= ui.DrawOrder();

        // Every frame with a focus asks only whether the focused one is still reachable; the
        // whole list of targets is gathered when the focus has to move.
        List<UIElement>? targets = null;
        if (_graphic is not null && !(order.Contains(_graphic) && IsTarget(order, _graphic)))
        {
            // The panel under the focus went away or a window came over it: the focus goes to
            // what now shows, on its default action (the button Enter stands for, so the key
            // and the ring agree), else on what lies nearest the old place.
            var was = _graphic.CanvasRect.Center;
            targets = Targets(order);
            Set(targets.FirstOrDefault(static t => t.Object.GetComponent<Button>()?.HotKey == Key.Enter) ?? Nearest(targets, was));
            if (arrow is null && !tab)
            {
                return false;
            }
        }

        if (tab)
        {
            targets ??= Targets(order);
            var back = input.GetKey(Key.LeftShift) || input.GetKey(Key.RightShift);
            Set(_graphic is null ? First(targets) : Turn(targets, _graphic, back ? -1 : 1));

            // A field Tab lands on takes the typing at once (Tab leaves it again); the arrows
            // only ring a field, since a field taking the typing keeps them.
            if (_graphic?.Object.GetComponent<InputField>() is { Interactable: true } tabbed)
            {
                tabbed.Focus();
                typingInto = tabbed;
            }

            return false;
        }

        if (arrow is { } direction)
        {
            if (_graphic?.Object.GetComponentInParent<IArrowKeys>() is { } taker && taker.TakeArrow(direction))
            {
                return false;
            }

            targets ??= Targets(order);
            var fresh = _graphic is null;
            Set(fresh ? First(targets) : Step(targets, _graphic!, direction) ?? _graphic);

            // A control that turns on the arrows (a wheel) turns on the very arrow that found it.
            if (fresh && _graphic?.Object.GetComponentInParent<IArrowKeys>() is { } first)
            {
                first.TakeArrow(direction);
            }

            return false;
        }

        if (!enter || _graphic is null)
        {
            return false;
        }

        if (_graphic.Object.GetComponent<InputField>() is { Interactable: true } field)
        {
            field.Focus();
            typingInto = field;
            return true;
        }

        FocusedButton?.Click();
        return true;
    }

    /// <summary>Tab or Shift+Tab from <paramref name="from"/> (a field being typed into): the focus goes on in reading order; returns where it went.</summary>
    public UIElement? TabFrom(UISystem ui, UIElement from, bool back)
    {
        Set(Turn(Targets(ui.DrawOrder()), from, back ? -1 : 1));
        return _graphic;
    }

    public void Clear() => Set(null);

    public void Put(UIElement? graphic) => Set(graphic);

    private void Set(UIElement? graphic)
    {
        if (_graphic == graphic)
        {
            return;
        }

        if (_graphic?.Object.GetComponent<Button>() is { } old)
        {
            old.IsFocused = false;
        }

        _graphic = graphic;
        if (graphic?.Object.GetComponent<Button>() is { } now)
        {
            now.IsFocused = true;
        }
    }

    private static Vector2? ArrowOf(InputState input) =>
        input.GetKeyDown(Key.Left) ? new Vector2(-1, 0)
        : input.GetKeyDown(Key.Right) ? new Vector2(1, 0)
        : input.GetKeyDown(Key.Up) ? new Vector2(0, -1)
        : input.GetKeyDown(Key.Down) ? new Vector2(0, 1)
        : null;

    private static bool TouchBegan(InputState input)
    {
        for (var i = 0; i < input.TouchCount; i++)
        {
            if (input.GetTouch(i).Phase == TouchPhase.Began)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Graphics of clickable buttons and fields whose centre a pointer would reach now.</summary>
    private static List<UIElement> Targets(List<UIElement> order)
    {
        var list = new List<UIElement>();
        foreach (var e in order)
        {
            if (IsTarget(order, e))
            {
                list.Add(e);
            }
        }

        return list;
    }

    /// <summary>True for the graphic of a clickable button or field of <paramref name="order"/> whose centre a pointer would reach now.</summary>
    private static bool IsTarget(List<UIElement> order, UIElement e)
    {
        var rect = e.CanvasRect;
        if (rect.Width < MinSide || rect.Height < MinSide || !e.RaycastTarget || !e.AcceptsPointers || !Navigable(e))
        {
            return false;
        }

        var button = e.Object.GetComponent<Button>();
        var field = e.Object.GetComponent<InputField>();
        if ((button is null || !button.CanClick || !button.Focusable) && field is not { Interactable: true })
        {
            return false;
        }

        var hit = UISystem.HitTest(order, rect.Center);
        return hit is not null && (hit == e || (hit.Object.GetComponentInParent<Button>() is { } b && b == button));
    }

    private static bool Navigable(UIElement e)
    {
        for (var o = e.Object; o is not null; o = o.Parent)
        {
            if (o.GetComponent<Canvas>() is { } canvas)
            {
                return canvas.Navigable;
            }
        }

        return false;
    }

    /// <summary>The screen's default action (the button Enter presses) if it has one, else reading order, a bar's buttons after the screen's own.</summary>
    private static UIElement? First(List<UIElement> targets) =>
        targets.OrderBy(static t => t.Object.GetComponent<Button>()?.HotKey == Key.Enter ? 0 : 1)
            .ThenBy(static t => t.Object.GetComponent<Button>()?.Peripheral == true ? 1 : 0)
            .ThenBy(static t => MathF.Round(t.CanvasRect.Center.Y / 40f)).ThenBy(static t => t.CanvasRect.Center.X).FirstOrDefault();

    /// <summary>Tab and Shift+Tab: the next or previous target in reading order (rows top to bottom, each left to right), round the end.</summary>
    private static UIElement? Turn(List<UIElement> targets, UIElement from, int step)
    {
        var reading = targets.OrderBy(static t => MathF.Round(t.CanvasRect.Center.Y / 40f)).ThenBy(static t => t.CanvasRect.Center.X).ToList();
        if (reading.Count == 0)
        {
            return from;
        }

        var at = reading.IndexOf(from);
        return at < 0 ? reading[0] : reading[(at + step + reading.Count) % reading.Count];
    }

    private static UIElement? Nearest(List<UIElement> targets, Vector2 point) =>
        targets.OrderBy(t => Vector2.DistanceSquared(t.CanvasRect.Center, point)).FirstOrDefault();

    /// <summary>
    /// The target ahead in <paramref name="direction"/>: first those lined up with the focus
    /// (their sides overlap across the move), then those in front of it (their centre past the
    /// focus's leading side and within 45 degrees of its extent), the nearest of those; only when
    /// neither has one, any whose centre lies ahead, with sideways distance counting double.
    /// The cone starts at the leading side, not the centre, so a wide button does not send the
    /// focus across the screen to a far corner while its neighbours sit right next to it.
    /// </summary>
    private static UIElement? Step(List<UIElement> targets, UIElement from, Vector2 direction)
    {
        var origin = from.CanvasRect;
        UIElement? best = null;
        var bestRank = int.MaxValue;
        var bestScore = float.MaxValue;
        foreach (var t in targets)
        {
            if (t == from)
            {
                continue;
            }

            var rect = t.CanvasRect;
            var v = rect.Center - origin.Center;
            var along = Vector2.Dot(v, direction);
            if (along < 1f)
            {
                continue;
            }

            var across = MathF.Abs((v.X * direction.Y) - (v.Y * direction.X));
            int rank;
            float score;
            if (LinedUp(origin, rect, direction))
            {
                rank = 0;
                score = along + (across * 2f);
            }
            else if (InFront(origin, rect, direction, out var distance))
            {
                rank = 1;
                score = distance;
            }
            else if (direction.Y == 0 || !SameRow(origin, rect))
            {
                rank = 2;
                score = along + (across * 2f);
            }
            else
            {
                // Up and Down change rows: from the bottom row Down stays rather than jumping
                // across the screen to another button of that row. (Left and Right may go on to
                // the next row, as reading does.)
                continue;
            }

            if (rank < bestRank || (rank == bestRank && score < bestScore))
            {
                bestRank = rank;
                bestScore = score;
                best = t;
            }
        }

        return best;
    }

    /// <summary>
    /// True when the centre of <paramref name="target"/> lies past the leading side of
    /// <paramref name="origin"/> and no farther off its extent sideways than ahead (45 degrees);
    /// <paramref name="distance"/> is how far it is from that side. A target wider across the
    /// move than the focus counts from its nearest edge sideways rather than its centre, so a
    /// wide button just below a small one is found before a small one far below that happens to
    /// sit under it.
    /// </summary>
    private static bool InFront(RectF origin, RectF target, Vector2 direction, out float distance)
    {
        var point = target.Center;
        float ahead;
        float off;
        if (direction.X != 0)
        {
            ahead = direction.X > 0 ? point.X - (origin.X + origin.Width) : origin.X - point.X;
            off = target.Height > origin.Height
                ? Gap(target.Y, target.Y + target.Height, origin.Y, origin.Y + origin.Height)
                : Gap(point.Y, point.Y, origin.Y, origin.Y + origin.Height);
        }
        else
        {
            ahead = direction.Y > 0 ? point.Y - (origin.Y + origin.Height) : origin.Y - point.Y;
            off = target.Width > origin.Width
                ? Gap(target.X, target.X + target.Width, origin.X, origin.X + origin.Width)
                : Gap(point.X, point.X, origin.X, origin.X + origin.Width);
        }

        distance = MathF.Sqrt((ahead * ahead) + (off * off));
        return ahead > 0 && off <= ahead;
    }

    // How far apart two stretches of a line are; 0 when they overlap.
    private static float Gap(float low, float high, float otherLow, float otherHigh) => high < otherLow ? otherLow - high : low > otherHigh ? low - otherHigh : 0;

    /// <summary>
    /// True when the two overlap across the move by a quarter of the narrower one at least: a
    /// corner that only grazes the focus's extent (a few pixels) is not in line with it.
    /// </summary>
    private static bool LinedUp(RectF a, RectF b, Vector2 direction) => direction.X != 0
        ? Overlap(a.Y, a.Y + a.Height, b.Y, b.Y + b.Height) >= MathF.Min(a.Height, b.Height) / 4f
        : Overlap(a.X, a.X + a.Width, b.X, b.X + b.Width) >= MathF.Min(a.Width, b.Width) / 4f;

    /// <summary>True when the two share a row: they overlap top to bottom for half the lower one at least.</summary>
    private static bool SameRow(RectF a, RectF b) => Overlap(a.Y, a.Y + a.Height, b.Y, b.Y + b.Height) >= MathF.Min(a.Height, b.Height) / 2f;

    private static float Overlap(float low, float high, float otherLow, float otherHigh) => MathF.Min(high, otherHigh) - MathF.Max(low, otherLow);
}
