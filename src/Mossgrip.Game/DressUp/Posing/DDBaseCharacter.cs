using Mossgrip.Game.DressUp.Dialogs;

namespace Mossgrip.Game.DressUp.Posing;

/// <summary>Somebody who stands in the room and speaks. Stages know a character by its node's name.</summary>
public class DDBaseCharacter : Component
{
    public DDBablesController bables = null!;

    public void Hide() => Node.SetActive(false);

    protected override void OnCreate()
    {
        bables.ClearAll();
        bables.Node.SetActive(true);
        bables.characterName = Node.Name;
    }
}
