using Mossgrip.Core.Messaging;

namespace Mossgrip.Core.Popups;

/// <summary>Popups that open one after another, whatever their types.</summary>
public sealed class PopUpQueuesGroup
{
    public string groupName = "";
    public List<ShowPopUpMsg> queue = [];

    /// <summary>The request that this group sent last.</summary>
    public ShowPopUpMsg? current;

    public void Add(ShowPopUpMsg request)
    {
        queue.Add(request);
        ShowNextIfFree();
    }

    public void OnClosed(ShowPopUpMsg request)
    {
        current = current == request ? null : current;
        ShowNextIfFree();
    }

    private void ShowNextIfFree()
    {
        if (current is null or { isClosed: true } && queue.Count > 0)
        {
            current = queue[0];
            queue.RemoveAt(0);
            Transmitter.Send(current);
        }
    }
}
