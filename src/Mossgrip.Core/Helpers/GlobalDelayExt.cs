/*
 * Runs delayed calls as routines on one kept node per world, made on first use.
 */
namespace Mossgrip.Core.Helpers;

/// <summary>Delayed calls that belong to no component and outlive scene changes.</summary>
public static class GlobalDelayExt
{
    private static readonly WorldLocal<Runner?> Shared = new(() => null);

    public static void DelayedCall(float delaySeconds, Action? callback)
    {
        // A runner that was destroyed is replaced here, but the calls it still held are not
        // carried over.
        if (Shared.Value is not { IsAlive: true } runner)
        {
            Shared.Value = runner = new Node("DelayUtility").Add(new Runner());
            World.Current.Scenes.Keep(runner.Node);
        }

        runner.DelayCall(delaySeconds, () => callback?.Invoke());
    }

    private sealed class Runner : Component;
}
