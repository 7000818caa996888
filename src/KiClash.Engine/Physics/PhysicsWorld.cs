/*
 * Turns the positions of registered colliders into trigger callbacks once per Step. Bodies are
 * integrated, the simulated colliders are gathered in _live, FindOverlaps fills _next with
 * touching pairs, and Dispatch compares _next with _contacts from the step before to sort pairs
 * into exit, enter and stay. Pairs are stored through Key with the earlier registered collider
 * first, which lets the two sets be compared. Switching a collider on or off sends nothing at
 * once; the next Step picks it up.
 */
using System.Buffers;
using System.Numerics;
using KiClash.Engine.Scene;

namespace KiClash.Engine.Physics;

/// <summary>
/// Trigger contacts between colliders, per physics step: bodies move first, then overlaps are
/// found and enter/stay/exit are sent in a stable order (by the colliders' creation order).
/// Layers filter pairs through a contact matrix; a pair needs a simulated body on one side.
/// </summary>
public sealed class PhysicsWorld
{
    private readonly List<Collider2D> _colliders = [];
    private readonly List<Rigidbody2D> _bodies = [];
    /// <summary>
    /// Registration number of each collider, which fixes the order inside a pair and the order of
    /// callbacks.
    /// </summary>
    private readonly Dictionary<Collider2D, int> _order = [];
    /// <summary>
    /// True means the two layers ignore each other. Both halves are kept equal, so a lookup works
    /// in either order; a layer outside 0 to 31 throws.
    /// </summary>
    private readonly bool[,] _ignore = new bool[32, 32];
    private HashSet<(Collider2D A, Collider2D B)> _contacts = [];
    private HashSet<(Collider2D A, Collider2D B)> _next = [];
    private readonly List<Collider2D> _live = [];
    /// <summary>
    /// Scratch for the sweep, grown but never shrunk; only the first _live.Count entries belong to
    /// the current step.
    /// </summary>
    private (Bounds2D Box, Collider2D C, Rigidbody2D? Body)[] _boxes = [];
    private int _nextOrder;

    // Reused every step, so finding and sending contacts allocates nothing.
    private readonly List<(Collider2D A, Collider2D B)> _entered = [];
    private readonly List<(Collider2D A, Collider2D B)> _stayed = [];
    private readonly List<(Collider2D A, Collider2D B)> _exited = [];
    private readonly Comparison<(Collider2D A, Collider2D B)> _byOrder;

    internal PhysicsWorld(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        _byOrder = (x, y) =>
        {
            var c = Order(x.A).CompareTo(Order(y.A));
            return c != 0 ? c : Order(x.B).CompareTo(Order(y.B));
        };
    }

    public Vector2 Gravity { get; set; } = new(0, -9.81f);

    /// <summary>When false, pairs with no rigid body on either side make contacts too.</summary>
    public bool ContactsNeedBody { get; set; } = true;

    public void SetLayerCollision(int layerA, int layerB, bool collide)
    {
        _ignore[layerA, layerB] = !collide;
        _ignore[layerB, layerA] = !collide;
    }

    public bool LayersCollide(int a, int b) => !_ignore[a, b];

    /// <summary>The contacts found at the last physics step.</summary>
    public int ContactCount => _contacts.Count;

    public bool AreTouching(Collider2D a, Collider2D b) => _contacts.Contains(Key(a, b));

    /// <summary>The simulated colliders whose shape contains a world point.</summary>
    public List<Collider2D> OverlapPoint(Vector2 point)
    {
        var list = new List<Collider2D>();
        foreach (var c in _colliders)
        {
            if (c.IsSimulated && c.WorldBounds().Contains(point))
            {
                list.Add(c);
            }
        }

        return list;
    }

    internal void Register(Collider2D c)
    {
        _order[c] = _nextOrder++;
        _colliders.Add(c);
    }

    internal void RegisterBody(Rigidbody2D b) => _bodies.Add(b);

    /// <summary>Contacts are recomputed at the next physics step, where a switched-off collider gets its exits.</summary>
    internal static void Refresh(Collider2D c) => ArgumentNullException.ThrowIfNull(c);

    /// <summary>
    /// Drops the contacts without sending exits, so a pair still overlapping at the next step is
    /// reported as entered again.
    /// </summary>
    internal void Clear()
    {
        _contacts.Clear();
        _colliders.RemoveAll(static c => c.IsDestroyed);
        _bodies.RemoveAll(static b => b.IsDestroyed);
    }

    internal void Step(float dt)
    {
        _bodies.RemoveAll(static b => b.IsDestroyed);
        var count = _bodies.Count;
        // Integrating over a pooled copy keeps the loop independent of changes to _bodies. A
        // rented array can be longer than asked, so count bounds the loop, and it is cleared
        // before its return so the pool holds no bodies.
        var bodies = ArrayPool<Rigidbody2D>.Shared.Rent(Math.Max(1, count));
        _bodies.CopyTo(bodies);
        for (var i = 0; i < count; i++)
        {
            bodies[i].Integrate(dt, Gravity);
        }

        Array.Clear(bodies, 0, count);
        ArrayPool<Rigidbody2D>.Shared.Return(bodies);

        _live.Clear();
        foreach (var c in _colliders)
        {
            if (c.IsSimulated)
            {
                _live.Add(c);
            }
        }

        FindOverlaps();
        Dispatch();
        _colliders.RemoveAll(static c => c.IsDestroyed);
    }

    private void FindOverlaps()
    {
        _next.Clear();
        var n = _live.Count;
        if (_boxes.Length < n)
        {
            _boxes = new (Bounds2D, Collider2D, Rigidbody2D?)[n * 2];
        }

        var boxes = _boxes;
        for (var i = 0; i < n; i++)
        {
            boxes[i] = (_live[i].WorldBounds(), _live[i], _live[i].AttachedBody);
        }

        // Sorting by left edge lets the inner loop stop early. Ties may land in any order, which
        // does not show in the callbacks because Key and the later sorts restore a fixed one.
        Array.Sort(boxes, 0, n, BoxOrder.Instance);
        for (var i = 0; i < n; i++)
        {
            var (box, a, bodyA) = boxes[i];
            for (var j = i + 1; j < n; j++)
            {
                var (other, b, bodyB) = boxes[j];
                // Later boxes start at least as far right, so none can reach this one: with a box
                // spanning x 0 to 2, a neighbour starting at 3 ends the search, while one starting
                // at exactly 2 is still tested.
                if (other.Min.X > box.Max.X)
                {
                    break;
                }

                if (!box.Intersects(other) || a.Object == b.Object || _ignore[a.Object.Layer, b.Object.Layer])
                {
                    continue;
                }

                // Colliders carried by one body never touch each other; two without a body fall
                // through to the next check.
                if (bodyA is not null && bodyA == bodyB)
                {
                    continue;
                }

                if (ContactsNeedBody && !(bodyA is { Simulated: true }) && !(bodyB is { Simulated: true }))
                {
                    continue;
                }

                if (a.Overlaps(b))
                {
                    _next.Add(Key(a, b));
                }
            }
        }
    }

    private void Dispatch()
    {
        var entered = _entered;
        var stayed = _stayed;
        var exited = _exited;
        entered.Clear();
        stayed.Clear();
        exited.Clear();
        // A pair known from the last step stays, a new one enters, and a pair missing from _next
        // exits.
        foreach (var pair in _next)
        {
            (_contacts.Contains(pair) ? stayed : entered).Add(pair);
        }

        foreach (var pair in _contacts)
        {
            if (!_next.Contains(pair))
            {
                exited.Add(pair);
            }
        }

        (_contacts, _next) = (_next, _contacts);
        // The sets are swapped before any callback runs, so AreTouching already answers for this
        // step inside callbacks. Hash sets promise no enumeration order, hence the sorts.
        exited.Sort(_byOrder);
        entered.Sort(_byOrder);
        stayed.Sort(_byOrder);

        foreach (var (a, b) in exited)
        {
            Send(a, b, Callback.Exit);
            Send(b, a, Callback.Exit);
        }

        foreach (var (a, b) in entered)
        {
            Send(a, b, Callback.Enter);
            Send(b, a, Callback.Enter);
        }

        foreach (var (a, b) in stayed)
        {
            Send(a, b, Callback.Stay);
            Send(b, a, Callback.Stay);
        }

        // Let go of the colliders, so removed objects are not kept alive by the scratch lists.
        entered.Clear();
        stayed.Clear();
        exited.Clear();
    }

    private enum Callback
    {
        Enter,
        Stay,
        Exit,
    }

    private static void Send(Collider2D self, Collider2D other, Callback call)
    {
        // Checked for each direction because an earlier callback may have destroyed the object.
        // Enabled is not asked, so a collider just switched off still gets its exit.
        if (!self.IsAttached || self.Object.IsDestroyed)
        {
            return;
        }

        var target = self.Object;
        Deliver(target, other, call);
        // A collider on a child also reports to the object holding its body; when both are the
        // same object, the check avoids a second delivery.
        var body = self.AttachedBody;
        if (body is not null && body.Object != target)
        {
            Deliver(body.Object, other, call);
        }
    }

    private static void Deliver(SceneObject target, Collider2D other, Callback call)
    {
        // The callbacks may add or remove components, so they run over a copy (a pooled one).
        var components = target.Components;
        var count = components.Count;
        var copy = ArrayPool<Component>.Shared.Rent(Math.Max(1, count));
        for (var i = 0; i < count; i++)
        {
            copy[i] = components[i];
        }

        try
        {
            // State is tested again before each call, so a behaviour destroyed, or an object
            // switched off, by an earlier callback is skipped. Components added meanwhile wait for
            // the next delivery.
            for (var i = 0; i < count; i++)
            {
                // Like enabled ones, switched-off behaviours hear contacts, so they can switch themselves on.
                if (copy[i] is Behaviour b && !b.IsDestroyed && b.Stage != LifeStage.Created && target.ActiveInHierarchy)
                {
                    switch (call)
                    {
                        case Callback.Enter:
                            b.CallOnTriggerEnter2D(other);
                            break;
                        case Callback.Stay:
                            b.CallOnTriggerStay2D(other);
                            break;
                        default:
                            b.CallOnTriggerExit2D(other);
                            break;
                    }
                }
            }
        }
        finally
        {
            Array.Clear(copy, 0, count);
            ArrayPool<Component>.Shared.Return(copy);
        }
    }

    private int Order(Collider2D c) => _order.TryGetValue(c, out var o) ? o : int.MaxValue;

    /// <summary>
    /// Makes (a, b) and (b, a) one pair: colliders numbered 5 and 2 are kept as (2, 5) whichever is
    /// passed first.
    /// </summary>
    private (Collider2D, Collider2D) Key(Collider2D a, Collider2D b) => Order(a) <= Order(b) ? (a, b) : (b, a);

    private sealed class BoxOrder : IComparer<(Bounds2D Box, Collider2D C, Rigidbody2D? Body)>
    {
        public static readonly BoxOrder Instance = new();

        public int Compare((Bounds2D Box, Collider2D C, Rigidbody2D? Body) x, (Bounds2D Box, Collider2D C, Rigidbody2D? Body) y) => x.Box.Min.X.CompareTo(y.Box.Min.X);
    }
}
