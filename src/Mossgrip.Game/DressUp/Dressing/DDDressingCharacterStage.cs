using Mossgrip.Game.DressUp.Dolls;

namespace Mossgrip.Game.DressUp.Dressing;

/// <summary>The player leafs through the book and dresses the doll. A tap on her takes a piece off.</summary>
public sealed class DDDressingCharacterStage : DDPanelStage, IListener<DDCharacterClick>
{
    /// <summary>The page trees, in pairs.</summary>
    public List<Node> pages = [];

    public bool undressBefore;

    public void Handle(DDCharacterClick ev)
    {
        if (ev.characterName == characterName)
        {
            Transmitter.Send(new DDTryUndressMsg { characterName = characterName, position = ev.position });
        }
    }

    protected override void FillPanel()
    {
        if (undressBefore)
        {
            Transmitter.Send(new CharacterUndressMsg { characterName = characterName });
        }

        dressingPanel.InitPages(pages, characterName);
    }
}
