using System.Numerics;
using KiClash.Engine.Input;
using KiClash.Engine.Scene;

namespace KiClash.Engine.UI;

/// <summary>
/// A ring of <see cref="Count"/> items seen through a few cells laid out in a row: dragging
/// turns the ring, a flick glides on and slows down, and it always comes to rest with one item
/// in the centre. Stepping past the last item continues at the first, both ways. The cells are
/// recycled: when one leaves at an end it comes back at the other with the next item, and
/// <see cref="CellChanged"/> tells the owner to repaint it. The item in the centre zone (within
/// half a cell of the middle) is reported by <see cref="Centred"/> whenever it changes, during
/// a drag too. A pointer click on a side cell brings it to the centre; a click on the centred
/// cell, or Enter while the list has the focus, submits the centred item. While focused, Left
/// and Right turn the ring by one cell.
/// </summary>
public sealed class CircularList : Behaviour, IPointerDrag, IArrowKeys
{
    private readonly List<SceneObject> _cells = [];
    private readonly int[] _shown = new int[16];
    private int _cellBase;
    private int _centredSlot = int.MinValue;
    private Motion _motion;
    private float _target;
    private double? _lastDrag;

    private enum Motion
    {
        Resting,
        Dragging,
        Gliding,
        Snapping,
    }

    /// <summary>Items on the ring (0 .. Count - 1).</summary>
    public int Count { get; set; } = 20;

    /// <summary>Canvas pixels between two cell centres.</summary>
    public float Spacing { get; set; } = 150f;

    /// <summary>How fast a glide loses speed (per second; the speed falls by e each 1/Friction s).</summary>
    public float Friction { get; set; } = 4f;

    /// <summary>Below this speed (cells per second) a glide turns into the snap to a cell.</summary>
    public float SnapSpeed { get; set; } = 2.5f;

    /// <summary>The snap's spring (per second): it settles within about 5/Stiffness s without ringing.</summary>
    public float Stiffness { get; set; } = 14f;

    /// <summary>How far ahead (seconds at its speed) a slowing ring looks for the cell to settle on.</summary>
    public float SnapLead { get; set; } = 0.15f;

    /// <summary>A finger held still this long before it lets go throws nothing.</summary>
    public float HoldStill { get; set; } = 0.1f;

    /// <summary>A flick never turns the ring faster than this (cells per second).</summary>
    public float MaxSpeed { get; set; } = 40f;

    /// <summary>How much smaller each cell away from the centre is drawn.</summary>
    public float ShrinkPerCell { get; set; } = 0.1f;

    /// <summary>
    /// The ring position in the centre, in cells: item <c>Mod(i, Count)</c> sits at
    /// <c>(i - RingPosition) * Spacing</c>. It is not wrapped, so a turn of the ring is continuous.
    /// </summary>
    public float RingPosition { get; private set; }

    /// <summary>Cells per second; positive turns the ring towards higher items.</summary>
    public float Velocity { get; private set; }

    public bool IsDragging => _motion == Motion.Dragging;

    /// <summary>True when the ring stands still with an item exactly in the centre.</summary>
    public bool IsResting => _motion == Motion.Resting;

    /// <summary>The cells in wheel order, left to right as laid out at <see cref="Reload"/>.</summary>
    public IReadOnlyList<SceneObject> Cells => _cells;

    /// <summary>A cell now shows another item: (cell index, item).</summary>
    public Action<int, int>? CellChanged { get; set; }

    /// <summary>Another item entered the centre zone: (item, cell index).</summary>
    public Action<int, int>? Centred { get; set; }

    /// <summary>The centred item was chosen (a click on it, or Enter).</summary>
    public Action<int>? Submitted { get; set; }

    public int CentredItem => Mod(CentreSlot, Count);

    public int CentredCell => CellOfSlot(CentreSlot);

    private int CentreSlot => (int)MathF.Round(RingPosition, MidpointRounding.AwayFromZero);

    public void AddCell(SceneObject cell)
    {
        ArgumentNullException.ThrowIfNull(cell);
        if (_cells.Count == _shown.Length)
        {
            throw new InvalidOperationException($"a circular list holds at most {_shown.Length} cells");
        }

        _cells.Add(cell);
    }

    /// <summary>The item a cell shows now.</summary>
    public int ItemOfCell(int cell) => _shown[cell];

    /// <summary>
    /// Puts <paramref name="centreItem"/> in the middle cell at rest, the others around it in
    /// ring order, repaints every cell and reports the centred item.
    /// </summary>
    public void Reload(int centreItem)
    {
        var item = Mod(centreItem, Count);
        RingPosition = item;
        Velocity = 0;
        _motion = Motion.Resting;
        _cellBase = item - (_cells.Count / 2);
        Array.Fill(_shown, int.MinValue);
        _centredSlot = int.MinValue;
        Layout(forceRepaint: true);
    }

    /// <summary>Turns the ring by <paramref name="cells"/>, animated, from where it is heading.</summary>
    public void StepBy(int cells)
    {
        var from = _motion == Motion.Snapping ? _target : MathF.Round(RingPosition);
        SnapTo(from + cells);
    }

    /// <summary>Brings the nearest copy of <paramref name="item"/> to the centre, animated.</summary>
    public void ScrollTo(int item)
    {
        var here = CentreSlot;
        var delta = Mod(item - Mod(here, Count), Count);
        if (delta > Count / 2)
        {
            delta -= Count;
        }

        SnapTo(here + delta);
    }

    public bool TakeArrow(Vector2 direction)
    {
        if (direction.X == 0)
        {
            return false;
        }

        StepBy(direction.X > 0 ? 1 : -1);
        return true;
    }

    /// <summary>The list's button: a pointer click picks the cell under it, Enter submits the centre.</summary>
    public void Click()
    {
        if (PointerReleasedAt() is { } point)
        {
            var rect = Object.GetComponent<UIElement>()?.CanvasRect;
            var centreX = rect?.Center.X ?? Object.Position.X;
            var scale = MathF.Abs(Object.LossyScale.X) is > 0 and var s ? s : 1f;
            var slot = (int)MathF.Round(RingPosition + ((point.X - centreX) / (Spacing * scale)), MidpointRounding.AwayFromZero);
            if (slot != CentreSlot || _motion != Motion.Resting)
            {
                SnapTo(slot);
                return;
            }
        }

        Submitted?.Invoke(CentredItem);
    }

    void IPointerDrag.Hold()
    {
        if (_motion is Motion.Gliding or Motion.Snapping)
        {
            // A finger on a turning wheel stops it where it is; the release decides the rest.
            Velocity = 0;
            _motion = Motion.Resting;
            if (MathF.Abs(RingPosition - MathF.Round(RingPosition)) > 0.001f)
            {
                SnapTo(MathF.Round(RingPosition));
            }
        }
    }

    void IPointerDrag.BeginDrag()
    {
        _motion = Motion.Dragging;
        Velocity = 0;
        _lastDrag = null;
    }

    void IPointerDrag.Drag(Vector2 delta, float dt)
    {
        var scale = MathF.Abs(Object.LossyScale.X) is > 0 and var s ? s : 1f;
        var cells = -delta.X / (Spacing * scale);
        RingPosition += cells;

        // The pointer reports only frames it moved in: the speed is over the time since the last move.
        var now = World.Clock.UnscaledTime;
        var elapsed = _lastDrag is { } last ? (float)(now - last) : dt;
        _lastDrag = now;
        if (elapsed > 0)
        {
            Velocity = Math.Clamp((Velocity * 0.5f) + (cells / elapsed * 0.5f), -MaxSpeed, MaxSpeed);
        }

        Layout(forceRepaint: false);
    }

    void IPointerDrag.EndDrag()
    {
        if (_motion != Motion.Dragging)
        {
            return;
        }

        if (_lastDrag is { } last && World.Clock.UnscaledTime - last > HoldStill)
        {
            Velocity = 0;
        }

        _motion = Motion.Gliding;
        Advance(0);
    }

    protected override void LateUpdate() => Advance(World.Clock.UnscaledDeltaTime);

    private void Advance(float dt)
    {
        switch (_motion)
        {
            case Motion.Gliding:
                if (MathF.Abs(Velocity) > SnapSpeed)
                {
                    RingPosition += Velocity * dt;
                    Velocity *= MathF.Exp(-Friction * dt);
                }
                else
                {
                    // Slow enough: settle on the cell nearest to where its speed would carry it, keeping the speed.
                    _target = MathF.Round(RingPosition + (Velocity * SnapLead), MidpointRounding.AwayFromZero);
                    _motion = Motion.Snapping;
                }

                break;
            case Motion.Snapping:
                // A critically damped spring: no ringing, and the speed it had carries into it.
                var k = Stiffness;
                Velocity += ((-k * k * (RingPosition - _target)) - (2 * k * Velocity)) * dt;
                RingPosition += Velocity * dt;
                if (MathF.Abs(RingPosition - _target) < 0.002f && MathF.Abs(Velocity) < 0.05f)
                {
                    RingPosition = _target;
                    Velocity = 0;
                    _motion = Motion.Resting;
                }

                break;
            case Motion.Resting:
            case Motion.Dragging:
                break;
        }

        Layout(forceRepaint: false);
    }

    private void SnapTo(float slot)
    {
        _target = slot;
        if (_motion == Motion.Resting && MathF.Abs(RingPosition - slot) < 0.0001f)
        {
            return;
        }

        _motion = Motion.Snapping;
    }

    private void Layout(bool forceRepaint)
    {
        var n = _cells.Count;
        if (n == 0 || Count <= 0)
        {
            return;
        }

        var centre = CentreSlot;
        var first = centre - (n / 2);
        for (var slot = first; slot < first + n; slot++)
        {
            var cell = CellOfSlot(slot);
            var item = Mod(slot, Count);
            var o = _cells[cell];
            var offset = slot - RingPosition;
            var size = MathF.Max(0.3f, 1f - (ShrinkPerCell * MathF.Abs(offset)));
            o.LocalPosition = new Vector3(offset * Spacing, 0, 0);
            o.LocalScale = new Vector3(size, size, 1);

            // Cells fade out only past the outer places, as they wrap round to the other end.
            var fade = Math.Clamp(((n / 2) + 0.5f - MathF.Abs(offset)) * 2f, 0f, 1f);
            (o.GetComponent<CanvasGroup>() ?? o.AddComponent<CanvasGroup>()).Alpha = fade;
            if (forceRepaint || _shown[cell] != item)
            {
                _shown[cell] = item;
                CellChanged?.Invoke(cell, item);
            }
        }

        if (centre != _centredSlot)
        {
            _centredSlot = centre;
            Centred?.Invoke(Mod(centre, Count), CellOfSlot(centre));
        }
    }

    private int CellOfSlot(int slot) => Mod(slot - _cellBase, _cells.Count);

    private Vector2? PointerReleasedAt()
    {
        var input = World.Input;
        for (var i = 0; i < input.TouchCount; i++)
        {
            var t = input.GetTouch(i);
            if (t.Phase == TouchPhase.Ended)
            {
                return t.Position;
            }
        }

        return null;
    }

    private static int Mod(int a, int m) => m <= 0 ? 0 : ((a % m) + m) % m;
}
