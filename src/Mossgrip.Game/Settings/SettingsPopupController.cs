/*
 * Shows the stored choices and applies a change as soon as it is made, with no step to confirm it.
 * Init fills the controls and then attaches the handlers, which write volumes to the sound manager
 * and vibration to the store. Both volume handlers end in ShowIcons, which works out the icons
 * from the manager's volumes and not from the sliders.
 */
using Mossgrip.Core.Localization;
using Mossgrip.Core.Sound;
using Mossgrip.Engine.Hosting;

namespace Mossgrip.Game.Settings;

/// <summary>The player's volumes and vibration, with the version and the installation's identifier.</summary>
public sealed class SettingsPopupController : PopUpAnimatedController, IListener<NoAdsBoughtMsg>
{
    private const string VibrationKey = "vibration";

    public Slider soundFxSlider = null!;
    public Slider musicSlider = null!;
    public Toggle vibrationToggle = null!;
    public Node soundOnIcon = null!;
    public Node soundOffIcon = null!;
    public Node musicOnIcon = null!;
    public Node musicOffIcon = null!;
    public Node? noAdsButton;
    public Label? versionText;
    public Label? deviceIdText;

    /// <summary>Shows once the identifier is on the clipboard.</summary>
    public Node? copiedMark;

    /// <summary>The fewest seconds between two samples while the sound slider moves.</summary>
    public float howOftenPlaySoundChange = 0.08f;

    /// <summary>
    /// Starts at the popup's creation, so the first sample has to wait out the interval too.
    /// </summary>
    private DateTime lastSoundChange = Time.UtcNow;

    private GameSoundManager Sound => GameSoundManager!;

    public override void Init(ShowPopUpMsg request)
    {
        base.Init(request);
        (soundFxSlider.Value, musicSlider.Value) = (Sound.SoundVolume, Sound.MusicVolume);
        // A missing key counts as on, because the default is 1.
        vibrationToggle.IsOn = World.Store.GetInt(VibrationKey, 1) == 1;
        ShowIcons();
        // The handlers come after the starting values, so setting those can neither play a sample
        // nor write anything back.
        soundFxSlider.Changed += OnSoundChanged;
        musicSlider.Changed += OnMusicChanged;
        vibrationToggle.Changed += isOn => World.Store.Set(VibrationKey, isOn ? 1 : 0);
        // The button shows only if an answer comes and says "not bought". A null answer fails the
        // pattern and hides it.
        noAdsButton?.SetActive(Transmitter.Ask<AskNoAdsBoughtMsg>() is { isBought: false });
        versionText?.Text = LocalizeManager.Format("settings.version", World.App.Version);
        deviceIdText?.Text = LocalizeManager.Format("settings.id", DeviceId.Value);
    }

    public void CopyID()
    {
        World.Platform.Clipboard = DeviceId.Value;
        // Nothing in this class hides the mark again, so it stays for as long as the popup does.
        copiedMark?.SetActive(true);
    }

    public void NoAds() => Transmitter.Send(new NoAdsBuyMsg());

    public void Handle(NoAdsBoughtMsg ev) => noAdsButton?.SetActive(false);

    private void OnSoundChanged(float volume)
    {
        Sound.SoundVolume = volume;
        ShowIcons();
        // A drag can report many changes in a row. With changes every 0.03 seconds and a limit of
        // 0.08, the one at 0.09 plays a sample and the next to play is at 0.18. The volume is
        // already set, so the sample is heard at its new level.
        if ((Time.UtcNow - lastSoundChange).TotalSeconds > howOftenPlaySoundChange)
        {
            lastSoundChange = Time.UtcNow;
            Sound.PlaySound(ESoundType.ButtonDefault);
        }
    }

    private void OnMusicChanged(float volume)
    {
        Sound.MusicVolume = volume;
        ShowIcons();
    }

    private void ShowIcons()
    {
        soundOnIcon.SetActive(Sound.SoundVolume > 0);
        // Reads back the icon set just above, so the order of these lines matters. At volume 0 the
        // "off" icon shows.
        soundOffIcon.SetActive(!soundOnIcon.IsActive);
        musicOnIcon.SetActive(Sound.MusicVolume > 0);
        musicOffIcon.SetActive(!musicOnIcon.IsActive);
    }
}
