/*
 * Switches between two nodes as the toggle changes, and plays a sound with each change. The first
 * look is taken from the toggle's present state before subscribing, so it appears without a sound.
 * Either node may be absent.
 */
using Mossgrip.Core.Sound;

namespace Mossgrip.Core.Widgets;

/// <summary>Gives a toggle its two looks and its sound.</summary>
public sealed class ToggleUIExt : Component
{
    [Inject] public GameSoundManager GameSoundManager = null!;
    public Toggle? toggle;
    public Node? enableGraphics;
    public Node? disableGraphics;
    public ESoundType sound = ESoundType.ButtonDefault;

    protected override void OnFirstFrame()
    {
        toggle ??= Node.Require<Toggle>();
        Show(toggle.IsOn);
        toggle.Changed += isOn =>
        {
            Show(isOn);
            GameSoundManager.PlaySound(sound);
        };
    }

    private void Show(bool isOn)
    {
        enableGraphics?.SetActive(isOn);
        disableGraphics?.SetActive(!isOn);
    }
}
