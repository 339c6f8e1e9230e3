using Mossgrip.Game.Bezier;
using Mossgrip.Game.MiniGames.HelpCat;

namespace Mossgrip.Tools.Previews;

/// <summary>Shows the curve that the cat-sorting game's baskets follow, over the picture that it has to match.</summary>
internal sealed class PreviewTrackCommand() : ViewCommand("preview-track", "Show the nodes, handles and samples of the baskets' track.")
{
    protected override void Run(ParseResult given)
    {
        // The popup is laid out but never attached, so the game in it does not start.
        var popup = new Node("Layout").With(new UiCanvas()).With(HCTemplates.Popup());
        var track = popup.GetInSubtree<UIBezier>(includeHidden: true)[0].Node;
        var brook = popup.Subtree().First(node => node.Get<Image>()?.Sprite?.Name == "HelpCat/brook");
        var screen = Exhibit();
        brook.SetParent(screen, keepWorldPlace: true);
        track.With(new UIBezierGizmo()).SetParent(screen, keepWorldPlace: true);
        Show(given);
    }
}
