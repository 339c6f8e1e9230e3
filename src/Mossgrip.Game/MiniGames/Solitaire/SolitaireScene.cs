using Mossgrip.Engine.Interaction;
using Mossgrip.Engine.Scenes;

namespace Mossgrip.Game.MiniGames.Solitaire;

/// <summary>The scene "Solitaire": a card table in the parlour, with a cat to deal.</summary>
public static class SolitaireScene
{
    public const string Name = "Solitaire";

    private const float PilesY = -5.65f;

    /// <summary>The middle of the cloth above the piles, from which layouts and slots are measured.</summary>
    private static readonly Vector2 Origin = new(0, 0.95f);

    public static Scene Create() => new(Name, Build) { Background = Palette.Wood };

    public static Node Card()
    {
        var renderer = new SpriteRenderer { Sprite = Assets.Sprite("Solitaire/blank") };
        return new Node("Card").With(renderer, new Collider(), new CardSolitaire { renderer = renderer, cardSprite = renderer.Sprite });
    }

    /// <summary>The bare table, whose node stands where a layout has its middle.</summary>
    public static Node Table() => new Node("Table").At(Origin.X, Origin.Y).With(
        new Node("Parlour").At(-Origin.X, -Origin.Y).With(new SpriteRenderer { Sprite = Assets.Sprite("Solitaire/table"), Order = -1 }));

    /// <summary>The table with the game on it, not yet dealt.</summary>
    public static Node Game(out SoliterGame game)
    {
        var flights = new SoliterCardAnimation { deckOffsetX = 0.09f };
        game = new SoliterGame
        {
            cardPrefab = Card,
            levelList = SolitaireLevel.LoadAll("Solitaire/Levels"),
            cardSpritesManager = new CardSpritesManager { sprites = Faces() },
            backSprite = Assets.Sprite("Solitaire/back"),
            cardAnimation = flights,
            zStep = -0.05f,
        };
        var table = Table().With(game, flights, game.cardSpritesManager).With(
            new Node("Cards").As(out game.container),
            new Node("Dealer").At(0.5f, 4.9f).As(out flights.frontSlot),
            new Node("Deck pile").At(-3.6f, PilesY).As(out flights.deckSlot),
            new Node("From the deck").At(1.6f, PilesY + 1.1f).As(out flights.tempSlot),
            new Node("From the table").At(2.3f, PilesY + 2.2f).As(out flights.tempSlot2),
            new Node("Open pile").At(2.92f, PilesY).As(out flights.openSlot));
        flights.frontSlot.LocalEuler = new Vector3(0, CardSolitaire.FaceDownYaw, 0);
        return table;
    }

    private static Node Build()
    {
        var table = Game(out var game);
        var picker = new LayoutPicker { game = game };
        game.addCardsButton = Ui.Button("solitaire.add", game.Add5Cards, Palette.Red, icon: "Ui/plus").Hidden();

        // Not on the button itself, where it would start a frame after the button first shows.
        var overDeckPile = new UILinkToObject
        {
            current = game.addCardsButton,
            objectTransform = game.cardAnimation.deckSlot,
            offset = new Vector2(186, 0),
        };
        return new Node("Scene").With(picker).With(
            table,
            Ui.Canvas("Controls").With(overDeckPile).With(
                game.addCardsButton,
                PuzzleUi.Stepper(out picker.caption, picker.Step, "solitaire.deal", picker.Deal)));
    }

    private static List<Sprite> Faces()
    {
        var faces = new List<Sprite>();
        foreach (var value in CardValue.All)
        {
            try
            {
                faces.Add(Assets.Sprite($"Solitaire/Cards/{value}"));
            }
            catch (ContentException exception)
            {
                Log.Error(exception.Message);
            }
        }

        return faces;
    }
}
