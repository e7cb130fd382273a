/*
 * Adds a word for each hook to a list that the test hands in. Probes that share a list show the
 * order of calls across nodes, and the prefix tells them apart.
 */
namespace Swerve.Tests;

/// <summary>A component that writes down its hooks.</summary>
sealed class Probe(List<string> calls, string prefix = "") : Component
{
    public Action? EveryFrame { get; init; }

    protected override void OnCreate() => calls.Add($"{prefix}create");

    protected override void OnEnable() => calls.Add($"{prefix}enable");

    protected override void OnFirstFrame() => calls.Add($"{prefix}first");

    protected override void OnFixedStep() => calls.Add($"{prefix}fixed");

    protected override void OnFrame()
    {
        calls.Add($"{prefix}frame");
        // Runs after the entry is added, so "frame" is on record even when this throws.
        EveryFrame?.Invoke();
    }

    protected override void OnAfterFrame() => calls.Add($"{prefix}after");

    protected override void OnContact(Trigger other) => calls.Add($"{prefix}contact {other.Node.Name}");

    protected override void OnDisable() => calls.Add($"{prefix}disable");

    protected override void OnDestroy() => calls.Add($"{prefix}destroy");
}
