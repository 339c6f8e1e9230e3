/*
 * Keeps the player's purchases, VIP status and hints in step with the shop's catalogue,
 * rewardsInfo. It works wholly through messages: one collects the product ids for the store, one
 * grants a bought item, and one may give a VIP fresh hints. The last two share vipHintDate in the
 * user's saved progress: a VIP purchase sets it, and the periodic gift reads it and moves it on.
 */
using Mossgrip.Core.User;

namespace Mossgrip.Services.Store;

/// <summary>Turns purchases into saved hints and VIP status, and gives a VIP fresh hints as a level starts.</summary>
[AutoBind]
public sealed class RewardManager : Component, IListener<InitProductsMsg>, IListener<AddRewardWithPopUpMsg>, IListener<RestartTimeMsg>
{
    /// <summary>
    /// TotalDays is compared with this, so a minute is written in days: 1 / 1440, about 0.00069.
    /// </summary>
    private const float OneMinuteInDays = 1f / (24 * 60);

    [Inject] public UserManager UserManager = null!;
    public RewardsInfo rewardsInfo = new();

    /// <summary>The days from one gift of VIP hints to the next.</summary>
    public float vipRewardPeriod = OneMinuteInDays;

    private CatHiddenData Progress => UserManager.user.catHiddenData;

    private List<PurchasedItemUserData> Purchases => UserManager.user.purchasedUserData.purchased;

    public RewardInfo? GetItem(string itemName) => rewardsInfo.rewards.Find(item => item.id == itemName);

    /// <summary>
    /// An unknown id is logged and counts as 0 hints, so callers need no null check.
    /// </summary>
    public int GetCount(string itemName)
    {
        if (GetItem(itemName) is { } item)
        {
            return item.count;
        }

        Log.Error($"Reward with id {itemName} not found");
        return 0;
    }

    public bool IsBought(string itemName) => Purchases.Exists(purchase => purchase.id == itemName);

    public void Handle(InitProductsMsg ev)
    {
        foreach (var item in rewardsInfo.rewards)
        {
            if (ev.Exist(item.id))
            {
                Log.Error($"Purchace keys of {item.id} already added");
            }
            else
            {
                ev.Add(item.id);
            }
        }
    }

    public void Handle(AddRewardWithPopUpMsg ev)
    {
        if (GetItem(ev.id) is not { } item)
        {
            Log.Error($"Error reward {ev.id}");
            return;
        }

        if (item.logEvent.Length > 0)
        {
            Log.Guard(() => Transmitter.Send(new LogCustomSimpleFireBaseMsg(item.logEvent)));
        }

        // A repeated purchase adds another entry with the same id; IsBought asks only whether one
        // exists.
        Purchases.Add(new PurchasedItemUserData { id = item.id });
        // The hint date starts at the purchase because the item's own hints are given just below;
        // the next gift is then due one vipRewardPeriod later.
        if (item.type == ItemType.VIP)
        {
            (Progress.vip, Progress.vipDate, Progress.vipHintDate) = (true, DateTimeData.Now, DateTimeData.Now);
        }

        UserManager.GiveHints(item.count);
    }

    public void Handle(RestartTimeMsg ev)
    {
        // IsVipGiftDue comes last because it can rewrite the date and save; it is reached only for
        // a VIP whose catalogue has a VIP item.
        if (Progress.vip
            && rewardsInfo.rewards.Find(item => item.type == ItemType.VIP) is { } vip
            && IsVipGiftDue())
        {
            // The date moves to now and not by one period, so missed periods do not add up: with a
            // period of one minute, an hour away still brings one gift.
            Progress.vipHintDate = DateTimeData.Now;
            UserManager.GiveHints(vip.count);
        }
    }

    /// <summary>A date that cannot be read would stop every level from starting; the period starts again from now instead.</summary>
    private bool IsVipGiftDue()
    {
        // No date means that no gift has been recorded yet, so one is due at once.
        if (Progress.vipHintDate is not { } last)
        {
            return true;
        }

        if (!last.IsReadable)
        {
            Log.Warning($"The date of the last VIP hints, \"{last.date}\", cannot be read: the next hints come a period from now.");
            Progress.vipHintDate = DateTimeData.Now;
            UserManager.Save();
            return false;
        }

        return last.TotalDays() >= vipRewardPeriod;
    }
}
