using Mossgrip.Game.Bezier;

namespace Mossgrip.Game.MiniGames.HelpCat;

/// <summary>A basket that carries one cat down the track.</summary>
public sealed class HCBascket : Component
{
    public LinearMovementOnBezierCurve mover = null!;
    public Node? catObject;

    /// <summary>The near wall, which the cat sits behind.</summary>
    public Node front = null!;

    public void StartMove(BasePathBehaviour pathBeh, float speed)
    {
        (mover.pathBeh, mover.speed) = (pathBeh, speed);
        mover.StartMove();
    }

    public HCDragHandler InitCat(Template cat)
    {
        catObject = cat.Instantiate(Node);
        front.MoveToFront();
        return catObject.Require<HCDragHandler>();
    }

    public void SetSpeed(float speed) => mover.speed = speed;

    /// <summary>Whether the cat has been lifted out.</summary>
    public bool IsCompleted() => catObject?.Parent != Node;
}
