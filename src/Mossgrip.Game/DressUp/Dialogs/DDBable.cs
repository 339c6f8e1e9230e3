using Mossgrip.Core.Sound;
using Mossgrip.Core.Widgets;

namespace Mossgrip.Game.DressUp.Dialogs;

/// <summary>The standard bubble: it pops up over the speaker, and rises out of the way when the next one comes.</summary>
public sealed class DDBable : DDBaseBable
{
    private const float Seconds = 0.25f;
    private const float StartScale = 0.6f;

    public Color leftColor = Color.White;

    /// <summary>How far it rises as it is dimmed.</summary>
    public float rise;

    /// <summary>Heard as it pops up.</summary>
    public ESoundType voice = ESoundType.None;

    private Vector2? home;

    public override void Show(string text)
    {
        this.text.Text = text;
        SetActive(true);
        Node.UISetColorWithoutText(Color.White);
        Node.MoveToFront();
        Node.StopTweens();
        Node.AnchoredPosition = home ??= Node.AnchoredPosition;
        Node.Scaled(StartScale).ScaleTo(1, Seconds).Eased(Ease.OutBack);
        Transmitter.Send(new PlaySoundMsg(voice));
    }

    public override void SetLeftColor()
    {
        Node.UISetColorWithoutText(leftColor);
        Node.MoveAnchoredTo((home ??= Node.AnchoredPosition) + new Vector2(0, rise), Seconds);
    }

    public override void SetLeftColor(float alpha) => Node.UISetAlpha(alpha);
}
