/*
 * Turns engine callbacks into "Label.Callback" lines in a list, so that tests can assert their
 * exact order. Probes that share one Log but carry different Labels show how the callbacks of
 * several objects interleave.
 */
using KiClash.Engine.Physics;
using KiClash.Engine.Scene;

namespace KiClash.Engine.Tests;

/// <summary>A behaviour that writes every callback it receives into a shared log.</summary>
internal sealed class Probe : Behaviour
{
    /// <summary>
    /// Set this in the initializer: on an active object Awake and OnEnable already write during
    /// AddComponent.
    /// </summary>
    public List<string> Log { get; set; } = [];

    public string Label { get; set; } = "p";

    protected override void Awake() => Log.Add($"{Label}.Awake");

    protected override void Start() => Log.Add($"{Label}.Start");

    protected override void OnEnable() => Log.Add($"{Label}.OnEnable");

    protected override void OnDisable() => Log.Add($"{Label}.OnDisable");

    protected override void Update() => Log.Add($"{Label}.Update");

    protected override void FixedUpdate() => Log.Add($"{Label}.FixedUpdate");

    protected override void OnDestroy() => Log.Add($"{Label}.OnDestroy");

    /// <summary>
    /// Names the other object, so one contact reads T.Enter(shot) on one side and S.Enter(target)
    /// on the other.
    /// </summary>
    protected override void OnTriggerEnter2D(Collider2D other) => Log.Add($"{Label}.Enter({other.Object.Name})");

    protected override void OnTriggerStay2D(Collider2D other) => Log.Add($"{Label}.Stay({other.Object.Name})");

    protected override void OnTriggerExit2D(Collider2D other) => Log.Add($"{Label}.Exit({other.Object.Name})");
}
