/*
 * Tests the cat-sorting game through its pop-up, from the tutorial to the win and lose windows,
 * along with its animations and progress bar. `Open` shows the pop-up for a user with a given
 * number of games played, and can then start a custom `HCLevel` in place of the usual one.
 * `NextCat` waits for a cat to float into reach and `Rescue` carries it to a slot. Checks read the
 * controller's `savedCats` and `pause`, the slots, and the messages sent.
 */
using Mossgrip.Core.User;
using Mossgrip.Game.MiniGames;
using Mossgrip.Game.MiniGames.HelpCat;

namespace Mossgrip.Tests.Game.MiniGames.HelpCat;

public class CatSortingTests
{
    /// <summary>
    /// A place away from the slots, where a dropped cat is not taken.
    /// </summary>
    private static readonly Vector2 Hedge = new(540, 1720);

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void A_player_at_one_drag_a_second_wins_every_level(int level)
    {
        // The six levels repeat, so 6 games played gives level 0 and 11 gives level 5. Starting
        // from 6 rather than 0 also keeps the tutorial out of the way.
        using var game = Open(gamesPlayed: 6 + level);

        game.SortCats();
        game.Tap("Win/Take");

        Assert.Equal([("minigame_start", level), ("minigame_win", level)], Events(game));
        Assert.Equal(1, game.Sent<AddHintRewardMsg>().Single().hints);
    }

    [Fact]
    public void The_first_game_waits_for_its_tutorial_and_is_counted_as_it_starts()
    {
        using var game = Open(gamesPlayed: 0);
        game.Wait(5);
        Assert.Empty(game.All<HCBascket>());

        game.Tap("Tutorial/Play");
        game.Step();

        Assert.Single(game.All<HCBascket>());
        // Loading again shows that the new count was stored as the game started, and not just held
        // in memory.
        game.Service<UserManager>().Load();
        Assert.Equal(1, game.User.helpCatIndex);
    }

    [Fact]
    public void Baskets_gather_speed_at_an_even_spacing()
    {
        var level = Level();
        (level.startSpeed, level.timeToMaxSpeed, level.respDistance) = (100, 2, 500);
        using var game = Open(level);

        game.Wait(1);
        Assert.Equal(200, game.Find<HCBascket>().mover.speed, tolerance: 1);
        game.Wait(4);

        var baskets = game.All<HCBascket>();
        Assert.All(baskets, basket => Assert.Equal(300, basket.mover.speed));
        Assert.Equal(500, Vector3.Distance(baskets[^2].Node.Position, baskets[^1].Node.Position), tolerance: 12);
    }

    [Fact]
    public void A_cat_that_no_slot_takes_goes_back_and_only_cats_from_baskets_score()
    {
        using var game = Open(Level());
        var (rules, slots) = (game.Find<HCContoller>(), game.All<HCSlot>());
        var first = Rescue(game, slots[0]);
        var second = NextCat(game);
        var basket = second.Node.Parent!;

        // Slot 0 is already taken and the hedge has no slot, so both drops must send the cat back
        // to its basket.
        game.Carry(second, slots[0]);
        game.Drag(game.PlaceOf(second.Node), Hedge);
        Assert.Equal(basket.Position, second.Node.Position);
        // The returned cat must go beneath the basket's front, which stays the last child.
        Assert.Same(basket.Require<HCBascket>().front, basket.Children[^1]);

        // Moving a cat between slots frees the old one and adds no score, since only a drop from a
        // basket counts. The short drag that follows ends near the cat's own slot and leaves it
        // there.
        game.Carry(first, slots[4]);
        game.Drag(game.PlaceOf(first.Node), game.PlaceOf(first.Node) + new Vector2(30, -30));
        Assert.Equal(slots[4].Node.Position, first.Node.Position);
        Assert.Equal((null, first, 1), (slots[0].item, slots[4].item, rules.savedCats));
    }

    [Fact]
    public void Three_of_a_kind_leave_and_the_box_comes_back_empty()
    {
        // One coat makes any three cats match, so filling the only box clears it instead of losing
        // the level.
        using var game = Open(Level(boxes: 1));
        var box = game.Find<HCBox>();
        var home = box.Node.Position;

        var cats = box.slots.ConvertAll(slot => Rescue(game, slot));
        // The box takes one `tweenTime` to leave the screen and another to return. The extra 0.1
        // lets the second move finish.
        game.Wait(box.tweenTime);
        Assert.False(Screen.Area.Contains(box.Node.Position.XY()));
        game.Wait(box.tweenTime + 0.1f);

        Assert.Equal(home, box.Node.Position);
        Assert.DoesNotContain(cats, cat => cat.IsAlive);
        Assert.Empty(game.Sent<HCLoseMsg>());
    }

    [Fact]
    public void A_last_box_filled_with_mixed_coats_loses_the_level_and_the_field_is_cleared()
    {
        using var game = Open(Level(boxes: 1, coats: 6));

        var coats = game.All<HCSlot>().ConvertAll(slot => Rescue(game, slot).id);
        game.Wait(2);

        // Guards the premise: the fixed seed must give at least two coats among these cats, or the
        // box would be cleared.
        Assert.NotEqual(1, coats.Distinct().Count());
        Assert.Empty(game.All<HCDragHandler>());
        game.Tap("Lose/Leave");
        Assert.False(game.IsOpen(PopUpType.HelpCatMiniGame));
        Assert.Empty(game.Sent<AddHintRewardMsg>());
    }

    [Fact]
    public void A_cat_that_drifts_away_takes_one_back_and_below_zero_loses()
    {
        using var game = Open(Level());
        var rules = game.Find<HCContoller>();
        // One rescue brings the score to 1. After that no cat is touched, so the first to drift
        // off brings it to 0, which is still allowed, and the next to -1, which loses.
        Rescue(game, game.Find<HCSlot>());

        game.WaitUntil(() => rules.savedCats == 0);
        Assert.Empty(game.Sent<HCLoseMsg>());
        game.WaitUntil(() => rules.savedCats == -1);

        Assert.Single(game.Sent<HCLoseMsg>());
    }

    [Fact]
    public void A_cat_held_while_its_basket_leaves_is_not_lost_and_is_removed_when_let_go()
    {
        using var game = Open(Level());
        var cat = NextCat(game);
        // The basket is noted now because the test must watch it vanish while the cat is in the
        // hand.
        var basket = cat.Node.Parent!;

        game.Press(game.PlaceOf(cat.Node));
        game.MoveTo(Hedge);
        game.WaitUntil(() => !basket.IsAlive);
        game.Release();

        // With its basket gone the cat has nowhere to return to. The score stays at 0, so it was
        // not counted as a cat that drifted away.
        Assert.False(cat.IsAlive);
        Assert.Equal(0, game.Find<HCContoller>().savedCats);
    }

    [Theory]
    [InlineData(1, "minigame_win")]
    [InlineData(9, "minigame_loose")]
    public void A_drop_after_the_end_does_not_end_the_level_again(int target, string ending)
    {
        using var game = Open(Level(target: target));
        var rules = game.Find<HCContoller>();
        var slot = game.Find<HCSlot>();
        // With a target of 1 a single rescue wins. With 9 nothing is rescued, and the drifting
        // cats lose the level.
        if (target == 1)
        {
            Rescue(game, slot);
        }

        game.WaitUntil(() => rules.pause);
        // Both calls come after the end: a scoring drop and a direct loss. Neither may add a
        // second ending event.
        Transmitter.Send(new HCSlotDropMsg { slot = slot, fromBasket = true });
        rules.LooseGame();

        Assert.Equal([ending], Events(game).Select(sent => sent.Name).Where(name => name != "minigame_start"));
    }

    [Fact]
    public void A_restart_during_the_clearing_begins_with_a_clear_field_and_the_same_cats()
    {
        using var game = Open(Level(coats: 6));
        var rules = game.Find<HCContoller>();
        game.Wait(7);
        // The coats seen in the first seven seconds are kept for comparison with the same stretch
        // after the restart.
        var coats = game.All<HCDragHandler>().ConvertAll(cat => cat.id);
        Rescue(game, game.Find<HCSlot>());
        game.WaitUntil(() => rules.pause);
        // Far enough into the clearing to have begun, but with baskets still left, as the next
        // check confirms.
        game.Wait(0.35f);
        Assert.NotEmpty(rules.baskets);

        game.Tap("Lose/Retry");
        Assert.All(game.All<HCSlot>(), slot => Assert.Null(slot.item));
        game.Wait(7);

        // The seed is fixed, so a clean restart repeats the same coats. Anything left over from
        // the interrupted clearing would change the list.
        Assert.Equal(coats, game.All<HCDragHandler>().Select(cat => cat.id));
        Assert.False(game.Shows("Lose/Retry"));
        Assert.Empty(game.Sent<ShowRewardedAdMsg>());
    }

    [Fact]
    public void The_roulette_swings_both_ways_and_the_ad_pays_the_whole_part_of_where_it_stopped()
    {
        using var game = Open(Level(target: 1));
        Rescue(game, game.Find<HCSlot>());
        var rullet = game.Find<HCRulletController>();
        rullet.koefs = [1, 4.5f, 7];

        // The arrow turns back at each end of its swing, where it must point at the last and then
        // the first factor.
        game.WaitUntil(() => rullet.reverse);
        Assert.Equal((7, rullet.maxAngle), (rullet.currentKoef, rullet.arrow.Euler.Z));
        game.WaitUntil(() => !rullet.reverse);
        Assert.Equal((1, rullet.minAngle), (rullet.currentKoef, rullet.arrow.Euler.Z));
        // Stopping on 4.5 shows the rounding down: the ad pays 4 hints.
        game.WaitUntil(() => rullet.currentKoef == 4.5f);
        game.Tap("Win/Multiply");
        game.WatchAd();

        Assert.Equal(4, game.Sent<AddHintRewardMsg>().Single().hints);
    }

    [Fact]
    public void A_cat_blinks_twitches_and_wags_and_curls_its_tail_in_a_box()
    {
        using var game = Open(Level());
        var cat = NextCat(game).Node;
        var (eyes, ears, tail) = (cat.Require<HCEyeView>(), cat.Require<HCEarsAnimation>(), cat.Require<HCTailAnimation>().tail);

        game.WaitUntil(() => eyes.eyesClosed!.IsActive && !eyes.eyesOpened!.IsActive, seconds: 4);
        game.WaitUntil(() => eyes.eyesOpened!.IsActive && !eyes.eyesClosed!.IsActive, seconds: 0.3f);
        game.WaitUntil(() => ears.leftEar.LocalEuler.Z > 5, seconds: 3);
        // The ears mirror each other, so one angle is the negative of the other.
        Assert.Equal(-ears.leftEar.LocalEuler, ears.rightEar.LocalEuler);
        game.WaitUntil(() => ears.leftEar.Angle == 0, seconds: 0.3f);
        game.WaitUntil(() => Math.Abs(tail.LocalEuler.Z) > 3, seconds: 3);

        game.Carry(cat.Require<HCDragHandler>(), game.Find<HCSlot>());
        // Right after the drop the tail is still within its wagging range; it then swings to -115
        // over time and does not jump there.
        Assert.InRange(tail.LocalEuler.Z, -40, 30);
        game.Wait(2);
        Assert.Equal(-115, tail.LocalEuler.Z, tolerance: 0.1f);
    }

    /// <summary>
    /// The bar is 200 wide and grows by 100 a second. A target of 1.4 is held to 1, giving 100
    /// after one second and 200 after five; 0.25 stops at 50, and a negative target stays at 0.
    /// </summary>
    [Theory]
    [InlineData(1.4f, 1, 100)]
    [InlineData(1.4f, 5, 200)]
    [InlineData(0.25f, 5, 50)]
    [InlineData(-0.2f, 5, 0)]
    public void The_bar_runs_to_its_target_at_its_own_speed(float target, float seconds, float width)
    {
        using var game = TestGame.Bare();
        var bar = game.Add(new HCSizeProgressView { speed = 100 });
        bar.Node.Sized(200, 20);
        game.Step();

        bar.targetValue = target;
        game.Wait(seconds);

        Assert.Equal(width, bar.Node.Size.X, tolerance: 0.01f);
    }

    /// <summary>
    /// Start and top speed are equal, so baskets move evenly unless a test changes them. The fixed
    /// seed repeats the same cats in each run.
    /// </summary>
    private static HCLevel Level(int boxes = 2, int coats = 1, int target = 9) => new()
    {
        countBox = boxes,
        countCatColors = coats,
        targetCats = target,
        seed = 5,
        startSpeed = 300,
        maxSpeed = 300,
        respDistance = 400,
    };

    private static IEnumerable<(string Name, int Level)> Events(TestGame game) =>
        game.Sent<LogCustomWithValueFireBaseMsg>().Select(sent => (sent.name, sent.value));

    private static HCDragHandler NextCat(TestGame game)
    {
        game.WaitUntil(() => game.CatsAfloat().Count > 0);
        return game.CatsAfloat()[0];
    }

    private static HCDragHandler Rescue(TestGame game, HCSlot slot)
    {
        var cat = NextCat(game);
        game.Carry(cat, slot);
        return cat;
    }

    /// <summary>
    /// One game played avoids the tutorial. The pop-up has to be open first, as the controller that
    /// starts the custom level is found in it.
    /// </summary>
    private static TestGame Open(HCLevel level)
    {
        var game = Open(gamesPlayed: 1);
        game.Find<HCContoller>().StartLevel(level);
        return game;
    }

    private static TestGame Open(int gamesPlayed)
    {
        var game = TestGame.Start(new TestSetup(TestSetup.EmptyScene) { User = new UserData { helpCatIndex = gamesPlayed } }).WithAdGlue();
        Transmitter.Send(new ShowPopUpMsg(PopUpType.HelpCatMiniGame));
        game.WaitFor(PopUpType.HelpCatMiniGame);
        return game;
    }
}
