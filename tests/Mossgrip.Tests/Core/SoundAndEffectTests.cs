/*
 * Sends sound and effect messages into an empty test game and checks what comes out: the clip
 * names gathered in game.Sounds, the volumes announced by the Played event and the pooled effect
 * nodes. xUnit builds a new instance of the class for each test, so no game, pool or list of
 * sounds carries over. Within a test the list keeps growing, so a test that counts sounds clears
 * it first.
 */
using Mossgrip.Core.Effects;
using Mossgrip.Core.Sound;
using Mossgrip.Game.Theme;

namespace Mossgrip.Tests.Core;

public sealed class SoundAndEffectTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_kind_has_a_sound_and_a_random_set_never_repeats_itself()
    {
        var kinds = Enum.GetValues<ESoundType>();
        Array.ForEach(kinds, kind => Transmitter.Send(new PlaySoundMsg(kind)));
        // One kind is expected to play nothing, hence one sound fewer than there are kinds.
        Assert.Equal(kinds.Length - 1, game.Sounds.Count);

        game.Sounds.Clear();
        for (var i = 0; i < 50; i++)
        {
            Transmitter.Send(new PlaySoundMsg(ESoundType.FoundCat));
        }

        // Fifty draws make it very unlikely that one of the four clips is left out by chance.
        Assert.Equal(4, game.Sounds.Distinct().Count());
        // Pairs each sound with the next one, so a clip may come back later but not twice running.
        Assert.DoesNotContain(game.Sounds.Zip(game.Sounds.Skip(1)), pair => pair.First == pair.Second);
    }

    [Fact]
    public void A_forced_volume_holds_for_single_clips_only()
    {
        var volumes = new List<float>();
        game.World.Audio.Played += (_, volume) => volumes.Add(volume);

        game.Service<GameSoundManager>().PlaySound(ESoundType.Hint, isForceVolume: true, 0.2f);
        game.Service<GameSoundManager>().PlaySound(ESoundType.FoundCat, isForceVolume: true, 0.2f);

        // Hint keeps the forced 0.2, while FoundCat, which draws from a set, plays at 1 in spite
        // of it.
        Assert.Equal([0.2f, 1], volumes);
    }

    [Fact]
    public void A_sound_on_showing_plays_once_after_its_delay_and_never_without_one()
    {
        game.Sounds.Clear();
        game.Add(new Node("chime").With(new SoundOnActive { sound = ESoundType.Hint }));
        // A delay of 0 means no sound at all, not a sound at once.
        game.Add(new Node("mute").With(new SoundOnActive { sound = ESoundType.FoundCat, delay = 0 }));

        game.Wait(0.45f);
        Assert.Empty(game.Sounds);

        game.Wait(3);
        Assert.Single(game.Sounds);
    }

    [Fact]
    public void The_slot_sequence_stops_three_times_with_two_and_three_ticks_between()
    {
        game.Service<GameSoundManager>().PlaySlot();

        game.Wait(10);

        // The last character of each clip name tells a tick (1) from a stop (2): two ticks, stop,
        // two ticks, stop, three ticks, stop.
        Assert.EndsWith("1121121112", string.Concat(game.Sounds.Select(sound => sound[^1])));
    }

    [Fact]
    public void Effects_are_reused_once_they_have_died_and_drawn_in_rising_order()
    {
        var effects = game.Add(Sparkles.Controller()).Require<Vfx2dController>();
        Play();
        Play();
        game.Wait(3);
        Play();

        var pool = effects.fxMultyInstanceMap[Vfx2dTypes.MagicPoof];
        // The first two plays overlap and need two instances; both have died after three seconds,
        // so the third play wakes the first and leaves the second idle.
        Assert.Equal([true, false], pool.Select(effect => effect.IsActive()));
        Assert.Equal([500, 501], pool[0].Node.GetInSubtree<Particles>().Select(system => system.Order));

        game.Wait(3);
        effects.disableCache = true;
        Play();
        game.Wait(2.1f);
        // These are the two pooled effects; the one played with the cache off has left no node
        // behind.
        Assert.Equal(2, effects.Node.Children.Count);

        void Play()
        {
            Transmitter.Send(new Vfx2dMsg { type = Vfx2dTypes.MagicPoof, mutlyInstance = true });
            game.Step();
        }
    }
}
