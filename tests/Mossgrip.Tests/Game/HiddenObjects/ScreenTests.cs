/*
 * Checks the drawn screens themselves: that each shipped picture can be played, that the level
 * list matches the files, and that a faulty screen is passed over. The names of the SVG files in
 * the Backs folder feed the theories, so a newly added screen is tested without a change here.
 * Visibility is measured by VisibleSpot, which compares rendered pixels with and without a picture
 * and returns a place to tap. The count of poses needs no game and reads the SVG files as XML.
 */
using System.Xml.Linq;
using Mossgrip.Engine.Records;
using Mossgrip.Game.HiddenObjects;
using Mossgrip.Game.HiddenObjects.Screens;

namespace Mossgrip.Tests.Game.HiddenObjects;

public sealed class ScreenTests
{
    private const int FairPixelsAcross = 60;
    /// <summary>
    /// Pixels are compared at every fourth column and row, which is one in sixteen.
    /// </summary>
    private const int GridStep = 4;
    private const int MostOfOnePose = 2;

    private static readonly XNamespace Inkscape = "http://www.inkscape.org/namespaces/inkscape";

    /// <summary>Parts that many poses share.</summary>
    private static readonly string[] CatParts = ["head", "face", "eye", "tail", "lid", "lids", "nape", "skull"];

    public static TheoryData<string> Shipped => [.. ShippedNames];

    private static IEnumerable<string> ShippedNames =>
        Directory.GetFiles(Path.Combine(ShippedContent.Folder, "Backs"), "*.svg").Select(path => Path.GetFileNameWithoutExtension(path));

    [Theory]
    [MemberData(nameof(Shipped))]
    public void Every_cat_and_key_can_be_seen_and_is_hit_where_it_is_seen(string name)
    {
        using var game = TestGame.Start();
        game.StartLevel();
        // IndexOf gives -1 for a screen that is not listed, and the assertion further down reports
        // it.
        var level = game.Service<CatHiddenManager>().catHiddenList.IndexOf(name);
        var screen = game.Level.LoadScreen(name)!;
        game.Level.SetVisible(true);
        game.Step();
        Assert.True(level >= 0, "it is not in the level list");
        // The first four levels may have from 5 to 10 objects; from the fifth on, both bounds are
        // 10.
        Assert.InRange(screen.objects.Count, level < 4 ? 5 : 10, 10);
        Assert.All(screen.chests, chest => Assert.Contains(screen.objects, cat => cat.Node.IsWithin(chest.Node) && !cat.Node.IsActiveInTree));

        // The spots of the keys are all measured before the first is tapped, because a found key
        // changes what can be seen.
        var keys = screen.chests.Select(chest => VisibleSpot(game, chest.findKey)).ToList();
        keys.ForEach(game.Tap);
        // Leaves the chests time to unlock; a lid tapped too early would stay shut and its cat
        // could not be measured.
        game.Wait(3);
        // Chest indexes start at zero and the names in the drawing at one.
        screen.chests.ForEach(chest => game.TapPicture(chest.Node.FindChildByName(ScreenContract.ClosedTarget(chest.index + 1))!));
        // Measured only now, when the chests are open and the cats inside them show. Again ToList
        // finishes the measuring before any tap.
        screen.objects.Select(cat => VisibleSpot(game, cat.Node)).ToList().ForEach(game.Tap);

        // No miss means that every spot seen to belong to a picture was also taken as a hit on it.
        Assert.Equal((true, 0), (screen.IsComplete(), game.Level.missClicks));
    }

    [Fact]
    public void The_level_list_names_every_shipped_screen_once_and_nothing_else()
    {
        var listed = RecordJson.Read<List<string>>(File.ReadAllText(Path.Combine(ShippedContent.Folder, CatHiddenManager.ShippedList + ".json")));

        Assert.Equal(20, listed.Count);
        // Both sides are sorted and compared as sequences, so a name listed twice fails as surely
        // as a missing one.
        Assert.Equal(ShippedNames.Order(), listed.Order());
    }

    [Fact]
    public void A_chest_takes_the_key_with_the_underscore_wherever_the_other_lies()
    {
        // The plain key_3 comes first and lies higher in the tree, so neither order nor depth may
        // decide. Number 4 has only the plain name, which is then accepted.
        var screen = new Node("screen").With(new Node("key_3"), new Node("shelf").With(new Node("_key_3")), new Node("key_4"));

        Assert.Equal(["_key_3", "key_4"], new[] { 3, 4 }.Select(number => ScreenContract.FindKey(screen, number)!.Name));
    }

    [Theory]
    [InlineData("", "", "The screen \"broken\" is left out. The asset \"Backs/broken\" is missing.")]
    [InlineData("label=\"_o2\"", "label=\"x\"", "It lacks _o2.")]
    [InlineData("label=\"o3\"", "label=\"x\"", "It lacks o3.")]
    [InlineData("label=\"key_1\"", "label=\"x\"", "It lacks key_1.")]
    [InlineData("label=\"lock_1\"", "label=\"x\"", "It lacks chest_1/lock_1.")]
    public void A_bad_screen_is_reported_and_the_next_good_one_is_played(string layer, string replacement, string report)
    {
        using var content = ShippedContent.Copy();
        content.Write("Backs/screens.json", """["broken", "cottage-kitchen", "cottage-parlour"]""");
        // With an empty layer no file is written, and that is the case of the missing asset. The
        // other cases copy a sound screen with a chest and rename one label; the quote before the
        // name keeps "o3" from also matching "_o3".
        if (layer.Length > 0)
        {
            content.Write("Backs/broken.svg", File.ReadAllText(content.PathOf("Backs/cottage-bedroom.svg")).Replace(layer, replacement));
        }

        using var game = TestGame.Start(new TestSetup { ContentFolder = content.Path });
        game.ExpectError(report);
        game.PlayLevel();
        game.Tap("Next");
        game.StartLevel();

        Assert.Equal(["cottage-kitchen", "cottage-parlour"], game.Sent<LogStartLevelMsg>().Select(start => start.name));
    }

    [Theory]
    [MemberData(nameof(Shipped))]
    public void No_pose_stands_more_than_twice_in_one_panel(string name)
    {
        // The ids in the kit count as poses by their first word, unless they have no hyphen or
        // that word is a part shared by many poses.
        var poses = KitPoses();
        var panel = XDocument.Load(Path.Combine(ShippedContent.Folder, "Backs", name + ".svg")).Root!.Elements()
            .Where(layer => ((string?)layer.Attribute(Inkscape + "label"))?.StartsWith("_o", StringComparison.Ordinal) == true);
        // A reference such as "#sit-head" is cut after the last # and before the first hyphen,
        // giving "sit". Distinct works within one icon, so a cat built from several pieces of a
        // pose counts once.
        var repeated = panel
            .SelectMany(icon => icon.DescendantsAndSelf().Attributes().Where(attribute => attribute.Name.LocalName == "href")
                .Select(reference => reference.Value.Split('#').Last().Split('-')[0]).Where(poses.Contains).Distinct())
            .CountBy(pose => pose)
            .Where(pose => pose.Value > MostOfOnePose);

        Assert.Empty(repeated);
    }

    /// <summary>The poses of the shared cats, named by the first word of their ids.</summary>
    private static HashSet<string> KitPoses() =>
    [
        .. XDocument.Load(Path.Combine(ShippedContent.Folder, "Kit", "cats.svg")).Descendants().Attributes("id")
            .Select(id => id.Value.Split('-')).Where(words => words.Length > 1).Select(words => words[0])
            .Except(CatParts),
    ];

    /// <summary>Checks that a picture shows widely enough and takes every press on what shows, and gives a spot of that.</summary>
    private static Vector2 VisibleSpot(TestGame game, Node picture)
    {
        var renderer = picture.Require<SpriteRenderer>();
        // Rounded to whole pixels so that the captured area and the spots computed from it share
        // one grid.
        var corner = Vector2.Round(game.World.Camera.ToScreen(renderer.Bounds.Min.WithZ()));
        var area = Rect.Between(corner, corner + renderer.Sprite!.Size);
        var with = game.World.Renderer.Capture(area);
        // Hiding the picture and capturing again leaves differences only where it really shows,
        // not where something else covers it. It is switched on again before the hit tests, which
        // need it.
        renderer.Enabled = false;
        var without = game.World.Renderer.Capture(area);
        renderer.Enabled = true;

        var seen = (
            from y in Enumerable.Range(0, with.Height / GridStep).Select(row => row * GridStep)
            from x in Enumerable.Range(0, with.Width / GridStep).Select(column => column * GridStep)
            where with[x, y] != without[x, y]
            select corner + new Vector2(x, y)).ToList();
        var extent = seen.Aggregate(Vector2.Max) - seen.Aggregate(Vector2.Min);
        var hits = seen.FindAll(spot => game.PictureAt(spot) == picture);
        // The distance between the outermost samples is one step short of the width they cover: 15
        // samples in a row span 56 pixels, and 56 + 4 = 60 just passes.
        Assert.True(Math.Max(extent.X, extent.Y) + GridStep >= FairPixelsAcross, $"only {extent} of {picture.Name} shows");
        // Up to a fifth of the visible spots may miss, which leaves room for edges where picture
        // and hit area differ slightly.
        Assert.True(hits.Count > seen.Count * 0.8, $"only {hits.Count} of {seen.Count} spots of {picture.Name} take a press");
        // The middle of the list is taken, since the first and last hits lie at the upper and
        // lower rim.
        return hits[hits.Count / 2];
    }
}
