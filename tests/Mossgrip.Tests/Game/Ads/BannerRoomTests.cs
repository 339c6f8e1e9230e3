using Mossgrip.Game.Map;
using Mossgrip.Game.Scenes;
using Mossgrip.Game.Theme;

namespace Mossgrip.Tests.Game.Ads;

/// <summary>The banner may stand in any scene and above every popup, so no layout may put a button in its strip.</summary>
public sealed class BannerRoomTests
{
    public static TheoryData<string> Scenes => [.. GameApp.Scenes(new()).Scenes.Select(scene => scene.Name)];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void No_scene_has_a_button_under_the_banner(string scene)
    {
        using var game = TestGame.Start(scene);
        game.Wait(2);

        Assert.Empty(Covered(game));
    }

    [Fact]
    public void Nor_has_a_level_or_any_popup()
    {
        using var game = TestGame.Start();
        game.StartLevel();
        foreach (var type in PopupTable.Create().Keys.Except([PopUpType.Map]))
        {
            Transmitter.Send(new ShowPopUpMsg(type));
            game.WaitFor(type);
        }

        Assert.Empty(Covered(game));
    }

    /// <summary>Backdrops that take a press anywhere, and the map's points, which scroll, do not count.</summary>
    private static List<string> Covered(TestGame game)
    {
        var strip = Screen.Area with { Height = Metrics.BannerHeight };
        return
        [
            .. from button in game.All<Button>()
               let node = button.Node
               where node.IsUi && node.WorldRect.Width < Screen.Width && node.GetInParents<MapView>() is null
               where node.WorldRect.Overlaps(strip)
               select node.Path,
        ];
    }
}
