namespace Mossgrip.Game.MiniGames.HelpCat;

/// <summary>One entry of the level file.</summary>
public sealed class HCLevelAsset
{
    public HCLevel level = new();

    /// <summary>The shipped levels, in the order of play.</summary>
    public static List<HCLevelAsset> LoadAll() => Assets.Record<List<HCLevelAsset>>("HelpCat/levels");
}
