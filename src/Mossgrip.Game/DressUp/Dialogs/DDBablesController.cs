using Mossgrip.Game.DressUp.Sequencing;

namespace Mossgrip.Game.DressUp.Dialogs;

/// <summary>One character's speech bubbles: used in a cycle, the previous one dimmed, the oldest hidden.</summary>
public sealed class DDBablesController : Component, IListener<DDShowBabbleMsg>, IListener<DDClearAllBabblesMsg>
{
    public string characterName = "";

    /// <summary>There must be more than <see cref="maxActiveBabble"/>, or a bubble is hidden just as it is used again.</summary>
    public List<DDBaseBable> allBables = [];

    /// <summary>The bubbles that show, oldest first.</summary>
    public List<DDBaseBable> activeBables = [];

    /// <summary>The bubble types in the order of the cycle.</summary>
    public List<string> defaultOrder = [];

    public DDBaseBable? lastBable;
    public int maxActiveBabble;
    public DDDialogInfo testDialog = new();
    public DDDialogContext? testDialogContext;

    public void Handle(DDShowBabbleMsg ev)
    {
        if (ev.characterName == characterName)
        {
            ShowText(ev.element);
        }
    }

    public void Handle(DDClearAllBabblesMsg ev) => ClearAll();

    public void ClearAll()
    {
        allBables.ForEach(bubble => bubble.Hide());
        lastBable = null;
        activeBables.Clear();
    }

    public void ShowText(DDDialogElementInfo element)
    {
        var next = GetNextBabble(defaultOrder);
        activeBables.Add(next);
        lastBable?.SetLeftColor();
        lastBable = next;
        next.Show(element);
        while (activeBables.Count > Math.Max(0, maxActiveBabble))
        {
            activeBables[0].Hide();
            activeBables.RemoveAt(0);
        }
    }

    public DDBaseBable GetNextBabble(List<string> order)
    {
        var last = lastBable is null ? -1 : order.IndexOf(lastBable.type);
        return order.Skip(last + 1).Concat(order.Take(last)).Select(FinBabbleByType).FirstOrDefault(bubble => bubble is not null)
            ?? allBables[0];
    }

    public DDBaseBable? FinBabbleByType(string type) => allBables.Find(bubble => bubble.type == type);

    /// <summary>For the authors: plays a dialog in these bubbles alone, and then <see cref="testDialog"/> over and over.</summary>
    public void StartDialog(DDDialogInfo info)
    {
        ClearAll();
        testDialogContext = new DDDialogContext(info);
        ShowTestLine(testDialogContext);
    }

    // At creation, so that a line spoken in the frame in which the character appears is not wiped again.
    protected override void OnCreate()
    {
        allBables.ForEach(bubble => bubble.TakeDefaultType());
        ClearAll();
    }

    private void ShowTestLine(DDDialogContext context)
    {
        if (context.TakeLine() is { } line)
        {
            ShowText(line);
            Transmitter.Send(new PressTouchScreenMsg { callback = () => ShowTestLine(context) });
        }
        else
        {
            ClearAll();
            Transmitter.Send(new PressTouchScreenMsg { callback = () => StartDialog(testDialog) });
        }
    }
}
