/*
 * Drives the map of a running game from outside and checks what it shows, which messages it sends
 * and how its pooled objects behave. The map tests go through Start, which seeds the number of
 * finished levels in the user data, and then wait for the map to reach its current point before
 * they look or tap. States turns view states into letters by number, 0 to A, 1 to i and 2 to C, so
 * a row of points compares as one string. The pool tests use an empty game and add a pool
 * themselves.
 */
using Mossgrip.Core.User;
using Mossgrip.Game.Map;
using Mossgrip.Game.Map.Points;
using Mossgrip.Game.Map.Pools;

namespace Mossgrip.Tests.Game.Map;

public sealed class MapTests
{
    /// <summary>
    /// Levels count from 1, so 2 finished levels give two C and make the third point active. With
    /// 20 finished the first seven points read the same as with none, and the hand is back.
    /// </summary>
    [Theory]
    [InlineData(0, "Aiiiiii", true)]
    [InlineData(2, "CCAiiii", false)]
    [InlineData(5, "CCCCCAi", false)]
    [InlineData(20, "Aiiiiii", true)]
    public void The_map_arrives_at_the_current_point_with_the_hand_or_the_arrow(int finished, string states, bool hand)
    {
        using var game = Start(finished);

        game.Wait(9);

        Assert.Equal(states, States(game.Map.subPoints.Take(7)));
        Assert.Equal((hand, !hand), (game.Shows("Map/Hand"), game.Shows("Map/Content/Arrow")));
        // The marker counts as arrived when it is within one unit of the point, so its exact
        // resting place is left open.
        Assert.InRange(Vector3.Distance(game.WaitForPoint().Node.Position, (hand ? game.Map.handPrefab : game.Map.arrow).Position), 0, 1);
    }

    [Fact]
    public void Only_an_active_point_takes_a_press()
    {
        using var game = Start(finished: 1);
        game.WaitForPoint();

        // With one level finished, point 1 is complete, point 2 is active and point 3 with its
        // nested point is still inactive, so none of these three taps may send a play message.
        game.Tap(game.PlaceOf(game.Map.GetPointController(1).view!.Node));
        game.Tap(game.PlaceOf(game.Map.GetPointController(3).view!.Node));
        game.Tap(game.PlaceOf(game.Map.GetPointController(3).nestedPoint!.view!.Node));

        Assert.Empty(game.Sent<MapPlayLevelMsg>());
    }

    [Fact]
    public void Scrolling_away_releases_far_sub_maps_and_home_brings_them_back_as_they_were()
    {
        using var game = Start(finished: 2);
        game.WaitForPoint();
        Assert.False(game.Shows("Home"));

        game.MoveTo(Screen.Centre);
        game.Wheel(40);
        game.Wait(3);
        // The far scroll drops the views of the first two sub maps while the last two hold theirs.
        Assert.Equal([false, false, true, true], game.Map.subMaps.Select(subMap => subMap.createdView));

        game.Tap("Home");
        game.Wait(1.1f);
        var point = game.WaitForPoint();
        Assert.Equal((3, false), (point.level, game.Shows("Home")));
        // Dots of a rebuilt sub map must come back active and at full scale, not replay their
        // growth from zero.
        Assert.All(point.dots, dot => Assert.Equal((SubMapDotState.Active, 1), (dot.state, dot.Node.LocalScale.X)));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(6)]
    public void A_finished_mini_game_stays_finished(int level)
    {
        using var game = Start(finished: level - 1);
        game.WaitForPoint();
        Assert.Equal("A", States([game.Map.GetPointController(level).nestedPoint!]));

        // The message stands in for playing the mini game; the restart then proves that the result
        // was stored and not just drawn.
        Transmitter.Send(new MapNestedPointCompleteMsg { id = level });
        game.Restart();
        game.WaitForPoint();

        Assert.Equal("C", States([game.Map.GetPointController(level).nestedPoint!]));
    }

    [Fact]
    public void Points_past_the_last_screen_stay_hidden()
    {
        using var content = ShippedContent.Copy();
        // Seven screens with six finished levels make the seventh point the current and last one,
        // so no further point may get a view.
        content.Write("Backs/screens.json", $"[{string.Join(',', Enumerable.Repeat("\"cottage-kitchen\"", 7))}]");
        using var game = TestGame.Start(new TestSetup { ContentFolder = content.Path, User = new UserData { catHiddenData = { currentLevel = 6 } } });

        game.WaitForPoint();

        Assert.Equal(7, game.All<SubMapPointView>().Count(point => !point.isNested));
        Assert.Equal([true, false, false], game.Map.subMaps.Take(3).Select(subMap => subMap.lastDots.Count > 0));
    }

    [Fact]
    public void A_pool_fills_slowly_and_hands_out_again_what_comes_back()
    {
        using var game = TestGame.Empty();
        var pool = game.Add(new MapObjectPool(MapTemplates.Dot));
        var first = MapObjectPool.GetPool(MapTemplates.Dot)!.CreateObject("dot", game.World.Scenes.Root);
        first.Require<MapObjectOfPool>().ReturnToPool();

        game.Wait(3.5f);
        Assert.Equal(5, pool.Node.Children.Count);
        game.Wait(20);
        Assert.Equal(10, pool.Node.Children.Count);
        // The returned element was queued before the pool filled up, so it comes out first.
        Assert.Same(first, pool.CreateObject());
        Assert.Null(MapObjectPool.GetPool(MapTemplates.Point));
    }

    [Fact]
    public void An_element_that_goes_back_when_switched_off_is_queued_once_however_often_it_is_switched_off()
    {
        using var game = TestGame.Empty();
        var pool = game.Add(new MapObjectPool(MapTemplates.Dot));
        var element = pool.CreateObject("dot", game.World.Scenes.Root).With(new MapReturnToPoolOnDisable { objectPool = pool });

        element.SetActive(false);
        element.SetActive(true);
        element.SetActive(false);

        Assert.Same(pool.Node, element.Parent);
        Assert.Same(element, pool.CreateObject());
        // A second entry in the queue would hand the same element to two owners here.
        Assert.NotSame(element, pool.CreateObject());
    }

    private static TestGame Start(int finished) => TestGame.Start(new TestSetup { User = new UserData { catHiddenData = { currentLevel = finished } } });

    /// <summary>As shown: C for complete, A for active, i for inactive.</summary>
    private static string States(IEnumerable<BaseSubMapPointController> points) => string.Concat(points.Select(point => "AiC"[(int)point.view!.state]));
}
