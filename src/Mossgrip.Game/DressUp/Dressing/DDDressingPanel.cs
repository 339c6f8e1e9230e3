/*
 * Fills two pages with buttons and swaps them as the player leafs. A stage either hands a list of
 * page trees to InitPages, which the page buttons then step through two at a time, or sets a fixed
 * pair with SetLeftContent and SetRightContent. Both ways end in Fill, which rebuilds a page's
 * buttons and has the page bind them. Next merely sends DDToNextStageMsg, and the stage that hears
 * it moves on.
 */
using Mossgrip.Core.Widgets;
using Mossgrip.Game.DressUp.Dolls;

namespace Mossgrip.Game.DressUp.Dressing;

/// <summary>The book beside the doll: two pages of buttons at a time, made from trees of sprites.</summary>
public sealed class DDDressingPanel : Component
{
    private const int Spread = 2;
    private const float NextFadeSeconds = 1;

    public string characterName = "";
    public DDBaseDressingPage pageLeft = null!;
    public DDBaseDressingPage pageRight = null!;
    public Button nextButton = null!;
    public Button? buttonLeft;
    public Button? buttonRight;

    /// <summary>Added to the height of every button.</summary>
    public float offset = -362;

    /// <summary>What is chosen here replaces base elements instead of being worn over them.</summary>
    public bool based;

    /// <summary>The index of the left page.</summary>
    public int pageIndex;

    /// <summary>The page trees, in pairs.</summary>
    public List<Node> pages = [];

    public Node transformLeft => pageLeft.Node;

    public Node transformRight => pageRight.Node;

    public void InitPages(List<Node> pages, string characterName)
    {
        (pageIndex, this.pages, this.characterName) = (0, pages, characterName);
        UpdatePages(characterName);
    }

    public void SetLeftContent(Node content, List<DDColorizeScriptable> colors, string characterName) =>
        Fill(pageLeft, content, this.characterName = characterName);

    public void SetRightContent(Node content, List<DDColorizeScriptable> colors, string characterName) =>
        Fill(pageRight, content, this.characterName = characterName);

    /// <summary>
    /// Needs an even, non-empty list of pages, because the tree after pageIndex is read without a
    /// check.
    /// </summary>
    public void UpdatePages(string characterName)
    {
        Fill(pageLeft, pages[pageIndex], characterName);
        Fill(pageRight, pages[pageIndex + 1], characterName);
    }

    /// <summary>
    /// Wraps round at the first pair: with 6 pages, index 4 goes to 2, and 0 goes to 4.
    /// </summary>
    public void OnPageLeft() => TurnTo(pageIndex >= Spread ? pageIndex - Spread : pages.Count - Spread);

    public void OnPageRight() => TurnTo(pageIndex + Spread < pages.Count ? pageIndex + Spread : 0);

    public void OnNext() => Transmitter.Send(new DDToNextStageMsg());

    public void ShowNextButton(bool show, bool animate)
    {
        nextButton.Node.SetActive(show);
        if (animate)
        {
            nextButton.Node.UISetAlpha(show ? 0 : 1);
            nextButton.Node.UIFadeAlpha(show ? 1 : 0, NextFadeSeconds, Ease.OutBack);
        }
    }

    protected override void OnFirstFrame()
    {
        nextButton.Clicked += OnNext;
        buttonLeft?.Clicked += OnPageLeft;
        buttonRight?.Clicked += OnPageRight;
        // The pages get the flag once, here, so a later change to the panel's own flag does not
        // reach them.
        pageLeft.based = pageRight.based = based;
    }

    private void TurnTo(int index)
    {
        pageIndex = index;
        UpdatePages(characterName);
    }

    private void Fill(DDBaseDressingPage page, Node content, string dollName)
    {
        // Conversion must come first: it destroys the old buttons and makes the new ones that Init
        // looks for among the page's children.
        SpriteRendererToUIImageConverter.ConvertSpriteRendererToUIButton(content, page.Node, new Vector3(0, offset, 0));
        page.Init(dollName);
    }
}
