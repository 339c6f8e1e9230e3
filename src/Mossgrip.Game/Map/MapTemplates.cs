/*
 * Assembles the map's node trees in code and wires their components together. Popup makes the
 * MapPopup and its MapView, fills in their node fields through As while the tree is being built,
 * and hands over the templates for points, dots and fills. Pools uses the same point and dot
 * methods for its pools. Both take the sub-maps from the layout record, whose pictures Preload
 * requests through the library it is given.
 */
using Mossgrip.Core.Sound;
using Mossgrip.Core.Widgets;
using Mossgrip.Game.Map.Layout;
using Mossgrip.Game.Map.Points;
using Mossgrip.Game.Map.Pools;

namespace Mossgrip.Game.Map;

/// <summary>The templates of the map and its elements.</summary>
public static class MapTemplates
{
    public const string ShippedLayout = "Map/layout";

    private const float CornerInset = 104;

    private const string Crossing = "Map/crossing";
    /// <summary>
    /// Serves both as the space MapView leaves between sub-maps and as the measure of the fills, so
    /// the two stay in step.
    /// </summary>
    private const float Gap = 100;

    /// <summary>How far a fill reaches under its neighbours, so that no seam shows.</summary>
    private const float FillOverlap = 3;

    private static List<SubMapInfo> SubMaps => Assets.Record<List<SubMapInfo>>(ShippedLayout);

    /// <param name="overlays">What other features show over the map.</param>
    public static Node Popup(params IEnumerable<Node> overlays)
    {
        var popup = new MapPopup { preferedPopUpLayer = PopUpLayer.GamePlay, animationType = AnimationType.Top, soundShow = ESoundType.PopupHide };
        var map = popup.map = new MapView { mapsInfo = SubMaps, space = Gap, fillTopPrefab = TopFill, fillBottomPrefab = BottomFill };
        // MapView.OnCreate looks for a MapViewFactory on its own node, so this one goes on View
        // beside the map.
        var factory = new MapViewFactory { defaultPointFactory = new(Point), defaultNestedPointFactory = new(NestedPoint), defaultDotFactory = new(Dot) };
        // The picture hangs 150 above the arrow's node, so ShowArrow can put the node on the point
        // itself.
        map.content = new Node("Content").With(
            Sparkles.Trail().As(out map.movingParticleSystem),
            new Node("Arrow").Hidden().As(out map.arrow).With(Ui.Picture("Ui/arrow").At(0, 150).With(new Bob())));
        return new Node("Map").Stretched().With(popup).With(
            Ui.Sheet(Color.Clear),
            new Node("View").Stretched().With(factory, map).As(out popup.contentPopUp).With(
                Ui.Sheet(Color.Clear).Named("Viewport").With(new ClipMask(), new ScrollView(map.content)).As(out map.viewport).With(map.content),
                Hand().Hidden().As(out map.handPrefab),
                Ui.IconButton("Ui/shop", color: Palette.Yellow).At(Anchor.TopLeft, CornerInset, -CornerInset)
                    .With(new ShowPopupButton { type = PopUpType.Shop }),
                Ui.IconButton("Ui/gear").Named("Settings").At(Anchor.TopRight, -CornerInset, -CornerInset)
                    .With(new ShowPopupButton { type = PopUpType.Settings }),
                Ui.IconButton("Ui/home", map.Home, Palette.Sky).At(Anchor.BottomRight, -CornerInset, Metrics.BannerHeight + CornerInset)
                    .As(out map.homeButton))
            .With(overlays));
    }

    /// <summary>What stays in the scene between maps, so that opening one costs no frame: the pools and the pictures.</summary>
    public static Node Pools() => new Node("MapPools").With(
        new Node("Points").With(new MapObjectPool(Point)),
        new Node("NestedPoints").With(new MapObjectPool(NestedPoint) { poolSize = 5 }),
        new Node("Dots").With(new MapObjectPool(Dot)),
        Ui.Kept(SubMaps.Select(subMap => subMap.sprite).Append(Crossing)));

    public static void Preload(AssetLibrary assets) =>
        assets.Record<List<SubMapInfo>>(ShippedLayout).ForEach(subMap => assets.PreloadSprite(subMap.sprite));

    public static Node Point() => Point("point", numbered: true);

    public static Node NestedPoint() => Point("nested", numbered: false);

    public static Node Dot()
    {
        var dot = new SubMapDotView();
        return new Node("dot").With(dot).With(Ui.Picture("Map/dot-inactive").As(out dot.inactive), Ui.Picture("Map/dot-active").As(out dot.active));
    }

    /// <summary>
    /// Of the three looks only the active one takes presses, and a press on it calls Play.
    /// </summary>
    private static Node Point(string kind, bool numbered)
    {
        var point = new SubMapPointView();
        return new Node("point").With(point).With(
            Look("inactive", Palette.SoftInk).As(out point.inactive),
            Look("complete", Palette.Ink).As(out point.complete),
            Look("active", Palette.Ink).Named(numbered ? "Play" : "MiniGame").Pressable(point.Play).As(out point.active));

        Node Look(string state, Color ink)
        {
            var look = Ui.Picture($"Map/{kind}-{state}");
            // A numbered point ends with three texts in textsLevel, one for each look; a nested
            // one has none.
            if (numbered)
            {
                look.With(Ui.Heading(out var number, size: 66, width: 104).Tinted(ink));
                point.textsLevel.Add(number);
            }

            return look;
        }
    }

    private static Node Hand()
    {
        var hand = new TutorialHandView();
        // Both pictures pivot on the fingertip. Hand-down lies 16 to the left of hand-up and 18
        // above it, which brings the fingertip nearer the node's origin, the spot that Arrive puts
        // on the first point.
        var fingertip = new Vector2(0.3f, 0.875f);
        return new Node("Hand").With(hand).With(
            Ui.Picture("Ui/hand-up").Pivoted(fingertip).At(52, -48).As(out hand.up),
            Ui.Picture("Ui/hand-down").Pivoted(fingertip).At(36, -30).As(out hand.down));
    }

    private static Node TopFill() => Fill(Anchor.Bottom, -FillOverlap);

    /// <summary>
    /// At -50, half the gap down, the crossing is centred between two sub-maps when the fill stands
    /// at the upper one's lower edge.
    /// </summary>
    private static Node BottomFill() => Fill(Anchor.Top, FillOverlap).With(Ui.Picture(Crossing).At(0, -Gap / 2));

    /// <summary>
    /// The ground is 56 high, half the gap of 100 plus the overlap twice. Measured from the fill's
    /// origin, a top fill runs from -3 to 53 and a bottom one from 3 down to -53, so both ends pass
    /// the half gap by 3.
    /// </summary>
    private static Node Fill(Vector2 pivot, float offset)
    {
        var ground = new Image();
        return new Node("Fill").With(new MapFillView { images = [ground] })
            .With(new Node("Ground").Sized(Screen.Width, Gap / 2 + 2 * FillOverlap).Pivoted(pivot).At(0, offset).With(ground));
    }
}
