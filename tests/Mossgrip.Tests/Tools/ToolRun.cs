using Mossgrip.Tools;

namespace Mossgrip.Tests.Tools;

/// <summary>What one run of the authors' command line gave.</summary>
public sealed record ToolRun(int ExitCode, string[] Lines)
{
    public string[] Errors => Array.FindAll(Lines, line => line.StartsWith("Error: ", StringComparison.Ordinal));

    public static ToolRun Of(params string[] arguments)
    {
        using var data = TakesDataFolder(arguments) ? new TempFolder() : null;
        var output = new StringWriter();
        var exitCode = Toolbox.Run(data is null ? arguments : [.. arguments, "--data-dir", data.Path], output);
        return new ToolRun(exitCode, output.ToString().Split(output.NewLine, StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>A command that runs the game's scenes keeps its data folder to itself, so each run that names none gets its own.</summary>
    private static bool TakesDataFolder(string[] arguments) =>
        !arguments.Contains("--data-dir")
        && Toolbox.Commands().Subcommands.FirstOrDefault(command => command.Name == arguments.FirstOrDefault()) is { } command
        && command.Options.Any(option => option.Name == "--data-dir");

    /// <summary>The path of something in the shipped content.</summary>
    public static string Shipped(string name) => Path.Combine(AppContext.BaseDirectory, "content", name);
}
