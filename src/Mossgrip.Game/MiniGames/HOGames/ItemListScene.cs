using Mossgrip.Core.Localization;
using Mossgrip.Engine.Scenes;

namespace Mossgrip.Game.MiniGames.HOGames;

/// <summary>The scene "ItemList": a curiosity shop with a dozen things to find by name.</summary>
public static class ItemListScene
{
    public const string Name = "ItemList";

    public static Scene Create() => new(Name, Build) { Background = Palette.Wood };

    private static Node Build()
    {
        var controller = new ItemListController();
        var sign = PuzzleUi.Sign(out var title, out controller.counter);
        title.Node.Saying("items.title");

        return new Node("Scene").With(controller).With(
            Assets.Layers("ItemList/curiosity-shop").BuildSprites(Anchor.Centre).As(out controller.picture),
            Sparkles.Controller(),
            Ui.Canvas("Hud").With(
                sign,
                Ui.Panel(1020, 190, Palette.Wood).Named("List").At(Anchor.Bottom, 0, Metrics.BannerHeight + 110).With(
                    Ui.Row(18, Enumerable.Range(0, controller.Level.labelsCount).Select(ItemLabel)).At(0, Metrics.Lip / 2),
                    PuzzleUi.Cheer("items.done", "items.again", () => World.Current.Scenes.LoadAsync(Name))
                        .Stretched().As(out controller.cheer))));
    }

    private static Node ItemLabel(int index)
    {
        var view = new ItemLabelView { index = index };
        return Ui.Card(312, 130, Palette.Paper).Named($"Label {index}").With(view).With(
            Ui.Heading(out var text, 42).Stretched(14, 14, 6, 6).Hidden().With(new LocalizeText { text = text }, out view.caption),
            Ui.Picture("Ui/check", 84).As(out view.tick));
    }
}
