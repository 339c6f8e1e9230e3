using Mossgrip.Game.MiniGames.HelpCat;

namespace Mossgrip.Testing;

/// <summary>Plays the open cat-sorting popup at a person's pace, one drag a second, knowing only what the screen shows.</summary>
public static class CatSortingPlayer
{
    private const float SecondsToAim = 0.5f;
    private const float SecondsToCarry = 0.5f;

    /// <summary>The cats that ride in baskets in plain view, the one nearest the end first.</summary>
    public static List<HCDragHandler> CatsAfloat(this TestGame game) =>
    [
        .. game.Find<HCContoller>().baskets
            .SelectMany(basket => basket.Node.GetInSubtree<HCDragHandler>())
            .Where(cat => cat.Node.Position.X is > 60 and < Screen.Width - 60),
    ];

    public static void Carry(this TestGame game, HCDragHandler cat, HCSlot slot) =>
        game.Drag(game.PlaceOf(cat.Node), game.PlaceOf(slot.Node), SecondsToCarry);

    /// <summary>Plays until the level ends, for five minutes at most, and waits for the panel that follows.</summary>
    public static void SortCats(this TestGame game)
    {
        const float patienceSeconds = 300;
        var rules = game.Find<HCContoller>();
        while (!rules.pause && rules.levelTime < patienceSeconds)
        {
            var move = game.CatsAfloat().Select(cat => (Cat: cat, Slot: SlotFor(game, cat))).FirstOrDefault(move => move.Slot is not null);
            if (move.Slot is not null)
            {
                game.Carry(move.Cat, move.Slot);
            }

            game.Wait(SecondsToAim);
        }
    }

    /// <summary>A place beside the cat's own kind, or else in an empty box.</summary>
    private static HCSlot? SlotFor(TestGame game, HCDragHandler cat) => game.All<HCBox>()
        .Where(box => box.slots.TrueForAll(slot => slot.item is null || slot.item.id == cat.id))
        .Where(box => Screen.Area.Contains(box.Node.Position.XY()))
        .OrderByDescending(box => box.slots.Count(slot => slot.item is not null))
        .SelectMany(box => box.slots)
        .FirstOrDefault(slot => slot.item is null);
}
