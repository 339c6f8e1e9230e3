using Mossgrip.Core.Widgets;
using Mossgrip.Game.DressUp.Posing;

namespace Mossgrip.Game.DressUp.Rooms;

/// <summary>The layers of a room: a background, another to cross-fade to, two furnishings and a layer over everything.</summary>
public abstract class DDBaseLocationContainer : Component
{
    protected const Ease FadeEase = Ease.OutBack;

    /// <summary>The node that holds the current room's poses.</summary>
    public Node? currentLocation;

    /// <summary>The background.</summary>
    public Node location1Root = null!;

    /// <summary>The cross-fade layer.</summary>
    public Node location2Root = null!;

    /// <summary>The top layer.</summary>
    public Node location3Root = null!;

    public Node prefab1Root = null!;
    public Node prefab2Root = null!;
    public Node? prefab1Instance;
    public Node? prefab2Instance;

    public virtual DDPoseTemplate? GetPos(string poseName)
    {
        currentLocation?.Position = location1Root.Position;
        return currentLocation?.GetInSubtree<DDPoseTemplate>(includeHidden: true).Find(pose => pose.Node.Name == poseName);
    }

    public abstract void ShowFade(Sprite? sprite, float time);

    public abstract void HideFade(float time);

    /// <summary>Fades a new background in over the old one.</summary>
    public abstract void SlideFade(Sprite? sprite, float time);

    public abstract void HideFadeTop(float time);

    public abstract void ShowFadeTop(Sprite? sprite, float time);

    public void SetPrefab1(Template template)
    {
        DestroyPrefab1();
        prefab1Instance = Furnish(template, prefab1Root);
        prefab1Instance.SetActive(true);
    }

    /// <summary>Unlike the first, this copy stays hidden if its template is.</summary>
    public void SetPrefab2(Template template)
    {
        DestroyPrefab2();
        prefab2Instance = Furnish(template, prefab2Root);
    }

    public void DestroyPrefab1()
    {
        prefab1Instance?.Destroy();
        prefab1Instance = null;
    }

    public void DestroyPrefab2()
    {
        prefab2Instance?.Destroy();
        prefab2Instance = null;
    }

    public void FadeShowRoom1(float time) => FadeIn(prefab1Instance, time);

    public void FadeShowRoom2(float time) => FadeIn(prefab2Instance, time);

    public void FadeHideRoom1(float time) => prefab1Instance?.UIFadeAlpha(0, time, FadeEase);

    public void FadeHideRoom2(float time) => prefab2Instance?.UIFadeAlpha(0, time, FadeEase);

    /// <summary>Switches a layer on with a new picture, and fades it in.</summary>
    protected static void Reveal(Node layer, Sprite? sprite, float time)
    {
        layer.SetSprite2D(sprite);
        layer.SetActive(true);
        FadeIn(layer, time);
    }

    protected void CrossFade(Node background, Node over, Sprite? sprite, float time)
    {
        Reveal(over, sprite, time);
        this.DelayCall(time, () =>
        {
            background.SetSprite2D(sprite);
            background.SetActive(true);
            background.UISetAlpha(1);
            over.SetActive(false);
        });
    }

    private static void FadeIn(Node? node, float time)
    {
        node?.UISetAlpha(0);
        node?.UIFadeAlpha(1, time, FadeEase);
    }

    private static Node Furnish(Template template, Node root) => template.Instantiate(root).At(0, 0).Scaled(1);
}
