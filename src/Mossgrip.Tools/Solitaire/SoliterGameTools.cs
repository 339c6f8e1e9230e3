/*
 * Captures the cards under the game's node as a level: SaveCurrent turns each card's local
 * position and angle into level data through PlaceOf, and SaveLevel names the level by its index
 * before storing it.
 */
using Mossgrip.Game.MiniGames.Solitaire;

namespace Mossgrip.Tools.Solitaire;

/// <summary>Captures the cards as they lie on a table into a level.</summary>
public sealed class SoliterGameTools : Component
{
    public string levelsPath = LevelFiles.DefaultFolder;
    public SoliterGame game = null!;

    public void NextLevel() => game.NextLevel();

    public void SaveCurrent() => SaveLevel(new SolitaireLevel
    {
        levelInfo =
        {
            index = game.levelList[game.currentIndex].levelInfo.index,
            cards = game.Node.GetInSubtree<CardSolitaire>().ConvertAll(PlaceOf),
        },
    });

    public void SaveLevel(SolitaireLevel level)
    {
        level.Name = LevelFiles.NameOf(level.levelInfo.index);
        LevelFiles.Store(level, levelsPath);
    }

    /// <summary>
    /// Dividing by koef undoes the table's scale: at a koef of 2, a card at X 300 is stored as 150.
    /// The cast drops the angle's fraction, so 12.9 becomes 12.
    /// </summary>
    private CardLevelInfo PlaceOf(CardSolitaire card) => card.data with
    {
        x = card.Node.LocalPosition.X / game.koef,
        y = card.Node.LocalPosition.Y / game.koef,
        rotation = (int)card.Node.Angle,
    };
}
