/*
 * Ties each sound kind to its recording and builds the node that plays them. Manager fills the
 * GameSoundManager's two maps, one for kinds with a single clip and one for kinds with a list, and
 * only then attaches it, with the audio sources as child nodes.
 */
using Mossgrip.Core.Sound;
using Mossgrip.Engine.Audio;

namespace Mossgrip.Game.Theme;

/// <summary>Which recording each kind of sound is.</summary>
public static class Sounds
{
    /// <summary>
    /// Has to match the recordings, which are numbered from one: 4 asks for meow-1 to meow-4.
    /// </summary>
    private const int Meows = 4;

    private static readonly (ESoundType Kind, string Clip)[] Singles =
    [
        (ESoundType.ButtonDefault, "button"),
        (ESoundType.PopupShow, "popup-show"),
        (ESoundType.PopupHide, "popup-hide"),
        (ESoundType.Rewerd1, "reward"),
        (ESoundType.OpenCard, "open-card"),
        (ESoundType.OpenChest, "open-chest"),
        (ESoundType.Broken1, "broken-1"),
        (ESoundType.Broken2, "broken-2"),
        (ESoundType.Special1, "special"),
        (ESoundType.Build, "build"),
        (ESoundType.FindObject, "find-object"),
        (ESoundType.Hint, "hint"),
        (ESoundType.Locked, "locked"),
        (ESoundType.UnLock, "unlock"),
        (ESoundType.OpenLidChest, "open-lid"),
        (ESoundType.ObjectFly, "object-fly"),
        (ESoundType.Tick1, "tick-1"),
        (ESoundType.Tick2, "tick-2"),
    ];

    public static Node Manager()
    {
        var manager = new GameSoundManager();
        // Assigning by key means that a kind listed twice keeps its last clip, without an error.
        foreach (var (kind, clip) in Singles)
        {
            manager.soundClipsSingle[kind] = new SoundSingleElement { clip = Clip(clip) };
        }

        manager.soundClipsRand[ESoundType.FoundCat] = new SoundRandsElement { list = [.. Enumerable.Range(1, Meows).Select(n => Clip($"meow-{n}"))] };
        return new Node("Sound").With(manager).With(
            Source("music", out manager.musicAudio),
            Source("tick-1", out manager.slotSoundSettings.audio1),
            Source("tick-2", out manager.slotSoundSettings.audio2));
    }

    private static SoundClip Clip(string name) => Assets.Sound($"Sounds/{name}");

    /// <summary>
    /// The clip's name also names the node, and the out parameter puts the new source straight into
    /// the manager's field.
    /// </summary>
    private static Node Source(string clip, out AudioSource source) => new Node(clip).With(new AudioSource { Clip = Clip(clip) }, out source);
}
