using Mossgrip.Engine.Interaction;
using Mossgrip.Services.Diagnostics;

namespace Mossgrip.Game.Cheats;

/// <summary>
/// Whether the testers' panels and keys answer: on a known tester's device, in a debug build, or once the panels' gesture
/// or code has opened them in this run. On a desktop F1 to F4 are every player's keys, so for anyone else they do nothing.
/// </summary>
public static class CheatGate
{
    private static readonly WorldLocal<bool> OpenedByHand = new(() => false);

    public static bool IsOpen => OpenedByHand.Value || TesterDeciveIdsGUI.IsDebugOrKnownTester();

    public static void Open() => OpenedByHand.Value = true;

    /// <summary>A key that counts only where the gate is open.</summary>
    public static bool WasPressed(Key key) => World.Current.Input.WasKeyPressed(key) && IsOpen;
}
