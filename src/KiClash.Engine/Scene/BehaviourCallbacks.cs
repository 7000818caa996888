using System.Collections.Concurrent;
using System.Reflection;

namespace KiClash.Engine.Scene;

/// <summary>
/// Which per-frame callbacks a behaviour type overrides. The frame loop calls only those, so the
/// many behaviours of the menus that never update cost nothing per frame.
/// </summary>
[Flags]
internal enum BehaviourCallbacks
{
    None = 0,
    Update = 1,
    FixedUpdate = 2,
    LateUpdate = 4,
}

internal static class BehaviourCallbacksCache
{
    private static readonly ConcurrentDictionary<Type, BehaviourCallbacks> Known = new();

    public static BehaviourCallbacks Of(Type type) => Known.GetOrAdd(type, Find);

    private static BehaviourCallbacks Find(Type type)
    {
        var calls = BehaviourCallbacks.None;
        if (Overrides(type, "Update"))
        {
            calls |= BehaviourCallbacks.Update;
        }

        if (Overrides(type, "FixedUpdate"))
        {
            calls |= BehaviourCallbacks.FixedUpdate;
        }

        if (Overrides(type, "LateUpdate"))
        {
            calls |= BehaviourCallbacks.LateUpdate;
        }

        return calls;
    }

    /// <summary>True when a class between <paramref name="type"/> and Behaviour overrides the named callback.</summary>
    private static bool Overrides(Type type, string name)
    {
        for (var t = type; t is not null && t != typeof(Behaviour); t = t.BaseType)
        {
            var m = t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly, Type.EmptyTypes);
            if (m is { IsVirtual: true } && m.GetBaseDefinition().DeclaringType == typeof(Behaviour))
            {
                return true;
            }
        }

        return false;
    }
}
