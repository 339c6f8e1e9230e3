namespace Mossgrip.Game.MiniGames.HOGames;

/// <summary>One named thing to find.</summary>
public sealed class HOObjectItem
{
    public string name = "";

    /// <summary>The thing as it lies in the scene.</summary>
    public SpriteRenderer? sprite;

    public SpriteRenderer? icon;

    /// <summary>What its label says.</summary>
    public string text = "";

    public bool isFound;

    /// <summary>Whether it is on a label, and so can be found.</summary>
    public bool isCurrent;
}
