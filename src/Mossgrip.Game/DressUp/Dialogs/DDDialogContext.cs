namespace Mossgrip.Game.DressUp.Dialogs;

/// <summary>How far a conversation has got.</summary>
public sealed class DDDialogContext(DDDialogInfo dialog)
{
    public DDDialogInfo dialog = dialog;

    /// <summary>The index of the next line to show.</summary>
    public int currentElement;

    /// <summary>Moves past the next line and returns it; none when all have been shown.</summary>
    public DDDialogElementInfo? TakeLine() => currentElement < dialog.elements.Count ? dialog.elements[currentElement++] : null;
}
