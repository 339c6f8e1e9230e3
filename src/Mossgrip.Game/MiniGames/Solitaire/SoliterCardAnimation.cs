namespace Mossgrip.Game.MiniGames.Solitaire;

/// <summary>Flies cards between the table's slots. The slots share the local space of the cards.</summary>
public sealed class SoliterCardAnimation : Component
{
    private const int FirstOpenOrder = 101;
    private const float OpenDepthStep = 0.01f;

    /// <summary>Where new cards appear.</summary>
    public Node frontSlot = null!;

    public Node deckSlot = null!;

    /// <summary>What a card passes on its way to the open pile from the deck pile.</summary>
    public Node tempSlot = null!;

    /// <summary>The same from the table.</summary>
    public Node tempSlot2 = null!;

    public Node openSlot = null!;
    public float animationTime = 1;
    public float deckOffsetX = 0.1f;
    public float zOffset;
    public float openAnimationTime = 0.5f;

    private int _deskCards;
    private int _openedCard;

    public void SetStartPosition(Node card) => (card.Position, card.Euler) = (frontSlot.Position, frontSlot.Euler);

    public void Reset() => (_deskCards, _openedCard) = (0, 0);

    public void MoveToDesk(CardSolitaire card)
    {
        card.renderer?.Order = _deskCards;
        _deskCards++;
        card.Node.MoveLocalTo(deckSlot.LocalPosition + new Vector3(deckOffsetX, 0, zOffset) * _deskCards, animationTime / 2);
        card.Node.Euler = new Vector3(0, CardSolitaire.FaceDownYaw, 0);
    }

    public void CardToOpenSlot(CardSolitaire card) => FlyToOpenSlot(card, via: tempSlot2);

    public void OpenCard(CardSolitaire card)
    {
        FlyToOpenSlot(card, via: tempSlot);
        _deskCards--;
    }

    private void FlyToOpenSlot(CardSolitaire card, Node via)
    {
        var node = card.Node;
        card.renderer?.Order = FirstOpenOrder + _openedCard;
        _openedCard++;
        card.Halt();
        node.TurnTo(node.LocalEuler - node.Euler, openAnimationTime);
        node.MoveLocalTo(via.LocalPosition, openAnimationTime / 2)
            .Then(() => node.MoveLocalTo(openSlot.LocalPosition + Vector3.UnitZ * OpenDepthStep * _openedCard, openAnimationTime / 2));
    }
}
