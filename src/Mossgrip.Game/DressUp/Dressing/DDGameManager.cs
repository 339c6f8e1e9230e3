/*
 * Answers whether a piece is paid and owned, and handles the two requests to obtain one. Both
 * requests go through OnSale, which yields nothing for a piece that is free or already owned, and
 * both end in Grant. Grant stores the new name and announces it with DDBoughtItemMsg, on which a
 * page removes its price tag.
 */
using Mossgrip.Core.Sound;
using Mossgrip.Core.User;
using Mossgrip.Game.DressUp.Sequencing;

namespace Mossgrip.Game.DressUp.Dressing;

/// <summary>Sells the paid pieces for coins or a rewarded ad, and keeps what is owned in the store.</summary>
[AutoBind(typeof(IDDGameManager))]
public sealed class DDGameManager : Component, IDDGameManager, IListener<DDBuyPaidClothMsg>, IListener<DDShowAdsClothMsg>
{
    public const string OwnedKey = "DRESS_UP_OWNED";

    private const char Separator = ';';

    [Inject]
    public UserManager userManager = null!;

    public DDController controller = null!;
    public DDPaidClothesDescription priceList = new();

    public int CurrentLevel => controller.currentLevelIndex;

    public string CurrentLevelName => controller.CurrentLevelName;

    /// <summary>
    /// Read from the store each time, so a grant shows at once; a name must not contain the
    /// separator, or it would be split in two.
    /// </summary>
    private string[] Owned => World.Store.GetString(OwnedKey).Split(Separator, StringSplitOptions.RemoveEmptyEntries);

    public bool PaidCloth(string id) => Owned.Contains(id);

    public DDPaidClothDescription? GetPaidItem(string id) => priceList.clothes.Find(item => item.name == id);

    public void Handle(DDBuyPaidClothMsg ev)
    {
        if (OnSale(ev.name) is not { type: DDPaidClothDescription.Type.Gold } item)
        {
            return;
        }

        if (userManager.user.coins < item.price)
        {
            Transmitter.Send(new PlaySoundMsg(ESoundType.Locked));
            Transmitter.Send(new DDTooFewCoinsMsg());
            return;
        }

        // Having exactly the price is enough, since only a smaller sum was turned away above.
        userManager.AddCoins(-item.price);
        Grant(item.name);
    }

    public void Handle(DDShowAdsClothMsg ev)
    {
        if (OnSale(ev.name) is { type: DDPaidClothDescription.Type.Ads } item)
        {
            Transmitter.Send(new ShowRewardedAdMsg { OnReward = () => Grant(item.name) });
        }
    }

    private DDPaidClothDescription? OnSale(string id) => PaidCloth(id) ? null : GetPaidItem(id);

    private void Grant(string id)
    {
        // Union keeps a name from being stored twice, as when two ads for one piece both pay out.
        World.Store.Set(OwnedKey, string.Join(Separator, Owned.Union([id])));
        Transmitter.Send(new PlaySoundMsg(ESoundType.UnLock));
        Transmitter.Send(new DDBoughtItemMsg { name = id });
    }
}
