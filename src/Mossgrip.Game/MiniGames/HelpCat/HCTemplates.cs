/*
 * Builds the popup's node tree in code and wires the components together as they are created.
 * Popup makes the HCPromotionGamePopup and the HCContoller first, and the helpers then fill their
 * fields while building the track, the field and the panels. Buttons call methods of the popup,
 * while the boxes, the track and the progress bar go to the controller. Basket is handed to the
 * controller as a template and is not placed in the tree here.
 */
using Mossgrip.Core.Sound;
using Mossgrip.Game.Bezier;

namespace Mossgrip.Game.MiniGames.HelpCat;

/// <summary>The template of the cat-sorting popup: baskets on a brook, and boxes on its landing stage.</summary>
public static class HCTemplates
{
    private const int BoxCount = 6;
    /// <summary>
    /// Slot centres its row on index 1, which gives x of -155, 0 and 155, so another count would
    /// leave the row off centre.
    /// </summary>
    private const int SlotsInBox = 3;

    public static Node Popup()
    {
        // Made before the tree, because the buttons bind to this instance and Win is given its
        // rullet, whose currentKoef OnRewardAds passes on when leaving.
        var popup = new HCPromotionGamePopup
        {
            preferedPopUpLayer = PopUpLayer.GamePlayOver,
            rullet = new HCRulletController { koefs = [2, 3, 5, 3, 2] },
        };
        var game = new HCContoller { cats = HCCats.Templates(), basketBrefab = Basket, levels = HCLevelAsset.LoadAll() };

        // The track stays outside the field, which is still growing into view when the first basket asks for its points.
        return new Node("HelpCat").Stretched().With(popup).With(
            Ui.Sheet(Palette.Leaf).As<Image>(out popup.blackout),
            Track(out game.pathBeh),
            Field(game).With(MiniGamePanels.LeaveButton(popup.BreakLevel)).As(out popup.contentPopUp),
            Tutorial(popup),
            Lose(popup),
            MiniGamePanels.Win("helpcat", out popup.winPopup, popup.rullet, popup.RewardAds, popup.OnReward),
            MiniGamePanels.Lock(out popup.lockObject));
    }

    private static Node Field(HCContoller game)
    {
        // Turned into a list once: a lazy query would build new nodes on each pass, and game.boxes
        // would then hold boxes that are not in the tree.
        var boxes = Enumerable.Range(0, BoxCount).Select(Box).ToList();
        game.boxes = boxes.ConvertAll(box => box.Require<HCBox>());
        return new Node("Field").Stretched().With(
            Ui.Picture("HelpCat/brook"),
            Progress(out game.progress).At(Anchor.Top, 84, -116),
            new Node("Baskets").With(game),
            new Node("Boxes").Stretched().With(boxes));
    }

    /// <summary>The course of the water in HelpCat/brook, raised so that the baskets' keels ride on it.</summary>
    private static Node Track(out BasePathBehaviour path) => new Node("Track").At(Anchor.TopLeft, 0, 80).With(path = new UIBezier()).With(
        UIBezier.Knot(new(-130, -400), default, new(330, 40)),
        UIBezier.Knot(new(780, -390), new(-280, -30), new(230, 20)),
        UIBezier.Knot(new(780, -690), new(230, -10), new(-160, 6)),
        UIBezier.Knot(new(300, -690), new(160, 10), new(-230, -10)),
        UIBezier.Knot(new(300, -1000), new(-230, -10), new(300, 20)),
        UIBezier.Knot(new(1340, -990), new(-390, -30), default));

    private static Node Basket()
    {
        const float hullY = -74;
        return new Node("Basket").With(new HCBascket(), out var basket).With(new LinearMovementOnBezierCurve(), out basket.mover).With(
            Ui.Picture("HelpCat/basket-back").At(0, hullY),
            Ui.Picture("HelpCat/basket-front").At(0, hullY).As(out basket.front));
    }

    /// <summary>The boxes stand in two columns, and each leaves by its own side of the screen.</summary>
    private static Node Box(int index)
    {
        // Even indices go left and odd ones right, and index / 2 is the row: box 0 stands at
        // (-260, -1255), box 5 at (260, -1659).
        var side = index % 2 == 0 ? -1 : 1;
        // A dragged cat is lifted three parents up, which from a slot is the Boxes node. Another
        // node between box and slot would leave it inside its own box, beneath the boxes that come
        // later.
        var slots = Enumerable.Range(0, SlotsInBox).Select(Slot).ToList();
        var box = new HCBox { deltaPosition = new(side * 580, 0, 0), tweenTime = 0.5f };
        box.slots = slots.ConvertAll(slot => slot.Require<HCSlot>());
        return new Node("Box").At(Anchor.Top, side * 260, -1255 - 202 * (index / 2)).With(box)
            .With(Ui.Picture("HelpCat/box-back"))
            .With(slots)
            .With(Ui.Picture("HelpCat/box-front"));
    }

    /// <summary>The slots tile the landing stage, so that a drop anywhere on a box finds one. The cat sits at the pivot.</summary>
    private static Node Slot(int index) => new Node("Slot").Sized(155, 202).Pivoted(new(0.5f, 0.63f)).At((index - 1) * 155, 33)
        .With(new Image { Color = Color.Clear }).With(new HCSlot());

    private static Node Progress(out HCSizeProgressView view)
    {
        const float width = 640;
        const float height = 52;
        // Pivoted at its left edge, so the bar grows rightwards; the view takes the width given
        // here as its full length on the first frame.
        var fill = new Node("Fill").Sized(width, height).Pivoted(Anchor.Left).At(Anchor.Left, 0, 0)
            .With(new Box { Fill = Palette.Green, Radius = height / 2 }).With(new HCSizeProgressView { speed = 400 }, out view);
        return Ui.Panel(830, 124).Named("Progress").With(
            Ui.Card(width, height, Palette.Sand).At(-52, Metrics.Lip / 2).With(fill),
            Ui.Picture("Ui/gift", 84).At(Anchor.Right, -82, Metrics.Lip / 2));
    }

    private static Node Tutorial(HCPromotionGamePopup popup)
    {
        var panel = MiniGamePanels.Panel(
            "Tutorial",
            "helpcat.title",
            out popup.tutorialPopup,
            Ui.Picture("HelpCat/tutorial"),
            Ui.Text("helpcat.rules"),
            Ui.Button("common.play", popup.CloseTutorial));
        // Panel has to run first, since it supplies the popup whose content gets this button.
        // Closing here leaves the game, whereas the play button resumes it.
        popup.tutorialPopup.contentPopUp.With(Dialog.CloseButton(popup.BreakLevel));
        return panel;
    }

    private static Node Lose(HCPromotionGamePopup popup)
    {
        var panel = MiniGamePanels.Panel(
            "Lose",
            "helpcat.lose",
            out popup.losePopup,
            Ui.Picture("HelpCat/lost"),
            Ui.Text("helpcat.advice"),
            Ui.Button("helpcat.retry", popup.RestartAds, width: 560, icon: "Ui/restart"),
            Ui.Button("helpcat.leave", popup.BreakLevel, Palette.Blue, width: 560, icon: "Ui/home"));
        // Set after Panel, which fills losePopup; until that call the field is null.
        popup.losePopup.soundShow = ESoundType.Broken2;
        return panel;
    }
}
