/*
 * Loads the pipes scene and has its PipeLevels component save the level previews into a folder.
 * The scene is loaded and stepped before the component is looked up.
 */
using Mossgrip.Game.MiniGames.Pipe;

namespace Mossgrip.Tools.Previews;

/// <summary>Draws every pipe level solved.</summary>
internal sealed class PreviewPipesCommand : GameCommand
{
    /// <summary>
    /// Without --to, the pictures go where a new PipeLevels points.
    /// </summary>
    private readonly Option<string> to = PathOption("--to", "The folder for the pictures.", new PipeLevels().path);

    public PreviewPipesCommand()
        : base("preview-pipes", "Draw a picture of each pipe level, solved.") => Add(to);

    protected override void Run(ParseResult given)
    {
        var folder = Directory.CreateDirectory(given.GetRequiredValue(to));
        Load(PipesScene.Name);
        Step();
        var levels = InScene<PipeLevels>();
        levels.path = folder.FullName + Path.DirectorySeparatorChar;
        var saving = levels.SavePreview();
        // SavePreview returns with the work still under way, so the command waits here until it is
        // done.
        WaitUntil(() => saving.IsDone);
        Log.Info($"The previews of {levels.levels.Count} levels go in {folder.FullName}");
    }
}
