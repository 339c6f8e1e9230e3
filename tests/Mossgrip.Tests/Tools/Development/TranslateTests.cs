/*
 * Runs the translate command against a loopback server that stands in for the translation service.
 * The private Translate helper serves one answer, writes a settings file that points at the server
 * and runs the command with the given options. The tests then check the request sent, the exit
 * code and what was printed or written.
 */
namespace Mossgrip.Tests.Tools.Development;

public sealed class TranslateTests : IDisposable
{
    /// <summary>
    /// The first element lists the segments, each with the translation ahead of its source. With
    /// two of them, a test can tell that only the first is used.
    /// </summary>
    private const string TwoSegments = """[[["Кот.","Cat.",null],["Дом.","House.",null]],null,"en"]""";

    private readonly LoopbackServer server = new();
    private readonly TempFolder folder = new();

    public void Dispose()
    {
        server.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void A_text_is_sent_escaped_and_the_first_segment_comes_back()
    {
        var run = Translate(TwoSegments, "--text", "cats & dogs?", "--to", "de&x=1");

        Assert.Equal((0, "Log: Кот."), (run.ExitCode, run.Lines.Single()));
        // The target language is escaped as well, so its "&x=1" stays part of tl and adds no
        // parameter of its own.
        Assert.Equal("/translate_a/single?client=gtx&sl=en&tl=de%26x%3D1&dt=t&q=cats%20%26%20dogs%3F", server.Requests.Single().Target);
    }

    [Fact]
    public void A_files_translation_is_written_beside_it()
    {
        Assert.Equal(0, Translate(TwoSegments, "--file", folder.Write("story.txt", "Cat. House.")).ExitCode);

        // No target is given, and the file name shows the default, ru.
        Assert.Equal(("Cat. House.", "Кот."), (server.Requests.Single()["q"], File.ReadAllText(folder.PathOf("story_ru.txt"))));
    }

    /// <summary>
    /// The cases are an error status with a good body, valid JSON without a segment, and a body
    /// that is no JSON. In each, story_ru.txt must keep its old text.
    /// </summary>
    [Theory]
    [InlineData(500, TwoSegments)]
    [InlineData(200, "[[]]")]
    [InlineData(200, "<html>")]
    public void A_failure_is_reported_and_spares_an_earlier_translation(int status, string answer)
    {
        var earlier = folder.Write("story_ru.txt", "old");

        Assert.Equal(1, Translate(Reply.Status(status, answer), "--file", folder.Write("story.txt", "Cat.")).ExitCode);
        Assert.Equal(1, Translate(Reply.Status(status, answer), "--text", "Cat.").ExitCode);

        Assert.Equal("old", File.ReadAllText(earlier));
    }

    private ToolRun Translate(Reply answer, params string[] options)
    {
        // Keeps only scheme, host and port, because the command adds the path and query itself.
        var endpoint = new Uri(server.Serve("/translate_a/single", answer)).GetLeftPart(UriPartial.Authority);
        return ToolRun.Of(["translate", "--settings", folder.Write("settings.json", $$"""{ "translatorUrl": "{{endpoint}}" }"""), .. options]);
    }
}
