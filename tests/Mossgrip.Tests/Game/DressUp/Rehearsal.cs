using Mossgrip.Game.DressUp.Sequencing;
using Mossgrip.Game.Theme;

namespace Mossgrip.Tests.Game.DressUp;

/// <summary>A controller on an otherwise empty scene, with levels that a test writes.</summary>
internal sealed class Rehearsal : IDisposable
{
    public Rehearsal(string? contentFolder = null)
    {
        Game = TestGame.Bare(contentFolder);
        Game.Add(Ui.Canvas("Screen").With(new TouchScreenButton(), out var tap).With(Ui.Sheet(Color.Clear).With(new Button(), out tap.button)));
    }

    public TestGame Game { get; }

    public DDController Controller { get; } = new();

    public string? Stage => Controller.currentLevel?.currentStage?.Node.Name;

    public static Node Level(string name, params Node[] stages) => new Node(name).With(new DDLevel()).With(stages);

    public static Node Pause(string name, float seconds, params Component[] substages) =>
        new Node(name).With(new DDSimpleStage { time = seconds }).With(substages);

    /// <summary>Attaches the controller with these levels, and runs the frame in which the first starts.</summary>
    public void Play(params Node[] levels)
    {
        Controller.levels = [.. levels.Select(level => level.Require<DDLevel>())];
        Game.Add(new Node("Story").With(Controller).With(levels));
        Game.Step();
    }

    /// <summary>Runs substages at once, as a stage would.</summary>
    public void Run(params DDBaseSubstage[] substages) =>
        Game.Add(Pause("Aside", seconds: 1000, substages)).Require<DDBaseStage>().Init(Controller);

    public void Tap() => Game.Tap(Screen.Centre);

    public void Dispose() => Game.Dispose();
}
