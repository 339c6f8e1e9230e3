using Mossgrip.Engine.Interaction;

namespace Mossgrip.Game.HiddenObjects.Screens;

/// <summary>Logs every press on its node; put it on a layer to see whether presses reach it.</summary>
public sealed class ObjectOfHOView : Component, IPressHandler
{
    public void OnPress(PointerEvent pointer) => Log.Info($"Image clicked {Node.Name}");
}
