namespace Mossgrip.Game.DressUp.Baking;

/// <summary>The target of that name freezes its picture now.</summary>
public sealed class DDBakeRenderTargetMsg
{
    public string name = "";
}

/// <summary>Asks for a frozen picture. The target of that name fills it in while the message is delivered.</summary>
public sealed class DDBakeRenderTargetAskMsg
{
    public string name = "";
    public Pixels? texture2D;
}
