using Mossgrip.Game.DressUp.Sequencing;

namespace Mossgrip.Game.DressUp.Posing;

/// <summary>Fades a character in at a pose, moves it to one, or fades it out.</summary>
public sealed class DDPosingSubstage : DDBaseSubstage
{
    public string characterName = "";
    public string poseName = "";
    public DDPosingType type;
    public DDBaseCharacter? character;
    public DDPoseTemplate? poseTemplate;

    public override void Run()
    {
        if (character is null)
        {
            Log.Error($"The stage \"{Node.Path}\" poses the unknown character \"{characterName}\".");
            return;
        }

        character.Node.SetActive(true);
        poseTemplate = controller.GetPose(poseName);
        poseTemplate?.FixBablues(character);
        if (poseTemplate is null && type != DDPosingType.FadeHide)
        {
            Log.Error($"The stage \"{Node.Path}\" puts \"{characterName}\" in the unknown pose \"{poseName}\".");
        }

        switch (type)
        {
            case DDPosingType.FadeShow:
                poseTemplate?.InitPose(character);
                Fade(character.Node, from: 0, to: 1);
                break;
            case DDPosingType.Tween:
                poseTemplate?.Tween(character, time);
                break;
            case DDPosingType.FadeHide:
                Fade(character.Node, from: 1, to: 0);
                break;
        }
    }

    protected override void OnInit()
    {
        character = controller.GetCharacter(characterName);
        if (type == DDPosingType.FadeShow)
        {
            character?.Hide();
        }
    }

    // Hidden layers fade with the rest, or the eyelids of a doll who has left would go on blinking in the air.
    private void Fade(Node figure, float from, float to)
    {
        foreach (var graphic in figure.GetInSubtree<Graphic>(includeHidden: true))
        {
            graphic.StopTweens();
            graphic.Alpha = from;
            graphic.FadeTo(to, time).Eased(Ease.OutBack).Unscaled();
        }
    }
}
