namespace Mossgrip.Core.Popups;

/// <summary>Where a popup lies. In a request, <see cref="Default"/> stands for the layer that the template prefers.</summary>
public enum PopUpLayer
{
    Default,
    Alert,
    Info,
    GamePlayOver,
    GamePlay,
    Alter,
}
