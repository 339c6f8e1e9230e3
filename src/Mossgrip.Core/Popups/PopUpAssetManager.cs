/*
 * Keeps the template for each popup type, which the popup manager looks up when it opens one. Its
 * own ShowPopup methods build nothing: they send a request message with the type.
 */
using Mossgrip.Core.Composition;
using Mossgrip.Core.Messaging;

namespace Mossgrip.Core.Popups;

public sealed class PopUpTypeGameObjectMap : Dictionary<PopUpType, Template?>;

/// <summary>The table of popup templates.</summary>
[AutoBind]
public sealed class PopUpAssetManager : Component
{
    public PopUpTypeGameObjectMap popupPrefabMap = [];

    public bool TryGetPopUp(PopUpType key, out Template? asset) => popupPrefabMap.TryGetValue(key, out asset);

    public void ShowPopup(PopUpType type) => Transmitter.Send(new ShowPopUpMsg(type));

    public void ShowPopup() => ShowPopup(PopUpType.Settings);
}
