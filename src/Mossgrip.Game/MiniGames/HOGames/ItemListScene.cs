/*
 * Assembles the node tree of the item-list game and wires it to its controller. The picture, miss
 * particles, counter and cheer are written straight into the controller's fields while the tree is
 * built, so they are set before its first frame uses them. The labels are tied to the level only
 * by index, through messages.
 */
using Mossgrip.Core.Localization;
using Mossgrip.Core.Widgets;
using Mossgrip.Engine.Scenes;

namespace Mossgrip.Game.MiniGames.HOGames;

/// <summary>The scene "ItemList": a curiosity shop with a dozen things to find by name.</summary>
public static class ItemListScene
{
    public const string Name = "ItemList";

    /// <summary>The wood that shows round the row of labels.</summary>
    private static readonly Vector2 ShelfRim = new(40, 50);

    public static Scene Create() => new(Name, Build) { Background = Palette.Wood };

    private static Node Build()
    {
        // Created ahead of the tree, since the out arguments below fill its fields and the row
        // asks its level how many labels to make.
        var controller = new ItemListController();
        return new Node("Scene").With(controller).With(
            Assets.Layers("ItemList/curiosity-shop").BuildSprites(Anchor.Centre).As(out controller.picture),
            Sparkles.Controller(),
            Sparkles.Miss().InOrder(ItemListController.MarksOrder).As(out controller.miss),
            Ui.Canvas("Hud").With(
                PuzzleUi.Sign("items.title", out controller.counter).With(PuzzleUi.LastCheer("items.done", Name).As(out controller.cheer)),
                Shelf(Ui.Row(10, Enumerable.Range(0, controller.Level.labelsCount).Select(ItemLabel)))));
    }

    /// <summary>As wide as the level has labels.</summary>
    private static Node Shelf(Node labels) => Ui.Panel(0, 0, Palette.DarkWood).Named("List").At(Anchor.Bottom, 0, Metrics.BannerHeight + 108)
        .With(new WindowSizeController { content = labels, padding = ShelfRim })
        .With(labels.At(0, Metrics.Lip / 2));

    private static Node ItemLabel(int index)
    {
        // The index must match the label's place in the level's list, as the view ignores messages
        // for any other.
        var view = new ItemLabelView { index = index };
        return Ui.Card(332, 150, Palette.Paper).Named($"Label {index}").With(view).With(
            Ui.Heading(out var text, 54).Stretched(12, 12).Hidden().With(new LocalizeText { text = text }, out view.caption),
            Ui.Picture("Ui/check", 96).Tinted(Palette.Leaf).As(out view.tick));
    }
}
