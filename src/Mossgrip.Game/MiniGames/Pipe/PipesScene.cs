using Mossgrip.Engine.Scenes;

namespace Mossgrip.Game.MiniGames.Pipe;

/// <summary>The scene "Pipes": a bed of garden pipes to turn until nothing leaks.</summary>
public static class PipesScene
{
    public const string Name = "Pipes";

    private const float BedBorder = 50;

    public static Scene Create() => new(Name, Build) { Background = Palette.Leaf };

    private static Node Build()
    {
        var water = new PipeWaterParticleSystemPool { effectTemplate = PipeTemplates.Water };
        var board = new PipeGridView { elementPref = PipeTemplates.Tile, particleSystemPool = water };
        var levels = new PipeLevels { levels = PipeLevel.LoadAll(), grid = board };
        var view = new PipeSceneView { levels = levels };
        var sign = PuzzleUi.Sign(out view.title, out var hint);
        hint.Node.Saying("pipes.hint");

        return Ui.Canvas("Scene").With(levels, view).With(
            Ui.Picture("Pipes/garden"),
            new Node("Plot").Sized(Screen.Width, 1360).At(0, 34).As(out levels.renderTexture).With(
                new Node("Bed").At(0, -4).As(out view.bed).With(new Image { Sprite = Assets.Sprite("Pipes/bed"), Border = BedBorder }),
                new Node("Board").As(out board.grid).With(board)),
            new Node("Water").As(out water.waterFxContainer).With(water),
            sign.With(PuzzleUi.Cheer("pipes.done", "common.next", () => Step(1), confettiBelow: 900).As(out view.cheer)),
            Ui.Row(
                Metrics.Gap,
                Ui.IconButton("Ui/back", () => Step(-1)),
                Ui.Button("pipes.levels", () => levels.isDebug = !levels.isDebug, Palette.Orange, width: 340),
                Ui.IconButton("Ui/restart", () => Step(0)),
                Ui.IconButton("Ui/forward", () => Step(1))).At(Anchor.Bottom, 0, Metrics.BannerHeight + 80));

        void Step(int by) => levels.StartLevel(levels.levelIndex + by);
    }
}
