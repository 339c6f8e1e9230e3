namespace Mossgrip.Game.DressUp.Dialogs;

/// <summary>The lines of a conversation, in order.</summary>
public sealed class DDDialogInfo
{
    public List<DDDialogElementInfo> elements = [];
}
