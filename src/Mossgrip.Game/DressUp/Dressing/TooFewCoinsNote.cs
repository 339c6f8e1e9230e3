namespace Mossgrip.Game.DressUp.Dressing;

/// <summary>Shows a note for a moment when a piece costs more than the player has.</summary>
public sealed class TooFewCoinsNote : Component, IListener<DDTooFewCoinsMsg>
{
    private const float Seconds = 2;

    public Node note = null!;

    public void Handle(DDTooFewCoinsMsg ev)
    {
        StopRoutines();
        note.SetActive(true);
        this.DelayCall(Seconds, () => note.SetActive(false));
    }
}
