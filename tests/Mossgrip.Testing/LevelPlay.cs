using Mossgrip.Engine.Interaction;
using Mossgrip.Game.HiddenObjects;
using Mossgrip.Game.HiddenObjects.Screens;
using Mossgrip.Game.Map;
using Mossgrip.Game.Map.Points;

namespace Mossgrip.Testing;

/// <summary>How a player gets through the map and the levels, by presses alone.</summary>
public static class LevelPlay
{
    private const int SearchStep = 8;
    private const int MostInterruptions = 20;
    private const float ScrollSettleSeconds = 0.5f;

    private static readonly string[] WaysOut = ["Close", "Next", "Accept", "Leave", "Take", "Home"];

    private static bool IsWayOut(Button button) => WaysOut.Contains(button.Node.Name) || button.Node.Path.Contains("/Tutorial/");

    extension(TestGame game)
    {
        public MapView Map => game.Find<MapView>();

        public CatHiddenController Level => game.Find<CatHiddenController>();

        public CatHiddenScreenController CurrentScreen => game.Level.currentScreen!;

        /// <summary>Waits until the map has walked to its point and the point can be pressed.</summary>
        public SubMapPointView WaitForPoint()
        {
            game.WaitFor(PopUpType.Map);
            var point = game.Map.GetPointController(game.Map.currentLevel);
            game.WaitUntil(() => game.Map.currentPoint == point && point.view is { state: SubMapPointState.Active, Node.LocalScale.X: 1 });
            return point.view!;
        }

        /// <summary>Gets past every ad, dialog and level, by its plainest way out, until the map's current point can be pressed.</summary>
        public void ReachTheMap()
        {
            for (var tries = 0; tries < MostInterruptions; tries++)
            {
                game.Wait(PopUpAnimatedController.showAnimationTime * 2);
                if (game.ShowsAd)
                {
                    game.WatchAd();
                }
                else if (game.All<Button>().FindAll(IsWayOut).FindLast(game.CanPress) is { } wayOut)
                {
                    game.Tap(wayOut.Node);
                }
                else if (game.IsOpen(PopUpType.Map))
                {
                    var point = game.WaitForPoint().active.Require<Button>();
                    if (game.CanPress(point))
                    {
                        return;
                    }

                    game.ScrollTowards(point.Node);
                }
                else if (game.Level.uiCanvas.IsActive && !game.IsOpen(PopUpType.Map) && !game.Level.IsPause())
                {
                    game.FindEveryCat();
                }
            }

            throw new PlayException($"There is no way to the map past {string.Join(" | ", game.Texts)}.");
        }

        /// <summary>Presses the plainest way out of the topmost popup other than the map, if it has one.</summary>
        public bool LeaveAPopup()
        {
            var wayOut = game.All<Button>().FindAll(button => IsWayOut(button) && button.Node.GetInParents<PopUpController>() is not null).FindLast(game.CanPress);
            if (wayOut is not null)
            {
                game.Tap(wayOut.Node);
            }

            return wayOut is not null;
        }

        /// <summary>Drags the map, as a player would, to bring a node that was scrolled away back into view.</summary>
        public void ScrollTowards(Node node)
        {
            const float mostDrag = 600;
            var middle = Screen.Size / 2;
            var gap = Math.Clamp(middle.Y - game.PlaceOf(node).Y, -mostDrag, mostDrag);
            game.Drag(middle with { X = Screen.Size.X * 0.1f }, new Vector2(Screen.Size.X * 0.1f, middle.Y + gap));
            game.Wait(ScrollSettleSeconds);
        }

        public bool CanPress(Button button) => game.World.Input.UiAt(game.PlaceOf(button.Node))?.IsWithin(button.Node) == true;

        /// <summary>Presses the current point of the map, and waits for the map to go.</summary>
        public void StartLevel()
        {
            game.Tap(game.WaitForPoint().active);
            game.WaitUntil(() => game.All<MapView>().Count == 0);
        }

        /// <summary>Finds the keys, opens the chests and presses every cat that is left.</summary>
        public void FindEveryCat()
        {
            game.OpenEveryChest();
            foreach (var cat in game.CurrentScreen.objects.Where(cat => cat.active))
            {
                game.TapPicture(cat.Node);
            }
        }

        public void OpenEveryChest()
        {
            foreach (var chest in game.CurrentScreen.chests.Where(chest => chest.state != ChestHOController.ChestState.Opened))
            {
                if (chest.findKey.IsActive)
                {
                    game.TapPicture(chest.findKey);
                }

                game.WaitUntil(() => chest.state == ChestHOController.ChestState.Closed);
                game.TapPicture(chest.Node.FindChildByName(ScreenContract.ClosedTarget(chest.index + 1))!);
            }
        }

        /// <summary>Plays the current level from the map up to the level-complete popup and the saving of the progress.</summary>
        public void PlayLevel()
        {
            game.StartLevel();
            game.FindEveryCat();
            game.WaitFor(PopUpType.ComleteLevel);
            game.WaitUntil(() => !game.Level.complete);
        }

        /// <summary>Presses the spot nearest the middle of a picture in the world at which it is the topmost thing to take a press.</summary>
        public void TapPicture(Node picture)
        {
            var bounds = picture.Require<SpriteRenderer>().Bounds;
            var (min, max) = (game.World.Camera.ToScreen(bounds.Min.WithZ()), game.World.Camera.ToScreen(bounds.Max.WithZ()));
            var spots =
                from x in Enumerable.Range(0, (int)(max.X - min.X) / SearchStep)
                from y in Enumerable.Range(0, (int)(max.Y - min.Y) / SearchStep)
                let spot = min + new Vector2(x, y) * SearchStep
                orderby Vector2.Distance(spot, (min + max) / 2)
                select (Vector2?)spot;
            game.Tap(spots.FirstOrDefault(spot => game.PictureAt(spot!.Value) == picture) ?? throw new PlayException($"\"{picture.Path}\" cannot be pressed."));
        }

        /// <summary>What in the world a press at a screen point would land on.</summary>
        public Node? PictureAt(Vector2 spot) =>
            game.World.Input.UiAt(spot) is null ? Collider.AllAt(game.World, game.World.Camera.ToWorld(spot).XY()).FirstOrDefault()?.Node : null;
    }
}
