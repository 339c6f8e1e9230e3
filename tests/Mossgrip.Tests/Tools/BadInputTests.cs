/*
 * Runs the command-line tools on files that are missing, cut short or out of range, and checks
 * that they fail in one readable way. A failed run has exit code 1 and a single line of output
 * that contains the path at fault. The first test spoils the main input and also checks that no
 * output is left behind; the second spoils a path given in an option.
 */
namespace Mossgrip.Tests.Tools;

public sealed class BadInputTests
{
    /// <summary>
    /// A null text means that the file is not written at all. "8BPS" is only the signature that
    /// opens a PSD. 1e99 is beyond the range of a float, and 3e9 beyond that of an int.
    /// </summary>
    [Theory]
    [InlineData("import-document", "a.psd", null)]
    [InlineData("import-document", "a.psd", "8BPS")]
    [InlineData("preview-document", "a.psd", "no document at all, but long enough")]
    [InlineData("edit-path", "a.json", null)]
    [InlineData("edit-path", "a.json", "{ \"nodes\": [")]
    [InlineData("edit-path", "a.json", "{ \"levels\": [] }")]
    [InlineData("edit-path", "a.json", "{ \"nodes\": [], \"position\": { \"x\": 1e99 } }")]
    [InlineData("import-map", "a.svg", null)]
    [InlineData("preview-page", "a.svg", "<html/>")]
    [InlineData("preview-page", "a.svg", """
        <svg xmlns="http://www.w3.org/2000/svg" width="4" height="4"><rect x="3e9" width="900" height="2"/></svg>
        """)]
    public void A_missing_or_malformed_file_gives_one_line_that_names_it(string command, string name, string? text)
    {
        using var folder = new TempFolder();
        var file = text is null ? folder.PathOf(name) : folder.Write(name, text);

        // The path is given with backslashes, yet the message must name the file as it is spelt
        // here.
        var run = ToolRun.Of(command, file.Replace('/', '\\'), command == "import-document" ? "--out" : "--picture", folder.PathOf("out"));

        Assert.Equal(1, run.ExitCode);
        Assert.Contains(file, Assert.Single(run.Lines));
        Assert.False(Path.Exists(folder.PathOf("out")));
    }

    /// <summary>
    /// back.png is cut short, back.jpg does not exist and "nowhere" is no folder. The intact
    /// back.svg must neither be used instead nor be named in the message.
    /// </summary>
    [Theory]
    [InlineData("--over", "back.png")]
    [InlineData("--over", "back.jpg")]
    [InlineData("--content", "nowhere")]
    public void A_bad_path_in_an_option_is_named_even_when_a_good_namesake_lies_beside_it(string option, string name)
    {
        using var folder = new TempFolder();
        folder.Write("back.svg", """<svg xmlns="http://www.w3.org/2000/svg" width="4" height="4"><circle r="2"/></svg>""");
        // Cutting 30 bytes removes the 12-byte end chunk of the PNG and reaches into the data
        // before it.
        File.WriteAllBytes(folder.PathOf("back.png"), new Pixels(64, 64).ToPng()[..^30]);

        var run = ToolRun.Of("edit-path", folder.PathOf("a.json"), "--new", option, folder.PathOf(name), "--picture", folder.PathOf("out"));

        Assert.Equal(1, run.ExitCode);
        Assert.Contains(folder.PathOf(name), Assert.Single(run.Lines));
    }
}
