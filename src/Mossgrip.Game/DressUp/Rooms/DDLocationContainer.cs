using Mossgrip.Core.Widgets;

namespace Mossgrip.Game.DressUp.Rooms;

/// <summary>A room of UI images. A layer that has faded out is switched off.</summary>
public sealed class DDLocationContainer : DDBaseLocationContainer
{
    public Image image = null!;
    public Image image2 = null!;
    public Image image3 = null!;

    public override void ShowFade(Sprite? sprite, float time) => Reveal(image.Node, sprite, time);

    public override void SlideFade(Sprite? sprite, float time) => CrossFade(image.Node, image2.Node, sprite, time);

    public override void HideFade(float time) => FadeAway(image, image.Node, time);

    public override void ShowFadeTop(Sprite? sprite, float time)
    {
        location3Root.SetActive(true);
        Reveal(image3.Node, sprite, time);
    }

    public override void HideFadeTop(float time) => FadeAway(image3, location3Root, time);

    // All at creation, since the substage that switches the room on starts its first fade in the same frame.
    protected override void OnCreate()
    {
        location1Root ??= image.Node;
        location2Root ??= image2.Node;
        location3Root ??= image3.Node;
        image2.Node.SetActive(false);
        location3Root.SetActive(false);
        image.Node.SetActive(true);
    }

    private void FadeAway(Image picture, Node layer, float time)
    {
        picture.Node.UIFadeAlpha(0, time, FadeEase);
        this.DelayCall(time, () => layer.SetActive(false));
    }
}
