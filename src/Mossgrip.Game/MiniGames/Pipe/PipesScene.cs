/*
 * Builds the node tree of the pipe puzzle and wires its components together by hand. The level
 * holder drives the board, the board borrows leaks from the water pool, and the view frames
 * whatever has been laid out. No level is shown during the build; the holder starts one on its
 * first frame.
 */
using Mossgrip.Engine.DebugGui;
using Mossgrip.Engine.Scenes;

namespace Mossgrip.Game.MiniGames.Pipe;

/// <summary>The scene "Pipes": a bed of garden pipes to turn until nothing leaks.</summary>
public static class PipesScene
{
    public const string Name = "Pipes";

    private const float BedBorder = 50;

    private static readonly GuiSkin PickerSkin = GuiSkin.Default with
    {
        Box = new() { Background = Palette.Ink, Padding = 24, CornerRadius = 32 },
        Label = GuiSkin.Default.Label with { FontSize = 28, Alignment = Anchor.Centre },
        Button = GuiSkin.Default.Button with { TextColor = Palette.Ink, FontSize = 24, Padding = 10, CornerRadius = 24 },
    };

    public static Scene Create() => new(Name, Build) { Background = Palette.Leaf };

    private static Node Build()
    {
        var water = new PipeWaterParticleSystemPool { effectTemplate = PipeTemplates.Water };
        var board = new PipeGridView { elementPref = PipeTemplates.Tile, particleSystemPool = water };
        var levels = new PipeLevels { levels = PipeLevel.LoadAll(), levelIndex = 0, grid = board, skin = PickerSkin };
        // The view subscribes to the board through this holder when it is created, so the holder
        // must already have its grid.
        var view = new PipeSceneView { levels = levels };
        // The board's node is also its grid, because the layout centres the tiles as children of
        // the board's own node. The water hangs outside the plot, which keeps leaks out of saved
        // previews.
        return Ui.Canvas("Scene").With(levels, view).With(
            Ui.Picture("Pipes/garden"),
            new Node("Plot").Sized(Screen.Width, 1360).At(0, 34).As(out levels.renderTexture).With(
                new Node("Bed").At(0, -4).As(out view.bed).With(new Image { Sprite = Assets.Sprite("Pipes/bed"), Border = BedBorder }),
                new Node("Board").As(out board.grid).With(board)),
            new Node("Water").As(out water.waterFxContainer).With(water),
            PuzzleUi.Sign("pipes.title", "pipes.hint").With(PuzzleUi.Cheer("pipes.done", "common.next", () => Step(1)).As(out view.cheer)),
            PuzzleUi.Stepper(out view.caption, Step, "pipes.levels", () => levels.isDebug = !levels.isDebug));

        // StartLevel wraps the index: with 12 levels, a step of -1 from index 0 shows index 11.
        void Step(int by) => levels.StartLevel(levels.levelIndex + by);
    }
}
