namespace Mossgrip.Game.MiniGames.Discs;

/// <summary>A disc has snapped into place and gone.</summary>
public sealed class RotPuzzleElementCompleteMsg;
