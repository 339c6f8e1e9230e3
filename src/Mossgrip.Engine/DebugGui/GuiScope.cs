namespace Mossgrip.Engine.DebugGui;

/// <summary>An open group of <see cref="GuiLayout"/>; disposing it ends the group.</summary>
public readonly struct GuiScope : IDisposable
{
    private readonly GuiControl group;

    internal GuiScope(GuiControl group) => this.group = group;

    public void Dispose() => World.Current.Gui.OpenGroup = group.Parent;
}
