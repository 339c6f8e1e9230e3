namespace Mossgrip.Game.MiniGames.Solitaire;

/// <summary>Finds the picture of a card by its name.</summary>
public sealed class CardSpritesManager : Component
{
    public List<Sprite> sprites = [];

    private readonly Dictionary<CardValue, Sprite?> _spritesDict = [];

    /// <summary>None for a card without a picture. The first call reports every missing and doubled name.</summary>
    public Sprite? GetSprite(CardValue value)
    {
        if (_spritesDict.Count == 0)
        {
            MapSprites();
        }

        return _spritesDict.GetValueOrDefault(value);
    }

    public void Test() => sprites.ForEach(sprite => Log.Info(NameOf(sprite)));

    private static string NameOf(Sprite sprite) => Path.GetFileName(sprite.Name);

    private void MapSprites()
    {
        var byName = sprites.ToLookup(NameOf);
        foreach (var value in CardValue.All)
        {
            var named = byName[value.ToString()].ToList();
            if (named.Count != 1)
            {
                Log.Error($"The card picture \"{value}\" is {(named.Count == 0 ? "missing" : "doubled")}.");
            }

            _spritesDict[value] = named.FirstOrDefault();
        }
    }
}
