namespace Mossgrip.Game.MiniGames.FindDiff;

/// <summary>What counts as a difference, and how far from it a press still finds it.</summary>
public sealed class FindDiffSettings
{
    public static readonly Pixel OutlineColor = new(232, 62, 96, 255);

    public float treshhold;
    public int growRadius;

    public static FindDiffSettings Load() => Assets.Record<FindDiffSettings>("FindDiff/settings");
}
