namespace Mossgrip.Core.Helpers;

/// <summary>Logs each step of its node's life; put it on a node to see when that happens.</summary>
public sealed class DebugLifecycleLog : Component
{
    protected override void OnCreate() => Note(nameof(OnCreate));

    protected override void OnEnable() => Note(nameof(OnEnable));

    protected override void OnFirstFrame() => Note(nameof(OnFirstFrame));

    protected override void OnDisable() => Note(nameof(OnDisable));

    protected override void OnDestroy() => Note(nameof(OnDestroy));

    private void Note(string step) => Log.Info($"{Node.Name} {step}");
}
