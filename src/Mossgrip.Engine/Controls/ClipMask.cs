namespace Mossgrip.Engine.Controls;

/// <summary>Keeps the drawing of its node's children, and presses on them, inside its rectangle.</summary>
public sealed class ClipMask : Component
{
    internal override void OnShownOrHidden() => Node.MarkChanged();
}
