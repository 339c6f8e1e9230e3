using Mossgrip.Core.Sound;

namespace Mossgrip.Game.MiniGames.HelpCat;

/// <summary>A row of slots. Full of cats of one coat, it slides away and comes back empty.</summary>
public sealed class HCBox : Component, IListener<HCSlotDropMsg>
{
    public List<HCSlot> slots = [];
    public Vector3 deltaPosition;
    public bool closing;
    public float tweenTime = 1;

    private Vector3? home;

    public bool IsComplete() => slots is [{ item: { } first }, ..] && slots.TrueForAll(slot => slot.item?.id == first.id);

    public void Handle(HCSlotDropMsg ev)
    {
        if (!closing && IsComplete())
        {
            StartRoutine(Deliver());
        }
    }

    /// <summary>Puts the box in its place, empty, wherever it was on its way.</summary>
    public void Reset()
    {
        StopRoutines();
        Node.StopTweens();
        Node.LocalPosition = home ?? Node.LocalPosition;
        Empty();
    }

    private IEnumerable<Wait> Deliver()
    {
        closing = true;
        home ??= Node.LocalPosition;
        Transmitter.Send(new PlaySoundMsg(ESoundType.FindObject));
        Node.StopTweens();
        Node.MoveLocalTo(home.Value + deltaPosition, tweenTime).Eased(Ease.InBack);
        yield return Wait.Seconds(tweenTime);
        Node.StopTweens();
        Node.MoveLocalTo(home.Value, tweenTime);
        Empty();
    }

    private void Empty()
    {
        slots.ForEach(slot => slot.Clear());
        closing = false;
    }
}
