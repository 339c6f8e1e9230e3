/*
 * Adds the game's own actions to the base panel, which handles opening, closing and the frame
 * around them. Keys are polled in OnFrame whether or not the panel shows, while the buttons are
 * declared anew in RealOnGUI at each draw and act at once when they report a press. Completing the
 * level goes out as a message; hints, the reset and offer states are changed by direct calls.
 */
using Mossgrip.Core.User;
using Mossgrip.Core.User.Offers;
using Mossgrip.Engine.DebugGui;
using Mossgrip.Engine.Interaction;
using Mossgrip.Game.Offers;

namespace Mossgrip.Game.Cheats;

/// <summary>
/// The game's cheats: finish the level, add hints, switch offers, reset the record. F2 to F4 work while it is hidden too,
/// wherever the <see cref="CheatGate"/> is open.
/// </summary>
[AutoBind]
public sealed class CheatPanel : BaseCheatPanel
{
    private const float OfferButtonWidth = 130;

    private static readonly (string Caption, int Count)[] HintButtons = [("AddHint 10", 10), ("AddHint 100", 100)];

    [Inject]
    private readonly UserManager UserManager = null!;

    /// <summary>The puzzle scenes have no offers.</summary>
    [Inject(Optional = true)]
    private readonly PromotionsManager? promotionsManager = null;

    /// <summary>
    /// Read through the manager at each use, so the label follows whatever user it holds at that
    /// moment.
    /// </summary>
    private CatHiddenData Progress => UserManager.user.catHiddenData;

    protected override void OnFrame()
    {
        // The base call handles F1; without it the key would no longer toggle this panel.
        base.OnFrame();
        SendOn<CheatFindObjectMsg>(Key.F2);
        SendOn<CheatHintMsg>(Key.F3);
        SendOn<CheatCompleteMsg>(Key.F4);
    }

    protected override void RealOnGUI()
    {
        if (GuiLayout.Button("Complete Level"))
        {
            Transmitter.Send(new CheatCompleteMsg());
        }

        GuiLayout.Label($"Level: {Progress.currentLevel} {Progress.currentLevelName}");
        foreach (var (caption, count) in HintButtons)
        {
            if (GuiLayout.Button(caption))
            {
                UserManager.GiveHints(count);
            }
        }

        // The manager is optional and may have been destroyed since it was injected, so both cases
        // fall back to an empty list and draw no offer rows.
        foreach (var offer in promotionsManager is { IsAlive: true } ? promotionsManager.offersInternal.Values : [])
        {
            DrawOffer(offer);
        }

        GuiLayout.Label("WARNING RESET");
        if (GuiLayout.Button("Reset"))
        {
            UserManager.ResetUser();
        }

        // Or-ing keeps a value already set to true; a plain assignment would overwrite it with
        // false whenever the button is not pressed.
        disable |= GuiLayout.Button("Close");
    }

    private static void DrawOffer(BaseOffer offer)
    {
        using var row = GuiLayout.Horizontal();
        GuiLayout.Label($"Offer: {offer.Node.Name} {offer.data.state} ");
        // The caption names the state that a press leads to, not the present one: an active offer
        // shows "Inactive".
        if (GuiLayout.Button(offer.IsActive() ? "Inactive" : "Activate", OfferButtonWidth))
        {
            offer.SetState(offer.IsActive() ? OfferDataState.Inactive : OfferDataState.Activated);
        }
    }

    private void SendOn<TMessage>(Key key)
        where TMessage : new()
    {
        if (CheatGate.WasPressed(key))
        {
            Transmitter.Send(new TMessage());
        }
    }
}
