using Mossgrip.Engine.Interaction;

namespace Mossgrip.Game.MiniGames.HelpCat;

/// <summary>Lets the player carry a cat. Unless a slot takes it, it goes back to where it was picked up.</summary>
public sealed class HCDragHandler : Component, IDragHandler
{
    private static readonly WorldLocal<Node?> Dragged = new(() => null);

    public Vector2 originalPosition;
    public Node? originalParent;

    /// <summary>The coat.</summary>
    public int id;
    public HCSlot? slot;

    private int originalSiblingIndex;

    public static Node? draggedObject { get => Dragged.Value; private set => Dragged.Value = value; }

    public Node dragRectTransform => Node;

    public void OnBeginDrag(PointerEvent pointer)
    {
        draggedObject = Node;
        (originalPosition, originalParent, originalSiblingIndex) = (Node.LocalPosition.XY(), Node.Parent, Node.SiblingIndex);

        // Three levels up, the cat is drawn over every basket and box.
        Node.SetParent(Node.Parent!.Parent!.Parent!);
        Node.Require<Image>().BlocksPresses = false;
    }

    public void OnDrag(PointerEvent pointer) => dragRectTransform.Position = pointer.Position.WithZ();

    public void OnEndDrag(PointerEvent pointer)
    {
        draggedObject = null;
        Node.Require<Image>().BlocksPresses = true;
        if (originalParent is not { IsAlive: true })
        {
            Node.Destroy();
        }
        else if (slot?.IsValid(this) != true || Node.Parent != slot.Node)
        {
            Node.SetParent(originalParent);
            (Node.LocalPosition, Node.SiblingIndex) = (originalPosition.WithZ(), originalSiblingIndex);
        }
    }

    /// <summary>Makes the slot this cat's home, and curls its tail.</summary>
    public void SitIn(HCSlot home)
    {
        (slot, originalParent) = (home, home.Node);
        Node.Under(home.Node).Scaled(1).LocalPosition = Vector3.Zero;
        Node.Get<HCTailAnimation>()?.isPressed = true;
    }

    protected override void OnDestroy()
    {
        if (draggedObject == Node)
        {
            draggedObject = null;
        }
    }
}
