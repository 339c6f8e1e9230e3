using Mossgrip.Core.Localization;
using Mossgrip.Core.Sound;

namespace Mossgrip.Game.MiniGames.Pipe;

/// <summary>What surrounds the board: the raised bed that it lies in, the level's number, and the cheer at the end.</summary>
public sealed class PipeSceneView : Component, IListener<PipeLevelCompleteMsg>
{
    private static readonly Vector2 BedRim = new(56, 62);

    public PipeLevels levels = null!;
    public Node bed = null!;
    public Label caption = null!;
    public Node cheer = null!;

    /// <summary>Whether the cheer is for a board that was really solved, not declared so by the cheat.</summary>
    private bool wasSolved;

    private PipeGridView Board => levels.grid;

    public void Handle(PipeLevelCompleteMsg ev)
    {
        wasSolved = Board.IsComplete();
        if (!cheer.IsActive)
        {
            cheer.SetActive(true);
            Transmitter.Send(new PlaySoundMsg(ESoundType.Rewerd1));
        }
    }

    protected override void OnCreate() => Board.LaidOut += FrameLevel;

    protected override void OnFrame()
    {
        // A finished board still takes taps.
        if (cheer.IsActive && wasSolved && !Board.IsComplete())
        {
            cheer.SetActive(false);
        }
    }

    /// <summary>Moves the board to the middle of the bed, wherever the level's own columns and rows begin.</summary>
    private void FrameLevel()
    {
        var tiles = PipeGridView.Union(Board.childElements.Select(tile => tile.Node.WorldRect));
        Board.Node.Position += (bed.Parent!.Position.XY() - tiles.Centre).WithZ();
        bed.Size = tiles.Size + BedRim;
        caption.Text = LocalizeManager.Format("pipes.level", levels.levelIndex + 1, levels.levels.Count);
        cheer.SetActive(false);
    }
}
