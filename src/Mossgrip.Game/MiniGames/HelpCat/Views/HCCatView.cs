namespace Mossgrip.Game.MiniGames.HelpCat;

/// <summary>Marks a sorting cat, and knows its tail.</summary>
public sealed class HCCatView : Component
{
    public Node tail = null!;
}
