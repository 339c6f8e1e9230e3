/*
 * Plays dialogs through a Rehearsal, in which each tap asks for the next line, and checks which
 * speech bubbles are left on screen. Speaker builds a character with three bubbles and registers
 * her with the controller before the level starts, so that the stages can find her by name. Talk
 * and Lines make dialog stages from plain strings, while two tests cover reading a dialog from a
 * CSV file and exporting one.
 */
using Mossgrip.Game.DressUp.Dialogs;
using Mossgrip.Game.DressUp.Posing;
using Mossgrip.Game.Theme;
using static Mossgrip.Tests.Game.DressUp.Rehearsal;

namespace Mossgrip.Tests.Game.DressUp;

public sealed class DialogTests
{
    private static readonly Color Dim = new(0.5f, 0.5f, 0.5f);

    [Fact]
    public void Lines_cycle_through_the_bubbles_dimming_the_previous_and_hiding_the_oldest()
    {
        using var play = new Rehearsal();
        var ann = Speaker(play, "Ann");
        // "Empty" has no lines and must end without a tap, otherwise the loop below would find
        // another stage and not run at all. The long pause keeps the level alive after the last
        // line.
        play.Play(Level("One", Talk("Empty"), Talk("Five", "1", "2", "3", "4", "5"), Pause("After", seconds: 100)));

        var used = new List<string>();
        while (play.Stage == "Five")
        {
            used.Add(ann.lastBable!.type);
            play.Tap();
        }

        Assert.Equal(["A", "B", "C", "A", "B"], used);
        Assert.Equal(
            [("4", Dim), ("5", Color.White)],
            play.Game.All<DDBable>().Select(bubble => (bubble.text.Text, bubble.Node.Require<Image>().Color)));
    }

    [Fact]
    public void A_short_row_and_an_unknown_speaker_are_logged_by_name_and_the_dialog_goes_on()
    {
        using var content = new TempFolder();
        // The first row has too few columns, the second names a speaker nobody registered, and the
        // third leaves the speaker blank, which falls back to defaultCharacter.
        content.Write("talk.csv", "key;character;babble;ru;en\nshort;Ann\nlost;Nobody;;эй;hey\nlast;;;пока;bye");
        using var play = new Rehearsal(content.Path);
        var ann = Speaker(play, "Ann");
        var stage = new DDDialogStage { dialogAsset = "talk.csv", defaultCharacter = "Ann", clearAfterComplete = true };
        play.Play(Level("One", new Node("Talk").With(stage), Pause("After", seconds: 100)));

        play.Tap();
        Assert.Single(ann.activeBables);
        play.Tap();
        Assert.Equal("пока", ann.lastBable!.text.Text);
        play.Tap();

        Assert.Equal("After", play.Stage);
        Assert.Empty(play.Game.All<DDBable>());
        Assert.Contains("'short;Ann'", play.Game.Console);
        Assert.Contains("\"Nobody\"", play.Game.Console);
    }

    [Fact]
    public void The_export_names_the_file_and_the_keys_after_the_level_and_the_stage()
    {
        using var project = new TempFolder();
        using var game = TestGame.Bare();
        var stage = Level("Level2", Talk("Talk1", "раз, два", "три")).Children[0].Require<DDDialogStage>();

        stage.SaveAsset(project.Path);

        // A key is level, stage and line index from 0, as in "Level2_Talk1.1". The text with a
        // comma is quoted even though the columns are parted by semicolons.
        Assert.Equal(
            ["key;character;babble;ru;en", "Level2_Talk1.0;;;\"раз, два\";", "Level2_Talk1.1;;;три;"],
            File.ReadAllLines(project.PathOf("Level2_Talk1.csv")));
    }

    [Fact]
    public void The_authors_trial_dialog_clears_after_its_last_line_and_starts_over()
    {
        using var play = new Rehearsal();
        var ann = Speaker(play, "Ann");
        ann.testDialog = Lines("again");
        play.Game.Step();
        ann.StartDialog(Lines("once"));
        Assert.Equal(["once"], play.Game.Texts);

        // This tap ends the one-line dialog and clears its bubble. With no dialog running, the
        // next tap starts testDialog.
        play.Tap();
        Assert.Empty(play.Game.Texts);
        play.Tap();
        Assert.Equal(["again"], play.Game.Texts);
    }

    private static DDDialogInfo Lines(params string[] lines) =>
        new() { elements = [.. lines.Select(line => new DDDialogElementInfo { key = line, ru = line })] };

    private static Node Talk(string name, params string[] lines) =>
        new Node(name).With(new DDDialogStage { defaultCharacter = "Ann", dialogInfo = Lines(lines) });

    private static DDBablesController Speaker(Rehearsal play, string name)
    {
        // "Missing" has no bubble and has to be passed over, so the order in use is A, B, C and
        // then A again.
        var speech = new DDBablesController { defaultOrder = ["A", "B", "Missing", "C"], maxActiveBabble = 2 };
        var bubbles = new Node("Bubbles").With(speech);
        // Bubbles are added in reverse, so the order seen in a test can only come from
        // defaultOrder. Their type is not set here and has to come from the node's name.
        foreach (var type in new[] { "C", "B", "A" })
        {
            var bubble = new DDBable { leftColor = Dim };
            bubbles.With(new Node(type).With(new Image(), bubble).With(Ui.Heading(out bubble.text)));
            speech.allBables.Add(bubble);
        }

        play.Game.Add(new Node(name).With(new DDUICharacter { bables = speech }, out var character).With(bubbles));
        play.Controller.characterList.Add(character);
        return speech;
    }
}
