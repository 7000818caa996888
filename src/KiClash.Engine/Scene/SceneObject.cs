/*
 * Holds the scene tree and the components on each node, and keeps activation consistent down the
 * hierarchy. SetActive and SetParent both end in RefreshActive, which recomputes the cached
 * ActiveInHierarchy from the parent, tells the lifecycle, and then descends into the children.
 * Attached components are handed to the same lifecycle, which decides when their callbacks run. An
 * object without a parent belongs to the world's root list, so code that moves or detaches nodes
 * has to update either that list or the parent's children.
 */
using System.Numerics;

namespace KiClash.Engine.Scene;

/// <summary>
/// A node of the scene: name, tag, layer, active flag, parent and ordered children, a local
/// placement (position, scale, z rotation in degrees) and its components.
/// </summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private bool _activeSelf = true;

    internal SceneObject(World world, string name, long id)
    {
        World = world;
        Name = name;
        Id = id;
    }

    public World World { get; }

    /// <summary>Creation order; gives contacts and drawing a stable order.</summary>
    public long Id { get; }

    public string Name { get; set; }

    public string Tag { get; set; } = "Untagged";

    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    public bool IsDestroyed { get; internal set; }

    /// <summary>Set when <see cref="World.Destroy"/> has been asked; the object goes at the frame's end.</summary>
    public bool IsDestroyPending { get; internal set; }

    public bool ActiveSelf => _activeSelf;

    /// <summary>
    /// Cached result of the last RefreshActive. It starts false, so a new object counts as inactive
    /// until its first refresh, whatever ActiveSelf says.
    /// </summary>
    public bool ActiveInHierarchy { get; private set; }

    public int ChildCount => _children.Count;

    public SceneObject GetChild(int index) => _children[index];

    public int SiblingIndex => Parent?._children.IndexOf(this) ?? World.RootIndexOf(this);

    /// <summary>Switches the object (and so its whole hierarchy) on or off.</summary>
    public void SetActive(bool value)
    {
        if (IsDestroyed || _activeSelf == value)
        {
            return;
        }

        _activeSelf = value;
        RefreshActive();
    }

    internal void RefreshActive()
    {
        // An object switched on under an inactive parent stays inactive here, and turns active
        // when the parent's own refresh reaches it.
        var should = _activeSelf && !IsDestroyed && (Parent?.ActiveInHierarchy ?? true);
        // Stopping here also skips the subtree, which is sound because children depend on this
        // object only through the value that has not changed.
        if (should == ActiveInHierarchy)
        {
            return;
        }

        // Must be set before the lifecycle is told, since the lifecycle reads it back to decide
        // whether behaviours go live. Parents are therefore notified before their children.
        ActiveInHierarchy = should;
        World.Lifecycle.OnActiveChanged(this, should);
        // Copied because callbacks may reparent or add children. Each child recomputes from its
        // parent's present state, not from the value passed down.
        foreach (var child in _children.ToArray())
        {
            child.RefreshActive();
        }
    }

    public T AddComponent<T>()
        where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component)
        where T : Component
    {
        ArgumentNullException.ThrowIfNull(component);
        if (component.IsAttached)
        {
            throw new InvalidOperationException($"{component.GetType().Name} is already attached");
        }

        // The component is attached and listed before any hook runs, so Awake, which may run
        // inside OnComponentAdded, can already use Object and find itself through GetComponent.
        component.Attach(this);
        _components.Add(component);
        component.OnAttached();
        World.Lifecycle.OnComponentAdded(this, component);
        return component;
    }

    public T? GetComponent<T>()
        where T : class
    {
        foreach (var c in _components)
        {
            // Destroyed components can still be in the list, so they are filtered out. The first
            // match in order of attachment wins.
            if (c is T t && !c.IsDestroyed)
            {
                return t;
            }
        }

        return null;
    }

    public T RequireComponent<T>()
        where T : class => GetComponent<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}");

    /// <summary>
    /// Evaluated lazily over the live list: adding or removing a component on this object during
    /// the enumeration makes the next step throw. Copy the result first if the loop body changes
    /// components.
    /// </summary>
    public IEnumerable<T> GetComponents<T>()
        where T : class
    {
        foreach (var c in _components)
        {
            if (c is T t && !c.IsDestroyed)
            {
                yield return t;
            }
        }
    }

    /// <summary>First component of type T on this object or its descendants, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        // An inactive object ends the search for its whole branch, as its descendants are inactive
        // too.
        if (!includeInactive && !ActiveInHierarchy)
        {
            return null;
        }

        var own = GetComponent<T>();
        if (own is not null)
        {
            return own;
        }

        foreach (var child in _children)
        {
            var found = child.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>
    /// Returns a fresh list in depth-first order, each object's own components before those of its
    /// children, so callers may change the scene while going through it.
    /// </summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var list = new List<T>();
        CollectComponents(list, includeInactive);
        return list;
    }

    private void CollectComponents<T>(List<T> list, bool includeInactive)
        where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return;
        }

        list.AddRange(GetComponents<T>());
        foreach (var child in _children)
        {
            child.CollectComponents(list, includeInactive);
        }
    }

    /// <summary>
    /// Starts with this object itself and ignores activation, so components on inactive ancestors
    /// are found as well.
    /// </summary>
    public T? GetComponentInParent<T>()
        where T : class
    {
        for (var o = this; o is not null; o = o.Parent)
        {
            var c = o.GetComponent<T>();
            if (c is not null)
            {
                return c;
            }
        }

        return null;
    }

    /// <summary>A descendant by name or "a/b/c" path; inactive children are found too.</summary>
    public SceneObject? Find(string path)
    {
        var node = this;
        // Empty parts are dropped, so "/a//b" means "a/b" and an empty path returns this object.
        // Only the first child matching each part is followed: if two children are named "a",
        // "a/b" never looks inside the second.
        foreach (var part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            SceneObject? next = null;
            foreach (var child in node._children)
            {
                if (!child.IsDestroyed && child.Name == part)
                {
                    next = child;
                    break;
                }
            }

            if (next is null)
            {
                return null;
            }

            node = next;
        }

        return node;
    }

    /// <summary>Moves this object under <paramref name="parent"/> (null: the scene root), last among its siblings.</summary>
    public void SetParent(SceneObject? parent, bool worldPositionStays = true)
    {
        if (parent == Parent)
        {
            return;
        }

        // The walk starts at the new parent itself, so making an object its own parent is refused
        // too. A cycle would make every walk up the chain endless.
        for (var p = parent; p is not null; p = p.Parent)
        {
            if (p == this)
            {
                throw new InvalidOperationException($"{Name} cannot become a child of its own descendant {parent!.Name}");
            }
        }

        // Read before the move, because these values are derived through the old parent.
        var worldPos = Position;
        var worldRot = Rotation;
        var worldScale = LossyScale;

        if (Parent is not null)
        {
            Parent._children.Remove(this);
        }
        else
        {
            World.RemoveRoot(this);
        }

        Parent = parent;
        if (parent is not null)
        {
            parent._children.Add(this);
        }
        else
        {
            World.AddRoot(this);
        }

        if (worldPositionStays)
        {
            Position = worldPos;
            Rotation = worldRot;
            // The local scale is the world scale divided by the new parent's: 2 under a parent
            // scaled by 4 becomes 0.5.
            var ps = parent?.LossyScale ?? Vector3.One;
            LocalScale = new Vector3(Div(worldScale.X, ps.X), Div(worldScale.Y, ps.Y), Div(worldScale.Z, ps.Z));
        }

        // The new parent may differ in activation, so this move alone can enable or disable the
        // whole subtree.
        RefreshActive();
    }

    public void SetSiblingIndex(int index)
    {
        var list = Parent?._children;
        if (list is null)
        {
            World.SetRootIndex(this, index);
            return;
        }

        list.Remove(this);
        // The count is taken after the removal, so an index past the end, such as int.MaxValue,
        // appends.
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    internal void RemoveComponent(Component c) => _components.Remove(c);

    /// <summary>
    /// Links both sides without touching the root list, placement or activation, so the object must
    /// not be listed as a root, and a refresh has to follow for it to become active.
    /// </summary>
    internal void AttachInitialParent(SceneObject parent)
    {
        Parent = parent;
        parent._children.Add(this);
    }

    /// <summary>
    /// Changes the flag without running callbacks; ActiveInHierarchy keeps its old value until the
    /// next RefreshActive.
    /// </summary>
    internal void SetActiveSelfSilently(bool value) => _activeSelf = value;

    /// <summary>
    /// Only the owning list forgets the object; its Parent reference stays set.
    /// </summary>
    internal void DetachFromParentForDestroy()
    {
        if (Parent is not null)
        {
            Parent._children.Remove(this);
        }
        else
        {
            World.RemoveRoot(this);
        }
    }

    /// <summary>
    /// A zero divisor returns the world value unchanged, which keeps infinities and NaN out of the
    /// stored scale.
    /// </summary>
    private static float Div(float a, float b) => b == 0 ? a : a / b;

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";
}
