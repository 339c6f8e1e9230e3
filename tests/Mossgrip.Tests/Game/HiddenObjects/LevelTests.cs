/*
 * Plays hidden-object levels through the real screens, from the first tap to the result, the map
 * and the saved store. Playing gives most tests a running level with a chosen stored level and
 * number of hints; the tests then tap, let game time pass, and read the outcome from the user
 * data, the messages sent, the sounds and the nodes. Many waits sit just before or just after a
 * moment at which the game changes state, so their lengths are part of what is checked. The tests
 * that send through Transmitter need a started game to receive the message.
 */
using Mossgrip.Core.Effects;
using Mossgrip.Core.User;
using Mossgrip.Desktop;
using Mossgrip.Game.HiddenObjects;
using Mossgrip.Game.HiddenObjects.Screens;
using Mossgrip.Game.Map;

namespace Mossgrip.Tests.Game.HiddenObjects;

/// <summary>
/// Levels are numbered in two ways here. The stored currentLevel and LevelCompleteMsg count from 0,
/// the map points and the text of the result from 1: finishing the first level sends level 0, shows
/// "1" and stores 1.
/// </summary>
public sealed class LevelTests
{
    /// <summary>
    /// A stored level, counted from zero, so this is the third screen, cottage-bedroom.
    /// </summary>
    private const int FirstWithChest = 2;

    /// <summary>A spot on the ceiling of the first screens, far from any cat.</summary>
    private static readonly Vector2 Nothing = new(540, 1900);

    [Fact]
    public void Three_levels_are_played_by_presses_and_progress_and_hints_survive_restarts()
    {
        using var game = TestGame.Start();
        for (var level = 1; level <= 3; level++)
        {
            Assert.Equal(level, game.WaitForPoint().level);
            game.StartLevel();
            game.Tap("Hint");
            game.FindEveryCat();
            game.WaitFor(PopUpType.ComleteLevel);
            game.Wait(1);
            // The restart in each round makes the next round begin from what was saved, not from
            // what was in memory.
            game.Restart();
        }

        Assert.Equal((4, 0), (game.WaitForPoint().level, game.User.catHiddenData.hints));
        Assert.Equal(["cottage-kitchen", "cottage-parlour", "cottage-bedroom"], game.Sent<LogEndLevelMsg>().Select(end => end.name));
    }

    [Fact]
    public void A_found_cat_flies_for_two_seconds_and_then_lights_its_own_slot()
    {
        using var game = Playing();
        var cat = game.CurrentScreen.objects[2];

        game.TapPicture(cat.Node);
        // The second tap hits a cat that is already found and on its way. It must be neither a
        // second find nor a miss, which the counts of 1 and 0 below confirm.
        game.TapPicture(cat.Node);
        game.Wait(2);
        Assert.Contains("0/5", game.Texts);

        // 2.15 seconds have now passed in all, just beyond the flight, so the counter may change
        // only between these two checks.
        game.Wait(0.15f);
        Assert.Contains("1/5", game.Texts);
        // The slot belongs to the cat's own index, 2, and not to the order of finding, which would
        // have lit slot 0.
        Assert.Equal([2], game.All<HOIconControl>().Where(slot => slot.image.Node.IsActive).Select(slot => slot.index));
        Assert.Equal((1, 0, false), (game.Sent<FindObjectMsg>().Count, game.Level.missClicks, cat.Node.IsActive));

        // An ordinary miss is counted, so the zero above was not due to a counter that stands
        // still.
        game.Tap(Nothing);
        Assert.Equal(1, game.Level.missClicks);
    }

    [Theory]
    [InlineData(0.1f, true)]
    [InlineData(0.3f, false)]
    public void Five_misses_within_a_second_open_the_shop(float secondsApart, bool opens)
    {
        // The fifth tap comes four pauses after the first: 4 x 0.1 = 0.4 seconds lies within the
        // second, 4 x 0.3 = 1.2 does not, and by then the first miss has dropped out.
        using var game = Playing();

        for (var i = 0; i < 5; i++)
        {
            game.Tap(Nothing);
            game.Wait(secondsApart);
        }

        Assert.Equal(opens, game.IsOpen(PopUpType.Shop));
    }

    [Fact]
    public void The_shop_that_misses_open_takes_no_tap_until_it_has_come_in()
    {
        using var game = Playing();
        for (var i = 0; i < 5; i++)
        {
            game.Tap(Nothing);
        }

        game.Wait(0.1f);
        var buy = game.Find("hints_medium/Buy");
        game.Tap(buy);
        // The full second shows that the early tap was dropped, not kept and carried out once the
        // shop had come in.
        game.Wait(1);
        Assert.False(game.Shows("PurchaseSheet"));

        game.Tap(buy);
        game.WaitUntil(() => game.Shows("PurchaseSheet"));
    }

    [Fact]
    public void Misses_leave_the_count_only_by_age_so_one_more_soon_after_opens_the_shop_again()
    {
        using var game = Playing();
        for (var i = 0; i < 5; i++)
        {
            game.Tap(Nothing);
        }

        game.WaitFor(PopUpType.Shop);
        game.Tap("Close");
        game.WaitUntil(() => !game.Shows("ShopPopupController"));
        // Opening the shop does not empty the count. Four of the earlier misses are still young
        // enough, so this sixth one makes five again and asks for the shop a second time.
        game.Tap(Nothing);
        game.Step();

        Assert.Equal((6, 2), (game.Level.missClicks, game.Sent<ShowPopUpMsg>().Count(request => request.PopUpType == PopUpType.Shop)));
    }

    [Fact]
    public void A_chest_is_locked_until_a_second_after_its_key_and_gives_up_its_cat_only_when_open()
    {
        using var game = Playing(FirstWithChest);
        var chest = game.CurrentScreen.chests.Single();
        var lid = chest.Node.FindChildByName("chest_closed_1")!;
        // Single also demands that the chest holds exactly one cat.
        var inmate = game.CurrentScreen.objects.Single(cat => cat.Node.IsWithin(chest.Node));

        game.TapPicture(chest.findKey);
        game.Wait(0.8f);
        game.TapPicture(lid);
        // At 0.8 seconds the chest still refuses: the tap only makes the locked sound, and the cat
        // stays hidden.
        Assert.Equal(("locked", false), (game.Sounds[^1], inmate.Node.IsActiveInTree));

        // 0.8 + 0.25 = 1.05 seconds after the key, just past the second that the lock needs.
        game.Wait(0.25f);
        game.TapPicture(lid);
        game.TapPicture(inmate.Node);
        // The chest index counts from zero, though its node is called chest_closed_1. No miss is
        // counted, so tapping the locked lid was not one either.
        Assert.Equal((0, false, 0), (game.Sent<OpenChestMsg>().Single().ix, inmate.active, game.Level.missClicks));
    }

    [Fact]
    public void A_found_key_bursts_where_it_lay_and_its_padlock_goes_up_in_a_puff_with_every_part_of_each_effect()
    {
        using var game = Playing(FirstWithChest);
        var chest = game.CurrentScreen.chests.Single();
        var padlock = chest.Node.FindChildByName("lock_1")!;
        var effects = game.Find<Vfx2dController>();

        game.TapPicture(chest.findKey);
        game.Step();
        AssertBursts(Vfx2dTypes.HitC, chest.findKey.Position);

        // Closed is the state after the padlock has gone and before the lid is opened, so the puff
        // is looked for at this change.
        game.WaitUntil(() => chest.state == ChestHOController.ChestState.Closed);
        game.Step();
        AssertBursts(Vfx2dTypes.MagicPoof, padlock.Position);

        void AssertBursts(Vfx2dTypes type, Vector3 place)
        {
            var effect = effects.fxInstanceMap[type];
            var systems = effect.Node.GetInSubtree<Particles>();
            Assert.Equal(place, effect.Node.Position);
            // Assert.All passes on an empty list, so the count has to be checked first. More than
            // one system also shows that the children of the effect run, not just its root.
            Assert.True(systems.Count > 1);
            Assert.All(systems, system => Assert.True(system.IsRunning));
        }
    }

    [Fact]
    public void The_hint_for_the_last_cat_points_at_the_key_of_a_locked_chest_and_without_hints_opens_the_shop()
    {
        using var game = Playing(FirstWithChest, hints: 1);
        // FindAll makes its list before the first tap, so cats that vanish meanwhile do not
        // disturb the loop. The cat in the closed chest is not active in the tree and is left as
        // the last one.
        game.CurrentScreen.objects.FindAll(cat => cat.Node.IsActiveInTree).ForEach(cat => game.TapPicture(cat.Node));

        game.Tap("Hint");
        Assert.Equal(game.CurrentScreen.chests[0].findKey.Position, game.Level.hintParticleSystem.Node.Position);

        game.Tap("Hint");
        // A try records the hints held before it: 1, then 0. Only the first try becomes a hint,
        // and the second opens the shop instead.
        Assert.Equal([1, 0], game.Sent<LogTryHintMsg>().Select(hint => hint.count));
        Assert.Equal((1, true), (game.Sent<LogHintMsg>().Single().count, game.IsOpen(PopUpType.Shop)));
    }

    [Fact]
    public void A_dialog_stops_the_clock_and_a_key_pressed_meanwhile_can_be_pressed_again()
    {
        using var game = Playing(FirstWithChest);
        var key = game.CurrentScreen.chests[0].findKey;
        game.Tap("Settings");
        var time = game.Level.timePlayLevel;

        // The press goes straight to the listener, because a tap on the screen would meet the open
        // dialog first.
        key.Require<MouseClickListnerBehaviour>().OnPress(default);
        game.Wait(3);
        Assert.Equal(time, game.Level.timePlayLevel);

        game.Tap("Close");
        game.Wait(0.5f);
        game.TapPicture(key);
        // Exactly one message over both presses: the one under the dialog neither found the key
        // nor used it up.
        Assert.Single(game.Sent<FindKeyMsg>());
    }

    [Fact]
    public void A_player_who_hurries_from_the_popup_to_the_map_gets_the_next_level_and_keeps_it()
    {
        using var game = Playing();
        game.FindEveryCat();
        game.WaitFor(PopUpType.ComleteLevel);

        game.Tap("Next");
        // The player leaves before the result has run its course. The five seconds further on give
        // any late step of it time to replace or hide the new level, which must not happen.
        game.Wait(0.35f);
        game.Tap("Map/Play");
        game.Wait(5);

        Assert.Equal(("cottage-parlour", true, 1), (game.Level.currentLevelName, game.Shows("Hint"), game.User.catHiddenData.currentLevel));
    }

    [Fact]
    public void A_level_is_saved_before_the_ad_that_a_quick_press_of_next_brings()
    {
        // Level 4 from zero is the fifth level, the first at which interstitials are shown.
        using var game = Playing(level: 4);
        game.User.reviewData.state = AppReviewState.Like;
        game.FindEveryCat();
        game.WaitUntil(() => game.IsOpen(PopUpType.ComleteLevel));
        game.Wait(0.35f);

        game.Tap("Next");
        game.WaitUntil(() => game.ShowsAd);

        Assert.Equal([5, 6], game.Sent<GetStatLevelMsg>().TakeLast(2).Select(news => news.level));
        // The store is read while the ad is showing, so the finished level must have been written
        // before the ad began.
        Assert.Contains("\"currentLevel\":5", game.World.Store.GetString("USER_SAVE_KEY"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3.5f)]
    [InlineData(5)]
    public void Quitting_at_any_time_after_the_last_cat_counts_the_level_once(float seconds)
    {
        // The result opens between 3 and 4 seconds after the last cat, and the user data follows a
        // little later. Quitting at 0 comes before both and at 5 after both, yet each must end
        // with one level counted.
        using var game = Playing();
        game.FindEveryCat();
        game.Wait(seconds);

        game.Restart();

        Assert.Equal(1, game.User.catHiddenData.currentLevel);
    }

    [Fact]
    public void The_disk_counts_a_level_from_its_last_cat_and_a_start_from_that_disk_counts_it_once()
    {
        // Declared outside the block because the first game must be disposed before a second one
        // starts from its text.
        string onDisk;
        using (var game = Playing())
        {
            var newsBefore = game.Sent<GetStatLevelMsg>().Count;
            game.FindEveryCat();
            game.Wait(0.2f);
            game.World.Store.Flush();
            onDisk = new StoreFile(game.Platform.DataFolder).Read()!;
            // In memory the level is not counted yet and no result is open, though the text just
            // read from the disk already holds the finished level.
            Assert.Equal((0, false), (game.User.catHiddenData.currentLevel, game.IsOpen(PopUpType.ComleteLevel)));

            game.WaitFor(PopUpType.ComleteLevel);
            game.Wait(1.5f);
            Assert.Equal((0, "1", 1), (game.Sent<LevelCompleteMsg>().Single().level, game.Find<CompletePopup>().levelText!.Text, game.User.catHiddenData.currentLevel));
            Assert.Equal([1], game.Sent<GetStatLevelMsg>().Skip(newsBefore).Select(news => news.level));
        }

        // A start from the captured text acts as if the program had died 0.2 seconds after the
        // last cat.
        using var restarted = TestGame.Start(new TestSetup { StoreText = onDisk });
        Assert.Equal((2, 1), (restarted.WaitForPoint().level, restarted.User.catHiddenData.currentLevel));
        restarted.PlayLevel();

        Assert.Equal(["cottage-parlour"], restarted.Sent<LogEndLevelMsg>().Select(end => end.name));
        // One level from the old text and one played now. A level counted twice would give 3.
        Assert.Equal(2, restarted.User.catHiddenData.currentLevel);
    }

    [Fact]
    public void The_last_cat_is_followed_by_the_result_and_a_second_later_by_the_next_screen()
    {
        using var game = Playing();
        game.Tap(Nothing);
        game.Tap("Hint");
        game.FindEveryCat();

        game.Wait(3);
        Assert.False(game.IsOpen(PopUpType.ComleteLevel));
        game.Wait(1);
        var result = game.Sent<LevelCompleteMsg>().Single();
        Assert.Equal((0, 1, 1, 1), (result.level, result.hints, result.tryHints, result.missClicks));
        // The result is open and the stored level is still 0; the short wait below carries it over
        // the moment of counting.
        Assert.Equal(("1", 0), (game.Find<CompletePopup>().levelText!.Text, game.User.catHiddenData.currentLevel));

        game.Wait(0.2f);
        Assert.Equal((1, false), (game.User.catHiddenData.currentLevel, game.Shows("Hint")));
    }

    [Fact]
    public void The_finished_room_stays_behind_its_result_and_the_next_appears_when_its_level_starts()
    {
        using var game = Playing();
        var finished = game.CurrentScreen.backSprite;
        game.FindEveryCat();
        game.WaitFor(PopUpType.ComleteLevel);
        game.Wait(2);

        // The next level is already loaded by name while the renderer keeps the old picture, so
        // the name and the background differ on purpose until the level starts.
        Assert.Equal((1, "cottage-parlour"), (game.User.catHiddenData.currentLevel, game.Level.currentLevelName));
        Assert.Same(finished, game.Level.backSpriteRenderer.Sprite);

        game.ReachTheMap();
        Assert.Same(finished, game.Level.backSpriteRenderer.Sprite);
        game.StartLevel();

        Assert.Same(game.CurrentScreen.backSprite, game.Level.backSpriteRenderer.Sprite);
        Assert.NotSame(finished, game.Level.backSpriteRenderer.Sprite);
    }

    [Fact]
    public void The_cheer_of_the_result_comes_in_part_by_part_and_its_cats_mew_as_they_appear()
    {
        using var game = Playing();
        game.FindEveryCat();
        game.WaitUntil(() => game.IsOpen(PopUpType.ComleteLevel));
        var parts = game.Find("Cheer").Children;
        var heard = game.Sounds.Count;

        var events = new List<string>();
        for (var frame = 0; frame < 90; frame++)
        {
            // A part is noted once, when first seen active. Meows are not filtered in this way, so
            // a second one would break the expected list.
            events.AddRange(parts.Where(part => part.IsActive && !events.Contains(part.Name)).Select(part => part.Name));
            events.AddRange(game.Sounds.Skip(heard).Where(sound => sound.StartsWith("meow", StringComparison.Ordinal)).Select(_ => "meow"));
            heard = game.Sounds.Count;
            game.Step();
        }

        Assert.Equal(["rays", "cheering-cats", "meow", "Heading"], events);
        Assert.All(parts, part => Assert.Equal(1, part.Require<Graphic>().Alpha));
        Assert.Equal(game.PlaceOf(parts[1]) + new Vector2(0, -62), game.PlaceOf(parts[2]), (a, b) => Vector2.Distance(a, b) < 1);
    }

    [Fact]
    public void Remote_values_give_a_find_its_meow_and_turn_wild_guessing_into_an_ad()
    {
        using var server = new LoopbackServer();
        var values = server.Serve("/values", """{"foundSoundType":2,"isInterstitialAfterMiss":true}""");
        using var game = TestGame.Start(new TestSetup { Settings = new() { remoteValuesUrl = values } });
        // The values come over HTTP, and the level must not start before they have been announced.
        game.WaitUntil(() => game.Level.remoteConfig.HasAnnounced);
        game.StartLevel();
        var heard = new List<(string, float)>();
        // The first four letters are enough to tell the clips apart, whichever variant of a meow
        // is played.
        game.World.Audio.Played += (clip, volume) => heard.Add((Path.GetFileName(clip.Name)[..4], volume));

        game.TapPicture(game.CurrentScreen.objects[0].Node);
        game.Wait(0.35f);
        // The meow comes at full volume and the usual find sound drops to 0.2 behind it.
        Assert.Equal([("meow", 1), ("find", 0.2f)], heard);

        for (var i = 0; i < 5; i++)
        {
            game.Tap(Nothing);
        }

        Assert.Equal((1, false), (game.Sent<ShowInterstitialAdMsg>().Count, game.IsOpen(PopUpType.Shop)));
    }

    [Theory]
    [InlineData(4, false, 0)]
    [InlineData(5, false, 1)]
    [InlineData(5, true, 0)]
    public void Interstitials_begin_at_level_five_spare_the_vip_and_keep_their_pause(int level, bool vip, int expected)
    {
        using var game = TestGame.Start(new TestSetup { User = new UserData { catHiddenData = { vip = vip } } });

        Transmitter.Send(new CheckLevelAdsMsg { level = level });
        game.Wait(30);
        // The second request comes 30 seconds after the first and falls within the pause, so level
        // five expects 1 ad and not 2.
        Transmitter.Send(new CheckLevelAdsMsg { level = level });

        Assert.Equal(expected, game.Sent<ShowInterstitialAdMsg>().Count);
    }

    [Fact]
    public void While_a_map_is_open_no_other_is_opened_or_queued()
    {
        using var game = TestGame.Start();
        // Both messages would normally bring up a map. One is open already, and a queued one would
        // appear after the level has started, which is why the check waits until then.
        Transmitter.Send(new OnCloseMiniGameMsg());
        Transmitter.Send(new EndCompletePopupMsg());

        game.StartLevel();
        game.Wait(2);

        Assert.Empty(game.All<MapView>());
    }

    /// <summary>
    /// The fraction is dropped, not rounded: 59.5 stays at 0:59 instead of becoming 1:00.
    /// </summary>
    [Theory]
    [InlineData(59.5f, "0:59")]
    [InlineData(75.9f, "1:15")]
    [InlineData(600, "10:00")]
    public void The_time_is_cut_to_whole_seconds(float seconds, string text) => Assert.Equal(text, CompletePopup.FormatTime(seconds));

    /// <summary>
    /// The level is the stored one, counted from zero. The caller owns the returned game and has to
    /// dispose it.
    /// </summary>
    private static TestGame Playing(int level = 0, int hints = 3)
    {
        var game = TestGame.Start(new TestSetup { User = new UserData { catHiddenData = { currentLevel = level, hints = hints } } });
        game.ReachTheMap();
        game.StartLevel();
        return game;
    }
}
