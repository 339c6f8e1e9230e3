namespace Mossgrip.Game.MiniGames.Pipe;

/// <summary>The tiles of a pipe level.</summary>
public sealed class LevelData
{
    public string id = "";
    public Element[] elements = [];
    public string graphicsId = "";
    public int width;
    public int height;

    /// <summary>Turns the whole level a quarter turn anticlockwise.</summary>
    public void Rotate90Degrees()
    {
        (width, height) = (height, width);
        foreach (var element in elements)
        {
            (element.column, element.row) = (-element.row, element.column);
            element.direction = PipeShapes.Wrap(element.direction + 1);
        }
    }
}
