namespace Mossgrip.Game.Map;

/// <summary>The plain ground that fills the gap above or below a sub-map's picture.</summary>
public sealed class MapFillView : Component
{
    public List<Image> images = [];

    public void SetColor(Color color) => images.ForEach(image => image.Color = color);
}
