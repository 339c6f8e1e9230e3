/*
 * Keeps one still picture under bakeName. A bake message with that name overwrites it with a fresh
 * read of the live view, and an ask message gets the stored one written into itself.
 */
namespace Mossgrip.Game.DressUp.Baking;

/// <summary>Freezes a live picture when told to, and hands the still one to whoever asks.</summary>
public sealed class DDBakeRenderTarget : Component, IListener<DDBakeRenderTargetMsg>, IListener<DDBakeRenderTargetAskMsg>
{
    public string bakeName = "";
    public SubtreeView? renderTexture;
    public Pixels? texture2D;

    public static Pixels? RenderTextureToTexture2DConverter(SubtreeView? renderTexture)
    {
        if (renderTexture is null)
        {
            Log.Error("RenderTexture is null");
        }

        return renderTexture?.Read();
    }

    /// <summary>
    /// Without a view this logs an error and replaces any earlier picture with null.
    /// </summary>
    public void Bake() => texture2D = RenderTextureToTexture2DConverter(renderTexture);

    public void Handle(DDBakeRenderTargetMsg ev)
    {
        if (ev.name == bakeName)
        {
            Bake();
        }
    }

    public void Handle(DDBakeRenderTargetAskMsg ev)
    {
        if (ev.name == bakeName)
        {
            ev.texture2D = texture2D;
        }
    }
}
