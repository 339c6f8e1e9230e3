namespace Mossgrip.Tests.Tools;

public sealed class BadInputTests
{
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
    public void A_missing_or_malformed_file_gives_one_line_that_names_it(string command, string name, string? text)
    {
        using var folder = new TempFolder();
        var file = text is null ? folder.PathOf(name) : folder.Write(name, text);

        var run = ToolRun.Of(command, file.Replace('/', '\\'), command == "import-document" ? "--out" : "--picture", folder.PathOf("out"));

        Assert.Equal(1, run.ExitCode);
        Assert.Contains(file, Assert.Single(run.Lines));
        Assert.False(Path.Exists(folder.PathOf("out")));
    }
}
