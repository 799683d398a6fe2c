/*
 * Records engine hooks as "Label.Hook" lines, such as "a.OnDestroy", for tests to compare. Probes
 * given the same Journal list write into one sequence, which shows the order of hooks across
 * objects.
 */
using Lanestrike.Engine.Objects;

namespace Lanestrike.Engine.Tests.Core;

/// <summary>A behaviour that writes every hook it receives into a shared journal.</summary>
public sealed class Probe : Behaviour
{
    /// <summary>
    /// Set this before the component is added, or early hooks such as Awake go to the probe's
    /// private default list.
    /// </summary>
    public List<string> Journal { get; set; } = new();
    public string Label { get; set; } = "p";

    private void Note(string hook) => Journal.Add($"{Label}.{hook}");

    protected internal override void Awake() => Note("Awake");
    protected internal override void OnEnable() => Note("OnEnable");
    protected internal override void Start() => Note("Start");
    protected internal override void Update() => Note("Update");
    protected internal override void FixedUpdate() => Note("FixedUpdate");
    protected internal override void LateUpdate() => Note("LateUpdate");
    protected internal override void OnDisable() => Note("OnDisable");
    protected internal override void OnDestroy() => Note("OnDestroy");
}
