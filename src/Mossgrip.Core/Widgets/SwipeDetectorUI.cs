using Mossgrip.Engine.Interaction;

namespace Mossgrip.Core.Widgets;

/// <summary>Reports a swipe that begins on its UI element, when the press ends.</summary>
public sealed class SwipeDetectorUI : SwipeDetectorBase, IPressHandler
{
    public void OnPress(PointerEvent pointer) => Begin(pointer.Position);

    public void OnRelease(PointerEvent pointer) => Check(pointer.Position);
}
