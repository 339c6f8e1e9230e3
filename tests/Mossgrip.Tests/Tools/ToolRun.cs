using Mossgrip.Tools;

namespace Mossgrip.Tests.Tools;

/// <summary>What one run of the authors' command line gave.</summary>
public sealed record ToolRun(int ExitCode, string[] Lines)
{
    public string[] Errors => Array.FindAll(Lines, line => line.StartsWith("Error: ", StringComparison.Ordinal));

    public static ToolRun Of(params string[] arguments)
    {
        var output = new StringWriter();
        var exitCode = Toolbox.Run(arguments, output);
        return new ToolRun(exitCode, output.ToString().Split(output.NewLine, StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>The path of something in the shipped content.</summary>
    public static string Shipped(string name) => Path.Combine(AppContext.BaseDirectory, "content", name);
}
