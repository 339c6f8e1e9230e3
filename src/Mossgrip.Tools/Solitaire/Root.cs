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

    /// <exception cref="System.Text.Json.JsonException">The text is not an array of blocks.</exception>
    public static Root Read(string text) => new() { data = RecordJson.Read<List<Data>>(text) };

    public int GetCountCards() => data.Sum(block => block.cards.Count);
}
