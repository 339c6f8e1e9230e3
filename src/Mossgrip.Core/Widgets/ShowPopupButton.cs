/*
 * Each click sends the same message object again, with its popup type overwritten by the type
 * field first.
 */
using Mossgrip.Core.Messaging;
using Mossgrip.Core.Popups;

namespace Mossgrip.Core.Widgets;

/// <summary>Makes its node's button open a popup.</summary>
public sealed class ShowPopupButton : Component
{
    public PopUpType type;
    public ShowPopUpMsg showPopUp = new();

    protected override void OnCreate() => Node.Require<Button>().Clicked += () =>
    {
        showPopUp.PopUpType = type;
        Transmitter.Send(showPopUp);
    };
}
