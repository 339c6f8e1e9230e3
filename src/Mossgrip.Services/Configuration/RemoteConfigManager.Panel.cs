/*
 * Draws the tester's seed panel while enabledGUI is set, and passes a typed number to
 * SetForceClientSeed.
 */
using Mossgrip.Engine.DebugGui;
using Mossgrip.Services.Diagnostics;

namespace Mossgrip.Services.Configuration;

// The panel in which a tester picks another client seed.
public sealed partial class RemoteConfigManager
{
    public bool enabledGUI;

    private string? newSeedStr;

    protected override void OnGui()
    {
        if (!enabledGUI || !TesterDeciveIdsGUI.IsDebugOrKnownTester())
        {
            return;
        }

        const int half = TesterGrid.ColumnWidth / 2;
        Gui.Skin = TesterGrid.Skin;
        Gui.Label(new Rect(TesterGrid.ColumnWidth + half, 0, half, TesterGrid.RowHeight), $"SEED:{GetClientSeed()}");
        // The text is null until the first draw, so the box opens with the current seed and
        // afterwards keeps what was typed.
        newSeedStr = Gui.TextField(TesterGrid.Cell(column: 2, row: 0), newSeedStr ?? $"{GetClientSeed()}");
        // Text that is not a whole number leaves the seed as it was.
        if (Gui.Button(TesterGrid.Cell(column: 1, row: 1), "SET new Seed") && int.TryParse(newSeedStr, out var seed))
        {
            SetForceClientSeed(seed);
        }

        enabledGUI = !Gui.Button(TesterGrid.Cell(column: 1, row: 2), "close");
    }
}
