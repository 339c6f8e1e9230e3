using Mossgrip.Engine.DebugGui;

namespace Mossgrip.Tools.Editor;

/// <summary>One button in the top corner of the editor window.</summary>
internal sealed class ToolButton(string caption, Action pressed) : Component
{
    private static readonly Rect Place = new(10, 10, 180, 48);

    protected override void OnGui()
    {
        using var scaler = new GUIScaler(SceneView.GuiWidth);
        try
        {
            if (Gui.Button(Place, caption))
            {
                pressed();
            }
        }
        catch (Exception exception) when (ToolCommand.IsBadInput(exception))
        {
            Log.Error(exception.Message);
        }
    }
}
