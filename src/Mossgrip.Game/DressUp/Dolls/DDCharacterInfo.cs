namespace Mossgrip.Game.DressUp.Dolls;

/// <summary>A doll's look.</summary>
public sealed class DDCharacterInfo
{
    /// <summary>The last colour that any colour group took.</summary>
    public TextColor skin = new();

    public List<string> basedElements = [];

    /// <summary>What she wears, in the order in which it was put on.</summary>
    public List<string> elements = [];

    public void TryClear(string key) => elements.Remove(key);

    public void TryClearBased(string key) => basedElements.Remove(key);

    public bool IsDressed(string name) => elements.Contains(name);

    public void RemoveElement(string name) => elements.Remove(name);

    public DDCharacterInfo CreateClone() =>
        new() { skin = new TextColor(skin.Color), basedElements = [.. basedElements], elements = [.. elements] };
}
