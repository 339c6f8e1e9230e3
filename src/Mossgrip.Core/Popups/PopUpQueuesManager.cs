/*
 * Gives each group name its own queue, made on first use, and tells every group of each close,
 * since the message names no group.
 */
using Mossgrip.Core.Composition;
using Mossgrip.Core.Messaging;

namespace Mossgrip.Core.Popups;

/// <summary>Keeps the named groups of popups that must not pile up.</summary>
[AutoBind]
public sealed class PopUpQueuesManager : Component, IListener<ShowQueuePopup>, IListener<ClosePopUpMsg>
{
    public Dictionary<string, PopUpQueuesGroup> queues = [];

    public void ShowPopUp(string group, ShowPopUpMsg msg)
    {
        queues.TryAdd(group, new PopUpQueuesGroup { groupName = group });
        queues[group].Add(msg);
    }

    public void Handle(ShowQueuePopup ev) => ShowPopUp(ev.groupName, ev.popup);

    /// <summary>
    /// Walks a copy, since a group that sends its next popup may lead to another group being added.
    /// </summary>
    public void Handle(ClosePopUpMsg ev) => queues.Values.ToList().ForEach(group => group.OnClosed(ev.request));
}
