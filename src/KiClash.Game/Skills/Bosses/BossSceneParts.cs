using System.Numerics;
using KiClash.Engine.Scene;

namespace KiClash.Game.Skills.Bosses;

/// <summary>
/// What a boss template hands its scene: named lists and single objects of pieces, numbers, texts
/// and a sound. A piece or value the data leaves out reads empty, null or the given fallback.
/// </summary>
public sealed class BossSceneParts
{
    public Dictionary<string, List<SceneObject>> lists { get; } = new(StringComparer.Ordinal);

    public Dictionary<string, SceneObject> objects { get; } = new(StringComparer.Ordinal);

    public Dictionary<string, float> values { get; } = new(StringComparer.Ordinal);

    public Dictionary<string, string> texts { get; } = new(StringComparer.Ordinal);

    public Dictionary<string, Vector2> points { get; } = new(StringComparer.Ordinal);

    /// <summary>The skill's home: the enemy's launch point the scene object sits under.</summary>
    public SceneObject? home { get; set; }

    /// <summary>Which of the boss's three skills the scene is (its attack pose is "attack_" and this number).</summary>
    public int skill { get; set; } = 3;

    public List<SceneObject> list(string name) => lists.TryGetValue(name, out var l) ? l : [];

    public List<T> list<T>(string name)
        where T : class => list(name).Select(static o => o.GetComponent<T>()).OfType<T>().ToList();

    public SceneObject? one(string name) => objects.GetValueOrDefault(name);

    public float value(string name, float fallback) => values.TryGetValue(name, out var v) ? v : fallback;

    public string text(string name) => texts.GetValueOrDefault(name) ?? string.Empty;

    public Vector2 point(string name, Vector2 fallback) => points.TryGetValue(name, out var p) ? p : fallback;
}
