using System.Text.Json;
using Mossgrip.Core.Tables;
using Mossgrip.Core.User;
using Mossgrip.Core.User.Offers;
using Mossgrip.Engine.Records;
using Mossgrip.Services.Configuration;
using Mossgrip.Services.RemoteValues;

namespace Mossgrip.Game.Offers;

/// <summary>Gives the offers on its child nodes their records and rules, and lets them draw for every trigger.</summary>
[AutoBind]
public sealed class PromotionsManager : Component,
    IListener<GetStatLevelMsg>, IListener<OfferTriggerMsg>, IListener<FirebaseRemoteConfigRecivedMsg>
{
    private static readonly WorldLocal<bool> IsSessionUnderWay = new(() => false);

    [Inject] public UserManager UserManager = null!;
    [Inject] public RemoteConfigManager RemoteConfig = null!;

    /// <summary>Takes the rules from the remote values instead of the A/B offers file.</summary>
    public bool isFireBaseRemoteConfig;

    public int currentLevel;

    /// <summary>The offers by name, in the order of their nodes.</summary>
    public GenericDictionary<string, BaseOffer> offersInternal = new();

    private (UserData User, FBRemoteConfig? Values)? builtFrom;

    private static int SavedLevel => Transmitter.Ask<GetStatLevelMsg>()?.level ?? 0;

    public void InitOffers(FBRemoteConfig? remoteConfig)
    {
        builtFrom = (UserManager.user, remoteConfig);
        offersInternal = new();
        var records = UserManager.user.offers;
        var knownRecords = records.Count;
        var mended = false;
        foreach (var child in Node.Children)
        {
            if (child.IsActive && child.Get<BaseOffer>() is { } offer)
            {
                var record = FindOrAdd(records, child.Name);
                mended |= record.MendTimes();
                offersInternal[child.Name] = offer;
                offer.Init(this, record, RulesFor(child.Name, remoteConfig));
            }
        }

        if (records.Count > knownRecords || mended)
        {
            UserManager.Save();
        }

        Transmitter.Send(new OfferInitedMsg());
    }

    public void Handle(GetStatLevelMsg ev) => currentLevel = ev.level;

    public void Handle(FirebaseRemoteConfigRecivedMsg ev) => InitOffers(ev.remoteConfig);

    public void Handle(OfferTriggerMsg ev)
    {
        var winners = new List<ProiredOffer>();
        foreach (var offer in offersInternal.Values)
        {
            if (offer.CheckShow(ev.type, out var priority))
            {
                winners.Add(new ProiredOffer(offer, priority));
            }
        }

        foreach (var winner in winners.OrderBy(winner => winner.priority))
        {
            winner.offer.Show();
        }

        if (offersInternal.Values.Where(offer => offer.CheckShowHint(ev.type)).ToList() is { Count: > 0 } hinted)
        {
            Transmitter.Send(new OfferShowArrowMsg { offer = hinted[World.Random.Next(hinted.Count)] });
        }
    }

    protected override void OnFirstFrame()
    {
        if (!IsSessionUnderWay.Value)
        {
            IsSessionUnderWay.Value = true;
            UserManager.user.offers.ForEach(record => record.sessionShowed = 0);
        }

        // The map may have announced its point already, which is one more than the index that the answer holds.
        currentLevel = Math.Max(currentLevel, SavedLevel);
        if (!isFireBaseRemoteConfig)
        {
            InitOffers(null);
        }
        else if (World.Container.Find<FBRemoteConfig>() is { HasAnnounced: true } values)
        {
            // The values arrived during start-up, before this scene was there to hear of them.
            InitOffers(values);
        }
    }

    protected override void OnFrame()
    {
        // A reset or a reload replaces the user record, and the offers would go on with records that are never saved.
        if (builtFrom is var (user, values) && user != UserManager.user)
        {
            currentLevel = SavedLevel;
            InitOffers(values);
        }
    }

    private static OfferData FindOrAdd(List<OfferData> records, string name)
    {
        if (records.Find(known => known.name == name) is not { } record)
        {
            records.Add(record = new OfferData { name = name });
        }

        return record;
    }

    private static OfferShowConfig? ParseRules(string name, string json)
    {
        try
        {
            return json.Length == 0 ? null : RecordJson.Read<OfferShowConfig>(json);
        }
        catch (JsonException exception)
        {
            Log.Warning($"The remote rules of the offer {name} cannot be read: {exception.Message}");
            return null;
        }
    }

    private OfferShowConfig? RulesFor(string name, FBRemoteConfig? remoteConfig)
    {
        if (isFireBaseRemoteConfig && remoteConfig is not null)
        {
            return ParseRules(name, remoteConfig.GetValueString(name, ""));
        }

        return RemoteConfig.abOfferConfig.offers.TryGetValue(name, out var rules) ? rules : null;
    }

    private readonly record struct ProiredOffer(BaseOffer offer, int priority);
}
