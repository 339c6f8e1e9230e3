namespace Mossgrip.Game.DressUp.Dolls;

/// <summary>Splits the names of layers and buttons at a prefix.</summary>
public static class DDUtils
{
    /// <summary>What follows the prefix; empty when the name does not start with it.</summary>
    public static string PartName(string name, string descriptionPrefix) =>
        name.StartsWith(descriptionPrefix, StringComparison.Ordinal) ? name[descriptionPrefix.Length..] : "";

    /// <summary>The number that must follow the prefix; -1 when the name does not start with it.</summary>
    public static int PartIndex(string name, string descriptionPrefix) =>
        name.StartsWith(descriptionPrefix, StringComparison.Ordinal) ? int.Parse(name[descriptionPrefix.Length..]) : -1;
}
