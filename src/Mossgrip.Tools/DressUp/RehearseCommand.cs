using Mossgrip.Game.DressUp.Dialogs;
using Mossgrip.Game.DressUp.Sequencing;
using Mossgrip.Game.DressUp.Story;

namespace Mossgrip.Tools.DressUp;

/// <summary>Plays one piece of the dress-up story without what leads up to it.</summary>
internal sealed class RehearseCommand : ViewCommand
{
    private const float EntranceSeconds = 0.1f;

    private readonly Argument<string> piece = new("PIECE") { Description = "A level such as Level2, or a stage such as Level2/Ribbons." };
    private readonly Option<string> speaker = new("--speaker") { Description = "Loop a dialog stage's lines in this character's bubbles." };

    public RehearseCommand()
        : base("rehearse", "Play one level or one stage of the dress-up story.")
    {
        Add(piece);
        Add(speaker);
    }

    protected override float SettlingSeconds => 2;

    protected override void Run(ParseResult given)
    {
        Load(DressUpScene.Name);
        var controller = InScene<DDController>();
        var names = given.GetRequiredValue(piece).Split('/', 2);
        var level = OneOf(controller.levels, known => known.Node.Name, names[0], "level");
        var stages = level.Node.GetInSubtree<DDBaseStage>(includeHidden: true);
        var stage = names is [_, var stageName] ? OneOf(stages, known => known.Node.Name, stageName, "stage") : null;
        if (given.GetValue(speaker) is not null && stage is not DDDialogStage)
        {
            throw new InvalidDataException($"--speaker needs a dialog stage, and {given.GetRequiredValue(piece)} is none.");
        }

        StoryStudio.SetUp(controller);
        Wait(EntranceSeconds);
        if (stage is not null)
        {
            stages.ForEach(other => other.Node.SetActive(other == stage));
            level.Node.SetActive(true);
            Rehearse(controller, stage, given.GetValue(speaker));
        }
        else
        {
            controller.testLevel = level;
            controller.StartTestLevel();
        }

        Show(given);
    }

    private static void Rehearse(DDController controller, DDBaseStage stage, string? speaker)
    {
        if (speaker is not null && stage is DDDialogStage talk)
        {
            talk.Load();
            var bubbles = OneOf(controller.characterList, known => known.Node.Name, speaker, "character").bables;
            bubbles.StartDialog(bubbles.testDialog = talk.dialogInfo);
            return;
        }

        controller.testStage = stage;
        controller.StartTestStage();
    }
}
