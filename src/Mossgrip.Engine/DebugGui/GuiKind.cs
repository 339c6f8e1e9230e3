namespace Mossgrip.Engine.DebugGui;

/// <summary>What a <see cref="GuiControl"/> does.</summary>
public enum GuiKind
{
    Label,
    Button,
    TextField,
    Vertical,
    Horizontal,
    ScrollView,
}
