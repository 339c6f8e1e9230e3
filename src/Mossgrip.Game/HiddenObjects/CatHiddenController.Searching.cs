/*
 * Counts presses that hit nothing and spends hints. OnClick keeps a total for the level and a list
 * of recent misses, and too many of these in a short time bring up an ad or the shop. OnHint logs
 * the attempt and either calls SpendHint to point out a random cat or, with no hints left, opens
 * the shop. Keys and chests set a flag that lets their press pass without counting.
 */
using Mossgrip.Core.Sound;
using Mossgrip.Engine.Interaction;

namespace Mossgrip.Game.HiddenObjects;

// Misses and hints.
public sealed partial class CatHiddenController : IPlayArea,
    IListener<IgnoreNextClickMsg>, IListener<FindKeyMsg>, IListener<OpenChestMsg>, IListener<CheatHintMsg>
{
    private const float HintSeconds = 1;

    public Particles clickParticleSystem = null!;
    public Particles hintParticleSystem = null!;

    /// <summary>So many misses within <see cref="missClicksToFailTime"/> seconds interrupt the game.</summary>
    public int missClicksToFail = 5;

    public float missClicksToFailTime = 1;

    public int usedHints;
    public int tryHints;
    public int missClicks;

    private readonly List<DateTime> missClickList = [];

    /// <summary>Lasts only for the frame of its press, so it can never swallow a later miss.</summary>
    private bool _ignoreNextClick;

    public void OnPlayAreaPress(PointerEvent pointer)
    {
        if (uiCanvas.IsActive)
        {
            OnClick();
        }
    }

    /// <summary>A press on the picture; a miss unless a cat, key or chest has just taken it.</summary>
    public void OnClick()
    {
        if (IsPause() || _ignoreNextClick)
        {
            _ignoreNextClick = false;
            return;
        }

        missClicks++;
        clickParticleSystem.Node.Position = World.Camera.ToWorld(World.Input.PointerPosition);
        clickParticleSystem.Play();
        var now = Time.UtcNow;
        // With the defaults, misses at 0, 0.2, 0.4, 0.6 and 0.8 seconds reach five and interrupt.
        // At 0, 0.3, 0.6, 0.9 and 1.2 the first is too old by the fifth, so only four are left.
        missClickList.Add(now);
        missClickList.RemoveAll(miss => (now - miss).TotalSeconds > missClicksToFailTime);
        if (missClickList.Count < missClicksToFail)
        {
            return;
        }

        if (remoteConfig.GetValueBool("isInterstitialAfterMiss", false))
        {
            CatHiddenManager.InterstitialAdShow();
        }
        else
        {
            Transmitter.Send(new ShowPopUpMsg(PopUpType.Shop));
        }
    }

    public void OnHint()
    {
        if (FirstActiveObject is null)
        {
            return;
        }

        Transmitter.Send(new LogTryHintMsg { time = timePlayLevel, id = currentLevelId, name = currentLevelName, count = Progress.hints });
        // Counts the attempt even when no hint is left; usedHints grows only when one is about to
        // be spent.
        tryHints++;
        if (Progress.hints > 0)
        {
            usedHints++;
            SpendHint();
        }
        else
        {
            Transmitter.Send(new ShowPopUpMsg(PopUpType.Shop));
        }
    }

    public void Handle(IgnoreNextClickMsg ev) => _ignoreNextClick = true;

    public void Handle(FindKeyMsg ev) => Transmitter.Send(new IgnoreNextClickMsg());

    public void Handle(OpenChestMsg ev) => Transmitter.Send(new IgnoreNextClickMsg());

    public void Handle(CheatHintMsg ev) => SpendHint();

    private void SpendHint()
    {
        if (currentScreen?.GetRandomActiveObject() is not { } target)
        {
            return;
        }

        hintParticleSystem.Node.Position = target.GetPosition();
        hintParticleSystem.Play();
        Transmitter.Send(new PlaySoundMsg(ESoundType.Hint));
        // Logged before the decrement, so with 3 hints the log says 3 and 2 are saved. The label
        // catches up in OnFrame.
        Transmitter.Send(new LogHintMsg { time = timePlayLevel, id = currentLevelId, name = currentLevelName, count = Progress.hints });
        Progress.hints--;
        UserManager.Save();
        this.DelayCall(HintSeconds, () => hintParticleSystem.Stop());
    }
}
