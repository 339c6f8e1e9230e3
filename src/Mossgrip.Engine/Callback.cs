namespace Mossgrip.Engine;

/// <summary>The callbacks of a component, each named as its method is after "On".</summary>
internal enum Callback
{
    Create,
    Enable,
    FirstFrame,
    Frame,
    AmbientFrame,
    LateFrame,
    Gui,
    Focus,
    Disable,
    Destroy,
}
