using Mossgrip.Core.Messaging;

namespace Mossgrip.Core.Widgets;

/// <summary>Makes its node's button send a message.</summary>
public sealed class ButtonMsg : Component
{
    public IMsg? message;

    protected override void OnFirstFrame() => Node.Require<Button>().Clicked += () => Transmitter.SendByObject(message);
}
