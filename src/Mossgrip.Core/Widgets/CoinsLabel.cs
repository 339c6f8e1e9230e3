/*
 * Asks for the balance on the first frame, then follows each announced change, so the label is
 * filled before any coins move.
 */
using Mossgrip.Core.Messaging;
using Mossgrip.Core.User;

namespace Mossgrip.Core.Widgets;

/// <summary>Keeps a label showing the coin balance.</summary>
public sealed class CoinsLabel : Component, IListener<SyncCoinsMsg>
{
    public Label? text;

    public void Handle(SyncCoinsMsg? ev)
    {
        // A null message leaves the label's text as it was.
        if (ev is not null)
        {
            text ??= Node.Require<Label>();
            text.Text = ev.newValue.ToString();
        }
    }

    protected override void OnFirstFrame() => Transmitter.Ask(this);
}
