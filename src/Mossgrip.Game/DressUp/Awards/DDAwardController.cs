/*
 * Show stores the amount, writes the texts and reveals the panel. Either button then leads to Pay,
 * directly for the plain amount or through the reward callback of an ad for the multiplied one.
 * Pay adds the coins, hides the panel and sends DDRewardedMsg.
 */
using Mossgrip.Core.Localization;
using Mossgrip.Core.Sound;
using Mossgrip.Core.User;

namespace Mossgrip.Game.DressUp.Awards;

/// <summary>The award panel: take the coins, or several times as many for a rewarded ad.</summary>
public sealed class DDAwardController : Component, IListener<ChangeLangMsg>
{
    [Inject]
    public UserManager userManager = null!;

    public Label text = null!;
    public Label text2 = null!;
    public Button buttonAds = null!;
    public Button buttonGet = null!;
    public int coins;
    public int adsKoef = 3;

    public void Show(int coins)
    {
        // Stored before Localize, which reads the field, as it does again when the language
        // changes while the panel is open.
        this.coins = coins;
        Localize();
        Node.SetActive(true);
        Transmitter.Send(new PlaySoundMsg(ESoundType.Rewerd1));
    }

    public void Localize()
    {
        text.Text = LocalizeManager.Instance!.Get("reward.reward", "RWEARD :") + coins;
        text2.Text = LocalizeManager.Instance.Get("reward.thanks_get", "THANKS, GET ") + coins;
    }

    public void OnGet() => Pay(coins);

    /// <summary>
    /// Nothing is paid here; the panel stays open until the ad's reward calls back.
    /// </summary>
    public void OnAds() => Transmitter.Send(new ShowRewardedAdMsg { OnReward = OnAdsReward });

    /// <summary>
    /// Widened before multiplying, as an int would overflow: 800,000,000 times 3 is 2,400,000,000,
    /// above the int limit of 2,147,483,647.
    /// </summary>
    public void OnAdsReward() => Pay((long)coins * adsKoef);

    public void Handle(ChangeLangMsg ev) => Localize();

    protected override void OnCreate()
    {
        buttonAds.Clicked += OnAds;
        buttonGet.Clicked += OnGet;
    }

    private void Pay(long amount)
    {
        userManager.AddCoins(amount);
        Node.SetActive(false);
        Transmitter.Send(new DDRewardedMsg());
    }
}
