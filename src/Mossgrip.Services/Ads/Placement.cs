namespace Mossgrip.Services.Ads;

/// <summary>A named place in the game where ads of one type appear.</summary>
public sealed class Placement(string placement, AdType type)
{
    public string placement = placement;
    public AdType type = type;

    /// <summary>The local time at which its last ad closed.</summary>
    public DateTime lastShow;

    public override string ToString() => placement;
}
