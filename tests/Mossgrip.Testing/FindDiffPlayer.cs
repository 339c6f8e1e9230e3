using Mossgrip.Game.MiniGames.FindDiff;

namespace Mossgrip.Testing;

/// <summary>Plays the open find-the-differences popup.</summary>
public static class FindDiffPlayer
{
    /// <summary>The middle of a difference, on the screen.</summary>
    public static Vector2 PlaceOfDifference(this TestGame game, int index, bool onLowerPicture = false)
    {
        var field = game.Find<FindDiffGameController>();
        var region = field.currentLevel!.regionsDescription!.regions[index];
        var picture = onLowerPicture ? field.imageB : field.imageA;
        var middle = new Vector2(region.x + region.width / 2f, region.y + region.height / 2f);
        return picture.Node.WorldRect.Min + middle / picture.Sprite!.Size * picture.Node.WorldRect.Size;
    }

    /// <summary>Taps every difference, on the two pictures by turns.</summary>
    public static void FindEveryDifference(this TestGame game)
    {
        for (var index = 0; index < FindDiffTemplates.Differences; index++)
        {
            game.Tap(game.PlaceOfDifference(index, onLowerPicture: index % 2 == 1));
        }
    }
}
