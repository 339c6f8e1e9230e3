/*
 * Plays the find-the-differences popup from opening to reward, and checks the shipped picture
 * pairs it runs on. Open starts an empty scene with a prepared user and sends the message that
 * shows the popup, after which the tests tap, wait and read the sent messages. Saved loads the
 * user from storage again, so what it returns was really written. Timing matters in many cases,
 * because the win screen, the ads and the play clock all depend on seconds passed. WithOnlyPair
 * swaps the shipped table for a single pair of generated pictures.
 */
using Mossgrip.Core.Tables;
using Mossgrip.Core.User;
using Mossgrip.Game.MiniGames.FindDiff;
using Mossgrip.Game.Theme;

namespace Mossgrip.Tests.Game.MiniGames.FindDiff;

public class FindDiffTests
{
    /// <summary>
    /// Goes in as the popup's data and must come back as the id of the completed map point.
    /// </summary>
    private const int MapPoint = 4;

    /// <summary>On the upper picture of the second level, far from its differences.</summary>
    private static readonly Vector2 Nothing = new(180, 1150);

    [Fact]
    public void Every_shipped_pair_has_five_differences_that_are_found_where_a_hint_points()
    {
        using var game = TestGame.Bare();
        var settings = FindDiffSettings.Load();
        var table = FindDiffLevelInfo.ReadTable(Assets.Text("FindDiff/levels.csv"));

        Assert.Equal(8, table.Count);
        Assert.All(table, row =>
        {
            var level = FindDiffLevelDescription.GetLevel(0, row);
            level.Calculate(settings.treshhold, settings.growRadius, async: false);
            var found = level.regionsDescription!;
            Assert.Equal((1000, 720), (found.width, found.height));
            var middles = found.regions.Select(r => r.x + r.width / 2 + (r.y + r.height / 2) * found.width);
            // A hint aims at the middle of a region's box, but a bent region may not cover that
            // place. Looking up the middle in the region map must give the region's own number, or
            // a tap on the hint would miss.
            Assert.Equal([0, 1, 2, 3, 4], middles.Select(middle => (int)found.regionMap[middle]));
            Assert.All(found.regions, region => Assert.InRange(Math.Max(region.width, region.height), 80, 220));
        });
    }

    [Fact]
    public void The_first_level_is_explained_played_saved_and_rewarded()
    {
        using var game = Open(level: 0);
        // The tutorial covers the field, so the hint button cannot be tapped until it is
        // dismissed.
        Assert.Throws<PlayException>(() => game.Tap("Hint"));
        game.Tap("Tutorial/Play");
        game.Wait(0.3f);
        Assert.Contains("0/5", game.Texts);

        game.FindEveryDifference();
        game.Wait(0.9f);
        Assert.Contains("5/5", game.Texts);
        // The win screen comes with a delay: the button is not there after 0.9 seconds but can be
        // tapped after 1.5.
        Assert.False(game.Shows("Win/Take"));
        game.Wait(0.6f);
        game.Tap("Win/Take");

        Assert.False(game.IsOpen(PopUpType.FindDiffMiniGame));
        Assert.Equal(MapPoint, game.Sent<MapNestedPointCompleteMsg>().Single().id);
        // Skipping up to the close message proves the order: the hint is paid after the mini game
        // has closed.
        Assert.Equal(1, game.Sent<object>().SkipWhile(sent => sent is not OnCloseMiniGameMsg).OfType<AddHintRewardMsg>().Single().hints);
        Assert.Equal(1, Saved(game).findDiffLevel);
    }

    [Fact]
    public void A_pair_loads_in_the_background_behind_a_screen_that_can_be_left()
    {
        using var game = TestGame.Start(new TestSetup(TestSetup.EmptyScene) { LoadsAhead = true });
        Transmitter.Send(new ShowPopUpMsg(PopUpType.FindDiffMiniGame));
        // The table is read before the pictures are ready, so this catches the popup while it is
        // still loading.
        game.WaitUntil(() => game.All<FindDiffPopup>() is [{ levelsInfo.Count: > 0 }]);
        Assert.True(game.Shows("Loading"));
        game.Tap("Leave");
        game.Wait(1);
        Assert.False(game.Shows("FindDiff"));

        // Opening again after leaving early must start a working load, not find a half-finished
        // one.
        Transmitter.Send(new ShowPopUpMsg(PopUpType.FindDiffMiniGame));
        game.WaitUntil(() => game.All<FindDiffPopup>() is [{ levelsInfo.Count: > 0 }]);
        Assert.Equal("Picnic", game.Find<FindDiffPopup>().GetLevel()!.name);

        game.WaitUntil(() => game.Shows("Tutorial/Play"));
    }

    [Fact]
    public void After_the_last_row_the_table_starts_again_without_the_tutorial_whatever_separator_was_last_used()
    {
        // The table has 8 rows, so level 8 wraps round to the first one. The separator is changed
        // before the popup opens, and reading the table must not depend on it.
        using var game = Open(level: 8, before: () => CsvUtil.defaultSelector = ",");

        Assert.Equal("Picnic", game.Find<FindDiffPopup>().currentLevel!.name);
        Assert.False(game.Shows("Tutorial/Play"));
    }

    [Fact]
    public void A_find_is_outlined_on_both_pictures_and_counts_once_until_the_level_is_restarted()
    {
        using var game = Open();
        var field = game.Find<FindDiffGameController>();
        // Drops the sounds of opening, so that the list later holds just those of the two taps.
        game.Sounds.Clear();

        game.Tap(game.PlaceOfDifference(2, onLowerPicture: true));
        // The same difference on the other picture is already found, so it must add neither a
        // second find nor a miss.
        game.Tap(game.PlaceOfDifference(2));

        Assert.Equal([game.PlaceOfDifference(2), game.PlaceOfDifference(2, onLowerPicture: true)], field.strokes.Select(game.PlaceOf));
        Assert.Equal([true, false, false, false, false], game.All<FindDiffIconControl>().Select(icon => icon.complete.IsActive));
        Assert.Equal(["find-object"], game.Sounds);
        Assert.Equal(0, field.missClicks);

        game.FindEveryDifference();
        // The restart comes before the win screen is due, and the wait of 2 seconds shows that the
        // pending win was called off.
        field.RestartLevel();
        game.Wait(2);

        Assert.Contains("0/5", game.Texts);
        Assert.False(game.Shows("Outline"));
        Assert.Empty(game.Sent<CompleteFindDiffLevelMsg>());
    }

    [Fact]
    public void A_press_on_the_very_corner_of_a_picture_is_its_last_pixel()
    {
        using var game = Open();

        // The far corner would scale to (1000, 720), one past the last column and row, so it has
        // to be held at (999, 719).
        game.Tap(game.Find("Picture B").WorldRect.Max);

        Assert.Equal((999, 719), game.Sent<ImageClickHandlerMsg>().Single().position);
    }

    /// <summary>
    /// Five misses 0.1 seconds apart span 0.4 seconds and bring an ad, and the count then starts
    /// afresh, so 9 misses give one ad and 10 give two. At 0.3 seconds apart five misses span 1.2
    /// seconds, too long for an ad.
    /// </summary>
    [Theory]
    [InlineData(4, 0.1f, 0)]
    [InlineData(9, 0.1f, 1)]
    [InlineData(10, 0.1f, 2)]
    [InlineData(10, 0.3f, 0)]
    public void Five_misses_within_a_second_ask_for_an_ad(int misses, float secondsBetween, int ads)
    {
        using var game = Open();

        for (var i = 0; i < misses; i++)
        {
            game.Tap(Nothing);
            // An ad may open at the tap or during the wait, and it has to be watched before the
            // next tap, so both places check for it.
            if (game.ShowsAd)
            {
                game.WatchAd();
            }

            game.Wait(secondsBetween);
            if (game.ShowsAd)
            {
                game.WatchAd();
            }
        }

        Assert.Equal(misses, game.Find<FindDiffGameController>().missClicks);
        Assert.Equal(ads, game.Sent<ShowInterstitialAdMsg>().Count);
    }

    [Fact]
    public void A_hint_costs_one_and_points_at_what_is_left_and_with_nothing_left_costs_none()
    {
        using var game = Open(hints: 3);
        var field = game.Find<FindDiffGameController>();
        // Leaves difference 3 as the one that the hint can point at.
        Array.ForEach([0, 1, 2, 4], index => game.Tap(game.PlaceOfDifference(index)));

        game.Tap("Hint");

        Assert.True(field.hintParticleSystem1.IsRunning);
        Assert.True(Vector2.Distance(game.PlaceOfDifference(3), field.hintParticleSystem1.Node.Position.XY()) < 1);
        // The second particle system marks the same difference on the other picture, so a tap
        // there finishes the level.
        game.Tap(field.hintParticleSystem2.Node.Position.XY());
        Assert.Contains("5/5", game.Texts);
        game.Tap("Hint");
        // Of 3 hints the first press used one; the second found nothing to show and must leave 2,
        // in storage as well.
        Assert.Equal(2, Saved(game).catHiddenData.hints);
        Assert.Contains("2", game.Texts);
    }

    [Fact]
    public void With_no_hints_the_button_asks_for_the_shop_and_the_clock_stands_still_under_it()
    {
        using var game = Open(hints: 0);
        var field = game.Find<FindDiffGameController>();
        // A plain dialog takes the place of the shop, which is enough to cover the field and be
        // closed.
        game.Service<PopUpAssetManager>().popupPrefabMap[PopUpType.Shop] = () => Dialog.Build<PopUpController>("common.ok", _ => []);
        var before = field.timePlayLevel;

        game.Tap("Hint");
        game.Wait(5);
        Assert.True(game.IsOpen(PopUpType.Shop));
        game.Tap("Close");
        game.Wait(1);
        game.FindEveryDifference();
        game.Wait(3);

        Assert.Equal(0, game.User.catHiddenData.hints);
        // The 5 seconds under the shop must be missing from the play time, which leaves the second
        // after closing and the time up to the completion message.
        Assert.InRange(game.Sent<CompleteFindDiffLevelMsg>().Single().time - before, 2, 2.4);
    }

    [Fact]
    public void The_ad_is_asked_for_after_a_locked_second_and_pays_three_hints_once()
    {
        using var game = Open();
        game.FindEveryDifference();
        game.Wait(1.5f);

        game.Tap("Win/Multiply");
        // For about a second after the tap the buttons are locked and the ad is not yet requested.
        game.Wait(0.9f);
        Assert.Throws<PlayException>(() => game.Tap("Win/Take"));
        Assert.Empty(game.Sent<ShowRewardedAdMsg>());
        game.WatchAd();
        Assert.False(game.IsOpen(PopUpType.FindDiffMiniGame));
        // Runs the reward callback once more after the popup has closed; there must still be a
        // single payment.
        game.Sent<ShowRewardedAdMsg>().Single().OnReward!();

        Assert.Equal(3, game.Sent<AddHintRewardMsg>().Single().hints);
    }

    /// <summary>
    /// The cases are pictures of different widths, pictures that are equal, and 256 separate dots,
    /// one more region than the map can number.
    /// </summary>
    [Theory]
    [InlineData(601, 0, "are 600 x 10 and 601 x 10")]
    [InlineData(600, 0, "do not differ")]
    [InlineData(600, 256, "more than 255")]
    public void A_bad_pair_is_refused_by_name_and_costs_nothing(int widthOfB, int dots, string reason)
    {
        using var content = ShippedContent.Copy();
        var b = new Pixel[widthOfB * 10];
        // Dots on every second pixel of the first row do not touch. The last of 256 is at 510,
        // which fits into the width of 600.
        Enumerable.Range(0, dots).ToList().ForEach(dot => b[2 * dot] = new Pixel(255, 255, 255, 255));
        using var game = Open(hints: 2, content: WithOnlyPair(content, new Pixels(600, 10), Pixel.PictureOf(b, widthOfB, 10)));

        game.ExpectError("\"Spoilt\"");
        game.ExpectError(reason);
        Assert.False(game.IsOpen(PopUpType.FindDiffMiniGame));
        Assert.Single(game.Sent<OnCloseMiniGameMsg>());
        Assert.Empty(game.Sent<MapNestedPointCompleteMsg>());
        // The level and the hints stay as Open set them, so the player can try again at no cost.
        Assert.Equal((1, 2), (game.User.findDiffLevel, game.User.catHiddenData.hints));
    }

    private static UserData Saved(TestGame game)
    {
        game.Service<UserManager>().Load();
        return game.User;
    }

    private static string WithOnlyPair(TempFolder copy, Pixels a, Pixels b)
    {
        copy.Write("FindDiff/levels.csv", "name;path;image1;image2;index\nSpoilt;FindDiff;a;b;0");
        // A grow radius of 0 keeps neighbouring dots from merging into one region.
        copy.Write("FindDiff/settings.json", """{ "treshhold": 6, "growRadius": 0 }""");
        File.WriteAllBytes(copy.PathOf("FindDiff/a.png"), a.ToPng());
        File.WriteAllBytes(copy.PathOf("FindDiff/b.png"), b.ToPng());
        return copy.Path;
    }

    /// <summary>
    /// Level 1 is the default because it opens without the tutorial, so a test can tap the pictures
    /// at once.
    /// </summary>
    private static TestGame Open(int level = 1, int hints = 0, string? content = null, Action? before = null)
    {
        var user = new UserData { findDiffLevel = level, catHiddenData = { hints = hints } };
        var game = TestGame.Start(new TestSetup(TestSetup.EmptyScene) { User = user, ContentFolder = content }).WithAdGlue();
        // Runs when the game is up but the popup is not yet open, the last chance to change what
        // its loading reads.
        before?.Invoke();
        Transmitter.Send(new ShowPopUpMsg(PopUpType.FindDiffMiniGame) { popUpData = MapPoint });
        game.Wait(0.5f);
        return game;
    }
}
