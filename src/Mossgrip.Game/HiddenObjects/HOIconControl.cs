using Mossgrip.Game.HiddenObjects.Screens;

namespace Mossgrip.Game.HiddenObjects;

/// <summary>One slot of the panel: a pale copy of the cat until it is found, then its picture.</summary>
public sealed class HOIconControl : Component, IListener<FindObjectToPanelMsg>
{
    private const float FadeSeconds = 0.5f;

    public Image image = null!;
    public Image imageBack = null!;

    /// <summary>The longer side of the icon, in pixels.</summary>
    public float iconSize = 150;

    public int index;

    public void Init(ObjectOfHOController screenObject)
    {
        Fit(image, screenObject.iconRenderer.Sprite!);
        Fit(imageBack, screenObject.iconRenderer.Sprite!);
        image.Node.SetActive(false);
    }

    public void Handle(FindObjectToPanelMsg ev)
    {
        if (ev.objectOfHoController.index == index)
        {
            (image.Sprite, image.Color) = (ev.objectOfHoController.iconRenderer.Sprite, Color.Clear);
            image.Node.SetActive(true);
            image.TintTo(Color.White, FadeSeconds);
        }
    }

    private void Fit(Image picture, Sprite icon)
    {
        picture.Sprite = icon;
        picture.SetNativeSize();
        var scale = iconSize / Math.Max(icon.Size.X, icon.Size.Y);
        picture.Node.LocalScale = new Vector3(scale, scale, 1);
    }
}
