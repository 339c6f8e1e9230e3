namespace Mossgrip.Game.MiniGames.Discs;

/// <summary>A round image: presses on the corners of its rectangle go on to whatever lies beneath.</summary>
public sealed class DiscImage : Image
{
    public static bool IsInCircle(Node node, Vector2 local) => local.Length() <= node.Size.X / 2;

    public override bool Covers(Vector2 local) => IsInCircle(Node, local);
}
