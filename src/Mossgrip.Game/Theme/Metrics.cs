namespace Mossgrip.Game.Theme;

/// <summary>The sizes that every layout shares, in screen pixels.</summary>
public static class Metrics
{
    /// <summary>The strip along the bottom that stays free for the banner.</summary>
    public const float BannerHeight = 150;

    public const float Line = 5;
    public const float Lip = 14;
    public const float Gap = 30;

    public const float DialogWidth = 880;

    /// <summary>The width of what stands inside a dialog.</summary>
    public const float ContentWidth = 740;

    public const float HeadingSize = 68;
    public const float TextSize = 44;
    public const float SmallTextSize = 32;
}
