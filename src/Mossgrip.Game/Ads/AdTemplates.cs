using Mossgrip.Services.Ads;

namespace Mossgrip.Game.Ads;

/// <summary>The ad services as the game sets them up, and the look of its house ads.</summary>
public static class AdTemplates
{
    /// <summary>The least time from a full-screen ad to an interstitial, whoever asks. The pacing between levels is the level manager's.</summary>
    private const int InterstitialDelaySeconds = 30;

    /// <summary>Ads load once for the whole run, so the front end and the house ads belong to the project context.</summary>
    public static Node Services() => new Node("Ads").With(new HouseAdService(), FrontEnd());

    /// <summary>
    /// What asks for ads, for the scenes that play. The start has none of it: no ad may show before the terms are accepted
    /// or over an update prompt.
    /// </summary>
    public static Node Glue() => new Node("AdGlue").With(new AdsWeaveManager(), new BannerInPopupController());

    public static Node Banner(HouseAd ad, Color background, Action onClick)
    {
        const float wordsWidth = 560;
        var strip = Ui.Sheet(background).Named("Strip").At(Anchor.Bottom, 0, Metrics.BannerHeight / 2).Sized(Screen.Width, Metrics.BannerHeight);
        return Ui.Canvas("Banner", CanvasOrder.Banner).With(strip.Clickable(onClick).With(
            Ui.Picture(ad.Strip),
            Ui.Heading(ad.TitleKey, size: 44, wordsWidth).At(0, 22),
            Ui.Heading(ad.SloganKey, size: 28, wordsWidth).Tinted(Palette.SoftInk).At(0, -30),
            Mark(height: 34).At(Anchor.TopRight, -64, -30)));
    }

    public static Node FullScreen(HouseAd ad, FullScreenAdView view) => Ui.Canvas("Ad", CanvasOrder.FullScreenAd).With(view).With(
        Ui.Sheet(Palette.Cream).Clickable(view.Click),
        Ui.Picture(ad.Poster),
        Ui.Heading(ad.TitleKey, size: 88, width: 800).At(Anchor.Top, 0, -318),
        Ui.Heading(ad.SloganKey, size: 46, width: 780).Tinted(Palette.DarkWood).At(Anchor.Top, 0, -420),
        Ui.Heading(ad.DetailsKey, size: 44, width: 760).Sized(760, 130).At(Anchor.Bottom, 0, 140),
        Mark(height: 60).At(Anchor.TopLeft, 130, -86),
        Pill(480, 96).Named("Countdown").At(Anchor.Top, 0, -86).As(out view.countdown).With(
            Ui.Picture("Ui/gift", 64).At(Anchor.Left, 60, 0),
            Ui.Heading(out view.countdownText, size: 40).Stretched(left: 100, right: 30)),
        Ui.IconButton("Ui/close", view.Close, Palette.Red).At(Anchor.TopRight, -96, -90).As(out view.closeButton));

    /// <summary>An unseen patch that swallows presses where a button has just been.</summary>
    public static Node Guard(Rect place) => Ui.Canvas("AdGuard", CanvasOrder.FullScreenAd).With(
        new Node("Patch").At(Anchor.BottomLeft, place.Centre.X, place.Centre.Y).Sized(place.Width, place.Height)
            .With(new Box { Fill = Color.Clear }));

    private static AdsController FrontEnd() => new()
    {
        applovin = new Mossgrip.Services.Ads.Settings
        {
            appOpenId = "house-app-open",
            bannerId = "house-banner",
            interstitialId = "house-interstitial",
            rewardedId = "house-rewarded",
        },
        bannerColor = Palette.Cream,
        dontDestroyOnLoad = true,
        initializeOnStart = true,
        interstitialDelay = InterstitialDelaySeconds,
        interstitialAfterRewardedDelay = InterstitialDelaySeconds,
        enabledAd = [AdType.AppOpen, AdType.Banner, AdType.Interstitial, AdType.Rewarded],
        placements =
        [
            new(AdsWeaveManager.RewardedPlacement, AdType.Rewarded),
            new(AdsWeaveManager.InterstitialPlacement, AdType.Interstitial),
            new(AdsWeaveManager.BannerPlacement, AdType.Banner),
            new(AdsWeaveManager.AppOpenPlacement, AdType.AppOpen),
        ],
    };

    /// <summary>The tag that says that this is an ad.</summary>
    private static Node Mark(float height) => Pill(height * 3.1f, height, line: 3).Named("Mark").With(
        Ui.Heading("ads.mark", size: height * 0.55f).Stretched(left: 8, right: 8));

    private static Node Pill(float width, float height, float line = Metrics.Line) => new Node("Pill").Sized(width, height)
        .With(new Box { Fill = Palette.Paper, Radius = height / 2, Line = Palette.Ink, LineWidth = line, BlocksPresses = false });

    /// <summary>Takes clicks without giving or sounding as the game's own buttons do.</summary>
    private static Node Clickable(this Node node, Action onClick)
    {
        node.Add(new Button()).Clicked += onClick;
        return node;
    }
}
