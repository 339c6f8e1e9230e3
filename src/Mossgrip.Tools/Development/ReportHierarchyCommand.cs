namespace Mossgrip.Tools.Development;

/// <summary>Writes the tree of a running scene into the data folder.</summary>
internal sealed class ReportHierarchyCommand() : SceneCommand("report-hierarchy", "List a scene's nodes, texts and buttons in a file.")
{
    protected override void Run(ParseResult given)
    {
        Play(given);
        Log.Info($"Wrote {HierarchyReporter.GenerateHierarchyReport()}");
    }
}
