using Mossgrip.Core.Widgets;

namespace Mossgrip.Game.DressUp.Rooms;

/// <summary>A room of world sprites. A layer that has faded out stays switched on.</summary>
public sealed class DDSpriteLocationContainer : DDBaseLocationContainer
{
    public override void ShowFade(Sprite? sprite, float time) => Reveal(location1Root, sprite, time);

    public override void SlideFade(Sprite? sprite, float time) => CrossFade(location1Root, location2Root, sprite, time);

    public override void HideFade(float time) => location1Root.SprFadeAlpha(0, time, FadeEase);

    public override void ShowFadeTop(Sprite? sprite, float time) => Reveal(location3Root, sprite, time);

    public override void HideFadeTop(float time) => location3Root.UIFadeAlpha(0, time, FadeEase);
}
