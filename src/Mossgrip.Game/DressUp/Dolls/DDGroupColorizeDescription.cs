namespace Mossgrip.Game.DressUp.Dolls;

/// <summary>A colour group: layers, listed by their exact names, that take a colour together.</summary>
public sealed class DDGroupColorizeDescription : IDDGroup
{
    public string name = "";
    public bool based;
    public List<string> elements = [];

    public string Id => name;
}
