using System.Diagnostics;

namespace Mossgrip.Tests.Desktop;

/// <summary>The game or the authors' tools, built beside the tests and run as a process of its own, without a display.</summary>
public sealed class RealProgram : IDisposable
{
    public const string Game = "Mossgrip";
    public const string Tools = "Mossgrip.Tools";

    private static readonly TimeSpan LongestRun = TimeSpan.FromMinutes(1);

    private readonly Process process;
    private readonly List<string> lines = [];

    private RealProgram(string name, string[] arguments)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, name), arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        process = new Process { StartInfo = start };
        process.OutputDataReceived += (_, line) => Keep(line.Data);
        process.ErrorDataReceived += (_, line) => Keep(line.Data);
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public int Id => process.Id;

    public static RealProgram Start(string name, params string[] arguments) => new(name, arguments);

    /// <summary>Starts a program and waits for its end.</summary>
    public static (int ExitCode, string[] Lines) Run(string name, params string[] arguments)
    {
        using var program = Start(name, arguments);
        return program.Finish();
    }

    public (int ExitCode, string[] Lines) Finish()
    {
        if (!process.WaitForExit(LongestRun))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"{process.StartInfo.FileName} {string.Join(' ', process.StartInfo.ArgumentList)} ran for over {LongestRun}.");
        }

        process.WaitForExit();
        lock (lines)
        {
            return (process.ExitCode, [.. lines]);
        }
    }

    /// <summary>Ends the program at once, as a crash or a power button would, with no chance to tidy up.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        if (!process.HasExited)
        {
            Kill();
        }

        process.Dispose();
    }

    private void Keep(string? line)
    {
        if (line is not null)
        {
            lock (lines)
            {
                lines.Add(line);
            }
        }
    }
}
