namespace Mossgrip.Game.DressUp.Dialogs;

/// <summary>One row of a dialog table. The fields are its columns, in the order in which they are exported.</summary>
public sealed class DDDialogElementInfo
{
    public string key = "";

    /// <summary>The speaker's node name; empty for the stage's default character.</summary>
    public string character = "";

    /// <summary>For the authors only: the game picks bubbles by itself.</summary>
    public string babble = "";

    public string ru = "";
    public string en = "";
}
