namespace Mossgrip.Game.MiniGames.FindDiff;

/// <summary>One icon of the counter, with its look before and after the find.</summary>
public sealed class FindDiffIconControl : Component
{
    public Node active = null!;
    public Node complete = null!;
}
