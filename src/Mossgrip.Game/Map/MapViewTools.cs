/*
 * Turns layout records into nodes. Stack places a bare sub-map for each record, and the
 * CreateContent methods fill one with its picture, path and elements. The path has to be made
 * before the points, since CreateDots hangs its dots under it. Points build their own views, while
 * dots come from the factory passed in.
 */
using Mossgrip.Game.Map.Layout;
using Mossgrip.Game.Map.Points;
using Mossgrip.Game.Map.Pools;

namespace Mossgrip.Game.Map;

/// <summary>Builds sub-maps from their layout records.</summary>
public sealed partial class MapViewTools : Component
{
    public static SubMapView CreateSubMapViewFromInfo(SubMapInfo info, Node parent) => new Node(info.name).Sized(info.width, info.height).Under(parent)
        .Add(new SubMapView { info = info, topColor = info.topColor, bottomColor = info.bottomColor });

    public static void CreateContentBack(SubMapView subMap) =>
        subMap.back = Part(subMap, "back").With(new Image { Sprite = Assets.Sprite(subMap.info.sprite) });

    public static void CreateContentPath(SubMapView subMap) => subMap.path = Part(subMap, "path");

    public static void CreateContentPoints(SubMapView subMap, IMapObjectsFactory factory, bool needLastDots)
    {
        // Points marked hide, which MapView.PreCreate does for levels above maxLevel, get no view.
        subMap.subPoints.FindAll(point => !point.hide).ForEach(point => point.CreateView());
        // Without last dots the list is empty, not null, so a walk can still go through it.
        subMap.lastDots = needLastDots ? CreateDots(subMap, factory, subMap.info.lastDots) : [];
    }

    /// <summary>Unlit dots on a sub-map's path.</summary>
    public static List<SubMapDotView> CreateDots(SubMapView subMap, IMapObjectsFactory factory, List<SubMapDotInfo> dots) => dots.ConvertAll(dot =>
    {
        var view = factory.GetDotFactory().CreateObject("dot", subMap.path!, dot.position).Require<SubMapDotView>();
        view.Init(subMap);
        return view;
    });

    /// <summary>Makes the content as tall as a stack of sub-maps with gaps between them, and builds the stack from the bottom up.</summary>
    public static List<SubMapView> Stack(List<SubMapInfo> layout, float space, Node content)
    {
        // The first record sets the content's size for the whole stack, so the list must not be
        // empty and the sub-maps need equal heights to fit.
        var first = layout[0];
        content.Sized(first.width, (first.height + space) * layout.Count - space);
        // The centre of the lowest sub-map, measured from the content's middle: three of height
        // 1000 with a space of 100 make a content of 3200 and stand at -1100, 0 and 1100.
        var y = (first.height - content.Size.Y) / 2;
        return layout.ConvertAll(info =>
        {
            var subMap = CreateSubMapViewFromInfo(info, content);
            subMap.Node.At(0, y);
            y += info.height + space;
            return subMap;
        });
    }

    private static Node Part(SubMapView subMap, string name) => new Node(name).Sized(subMap.info.width, subMap.info.height).Under(subMap.Node);
}
