using System.Numerics;

namespace KiClash.Engine.Scene;

/// <summary>Anything attached to a scene object: behaviours, renderers, colliders, UI elements.</summary>
public abstract class Component
{
    private SceneObject? _object;

    /// <summary>The object this component is attached to.</summary>
    public SceneObject Object => _object ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object");

    public World World => Object.World;

    public bool IsAttached => _object is not null;

    public bool IsDestroyed { get; internal set; }

    public Vector3 Position
    {
        get => Object.Position;
        set => Object.Position = value;
    }

    public T? GetComponent<T>()
        where T : class => Object.GetComponent<T>();

    internal void Attach(SceneObject owner) => _object = owner;

    /// <summary>Called once when attached (the object need not be active).</summary>
    internal virtual void OnAttached()
    {
    }

    /// <summary>Called when the object's active-in-hierarchy state changes (for non-behaviour components).</summary>
    internal virtual void OnHierarchyActiveChanged(bool active)
    {
    }

    internal virtual void OnRemoved()
    {
    }
}
