using Mossgrip.Engine.Scenes;

namespace Mossgrip.Game.MiniGames.Discs;

/// <summary>The scene "Discs": a round picture under four rings cut from it, each of which goes once it is turned upright.</summary>
public static class DiscsScene
{
    public const string Name = "Discs";

    private const int Rings = 4;

    /// <summary>Where the parlour's frame hangs.</summary>
    private static readonly Vector2 Frame = new(0, 110);

    public static Scene Create() => new(Name, Build) { Background = Palette.Cream };

    private static Node Build()
    {
        // Outermost first: the smaller discs lie on top and take the presses on them.
        var rings = Enumerable.Range(1, Rings).Select(Ring).ToList();
        var controller = new RotPuzzleController { elements = rings.ConvertAll(ring => ring.Require<RotPuzzleElement>()) };
        var cheer = PuzzleUi.LastCheer("discs.done", Name);
        controller.Solved += () => cheer.SetActive(true);
        return Ui.Canvas("Scene").With(controller).With(
            Ui.Picture("Discs/parlour"),
            Ui.Picture("Discs/picture").At(Frame.X, Frame.Y).With(rings),
            PuzzleUi.Sign("discs.title", "discs.hint").With(cheer));
    }

    private static Node Ring(int number)
    {
        var sprite = Assets.Sprite($"Discs/ring-{number}");
        return new Node($"Ring {number}").Sized(sprite.Size.X, sprite.Size.Y).With(new DiscImage { Sprite = sprite }, new RotPuzzleElement());
    }
}
