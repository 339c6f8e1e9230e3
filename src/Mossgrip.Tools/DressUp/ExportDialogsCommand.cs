using Mossgrip.Game.DressUp.Dialogs;
using Mossgrip.Game.DressUp.Story;

namespace Mossgrip.Tools.DressUp;

/// <summary>Writes the table of every dialog stage of the story.</summary>
internal sealed class ExportDialogsCommand : GameCommand
{
    private readonly Option<string> to = PathOption("--to", "The folder for the tables.", DDDialogStage.ExportFolder);

    public ExportDialogsCommand()
        : base("export-dialogs", "Write the story's dialogs as tables, with their lines keyed in order.") => Add(to);

    protected override void Run(ParseResult given)
    {
        Load(DressUpScene.Name);
        var stages = World.Current.Scenes.Root.GetInSubtree<DDDialogStage>(includeHidden: true);
        stages.ForEach(stage => stage.Load());
        stages.ForEach(stage => Log.Info($"Wrote {stage.SaveAsset(given.GetRequiredValue(to))}"));
    }
}
