/*
 * Checks the way from a drawn SVG sub-map to the layout record, and the components that show maps
 * and pictures on screen. The import tests run the real command on files in a temporary folder and
 * read back the layout or the reported line. The other tests add components to a bare game and
 * look at the resulting nodes. SubMap is the shared drawing, and the bad cases are made from it by
 * replacing one piece of text.
 */
using Mossgrip.Engine.Records;
using Mossgrip.Game.Map;
using Mossgrip.Game.Map.Layout;
using Mossgrip.Game.Map.Points;
using Mossgrip.Tools.Maps;

namespace Mossgrip.Tests.Tools.Maps;

public sealed class MapImportTests : IDisposable
{
    /// <summary>Layers are read from the last line up. The page's centre is (100, 200).</summary>
    private const string SubMap = """
        <svg xmlns="http://www.w3.org/2000/svg" xmlns:inkscape="http://www.inkscape.org/namespaces/inkscape" width="200" height="400"
             data-top-color="#ff0000" data-bottom-color="#0000ff">
          <rect inkscape:label="back" width="200" height="400"/>
          <g inkscape:label="path">
            <circle inkscape:label="dot" cx="100" cy="50" r="4"/>
            <g inkscape:label="point">
              <circle inkscape:label="dot_dropped" cx="10" cy="10" r="4"/>
              <circle inkscape:label="point_mini" cx="20" cy="100" r="8"/>
              <circle inkscape:label="dot_1" cx="60" cy="100" r="4"/>
              <circle inkscape:label="spot" cx="150" cy="100" r="8"/>
            </g>
            <circle inkscape:label="dots" cx="100" cy="250" r="4"/>
            <circle inkscape:label="dot" cx="100" cy="300" r="4"/>
          </g>
        </svg>
        """;

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_hand_made_sub_map_becomes_a_scaled_record_measured_from_its_centre()
    {
        var run = ToolRun.Of("import-map", folder.Write("town.svg", SubMap), "--to", folder.PathOf("layout.json"));

        Assert.Equal(0, run.ExitCode);
        var info = RecordJson.Read<List<SubMapInfo>>(File.ReadAllText(folder.PathOf("layout.json"))).Single();
        // Sizes are scaled by 1.27: 200 becomes 254 and 400 becomes 508.
        Assert.Equal(("town", "Map/town", 254, 508), (info.name, info.sprite, info.width, info.height));
        Assert.Equal((new Color(1, 0, 0), new Color(0, 0, 1)), (info.topColor, info.bottomColor));
        var (point, miniGame) = (info.points.Single(), info.points[0].subPoints.Single());
        Vector3[] drawn = [new(0, -100, 0), new(50, 100, 0), new(-40, 100, 0), new(-80, 100, 0), new(0, 150, 0)];
        // A place is (cx - 100, 200 - cy) before scaling, so "spot" at (150, 100) gives (50, 100).
        // Read upwards, the dot at cy 300 leads to the point and the one at cy 50 is left over as
        // a last dot. "dots" and "dot_dropped" must not turn up, which the Single calls would
        // notice.
        Assert.Equal(
            drawn.Select(place => place * 1.27f),
            [point.dots.Single().position, point.position, miniGame.dots.Single().position, miniGame.position, info.lastDots.Single().position]);
    }

    /// <summary>
    /// The cases are a file cut short, a missing point, a missing back and a colour that is not in
    /// hex form. The quotes in "point" keep the replacement away from "point_mini".
    /// </summary>
    [Theory]
    [InlineData("</svg>", "")]
    [InlineData("\"point\"", "\"other\"")]
    [InlineData("\"back\"", "\"other\"")]
    [InlineData("#0000ff", "blue")]
    public void A_bad_sub_map_is_named_and_the_layout_stays(string good, string bad)
    {
        var (layout, broken) = (folder.Write("layout.json", "old"), folder.Write("garden.svg", SubMap.Replace(good, bad)));

        var run = ToolRun.Of("import-map", folder.Write("town.svg", SubMap), broken, "--to", layout);

        // The good town.svg is given first, yet nothing of it may reach the layout once a later
        // file fails.
        Assert.Contains(broken, Assert.Single(run.Lines));
        Assert.Equal((1, "old"), (run.ExitCode, File.ReadAllText(layout)));
    }

    [Fact]
    public void The_preview_stacks_the_sub_maps_with_whole_sizes_and_replaces_the_last_one()
    {
        using var game = TestGame.Bare();
        var tools = game.Add(new MapViewTools { mapView = new MapView(), maps = [HandMade(), HandMade()] });

        tools.Test();
        // The second call must clear away what the first one built, or there would be two
        // contents.
        tools.Test();

        var content = Assert.Single(tools.Node.Children);
        // 100.7 * 1.27 is 127.889, cut to 127. Two such maps with a gap of 200 make 454, and their
        // centres lie (127 + 200) / 2 = 163.5 from the middle.
        Assert.Equal(new Vector2(127, 454), content.Size);
        Assert.Equal([-163.5f, 163.5f], content.Children.Select(subMap => subMap.LocalPosition.Y));
        Assert.Equal(2, game.All<SubMapDotView>().Count);
        Assert.Empty(tools.mapView.mapsInfo);

        static SubMapView HandMade() => new Node("town").Add(new SubMapView
        {
            back = new Node("back").Sized(100.7f, 100.7f).With(new Image { Sprite = Assets.Sprite("Map/town") }),
            path = new Node("path").With(new Node("dot"), new Node("point"), new Node("dot")),
        });
    }

    [Fact]
    public void A_fitted_sprite_follows_the_tighter_side_of_the_view()
    {
        using var game = TestGame.Bare();
        var sprite = new SpriteRenderer { Sprite = new Pixels(540, 100).ToSprite() };
        var node = game.Add(new Node("Picture").With(sprite, new AdjustSpriteToScreenSize { spriteRenderer = sprite }));

        game.Step();
        // The width decides here: 540 * 2 fills 1080, while the height would allow far more.
        // Below, the height decides with 480 * 4 = 1920.
        Assert.Equal(2, node.LocalScale.Y, precision: 4);

        // Swapping the sprite on the living node shows that the scale is worked out again and not
        // just at the start.
        sprite.Sprite = new Pixels(100, 480).ToSprite();
        game.Step();
        Assert.Equal(4, node.LocalScale.X, precision: 4);
    }
}
