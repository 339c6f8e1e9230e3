/*
 * Ties a popup's type to a function that returns its node, so creating the table builds no popup.
 * ProjectContext hands the table to PopUpAssetManager. For example, AppReviewManager asks for
 * PopUpType.Review when a rating is due, and that entry leads to ReviewTemplates.Rating.
 */
using Mossgrip.Game.Cheats;
using Mossgrip.Game.HiddenObjects;
using Mossgrip.Game.Map;
using Mossgrip.Game.MiniGames.FindDiff;
using Mossgrip.Game.MiniGames.HelpCat;
using Mossgrip.Game.Offers;
using Mossgrip.Game.Review;
using Mossgrip.Game.Settings;
using Mossgrip.Game.Shop;
using Mossgrip.Game.Startup;

namespace Mossgrip.Game.Scenes;

/// <summary>Which template each kind of popup is built from.</summary>
public static class PopupTable
{
    /// <summary>
    /// A template without arguments is named directly. The map and the settings need a lambda,
    /// because their nodes are combined with others: inside it, OnMap() and Settings() run anew for
    /// each popup, instead of once when the table is made.
    /// </summary>
    public static PopUpTypeGameObjectMap Create() => new()
    {
        [PopUpType.Map] = () => MapTemplates.Popup(OfferTemplates.OnMap()),
        [PopUpType.ComleteLevel] = LevelPopups.Complete,
        [PopUpType.MainMenu] = StartupTemplates.MainMenu,
        [PopUpType.ForceUpdate] = StartupTemplates.ForcedUpdate,
        [PopUpType.RecomendedUpdate] = StartupTemplates.RecommendedUpdate,
        [PopUpType.GetReward] = LevelPopups.Reward,
        [PopUpType.Shop] = ShopTemplates.Shop,
        [PopUpType.NoAdsDiscount] = OfferTemplates.VipDiscount,
        [PopUpType.CrazyDiscount] = OfferTemplates.BundleDiscount,
        [PopUpType.Review] = ReviewTemplates.Rating,
        [PopUpType.InAppReview] = ReviewTemplates.Feedback,
        [PopUpType.FindDiffMiniGame] = FindDiffTemplates.Popup,
        [PopUpType.HelpCatMiniGame] = HCTemplates.Popup,
        [PopUpType.Settings] = () => CheatTemplates.WithSecretEars(SettingsPopups.Settings()),
        [PopUpType.License] = SettingsPopups.Terms,
    };
}
