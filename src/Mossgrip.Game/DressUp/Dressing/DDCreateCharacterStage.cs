namespace Mossgrip.Game.DressUp.Dressing;

/// <summary>The book lies open at one fixed pair of pages, on which the player decides what the doll looks like.</summary>
public sealed class DDCreateCharacterStage : DDPanelStage
{
    public Node pageLeft = null!;
    public Node pageRight = null!;

    protected override void FillPanel()
    {
        dressingPanel.SetLeftContent(pageLeft, colors, characterName);
        dressingPanel.SetRightContent(pageRight, colors, characterName);
    }
}
