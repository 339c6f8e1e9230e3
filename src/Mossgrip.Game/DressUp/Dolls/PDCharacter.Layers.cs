namespace Mossgrip.Game.DressUp.Dolls;

// Sorting her layers into elements, and finding the one under a tap.
public sealed partial class PDCharacter
{
    /// <summary>A marker that is moved to the last tap.</summary>
    public Node? test;

    /// <summary>The layer in front at a point: the highest order, and among equals the first in the tree.</summary>
    public static Graphic? GetSpriteRendererAtPoint(Node node, Vector2 point)
    {
        var found = new List<Graphic>();
        GetSpriteRenderersAtPointRecursively(node, point, found);
        return found.MaxBy(layer => layer.Order);
    }

    public static void GetSpriteRenderersAtPointRecursively(Node node, Vector2 point, List<Graphic> found)
    {
        foreach (var child in node.Children.Where(child => child.IsActive))
        {
            if (LayerOf(child) is { } layer && DDGroupElements.Covers(layer, point))
            {
                found.Add(layer);
            }

            GetSpriteRenderersAtPointRecursively(child, point, found);
        }
    }

    public void CalcElements()
    {
        var layers = Node.Subtree().Select(LayerOf).OfType<Graphic>().ToList();
        foreach (var layer in layers)
        {
            foreach (var group in characterDecription.groupsColorizeDescription.Where(group => group.elements.Contains(layer.Node.Name)))
            {
                GetGroupC(group).renderers.Add(layer);
            }
        }

        characterDecription.groupsDescription.ForEach(group => layers.ForEach(layer => SortInto(group, layer)));
        foreach (var element in elements.Values)
        {
            element.SetActive(false);
        }

        currentCharacter.basedElements.AddRange(characterDecription.baseElements);
        characterDecription.baseElements.ForEach(ShowElement);
    }

    public DDGroupElements GetGroup(DDGroupDescription description, string nameElement) =>
        FindOrAdd($"{description.prefix}_{nameElement}", description);

    public DDGroupElements GetGroupC(DDGroupColorizeDescription description) => FindOrAdd(description.name, description);

    /// <summary>The piece that she wears with this layer in it, or else the first element that has it.</summary>
    public DDGroupElements? FindElementByRenderer(Graphic renderer) =>
        elements.Values.Where(element => element.renderers.Contains(renderer)).MaxBy(element => currentCharacter.IsDressed(element.key));

    public void Handle(DDTryUndressMsg ev)
    {
        var point = Node.ToWorld((Node.IsUi ? ev.position : ev.position / Screen.PixelsPerUnit).WithZ());
        var hit = GetSpriteRendererAtPoint(Node, point.XY());

        // Her skin and hair are elements too, but only what was put on comes off.
        if (hit is not null && FindElementByRenderer(hit) is { } piece && currentCharacter.IsDressed(piece.key))
        {
            Unset(piece.key);
        }

        Log.Error(hit?.Node.Name ?? "");
        test?.Position = point;
        foreach (var _ in elements.Values.Where(element => element.actived && element.CheckIntersect(point.XY())))
        {
            Log.Error("Click!!!");
        }

        Transmitter.Emit(this);
    }

    private static Graphic? LayerOf(Node node) => node.Get<SpriteRenderer>() ?? (Graphic?)node.Get<Image>();

    private void SortInto(DDGroupDescription group, Graphic layer)
    {
        var prefixes = group.addPrefix.Select(part => $"{group.prefix}_{part}_").DefaultIfEmpty($"{group.prefix}_");
        foreach (var rest in prefixes.Select(prefix => DDUtils.PartName(layer.Node.Name, prefix)).Where(rest => rest.Length > 0))
        {
            GetGroup(group, rest).renderers.Add(layer);
        }
    }

    private DDGroupElements FindOrAdd(string key, IDDGroup description) =>
        ElementOf(key) ?? (elements[key] = new DDGroupElements(key, description));
}
