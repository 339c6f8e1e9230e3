/*
 * Plays a sound by its kind, looking first among the random sets, then the single clips, then the
 * plain sources and clips; a kind found in none of them is passed over. A kind without an audio
 * source gets one when it first plays, and keeps it. Both volumes live in the audio engine, and a
 * change through the properties is also written to the store.
 */
using Mossgrip.Core.Composition;
using Mossgrip.Core.Messaging;
using Mossgrip.Core.Tables;
using Mossgrip.Engine.Audio;

namespace Mossgrip.Core.Sound;

/// <summary>Plays the sounds by kind and the music loop, and keeps the player's two volumes.</summary>
[AutoBind]
public sealed class GameSoundManager : Component, IListener<PlaySoundMsg>
{
    private const string SoundKey = "soundFx";
    private const string MusicKey = "music";
    private const float MusicFadeSeconds = 1;
    private const int SlotStops = 3;

    public AudioSource? musicAudio;
    public float musicVolume = 0.5f;
    public SoundMap sounds = [];
    public SoundClipMap soundClips = [];
    public SlotSoundSettings slotSoundSettings = new();
    public GenericDictionary<ESoundType, SoundSingleElement> soundClipsSingle = [];
    public GenericDictionary<ESoundType, SoundRandsElement> soundClipsRand = [];

    private readonly Dictionary<ESoundType, int> lastRandom = [];

    public float SoundVolume
    {
        get => World.Audio.SoundVolume;
        // The inner assignment yields the value itself, so one expression changes the live volume
        // and stores the same number.
        set => World.Store.Set(SoundKey, World.Audio.SoundVolume = value);
    }

    public float MusicVolume
    {
        get => World.Audio.MusicVolume;
        set => World.Store.Set(MusicKey, World.Audio.MusicVolume = value);
    }

    public void Handle(PlaySoundMsg ev) => PlaySound(ev.sound, ev.isForceVolume, ev.forceVolume);

    public void PlaySound(ESoundType type, bool isForceVolume = false, float forceVolume = 1)
    {
        if (type == ESoundType.None)
        {
            return;
        }

        if (soundClipsRand.TryGetValue(type, out var set))
        {
            var source = SourceOf(type);
            source.Clip = set.list[Draw(type, set.list.Count)];
            source.PlayOneShot(source.Clip, set.volume);
        }
        else if (soundClipsSingle.TryGetValue(type, out var single))
        {
            SourceOf(type).PlayOneShot(single.clip, isForceVolume ? forceVolume : single.volume);
        }
        else if (sounds.ContainsKey(type) || soundClips.ContainsKey(type))
        {
            var source = SourceOf(type);
            source.PlayOneShot(source.Clip);
        }
    }

    public void PlaySlot() => StartRoutine(slotSoundSettings.Play(SlotStops));

    /// <summary>
    /// Sets the engine's volumes directly, because the properties would write the values just read
    /// back to the store.
    /// </summary>
    protected override void OnCreate() =>
        (World.Audio.MusicVolume, World.Audio.SoundVolume) = (World.Store.GetFloat(MusicKey, 1), World.Store.GetFloat(SoundKey, 1));

    protected override void OnFirstFrame()
    {
        if (musicAudio?.Clip is { } music)
        {
            World.Audio.PlayMusic(music, musicVolume, MusicFadeSeconds);
        }
    }

    private int Draw(ESoundType type, int count)
    {
        var index = World.Random.Next(count);
        // A repeat moves on to the next clip, wrapping at the end: with 3 clips and 2 drawn twice
        // running, the second becomes (2 + 1) % 3 = 0. The fallback of -1 matches no index, so a
        // first draw stands. A lone clip has no other to move to and is returned as drawn.
        return count < 2 ? index : lastRandom[type] = index == lastRandom.GetValueOrDefault(type, -1) ? (index + 1) % count : index;
    }

    /// <summary>
    /// The new source may have no clip of its own; the random and single branches pass theirs when
    /// they play.
    /// </summary>
    private AudioSource SourceOf(ESoundType type) => sounds.TryGetValue(type, out var source)
        ? source
        : sounds[type] = new Node($"{type} source").Under(Node).Add(new AudioSource { Clip = soundClips.GetValueOrDefault(type) });

    public sealed class SoundMap : Dictionary<ESoundType, AudioSource>;

    public sealed class SoundClipMap : Dictionary<ESoundType, SoundClip>;
}
