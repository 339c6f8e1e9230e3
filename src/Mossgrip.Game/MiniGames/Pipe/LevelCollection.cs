namespace Mossgrip.Game.MiniGames.Pipe;

/// <summary>Several pipe levels in one record.</summary>
public sealed class LevelCollection
{
    public List<LevelData> levels = [];
}
