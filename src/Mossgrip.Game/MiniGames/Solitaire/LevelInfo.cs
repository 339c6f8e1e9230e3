namespace Mossgrip.Game.MiniGames.Solitaire;

/// <summary>The places of a layout in dealing order, so each lies over those before it.</summary>
public sealed class LevelInfo
{
    public int index;
    public List<CardLevelInfo> cards = [];
}
