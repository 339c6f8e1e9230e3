namespace Mossgrip.Tools.Development;

/// <summary>Saves frames of a running scene.</summary>
internal sealed class CaptureScreenCommand : SceneCommand
{
    private readonly Option<string> to = PathOption("--to", "The folder for the captures, if not the one that holds the content folder.");
    private readonly Option<int> frames = new("--frames") { Description = "How many frames in a row.", DefaultValueFactory = _ => 1 };

    public CaptureScreenCommand()
        : base("capture-screen", "Save frames of a scene as numbered pictures.")
    {
        Add(to);
        Add(frames);
    }

    protected override void Run(ParseResult given)
    {
        // Made first, so that a folder that cannot be is told in one line and not by every frame.
        var folder = given.GetValue(to) is { } path ? Directory.CreateDirectory(path).FullName : null;
        Play(given);
        World.Current.Scenes.Keep(new Node("ScreenShot").With(new ScreenShot { folder = folder }));
        for (var frame = 0; frame < given.GetValue(frames); frame++)
        {
            Step();
        }
    }
}
