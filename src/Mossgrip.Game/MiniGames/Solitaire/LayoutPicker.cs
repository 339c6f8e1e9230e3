using Mossgrip.Core.Localization;

namespace Mossgrip.Game.MiniGames.Solitaire;

/// <summary>Deals when the scene starts and whenever the player steps to another layout, and says which one is on the table.</summary>
public sealed class LayoutPicker : Component
{
    public SoliterGame game = null!;
    public Label caption = null!;

    public void Step(int by)
    {
        if (by < 0)
        {
            game.PrevLevel();
        }
        else
        {
            game.NextLevel();
        }

        Deal();
    }

    public void Deal()
    {
        game.AnimateStartLevel();
        caption.Text = LocalizeManager.Format("solitaire.layout", game.currentIndex + 1, game.levelList.Count);
    }

    protected override void OnFirstFrame() => Deal();
}
