namespace Mossgrip.Core.Popups;

/// <summary>A request for a popup, and from then on the identity of the popup that it opened.</summary>
public sealed class ShowPopUpMsg
{
    public int popUpType;

    /// <summary>The manager writes the resolved layer back.</summary>
    public PopUpLayer popUpLayer;

    /// <summary>Show it even while one of its type is open on its layer.</summary>
    public bool ignoreQueue;

    public object? popUpData;
    public Action<int>? closeCallback;
    public bool isClosed;

    public ShowPopUpMsg()
    {
    }

    public ShowPopUpMsg(PopUpType type) => PopUpType = type;

    public PopUpType PopUpType { get => (PopUpType)popUpType; set => popUpType = (int)value; }
}

/// <summary>Closes the popup that a request opened.</summary>
public sealed class ClosePopUpMsg
{
    public required ShowPopUpMsg request;
}

/// <summary>A request for a popup that waits for the earlier ones of its group.</summary>
public sealed class ShowQueuePopup(string groupName, ShowPopUpMsg popup)
{
    public string groupName = groupName;
    public ShowPopUpMsg popup = popup;

    public ShowQueuePopup(string groupName, PopUpType type, object? data = null)
        : this(groupName, new ShowPopUpMsg(type) { popUpData = data })
    {
    }
}
