/*
 * Adds a word to the test's own list for each life-cycle callback, so that a test can compare
 * their order as text; without a list it records nothing.
 */
namespace Mossgrip.Tests.Engine;

/// <summary>Writes down its callbacks, and runs what a test gives it.</summary>
internal sealed class Probe(List<string>? calls = null, string name = "") : Component
{
    public Action? EachFrame { get; init; }

    protected override void OnCreate() => calls?.Add($"{name}create");

    protected override void OnEnable() => calls?.Add($"{name}enable");

    protected override void OnFirstFrame() => calls?.Add($"{name}first");

    protected override void OnFrame()
    {
        // Written before the action runs, so "frame" is recorded even if that throws.
        calls?.Add($"{name}frame");
        EachFrame?.Invoke();
    }

    protected override void OnLateFrame() => calls?.Add($"{name}late");

    protected override void OnDisable() => calls?.Add($"{name}disable");

    protected override void OnDestroy() => calls?.Add($"{name}destroy");
}
