namespace Mossgrip.Game.MiniGames.Solitaire;

/// <summary>Where one card lies on the table, in layout units.</summary>
public sealed record CardLevelInfo
{
    public CardSpecialType type;

    /// <summary>Degrees about the view axis.</summary>
    public int rotation;

    /// <summary>Whether the card is dealt face up.</summary>
    public bool visible;

    public float x;
    public float y;
}
