/*
 * Bundles the renderers that PDCharacter sorts under one key. The list starts empty, and a
 * renderer added after SetActive keeps its own state until the next call.
 */
namespace Mossgrip.Game.DressUp.Dolls;

/// <summary>One element of a doll: layers that are shown, hidden and coloured together.</summary>
public sealed class DDGroupElements(string key, IDDGroup description)
{
    public string key = key;
    public IDDGroup description = description;
    public List<Graphic> renderers = [];
    public bool actived;

    public void SetActive(bool active)
    {
        actived = active;
        renderers.ForEach(layer => layer.Node.SetActive(active));
    }

    public void SetColor(Color color) => renderers.ForEach(layer => layer.Color = color);

    public bool CheckIntersect(Vector2 point) => renderers.Exists(layer => Covers(layer, point));

    /// <summary>
    /// A point for which OnPlane gives no local position counts as a miss.
    /// </summary>
    internal static bool Covers(Graphic layer, Vector2 point) => layer.Node.OnPlane(point) is { } local && layer.Covers(local);
}
