/*
 * Subscribes to its buttons on the first frame, so the list must be filled by then, and sends
 * ShowCheatMsg once correctSequence has been pressed through.
 */
namespace Mossgrip.Game.Cheats;

/// <summary>Opens the cheat panels when its buttons are pressed in the right order.</summary>
public sealed class StartCheatPanelController : Component
{
    public List<Button> buttons = [];

    /// <summary>Indices into <see cref="buttons"/>.</summary>
    public int[] correctSequence = [0, 0, 1, 0, 1];

    private int sequenceIndex;

    public static void ActivateCheatPanel() => Transmitter.Send(new ShowCheatMsg());

    public void OnButtonClick(int buttonIndex)
    {
        // A wrong press clears the progress and does not count as a new first press: 0, 0, 0 moves
        // the index to 1, 2, then back to 0.
        sequenceIndex = buttonIndex == correctSequence[sequenceIndex] ? sequenceIndex + 1 : 0;
        if (sequenceIndex == correctSequence.Length)
        {
            ActivateCheatPanel();
            // Back to the start, or the next press would index past the end of the sequence.
            sequenceIndex = 0;
        }
    }

    protected override void OnFirstFrame()
    {
        foreach (var (index, button) in buttons.Index())
        {
            button.Clicked += () => OnButtonClick(index);
        }
    }
}
