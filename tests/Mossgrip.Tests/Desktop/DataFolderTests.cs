/*
 * Runs the built programs as processes of their own against a temporary data folder, to check the
 * lock that keeps two copies from sharing it. In the first test the test process holds the lock
 * and each program must refuse with one line and leave the files alone; in the second a program
 * holds it and is killed. WaitUntilLocked reads /proc/locks, so the second test needs Linux.
 */
using Mossgrip.Desktop;

namespace Mossgrip.Tests.Desktop;

public sealed class DataFolderTests
{
    [Fact]
    public void A_second_program_on_a_folder_in_use_says_so_in_one_line_and_touches_nothing()
    {
        using var folder = new TempFolder();
        folder.Write(StoreFile.FileName, """{"USER_SAVE_KEY": "{}"}""");
        folder.Write("events.jsonl", "{}\n");
        // Disposed in reverse order of declaration, so the lock is let go before the folder is
        // disposed of.
        using var held = DataFolderLock.Take(folder.Path);
        // Taken after the lock, because the lock's own file is part of the comparison. Times of
        // writing are compared too, so rewriting a file with the same content would show.
        var before = Contents(folder.Path);

        foreach (var (name, arguments) in new[] { (RealProgram.Game, new[] { "--scene", "Game" }), (RealProgram.Tools, ["report-hierarchy"]) })
        {
            var (exitCode, lines) = RealProgram.Run(name, [.. arguments, "--data-dir", folder.Path]);

            Assert.NotEqual(0, exitCode);
            Assert.Equal($"Error: The data folder {folder.Path} is in use by another running copy; close that one first.", Assert.Single(lines));
            Assert.Equal(before, Contents(folder.Path));
        }
    }

    [Fact]
    public void The_lock_of_a_killed_program_keeps_nobody_out()
    {
        using var folder = new TempFolder();
        // The long --after keeps the program running, and holding its lock, until it is killed.
        using (var killed = RealProgram.Start(RealProgram.Tools, "report-hierarchy", "--after", "100000", "--data-dir", folder.Path))
        {
            // Without this wait the second program could reach the folder first and run instead of
            // being refused.
            WaitUntilLocked(killed);
            Assert.Single(RealProgram.Run(RealProgram.Tools, "report-hierarchy", "--data-dir", folder.Path).Lines, line => line.Contains("in use"));
            killed.Kill();
        }

        // The file stays behind, but it is not the lock: the kernel drops that with the process
        // that held it, so the next run succeeds.
        Assert.True(File.Exists(folder.PathOf(DataFolderLock.FileName)));
        Assert.Equal(0, RealProgram.Run(RealProgram.Tools, "report-hierarchy", "--after", "0.1", "--data-dir", folder.Path).ExitCode);
        Assert.True(File.Exists(folder.PathOf("hierarchy.txt")));
    }

    /// <summary>Every file of a folder with its time of writing, and its content unless it is the lock.</summary>
    private static string[] Contents(string folder) =>
    [
        .. Directory.GetFiles(folder).Order().Select(path => Path.GetFileName(path) is var name && name == DataFolderLock.FileName
            ? $"{name} {File.GetLastWriteTimeUtc(path):O}"
            : $"{name} {File.GetLastWriteTimeUtc(path):O} {File.ReadAllText(path)}"),
    ];

    /// <summary>Waits until the kernel lists a lock of the program's.</summary>
    private static void WaitUntilLocked(RealProgram program)
    {
        var deadline = DateTime.UtcNow.AddMinutes(1);
        // A held lock reads like "1: FLOCK ADVISORY WRITE 4242 ...", with the process id as the
        // fifth field. A process still waiting has an extra "->" in second place and so does not
        // match.
        while (!File.ReadLines("/proc/locks").Any(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [_, "FLOCK", _, _, var id, ..] && id == $"{program.Id}"))
        {
            Assert.True(DateTime.UtcNow < deadline, "The program took no lock.");
            Thread.Sleep(50);
        }
    }
}
