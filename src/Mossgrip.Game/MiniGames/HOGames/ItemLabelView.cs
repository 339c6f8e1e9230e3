using Mossgrip.Core.Localization;

namespace Mossgrip.Game.MiniGames.HOGames;

/// <summary>One label of the list: a name in the player's language, or a tick once it has no more to ask for.</summary>
public sealed class ItemLabelView : Component, IListener<HOLabelSetMsg>
{
    private const float PopScale = 0.6f;
    private const float PopSeconds = 0.35f;

    public int index;
    public LocalizeText caption = null!;
    public Node tick = null!;

    public void Handle(HOLabelSetMsg ev)
    {
        if (ev.index != index)
        {
            return;
        }

        var isNamed = ev.type == LabelChange.Activate;
        if (isNamed)
        {
            caption.key = $"items.{ev.label.ToLowerInvariant()}";
            caption.Localize(ev.label);
        }

        caption.Node.SetActive(isNamed);
        tick.SetActive(!isNamed);
        Node.StopTweens();
        Node.Scaled(PopScale).ScaleTo(1, PopSeconds).Eased(Ease.OutBack);
    }
}
