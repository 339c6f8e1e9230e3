namespace Mossgrip.Engine.DebugGui;

/// <summary>Until it is disposed, makes the screen a given number of units wide for the debug GUI.</summary>
public readonly struct GUIScaler : IDisposable
{
    private readonly Matrix3x2 guiMatrix;

    public GUIScaler(float screenWidthBase)
    {
        guiMatrix = Gui.Matrix;
        Gui.Matrix = Matrix3x2.CreateScale(Screen.Width / screenWidthBase);
    }

    public void Dispose() => Gui.Matrix = guiMatrix;
}
