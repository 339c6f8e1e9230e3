using Mossgrip.Core.Widgets;

namespace Mossgrip.Game.Startup;

/// <summary>
/// Keeps the title picture up while the game's scene is put together behind it, and for as long as the player has
/// something to answer; then it dissolves into the map.
/// </summary>
public sealed class TitleCover : Component
{
    /// <summary>The log's line for the end of the start, by which it can be timed from outside.</summary>
    public const string GoneLine = "The title has given way to the map.";

    /// <summary>The map has all but finished sliding in by then.</summary>
    private const float SettleSeconds = 0.15f;

    private const float FadeSeconds = 0.2f;

    [Inject] public PopUpManager PopUpManager = null!;

    // Between the map and the dialogs, where it also outlives its scene.
    protected override void OnCreate() => Node.SetParent(PopUpManager.layersMap[PopUpLayer.GamePlayOver]);

    protected override void OnFirstFrame() => StartRoutine(HandOver());

    private IEnumerable<Wait> HandOver()
    {
        yield return Wait.Until(() => World.Scenes.ActiveName != UpdateSceneManager.SceneName);
        yield return Wait.Seconds(SettleSeconds);
        yield return Wait.Until(() => !PopUpManager.IsOpenOn(PopUpLayer.Alert));
        Node.UIFadeAlpha(0, FadeSeconds, Ease.InOutSine);
        yield return Wait.Seconds(FadeSeconds);
        Log.Info(GoneLine);
        Node.Destroy();
        World.Assets.ReleaseUnused();
    }
}
