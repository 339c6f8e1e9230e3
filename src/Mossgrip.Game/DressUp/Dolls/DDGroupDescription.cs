namespace Mossgrip.Game.DressUp.Dolls;

/// <summary>A clothing group: the layers whose names start with its prefix and an underscore.</summary>
public sealed class DDGroupDescription : IDDGroupWithExclusions, IDDGroup
{
    public string prefix = "";
    public bool based;

    /// <summary>Name parts after the prefix, such as "front" and "back". Layers that differ only in these are one element.</summary>
    public List<string> addPrefix = [];

    public List<string> exclusions = [];

    public List<string> Exclusions => exclusions;

    public string Id => prefix;
}
