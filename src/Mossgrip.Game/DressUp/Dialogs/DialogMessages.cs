namespace Mossgrip.Game.DressUp.Dialogs;

/// <summary>A character says a line.</summary>
public sealed class DDShowBabbleMsg
{
    public string characterName = "";
    public DDDialogElementInfo element = new();
}

/// <summary>Everybody's bubbles go.</summary>
public sealed class DDClearAllBabblesMsg;
