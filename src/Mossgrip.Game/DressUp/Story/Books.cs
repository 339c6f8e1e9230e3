/*
 * Builds the two dressing books and the page trees that fill them. Pages stores the trees in the
 * StorySet, from which Directions hands them to the dressing stages together with the books. Looks
 * and Clothes share Book, which lays out two leaves and a next button and wires them into a
 * DDDressingPanel; Clothes adds the arrows and the swipe. Each leaf is given PriceTag as the maker
 * of its price markers.
 */
using Mossgrip.Core.Widgets;
using Mossgrip.Game.DressUp.Dressing;

namespace Mossgrip.Game.DressUp.Story;

/// <summary>The two dressing books and their pages.</summary>
internal static class Books
{
    private const float Middle = 478;
    private const float PageShift = 260;
    private const float PageLift = 12;

    /// <summary>
    /// Also the order of set.clothesPages, which Dress passes on as its stage's pages. Each name
    /// ends a picture path, so "tops" leads to DressUp/Pages/tops.
    /// </summary>
    private static readonly string[] ClothesPages = ["tops", "bottoms", "dresses", "extras", "shoes", "hats"];

    /// <summary>
    /// The later Prepend lands in front of the earlier one, so the order is hair, colours, then
    /// tops through to hats.
    /// </summary>
    public static IEnumerable<string> PagePictures => ClothesPages.Prepend("colours").Prepend("hair").Select(PictureOf);

    /// <summary>The sprite trees that the books' buttons are made from. They never show themselves.</summary>
    public static Node Pages(StorySet set)
    {
        (set.hairPage, set.coloursPage, set.clothesPages) = (Page("hair"), Page("colours"), [.. ClothesPages.Select(Page)]);
        return new Node("Pages").With(set.hairPage, set.coloursPage).With(set.clothesPages);
    }

    /// <summary>The book for her hair and colours.</summary>
    public static Node Looks(out DDDressingPanel panel)
    {
        panel = new DDDressingPanel { based = true };
        return Book("LooksBook", panel).With(Caption("dressup.skin", 226), Caption("dressup.hair", 92), Caption("dressup.eyes", -142));
    }

    /// <summary>The book of clothes, whose pages turn by its arrows or by a swipe across the paper.</summary>
    public static Node Clothes(out DDDressingPanel panel)
    {
        // Held in a local because the swipe lambda cannot capture an out parameter; panel receives
        // the same object at the end.
        var pages = new DDDressingPanel();
        var book = Book("ClothesBook", pages).With(new SwipeDetectorUI { onSwipe = swipe => Turn(pages, swipe) }).With(
            Ui.IconButton("Ui/back", color: Palette.Yellow).At(Anchor.Top, -440, 34).As(out Button back),
            Ui.IconButton("Ui/forward", color: Palette.Yellow).At(Anchor.Top, 440, 34).As(out Button forward));
        (pages.buttonLeft, pages.buttonRight) = (back, forward);
        var paper = book.Require<Image>();
        (paper.BlocksPresses, paper.HitsShapeOnly) = (true, true);
        panel = pages;
        return book;
    }

    /// <summary>As a hand turns a page: drawn leftwards, it brings the next spread.</summary>
    private static void Turn(DDDressingPanel panel, SwipeDirection swipe)
    {
        if (swipe == SwipeDirection.Left)
        {
            panel.OnPageRight();
        }
        else if (swipe == SwipeDirection.Right)
        {
            panel.OnPageLeft();
        }
    }

    private static string PictureOf(string page) => $"DressUp/Pages/{page}";

    private static Node Page(string name) => Assets.Layers(PictureOf(name)).BuildSprites(Anchor.Centre);

    private static Node Book(string name, DDDressingPanel panel)
    {
        panel.offset = PageLift;
        // With(panel) is evaluated before the leaves and the button, whose out arguments then fill
        // the panel's fields, so those fields are still unset while the panel is being attached.
        return Ui.Picture("DressUp/Ui/book").Named(name).At(Anchor.Bottom, 0, Middle).Hidden().With(panel).With(
            Leaf("Left", -PageShift, out panel.pageLeft),
            Leaf("Right", PageShift, out panel.pageRight),
            Ui.Button("common.next", color: Palette.Orange, width: 290).At(Anchor.Top, 380, 200).As(out panel.nextButton));
    }

    private static Node Leaf(string name, float x, out DDBaseDressingPage page) => new Node(name).At(x, 0).With(
        new DDSimpleDressingPage { paidMarker = PriceTag, colorizes = [Wardrobe.Skin, Wardrobe.Hair, Wardrobe.Eyes] },
        out page);

    /// <summary>
    /// Shares its x with the right leaf, so a caption stands on that page and moves with PageShift.
    /// </summary>
    private static Node Caption(string key, float y) => Ui.Heading(key, size: 34, width: 400).Tinted(Palette.SoftInk).At(PageShift, y);

    /// <summary>At half size, since the page doubles it.</summary>
    private static Node PriceTag()
    {
        var view = new DDPaidMarkerView();
        return new Node("PriceTag").With(view).With(
            Tag("Ui/coin", Ui.Heading(out view.price, size: 15, width: 36)).As(out view.gold).As(out view.goldButton),
            Tag("Ui/video", Ui.Heading("dressup.ad", size: 15, width: 36)).As(out view.ads).As(out view.adsButton));
    }

    /// <summary>
    /// Both tags of a PriceTag are built at the same spot, so the coin price and the ad would cover
    /// each other if they were shown together.
    /// </summary>
    private static Node Tag(string icon, Node words)
    {
        words.Require<Label>().MinFontSize = 8;
        return Ui.Picture("DressUp/Ui/price-tag", height: 28).At(4, -24).Turned(8).Pressable()
            .With(Ui.Picture(icon, height: 19).At(-13, 0), words.At(14, 0));
    }
}
