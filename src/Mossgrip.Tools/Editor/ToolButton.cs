using Mossgrip.Engine.DebugGui;

namespace Mossgrip.Tools.Editor;

/// <summary>One button in the top corner of the editor window.</summary>
internal sealed class ToolButton(string caption, Action pressed) : Component
{
    private static readonly Rect Place = new(10, 10, 180, 48);

    /// <summary>Does what a button is for. A bad file is logged in one line, and the window stays open.</summary>
    public static bool Try(Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception exception) when (ToolCommand.IsBadInput(exception))
        {
            Log.Error(exception.Message);
            return false;
        }
    }

    protected override void OnGui()
    {
        using var scaler = new GUIScaler(SceneView.GuiWidth);
        if (Gui.Button(Place, caption))
        {
            Try(pressed);
        }
    }
}
