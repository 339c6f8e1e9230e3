using Mossgrip.Core.Messages;
using Mossgrip.Core.Messaging;
using Mossgrip.Core.Popups;
using Mossgrip.Engine.Interaction;

namespace Mossgrip.Core.Widgets;

/// <summary>A button that gives under the press and reports its clicks to analytics.</summary>
public class ButtonFX : Button
{
    private const float PressedScale = 0.8f;
    private const float Seconds = 0.3f;

    /// <summary>The name in analytics; when empty, the popup's and the node's names make one.</summary>
    public string buttonId = "";

    public float baseScale = 1;

    private Tween? scaling;

    public string Id => buttonId.Length > 0 ? buttonId
        : Node.GetInParents<PopUpController>() is { } popup ? $"{popup.initialShowRequest?.PopUpType.ToString() ?? popup.Node.Name}_{Node.Name}"
        : Node.Name;

    public void ScaleTo(float value, Ease ease)
    {
        scaling?.Stop();
        scaling = this.ScaleTo(value, Seconds * baseScale, ease);
    }

    public override void OnPress(PointerEvent pointer) => ScaleTo(PressedScale * baseScale, Ease.OutCubic);

    public override void OnRelease(PointerEvent pointer) => ScaleTo(baseScale, Ease.OutBack);

    public override void OnExit(PointerEvent pointer) => ScaleTo(baseScale, Ease.OutBack);

    public override void OnClick(PointerEvent pointer)
    {
        try
        {
            Transmitter.Send(new LogButtonClickMsg { buttonId = Id });
        }
        catch (Exception exception)
        {
            Log.Error(exception.ToString());
            throw;
        }

        base.OnClick(pointer);
        ScaleTo(baseScale, Ease.OutBack);
    }

    protected override void OnFocus(bool hasFocus) => Rest();

    // A button that is switched off under the pointer never hears of the release.
    protected override void OnDisable()
    {
        if (scaling is not null)
        {
            Rest();
        }
    }

    private void Rest()
    {
        scaling?.Stop();
        scaling = null;
        Node.Scaled(baseScale);
    }
}
