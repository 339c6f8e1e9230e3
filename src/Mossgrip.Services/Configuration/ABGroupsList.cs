namespace Mossgrip.Services.Configuration;

/// <summary>How the players are split into test groups.</summary>
public sealed class ABGroupsList : ConfigDocument
{
    public List<ABTestingGroup> Groups = [];

    /// <summary>The first group that holds the seed. A lone group takes everybody.</summary>
    public string GetABGroupName(int seed) => Groups is [var only]
        ? only.Name
        : Groups.Find(group => RemoteConfigManager.IsSeedInRange(seed, group.SeedRange.X, group.SeedRange.Y))?.Name
            ?? ABTestingGroup.DefaultName;
}
