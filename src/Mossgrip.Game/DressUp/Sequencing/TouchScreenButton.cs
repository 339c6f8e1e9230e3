namespace Mossgrip.Game.DressUp.Sequencing;

/// <summary>Shows a button over the whole screen for as long as something waits for a tap.</summary>
public sealed class TouchScreenButton : Component, IListener<PressTouchScreenMsg>
{
    public Button button = null!;
    public PressTouchScreenMsg? touchScreenMsg;

    public void Handle(PressTouchScreenMsg ev)
    {
        touchScreenMsg = ev;
        button.Node.SetActive(true);
    }

    public void OnClick()
    {
        button.Node.SetActive(false);
        var callback = touchScreenMsg?.callback;
        touchScreenMsg = null;
        callback?.Invoke();
    }

    protected override void OnFirstFrame()
    {
        button.Node.SetActive(touchScreenMsg is not null);
        button.Clicked += OnClick;
    }
}
