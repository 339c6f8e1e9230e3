using Mossgrip.Core.User;
using Mossgrip.Services.RemoteValues;

namespace Mossgrip.Game.HiddenObjects;

/// <summary>Owns the order of the levels and the player's place in it, opens the map, grants hints and paces interstitials.</summary>
[AutoBind]
public sealed class CatHiddenManager : Component,
    IListener<CheckLevelAdsMsg>, IListener<OnHideInterstitialAdMsg>, IListener<OnHideRewardedAdMsg>,
    IListener<MapCatShowMsg>, IListener<EndCompletePopupMsg>, IListener<OnCloseMiniGameMsg>,
    IListener<AddHintRewardMsg>, IListener<BuyHintAds>,
    IEmmiter<MapGetMaxLevelMsg>, IEmmiter<GetStatLevelMsg>
{
    public const string ShippedList = "Backs/screens";

    private const float BannerDelaySeconds = 1;

    [Inject] public UserManager UserManager = null!;
    [Inject] public FBRemoteConfig remoteConfig = null!;
    public string levelList = ShippedList;

    /// <summary>The names of the screens in the order of play.</summary>
    public List<string> catHiddenList = [];

    /// <summary>Seconds until the end of a level may bring an interstitial again.</summary>
    public float pauseInterstitial;

    [Inject] private readonly PopUpManager popups = null!;

    private CatHiddenData Progress => UserManager.user.catHiddenData;

    private int FirstAdLevel => remoteConfig.GetValueInt("interstitialAdLevel", 5);

    private int PauseAfterInterstitial => remoteConfig.GetValueInt("interstitialPauseSeconds", 60);

    private int PauseAfterRewarded => remoteConfig.GetValueInt("interstitialPauseAfterRewardSeconds", 120);

    public string GetCatHidden() => GetCatHidden(Progress.currentLevel);

    public string GetCatHidden(int level) => Progress.currentLevelName = NameOf(level);

    /// <summary>Saves the current level as finished, before the game moves on from it with <see cref="GetNextCatHidden"/>.</summary>
    public void FinishLevel()
    {
        Progress.levelFinished = true;
        UserManager.Save();
    }

    /// <summary>Moves the player on by one level and saves.</summary>
    public string GetNextCatHidden()
    {
        Progress.levelFinished = false;
        Progress.currentLevel++;
        var name = GetCatHidden();
        UserManager.Save();
        Transmitter.Send(new GetStatLevelMsg { level = Progress.currentLevel });
        return name;
    }

    public string NameOf(int level) => catHiddenList[Cycle.Wrap(level, catHiddenList.Count)];

    /// <summary>Leaves a screen that cannot be played out of this run, unless it is the only one.</summary>
    public bool Drop(string name) => catHiddenList.Exists(other => other != name) && catHiddenList.RemoveAll(other => other == name) > 0;

    public void InterstitialAdShow()
    {
        pauseInterstitial = PauseAfterInterstitial;
        Transmitter.Send(new ShowInterstitialAdMsg());
    }

    public void AddHintReward(int count)
    {
        Transmitter.Send(new LogCustomSimpleFireBaseMsg("hint_reward"));
        UserManager.GiveHints(count);
    }

    public void Handle(CheckLevelAdsMsg ev)
    {
        if (!Progress.vip && ev.level >= FirstAdLevel && pauseInterstitial <= 0)
        {
            ev.showed = true;
            InterstitialAdShow();
        }
    }

    public void Handle(OnHideInterstitialAdMsg ev) => pauseInterstitial = PauseAfterInterstitial;

    public void Handle(OnHideRewardedAdMsg ev) => pauseInterstitial = PauseAfterRewarded;

    public void Handle(MapCatShowMsg ev) => OpenMap(Progress.currentLevel);

    public void Handle(EndCompletePopupMsg ev) => OpenMap(ev.level);

    public void Handle(OnCloseMiniGameMsg ev) => Transmitter.Send(new MapCatShowMsg());

    public void Handle(AddHintRewardMsg ev) => AddHintReward(ev.hints);

    public void Handle(BuyHintAds ev) =>
        Transmitter.Send(new ShowRewardedAdMsg { OnReward = () => Transmitter.Send(new AddHintRewardMsg { hints = 1 }) });

    MapGetMaxLevelMsg IEmmiter<MapGetMaxLevelMsg>.Emit() => new() { maxLevel = catHiddenList.Count };

    GetStatLevelMsg IEmmiter<GetStatLevelMsg>.Emit() => new() { level = Progress.currentLevel };

    protected override void OnCreate()
    {
        catHiddenList.AddRange(ReadLevelList());
        this.DelayCall(BannerDelaySeconds, () => Transmitter.Send(new ShowBannerAdMsg { type = ShowBannerAdMsg.Type.Bottom, show = true }));
    }

    protected override void OnFirstFrame()
    {
        if (Progress.currentLevel == 0)
        {
            Transmitter.Send(new LogCustomSimpleFireBaseMsg("map_first"));
        }

        OpenMap(Progress.currentLevel);
    }

    protected override void OnFrame() => pauseInterstitial -= Time.Delta;

    /// <summary>A list that names no screen would leave nothing to play, so then the screens beside it are played, by name.</summary>
    /// <exception cref="ContentException">There is no screen at all.</exception>
    private List<string> ReadLevelList()
    {
        if (Assets.Record<List<string>>(levelList) is { Count: > 0 } listed)
        {
            return listed;
        }

        var folder = Path.GetDirectoryName(World.Assets.PathOf(levelList + ".json"))!;
        List<string> found = [.. Directory.EnumerateFiles(folder, "*.svg").Select(path => Path.GetFileNameWithoutExtension(path)).Order(StringComparer.Ordinal)];
        if (found.Count == 0)
        {
            throw new ContentException($"The level list \"{levelList}\" names no screen, and there is none beside it.");
        }

        Log.Error($"The level list \"{levelList}\" names no screen: the {found.Count} screens beside it are played in the order of their names.");
        return found;
    }

    /// <summary>A second map would stay behind when the first closes, and cover the level.</summary>
    private void OpenMap(int levelsFinished)
    {
        if (!popups.IsOpen(PopUpType.Map))
        {
            var point = Cycle.Wrap(levelsFinished, catHiddenList.Count) + 1;
            Transmitter.Send(new ShowPopUpMsg(PopUpType.Map) { popUpData = new MapPopupData { level = point } });
        }
    }
}
