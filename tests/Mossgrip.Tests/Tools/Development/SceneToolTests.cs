/*
 * Checks two development aids: the text report of a scene's nodes, and the screenshots taken from
 * a running game. The report is compared line by line, the captures by the files that they leave
 * in a folder.
 */
using Mossgrip.Tools.Development;

namespace Mossgrip.Tests.Tools.Development;

public sealed class SceneToolTests
{
    [Fact]
    public void The_report_gives_every_path_after_the_texts_and_buttons_on_it()
    {
        using var game = TestGame.Bare();
        // A button or a label adds a line of its own ahead of its node's path. The hidden Caption
        // is reported too.
        game.Add(new Node("Play").With(new Button()).With(new Node("Text"), new Node("Caption").Hidden().With(new Label { Text = "Go" })));

        Assert.Equal(
            ["Scene", "Play = Play", "Play", "Play/Text", "Go = Play/Caption", "Play/Caption"],
            File.ReadAllLines(HierarchyReporter.GenerateHierarchyReport()));
    }

    [Fact]
    public void Captures_take_the_free_numbers_one_a_frame()
    {
        using var folder = new TempFolder();
        var shots = folder.PathOf("shots");
        // Number 1 is taken, so the two frames get 0 and 2 and this file keeps its content.
        var taken = folder.Write("shots/screen_1.png", "old");

        ToolRun.Of("capture-screen", "--scene", "Maze", "--after", "0", "--frames", "2", "--to", shots, "--data-dir", folder.Path);

        Assert.Equal(["screen_0.png", "screen_1.png", "screen_2.png"], Directory.GetFiles(shots).Select(Path.GetFileName).Order());
        Assert.Equal("old", File.ReadAllText(taken));
        // The function says which names are taken, here all but number 99999. The search stops
        // short of that number and falls back on a fixed name.
        Assert.Equal("screenshot.png", ScreenShot.FreeName(name => name != "screen_99999.png"));
    }
}
