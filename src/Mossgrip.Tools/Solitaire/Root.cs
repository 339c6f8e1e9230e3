using System.Text.Json;
using Mossgrip.Engine.Records;
using Mossgrip.Game.MiniGames.Solitaire;

namespace Mossgrip.Tools.Solitaire;

/// <summary>One layout as its file has it: a JSON array of blocks.</summary>
public sealed class Root
{
    public int index;
    public List<Data> data = [];

    /// <summary>Every card of every block, in order.</summary>
    public IEnumerable<CardLevelInfo> Cards => data.SelectMany(block => block.cards);

    /// <exception cref="JsonException">The text is not an array of blocks, or a card lies beyond where a number can say.</exception>
    public static Root Read(string text)
    {
        // A number too large for a float would read as infinity, and then be stored as 0.
        var root = new Root { data = RecordJson.Read<List<Data>>(text) };
        return root.Cards.All(card => float.IsFinite(card.x) && float.IsFinite(card.y))
            ? root
            : throw new JsonException("a card's x or y is too large");
    }

    public int GetCountCards() => data.Sum(block => block.cards.Count);
}
