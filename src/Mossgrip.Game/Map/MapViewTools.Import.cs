/*
 * Reads layout records from sub-maps built by hand as node trees, in which the names and the order
 * of the children carry the meaning. Import runs ToInfo on each map and then ScaleInfo on the
 * result. ImortMap gives that to the MapView, while Test stacks it under a fresh node as a preview
 * and passes this object along as the factory for the elements.
 */
using Mossgrip.Game.Map.Layout;
using Mossgrip.Game.Map.Pools;

namespace Mossgrip.Game.Map;

// For the authors: turns hand-made sub-maps into layout records, and previews them.
public sealed partial class MapViewTools : IMapObjectsFactory
{
    /// <summary>
    /// ToInfo wants these names exactly and skips other children; ImportSubPoints takes any name
    /// that begins with them.
    /// </summary>
    public const string DotName = "dot";
    public const string PointName = "point";

    /// <summary>How much larger the game shows a sub-map than it is made.</summary>
    private const float ImportScale = 1.27f;

    private const float PreviewGap = 200;

    public MapView mapView = null!;
    public SimpleMapObjectFactory pointFactory = new(MapTemplates.Point);
    public SimpleMapObjectFactory dotFactory = new(MapTemplates.Dot);
    public SimpleMapObjectFactory nestedPointFactory = new(MapTemplates.NestedPoint);

    /// <summary>The hand-made sub-maps, bottom first, each with its pivot at its bottom left corner.</summary>
    public List<SubMapView> maps = [];

    public List<SubMapInfo> mapsInfo = [];

    /// <summary>The last preview.</summary>
    public Node? content;

    public float Scale => 1;

    public static SubMapInfo ToInfo(SubMapView map)
    {
        var info = new SubMapInfo
        {
            name = map.Node.Name,
            sprite = map.back!.Require<Image>().Sprite!.Name,
            topColor = map.topColor,
            bottomColor = map.bottomColor,
            width = map.back.Size.X,
            height = map.back.Size.Y,
        };
        // Dots wait here until a point claims them, so the order under the path matters: dot, dot,
        // point, dot gives one point with two dots and leaves one for lastDots.
        List<SubMapDotInfo> dots = [];
        foreach (var child in map.path!.Children)
        {
            if (child.Name == DotName)
            {
                dots.Add(new SubMapDotInfo { position = PositionOf(child, map, info) });
            }
            else if (child.Name == PointName)
            {
                info.points.Add(new SubMapPointInfo { position = PositionOf(child, map, info), dots = dots });
                // Mini-game points are read from the children of the point's own node, not from
                // the path.
                ImportSubPoints(info.points[^1], child, map, info);
                // A new list, since the point just added keeps the old one; clearing it would
                // empty that point's dots.
                dots = [];
            }
        }

        info.lastDots = dots;
        return info;
    }

    /// <summary>Reads the mini-game points beside a point. Dots that lead to none are dropped.</summary>
    public static void ImportSubPoints(SubMapPointInfo mainPoint, Node parent, SubMapView map, SubMapInfo info)
    {
        List<SubMapDotInfo> dots = [];
        foreach (var child in parent.Children)
        {
            if (child.Name.StartsWith(DotName, StringComparison.Ordinal))
            {
                dots.Add(new SubMapDotInfo { position = PositionOf(child, map, info) });
            }
            else if (child.Name.StartsWith(PointName, StringComparison.Ordinal))
            {
                mainPoint.subPoints.Add(new BaseSubMapPointInfo { position = PositionOf(child, map, info), dots = dots });
                dots = [];
            }
        }
    }

    /// <summary>
    /// Changes the record in place, so a second call would scale it again. Sizes lose their
    /// fraction, 801 by 1.27 giving 1017, while positions keep theirs.
    /// </summary>
    public static void ScaleInfo(SubMapInfo info, float f)
    {
        (info.width, info.height) = (MathF.Truncate(info.width * f), MathF.Truncate(info.height * f));
        info.points.ForEach(point => point.Scale(f));
        info.lastDots.ForEach(dot => dot.position *= f);
    }

    public static void CreateContentFromInfo(SubMapView subMap, IMapObjectsFactory factory)
    {
        CreateContentBack(subMap);
        CreateContentPath(subMap);
        CreateContentPoints(subMap, factory, needLastDots: true);
    }

    public IMapObjectFactory GetPointFactory() => pointFactory;

    public IMapObjectFactory GetDotFactory() => dotFactory;

    public IMapObjectFactory GetNestedPointFactory() => nestedPointFactory;

    /// <summary>
    /// Both fields then hold the same list. MapView stacks it in PreCreate, so a later import does
    /// not move sub-maps that already stand.
    /// </summary>
    public void ImortMap() => mapView.mapsInfo = mapsInfo = Import();

    /// <summary>Builds a preview of the sub-maps' pictures and last dots, and leaves the map as it is.</summary>
    public void Test()
    {
        mapsInfo = Import();
        content?.DestroyNow();
        content = new Node("content").Under(Node);
        Stack(mapsInfo, PreviewGap, content).ForEach(subMap => CreateContentFromInfo(subMap, this));
    }

    /// <summary>
    /// Shifts the origin from the bottom left corner to the centre: in a map of 800 by 1200, an
    /// element at (500, 200) gets (100, -400). It needs the size as made, so ToInfo sets that first
    /// and scaling comes afterwards.
    /// </summary>
    private static Vector3 PositionOf(Node element, SubMapView map, SubMapInfo info) =>
        element.GetLocalPositionRelativeTo(map.Node) - new Vector3(info.width, info.height, 0) / 2;

    private List<SubMapInfo> Import()
    {
        var layout = maps.ConvertAll(ToInfo);
        layout.ForEach(info => ScaleInfo(info, ImportScale));
        return layout;
    }
}
