/*
 * Checks the hidden-object game in two ways. Some tests play the full scene by tapping the things
 * that the labels name; the others build a small `HOLevel` from loose nodes with `Read` and drive
 * it directly. A level is read first and started second, and the tests then follow its items and
 * the messages it sends.
 */
using Mossgrip.Core.Localization;
using Mossgrip.Game.MiniGames.HOGames;

namespace Mossgrip.Tests.Game.MiniGames.HOGames;

public sealed class ItemListTests
{
    [Theory]
    [InlineData("en", "Found 12 of 12")]
    [InlineData("ru", "Найдено 12 из 12")]
    public void Pressing_what_the_labels_name_clears_the_shop(string language, string finalCount)
    {
        using var game = TestGame.Start(new TestSetup(ItemListScene.Name) { Language = language });
        var level = game.Find<ItemListController>().Level;

        // The first thing is not among those named at the start, so pressing it counts as a miss
        // and finds nothing.
        game.Tap(level.items[0].sprite!.Node);
        Assert.Empty(game.Sent<HOFoundMsg>());
        Assert.True(game.Find<ItemListController>().miss.IsRunning);

        for (var found = 0; found < 12; found++)
        {
            // Three labels are served in turn. The first nine finds each bring in a new name, as
            // three of the twelve are listed from the start; finds ten to twelve clear the last
            // names.
            var slot = found % 3;
            // Keep the item before the tap, because a find can put another one into the same slot.
            var item = level.currentItems[slot];
            Assert.Equal(LocalizeManager.Format($"items.{item.name}"), game.Find($"Label {slot}/Heading").Require<Label>().Text);
            game.Tap(item.sprite!.Node);
            game.Wait(0.1f);
            Assert.False(item.sprite.Node.IsActive);
        }

        Assert.False(game.Shows("List/Row/Heading"));
        game.Wait(1);
        Assert.Contains(finalCount, game.Texts);
        Assert.Single(game.Sounds, "reward");
        Assert.DoesNotContain(game.Log, entry => entry.Level == LogLevel.Warning);

        game.Tap("Cheer/Again");
        game.WaitUntil(() => game.Shows("=teapot"));
    }

    [Fact]
    public void The_shelf_keeps_its_rim_of_wood_round_the_labels_as_they_change()
    {
        using var game = TestGame.Start(ItemListScene.Name);
        var level = game.Find<ItemListController>().Level;
        var shelf = game.Find("List");

        // Four finds go to slots 0, 1, 2 and 0, so every label changes at least once and the first
        // changes twice.
        for (var found = 0; found < 4; found++)
        {
            game.Tap(level.currentItems[found % 3].sprite!.Node);
            game.Wait(0.5f);

            var (wood, first, last) = (shelf.WorldRect, game.Find("Label 0").WorldRect, game.Find("Label 2").WorldRect);
            // The gaps are left, right, bottom and top. The first and last labels are enough, as
            // they stand at the two ends of the row.
            float[] rim = [first.X - wood.X, wood.XMax - last.XMax, first.Y - wood.Y, wood.YMax - first.YMax];
            Assert.Equal([20, 20, 32, 18], rim.Select(gap => MathF.Round(gap)));
        }
    }

    /// <summary>
    /// With 8 things and a quota of 5, three names fill the labels, two finds refill label 0, and
    /// the last three finds empty labels 0, 1 and 2. The quota is cut to the number of things when
    /// there are fewer.
    /// </summary>
    [Theory]
    [InlineData(8, 5, "+0 +1 +2 +0 +0 -0 -1 -2")]
    [InlineData(4, 9, "+0 +1 +2 +0 -0 -1 -2")]
    [InlineData(2, 5, "+0 +1 -0 -1")]
    public void Finds_bring_new_names_until_the_quota_or_the_things_run_out(int things, int count, string labelChanges)
    {
        using var game = TestGame.Empty();
        var level = Read(game, [.. Enumerable.Range(0, things).Select(n => Thing($"=thing {n}"))]);

        level.StartLevel(count);
        // The first slot still in play is used each time, so slot 0 is emptied before slot 1 is
        // touched. An index of -1 ends the loop.
        while (level.currentItems.FindIndex(item => item.isCurrent) is >= 0 and var slot)
        {
            level.Found(slot, level.currentItems[slot]);
        }

        var changes = game.Sent<HOLabelSetMsg>().Select(msg => $"{(msg.type == LabelChange.Activate ? '+' : '-')}{msg.index}");
        Assert.Equal(labelChanges, string.Join(' ', changes));
        Assert.Equal(Math.Min(things, count), level.allItems.Count(item => item.isFound));
    }

    [Fact]
    public void Names_pair_things_with_icons_and_an_icon_alone_is_reported()
    {
        using var game = TestGame.Empty();
        game.ExpectError("ERROR SPRITE:ghost");
        // `=` marks a thing and `_` its icon, paired by the rest of the name. The unmarked and the
        // hidden layers are skipped, while the lone icon is reported but still listed.
        var level = Read(game, Thing("_cup"), Thing("=cup"), Thing("table"), Thing("=gone").Hidden(), Thing("_ghost"));

        Assert.Equal(["CUP", "GHOST"], level.allItems.Select(item => item.text));
        Assert.Equal((true, false), (level.allItems[0].sprite!.Node.IsActive, level.allItems[0].icon!.Node.IsActive));
        Assert.Equal("Item $ghost$ error sprite", Assert.Single(game.Sent<HOLevelLog>()).text);

        level.StartLevel(2);
        Press(game, level);
        Assert.Equal("cup", Assert.Single(game.Sent<HOFoundMsg>()).item.name);
    }

    [Fact]
    public void A_press_finds_every_listed_thing_under_it_once_the_level_has_started()
    {
        using var game = TestGame.Empty();
        // The cup and the saucer lie under the press, and the spoon is off to the side.
        var level = Read(game, Thing("=cup"), Thing("=saucer"), Thing("=spoon").At(3, 0));
        Press(game, level);
        Assert.Empty(game.Sent<HOFoundMsg>());

        level.StartLevel(3);
        Press(game, level);
        Press(game, level);

        // The second press adds nothing, since found things are not found again. Sorting keeps the
        // check free of the order of finds.
        Assert.Equal(["cup", "saucer"], game.Sent<HOFoundMsg>().Select(msg => msg.item.name).Order());
    }

    [Fact]
    public void Shuffles_at_different_times_reach_every_order()
    {
        using var game = TestGame.Bare();
        var orders = new HashSet<string>();
        for (var i = 0; i < 100; i++)
        {
            char[] list = ['a', 'b', 'c'];
            // A step between shuffles gives each one a different time.
            game.Step();
            HOLevel.ShuffleList(list);
            orders.Add(new string(list));
        }

        Assert.Equal(["abc", "acb", "bac", "bca", "cab", "cba"], orders.Order());
    }

    private static Node Thing(string name) => new Node(name).With(new SpriteRenderer { Sprite = Assets.Sprite("Ui/paw") });

    private static HOLevel Read(TestGame game, params Node[] layers)
    {
        var level = new HOLevel();
        level.InitHidden(game.Add(new Node("Picture").With(layers)), "sample");
        return level;
    }

    /// <summary>
    /// The tap puts the pointer at the centre. `OnClick` is then called by hand, as `Read` makes a
    /// level without a controller.
    /// </summary>
    private static void Press(TestGame game, HOLevel level)
    {
        game.Tap(Screen.Centre);
        level.OnClick();
    }
}
