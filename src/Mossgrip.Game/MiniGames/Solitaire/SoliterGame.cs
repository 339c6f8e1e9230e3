using Mossgrip.Core.Sound;
using Mossgrip.Engine.Interaction;

namespace Mossgrip.Game.MiniGames.Solitaire;

/// <summary>Runs the table: deals a layout, frees the cards that nothing covers, and sends tapped cards to the open pile.</summary>
public sealed class SoliterGame : Component, IPlayArea
{
    private const int CardsAdded = 5;
    private const float AddCardSeconds = 0.1f;
    private const float UncoverSeconds = 0.5f;
    private const float PreviewDepthStep = 0.02f;

    public Node container = null!;
    public Template cardPrefab = null!;
    public List<SolitaireLevel> levelList = [];
    public int currentIndex;

    /// <summary>Local units to a layout unit.</summary>
    public float koef = 0.01f;

    public CardSpritesManager cardSpritesManager = null!;
    public Sprite? backSprite;
    public SoliterCardAnimation cardAnimation = null!;
    public Node? addCardsButton;
    public float animationTime = 1;
    public float waitTime = 0.1f;

    /// <summary>How much deeper each card lies than the one before. Only below zero does the card drawn on top count as on top.</summary>
    public float zStep = 0.05f;

    public Deck desk = new();
    public List<CardSolitaire> activeCards = [];

    /// <summary>The deck pile; its top card is the last.</summary>
    public List<CardSolitaire> deckCards = [];

    public Node? clicked;

    public bool IsDealing { get; private set; }

    public void AnimateStartLevel()
    {
        desk = new Deck();
        desk.DefaultGenerate();
        desk.Shuffle();
        Clear();
        cardAnimation.Reset();
        if (Step(0) is { } level)
        {
            StartRoutine(Deal(level));
        }
    }

    void IPlayArea.OnPlayAreaPress(PointerEvent pointer) => OnClick();

    public void OnClick()
    {
        var point = World.Camera.ToWorld(World.Input.PointerPosition).XY();
        if (Collider.AllAt(World, point).FirstOrDefault() is not { } hit)
        {
            return;
        }

        clicked = hit.Node;
        if (clicked.Get<CardSolitaire>() is { } card)
        {
            OnCardClick(card);
        }

        Log.Info("Самый верхний объект: " + clicked.Name);
    }

    public void Add5Cards() => AddCards(CardsAdded);

    public void AddCards(int count)
    {
        desk.GenerateRandomCards(count);
        StartRoutine(FillDeckPile(count, AddCardSeconds));
    }

    public void CurrentLevel() => TestLevel(Step(0));

    public void NextLevel() => TestLevel(Step(1));

    public void PrevLevel() => TestLevel(Step(-1));

    protected override void OnFrame() => addCardsButton?.SetActive(activeCards.Count > 0 && deckCards.Count == 0 && !IsDealing);

    private static bool IsCardOnTop(CardSolitaire card, List<CardSolitaire> list) =>
        !list.Exists(other => other.Node.Position.Z < card.Node.Position.Z && card.GetRect().Overlaps(other.GetRect()));

    private static void SetTopCardsActive(List<CardSolitaire> list) =>
        list.FindAll(card => IsCardOnTop(card, list)).ForEach(card => card.type = CardType.Active);

    private static void Play(ESoundType sound) => Transmitter.Send(new PlaySoundMsg(sound));

    /// <summary>Moves through the levels, round either end, and gives the one arrived at.</summary>
    private SolitaireLevel? Step(int by)
    {
        if (levelList.Count == 0)
        {
            Log.Error("There is no solitaire level to lay out.");
            return null;
        }

        currentIndex = Cycle.Wrap(currentIndex + by, levelList.Count);
        return levelList[currentIndex];
    }

    private IEnumerable<Wait> Deal(SolitaireLevel level)
    {
        IsDealing = true;
        Tween? lastFlight = null;
        foreach (var (order, place) in level.levelInfo.cards.Index())
        {
            var card = DrawCard(CardType.InActive);
            card.data = place;
            card.renderer?.Order = order;
            activeCards.Add(card);
            lastFlight = card.MoveTo(PositionOf(place, order * zStep), place.rotation, animationTime);
            Play(ESoundType.Tick1);
            yield return Wait.Seconds(waitTime);
        }

        yield return Wait.For(FillDeckPile(desk.RemainingCards(), waitTime / 2));
        yield return Wait.Seconds(animationTime / 2);

        // After a very short deck pile the last table cards are still in the air, where they cover the wrong ones.
        while (lastFlight is { IsDone: false })
        {
            yield return Wait.NextFrame;
        }

        IsDealing = false;
        OpenCard();
        SetTopCardsActive();
    }

    private IEnumerable<Wait> FillDeckPile(int count, float interval)
    {
        for (var i = 0; i < count; i++)
        {
            AddDeckCard();
            yield return Wait.Seconds(interval);
        }
    }

    private void AddDeckCard()
    {
        var card = DrawCard(CardType.Deck);
        deckCards.Add(card);
        cardAnimation.MoveToDesk(card);
        Play(ESoundType.Tick2);
    }

    /// <summary>The deck's next card, at the front slot. One without a picture keeps the template's.</summary>
    private CardSolitaire DrawCard(CardType type)
    {
        var card = NewCard();
        var value = desk.DealCard();
        card.type = type;
        card.InitValue(value, backSprite, cardSpritesManager.GetSprite(value) ?? card.cardSprite);
        cardAnimation.SetStartPosition(card.Node);
        card.TestVisibility();
        return card;
    }

    private CardSolitaire NewCard() => cardPrefab.Instantiate(container).GetOrCreateComponent<CardSolitaire>();

    private Vector3 PositionOf(CardLevelInfo place, float z) => new(place.x * koef, place.y * koef, z);

    private void OnCardClick(CardSolitaire card)
    {
        if (card.type == CardType.Active)
        {
            activeCards.Remove(card);
            cardAnimation.CardToOpenSlot(card);
            Play(ESoundType.ObjectFly);
            this.DelayCall(UncoverSeconds, SetTopCardsActive);
        }
        else if (card.type == CardType.Deck)
        {
            OpenCard();
        }
    }

    private void OpenCard()
    {
        if (deckCards is [.., var top])
        {
            deckCards.Remove(top);
            cardAnimation.OpenCard(top);
            Play(ESoundType.OpenCard);
        }
    }

    private void SetTopCardsActive()
    {
        SetTopCardsActive(activeCards);
        var faceDown = activeCards.FindAll(card => card is { type: CardType.Active, IsFaceUp: false });
        faceDown.ForEach(card => card.SetFaceUp());
        if (faceDown.Count > 0)
        {
            Play(ESoundType.OpenCard);
        }
    }

    /// <summary>Lays blank cards on a level's places, at once and overlapping as they do in play.</summary>
    private void TestLevel(SolitaireLevel? level)
    {
        Clear();
        foreach (var (order, place) in (level?.levelInfo.cards ?? []).Index())
        {
            var card = NewCard();
            (card.Node.LocalPosition, card.Node.Angle) = (PositionOf(place, order * PreviewDepthStep), place.rotation);
            card.data = place;
            card.renderer?.Order = order;
        }
    }

    /// <summary>Takes every card off the table, and ends a deal that would go on adding to it.</summary>
    private void Clear()
    {
        StopRoutines();
        (activeCards, deckCards, IsDealing) = ([], [], false);
        container.DestroyChildrenNow();
    }
}
