using Mossgrip.Game.DressUp.Posing;
using Mossgrip.Game.DressUp.Sequencing;
using Mossgrip.Game.DressUp.Story;

namespace Mossgrip.Tools.DressUp;

/// <summary>Prepares the dress-up scene for trying one thing by itself.</summary>
internal static class StoryStudio
{
    /// <summary>Keeps the story from starting, and brings on the cast, which an earlier stage would have done.</summary>
    public static void SetUp(DDController controller)
    {
        controller.Enabled = false;
        controller.diary?.Init(controller, new());
        var entrance = new DDSimpleStage { time = 0 };
        new Node("Entrance").With(entrance, Enter(Cast.Nina, Poses.Left), Enter(Cast.Granny, Poses.Right), Enter(Cast.Cat, Poses.Floor))
            .Under(controller.Node);
        controller.testStage = entrance;
        controller.StartTestStage();

        static DDPosingSubstage Enter(string who, string pose) =>
            new() { characterName = who, poseName = pose, type = DDPosingType.FadeShow, time = 0 };
    }
}
