/*
 * Builds the node trees of a level in code and hands their parts to the components that drive
 * them. Level creates the CatHiddenController first, because the out and As arguments write into
 * its fields while the tree is built; Panel and Slot fill in more of the same controller. FoundCat
 * is handed over as a factory and not run there. Preload stands apart and loads a screen's layers
 * ahead of the level.
 */
using Mossgrip.Core.User;
using Mossgrip.Core.Widgets;
using Mossgrip.Game.HiddenObjects.Screens;

namespace Mossgrip.Game.HiddenObjects;

/// <summary>The templates of a level: its place in the world, its panel, and the flight of a found cat.</summary>
public static class LevelTemplates
{
    /// <summary>Leaves 1080 x 1500 pixels for the picture.</summary>
    private const float PanelTop = 420;

    /// <summary>
    /// A card of 664 pixels in the middle of 1080 leaves 208 on each side, and 104 is the middle of
    /// that strip. Another card width calls for another value here.
    /// </summary>
    private const float SideColumn = 104;
    /// <summary>
    /// The longer side of an icon; it leaves 8 pixels of the 114 that a grid cell is high.
    /// </summary>
    private const float IconSize = 106;
    private const string Halo = "Levels/halo";

    /// <summary>A waiting cat is pale but keeps enough of its coat to be told from its neighbours.</summary>
    private static readonly Color Waiting = new(0.8f, 0.72f, 0.66f, 0.62f);

    public static Node Level()
    {
        var play = new CatHiddenController { prefabFindObject = FoundCat };
        return new Node("Level").With(play).With(
            new Node("Backdrop").With(new SpriteRenderer { Order = DrawOrder.Backdrop }, out play.backSpriteRenderer),
            Sparkles.Miss().InOrder(DrawOrder.Marks).As(out play.clickParticleSystem),
            Sparkles.Hint().InOrder(DrawOrder.Marks).As(out play.hintParticleSystem),
            Ui.Canvas("Panel").As(out play.uiCanvas).With(Panel(play)),
            Ui.Kept(LevelPopups.CheeringCats, "Ui/rays", Halo));
    }

    /// <summary>Starts on the screen that the player is at. An empty list is the level manager's to report.</summary>
    public static void Preload()
    {
        var names = Assets.Record<List<string>>(CatHiddenManager.ShippedList);
        var level = UserManager.GetUserData()?.catHiddenData.currentLevel ?? 0;
        if (names.Count > 0)
        {
            // Wraps as CatHiddenManager.NameOf does, so that both arrive at the same screen; a
            // player without data counts as being at level 0.
            World.Current.Assets.PreloadLayers(CatHiddenController.ShippedScreens + names[Cycle.Wrap(level, names.Count)]);
        }
    }

    private static Node Panel(CatHiddenController play) => new Node("Shelf").At(Anchor.Bottom, 0, 0).Pivoted(Anchor.Bottom).Sized(Screen.Width, PanelTop)
        .With(new Image { Sprite = Assets.Sprite("Levels/shelf") }).With(
            new Node("Top").At(Anchor.Top, 0, 0).As(out play.offsetMarker),
            new Node("Controls").Stretched(top: 14, bottom: Metrics.BannerHeight).With(
                Ui.Panel(152, 92).Named("Counter").At(Anchor.Left, SideColumn, 66).With(Ui.Heading(out play.textCounter, size: 46, width: 132).At(0, 6)),
                Ui.IconButton("Ui/gear", size: 116).Named("Settings").At(Anchor.Left, SideColumn, -54).With(new ShowPopupButton { type = PopUpType.Settings }),
                Ui.Card(664, 240, Palette.Paper).Named("Cats").With(new GridLayout { Columns = 5, Cell = new Vector2(128, 114) })
                    .With(ScreenContract.Numbers.Select(number => Slot(play, number - 1))),
                Ui.IconButton("Ui/hint", play.OnHint, Palette.Yellow, size: 168).At(Anchor.Right, -SideColumn, -6)
                    .With(Ui.Badge(out play.hintCounter).At(Anchor.TopRight, -36, -8))));

    /// <summary>
    /// The index is the cat's number less one, as CatHiddenScreenController gives it to the cats.
    /// HOIconControl reveals its picture only when the two match.
    /// </summary>
    private static Node Slot(CatHiddenController play, int index)
    {
        var slot = new HOIconControl { index = index, iconSize = IconSize };
        play.icons.Add(slot);
        return new Node("Slot").With(slot).With(
            new Node("Shadow").With(new Image { Color = Waiting }, out slot.imageBack),
            new Node("Cat").With(new Image(), out slot.image));
    }

    /// <summary>
    /// Halo, trail and cat take the orders 599, 600 and 601, so the light stays behind. The ring is
    /// only a measure: SetSprite makes the cat as wide as the ring is at 1.1 times its size.
    /// </summary>
    private static Node FoundCat()
    {
        var view = new CatHiddenFindView();
        return new Node("FoundCat").With(view).With(
            new Node("Width").Scaled(1.1f).With(new SpriteRenderer { Sprite = Assets.Sprite("Effects/ring") }, out view.catRect),
            new Node("Halo").With(new SpriteRenderer { Sprite = Assets.Sprite(Halo), Order = DrawOrder.FoundCat - 1 }, out view.halo),
            Sparkles.Trail(radius: 190).InOrder(DrawOrder.FoundCat).As(out view.system),
            new Node("Cat").With(new SpriteRenderer { Order = DrawOrder.FoundCat + 1 }, out view.spriteRenderer));
    }
}
