/*
 * Parses the arguments against a command tree built afresh for each run, then invokes the command
 * that matched. The writer given to Run receives both the parse error and, through the invocation
 * configuration, the log of a ToolCommand's world. The exit code comes from the command itself, or
 * is 1 when parsing fails.
 */
using Mossgrip.Tools.Development;
using Mossgrip.Tools.Documents;
using Mossgrip.Tools.DressUp;
using Mossgrip.Tools.Maps;
using Mossgrip.Tools.Paths;
using Mossgrip.Tools.Previews;
using Mossgrip.Tools.Solitaire;

namespace Mossgrip.Tools;

/// <summary>The authors' command line.</summary>
public static class Toolbox
{
    /// <summary>Runs one command and gives its exit code, which is zero only if no error was reported.</summary>
    public static int Run(IReadOnlyList<string> arguments, TextWriter output)
    {
        var parsed = Commands().Parse(arguments);
        // Only the first mistake is reported, and returning here means that no command has started
        // or opened a world.
        if (parsed.Errors is [var mistake, ..])
        {
            output.WriteLine($"Error: {mistake.Message} See --help.");
            return 1;
        }

        // A null timeout turns off System.CommandLine's own handling of Ctrl+C, so the process
        // ends at once instead of waiting on the command.
        return parsed.Invoke(new InvocationConfiguration { Output = output, ProcessTerminationTimeout = null });
    }

    /// <summary>Every command, with its options.</summary>
    public static RootCommand Commands() =>
        new("The tools of Mossgrip's authors.")
        {
            new ImportDocumentCommand(),
            new PreviewDocumentCommand(),
            new EditPathCommand(),
            new ImportMapCommand(),
            new ImportSolitaireCommand(),
            new PreviewSolitaireCommand(),
            new CaptureSolitaireCommand(),
            new PreviewPipesCommand(),
            new PreviewDifferencesCommand(),
            new PreviewTrackCommand(),
            new ExportDialogsCommand(),
            new RehearseCommand(),
            new BakePortraitCommand(),
            new PreviewPageCommand(),
            new ExportConfigCommand(),
            new DescribeBuildCommand(),
            new ReportHierarchyCommand(),
            new CaptureScreenCommand(),
            new TranslateCommand(),
        };
}
