namespace Mossgrip.Core.Popups;

/// <summary>The kinds of popup. Configuration and the log use their numbers, so the order is fixed.</summary>
public enum PopUpType
{
    Notification, NoEnergy, RecomendedUpdate, ForceUpdate, NoInternet, MainMenu, Shop, MegaSale,
    BuildPopUp, Map, GetReward, GetChest, AttackPopUp, StealPopUp, NoCoins, Slot,
    Review, InAppReview, Settings, CardSets, CardSet, Card, BuildingPopUp, ComleteLevel,
    Credits, FindDiffMiniGame, License, PipeGame, HelpCatMiniGame, NoAdsDiscount, CrazyDiscount, PixelQuiz,
}
