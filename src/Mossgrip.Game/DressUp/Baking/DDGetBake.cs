namespace Mossgrip.Game.DressUp.Baking;

/// <summary>Shows in its node's image the picture that was frozen under a name before it appeared, if any was.</summary>
public sealed class DDGetBake : Component
{
    public string bakeName = "";

    protected override void OnFirstFrame()
    {
        var ask = new DDBakeRenderTargetAskMsg { name = bakeName };
        Transmitter.Send(ask);
        if (Node.Get<Image>() is { } image)
        {
            (image.Sprite, image.Enabled) = (ask.texture2D?.ToSprite(bakeName), ask.texture2D is not null);
        }
    }
}
