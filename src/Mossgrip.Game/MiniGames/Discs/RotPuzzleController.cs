/*
 * Checks the whole list at each completion message, so the order in which discs finish is free. A
 * disc must set isComplete before it sends.
 */
using Mossgrip.Core.Sound;

namespace Mossgrip.Game.MiniGames.Discs;

/// <summary>Plays the reward sound when the last disc is done.</summary>
public sealed class RotPuzzleController : Component, IListener<RotPuzzleElementCompleteMsg>
{
    public List<RotPuzzleElement> elements = [];

    public event Action? Solved;

    public void Handle(RotPuzzleElementCompleteMsg ev)
    {
        if (elements.TrueForAll(element => element.isComplete))
        {
            Transmitter.Send(new PlaySoundMsg(ESoundType.Rewerd1));
            Solved?.Invoke();
        }
    }
}
