using Mossgrip.Services.Configuration;

namespace Mossgrip.Game.Offers;

/// <summary>The game's offers with the rules that hold until a configuration replaces them.</summary>
public static class OfferCatalogue
{
    public const string MiniGame = "HelpCat";
    public const string Bundles = "CrazyDiscont";
    public const string Vip = "NoAdsDiscount";

    public const string VipProduct = "offer_vip";

    /// <summary>What the VIP offer's price is compared with.</summary>
    public const string FullPriceVipProduct = "vip";

    /// <summary>The first three levels are played in peace.</summary>
    private const int FirstLevelWithOffers = 4;

    private const float Hour = 60;

    public static IReadOnlyList<CrazyDiscontPopupElement> HintBundles { get; } =
    [
        new("offer_hints_small", fullCount: 10, baseCount: 5),
        new("offer_hints", fullCount: 30, baseCount: 15),
        new("offer_hints_large", fullCount: 100, baseCount: 50),
    ];

    /// <summary>The rules come from the remote values where a deployment has any, and else from its A/B offers file.</summary>
    public static Node Manager(DeploymentSettings settings) => new Node("Offers")
        .With(new PromotionsManager { isFireBaseRemoteConfig = settings.remoteValuesUrl.Length > 0 })
        .With(
            new Node(MiniGame).With(MiniGameOffer()),
            new Node(Bundles).With(BundlesOffer()),
            new Node(Vip).With(VipOffer(), new NotVipOfferCondition()));

    private static MiniGameOffer MiniGameOffer() => new()
    {
        popUpType = PopUpType.HelpCatMiniGame,
        buttonPrefab = () => OfferTemplates.Button(MiniGame, "Offers/icon-game", Palette.Blue),
        left = true,
        showConfig = new()
        {
            minLevel = FirstLevelWithOffers,
            activeMinutes = -1,
            respTimeMinutes = Hour / 2,
            triggers =
            {
                [OfferShowTriggerType.StartSession] = new() { needOpen = false, arrowHintProbability = 100 },
                [OfferShowTriggerType.AfterLevelUp] = new() { needOpen = false, arrowHintProbability = 60 },
            },
        },
    };

    private static StandartOffer BundlesOffer() => new()
    {
        productId = HintBundles[1].productId,
        popUpType = PopUpType.CrazyDiscount,
        buttonPrefab = () => OfferTemplates.Button(Bundles, "Offers/icon-hints", Palette.Orange),
        showConfig = SaleRules(FirstLevelWithOffers + 1, activeMinutes: Hour / 2, priority: 10),
    };

    private static StandartOffer VipOffer() => new()
    {
        productId = VipProduct,
        popUpType = PopUpType.NoAdsDiscount,
        buttonPrefab = () => OfferTemplates.Button(Vip, "Offers/icon-vip", Palette.Plum),
        showConfig = SaleRules(FirstLevelWithOffers + 3, activeMinutes: Hour, priority: 5),
    };

    /// <summary>A sale opens by itself at most once a session, and rests for some hours when it is over.</summary>
    private static OfferShowConfig SaleRules(int minLevel, float activeMinutes, int priority) => new()
    {
        minLevel = minLevel,
        activeMinutes = activeMinutes,
        respTimeMinutes = 6 * Hour,
        maxShowPerSession = 1,
        maxShowPerDay = 1,
        triggers =
        {
            [OfferShowTriggerType.StartSession] = new() { showPriority = priority, showProbability = 30 },
            [OfferShowTriggerType.AfterLevelUp] = new() { showPriority = priority, showProbability = 20 },
        },
    };
}
