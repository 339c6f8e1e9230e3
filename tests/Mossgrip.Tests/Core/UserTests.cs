/*
 * Checks how the player's record is loaded, kept, reset and shown. The record is JSON text under a
 * single key of the game's store; StartWith puts a text there in the Prepare step, so that the
 * starting game reads it as its own save. The tests then compare the live record in game.User with
 * the stored text, the messages sent and the label that shows the coins.
 */
using System.Text.Json;
using Mossgrip.Core.User;
using Mossgrip.Core.Widgets;
using Mossgrip.Engine.Records;

namespace Mossgrip.Tests.Core;

public sealed class UserTests
{
    private const string Key = "USER_SAVE_KEY";

    [Fact]
    public void The_stored_text_has_its_keys_in_order_and_counts_sessions_and_play_time()
    {
        using var game = TestGame.Empty();
        game.Wait(11);
        // After 11 seconds the stored record holds about 10, so it lags behind the running game;
        // the 11 seen after the restart shows that the rest is saved on the way out.
        Assert.InRange(RecordJson.Read<UserData>(game.World.Store.GetString(Key)).gameTime, 9.9, 10.1);

        game.Restart();

        using var stored = JsonDocument.Parse(game.World.Store.GetString(Key));
        // Names are joined in the order of the text, so a renamed, added or moved field fails
        // here.
        Assert.Equal(
            "catHiddenData purchasedUserData findDiffLevel helpCatIndex mapData offers reviewData gameTime coins version sessionId isPayers shopping licenseAccept",
            string.Join(' ', stored.RootElement.EnumerateObject().Select(entry => entry.Name)));
        Assert.Equal((2, "1.0.0", 11), (game.User.sessionId, game.User.version, (int)game.User.gameTime));
    }

    [Fact]
    public void An_unreadable_record_is_kept_before_the_reset()
    {
        using var game = StartWith("{\"coins\": 12");
        game.ExpectError(" Reset User because, error when try load user e = ");

        // The torn text survives word for word under a second key, while the game goes on with a
        // new record of 0 coins and 3 hints.
        Assert.Equal("{\"coins\": 12", game.World.Store.GetString(Key + ".unreadable"));
        Assert.Equal((0, 3), (game.User.coins, game.User.catHiddenData.hints));
    }

    [Fact]
    public void An_older_record_reads_with_empty_parts_and_announces_the_new_version()
    {
        // Parts that are null, at the top or nested, and parts that are absent must all read as
        // empty objects, so that callers need no null checks.
        using var game = StartWith("""{"coins":5,"version":"0.9","offers":null,"mapData":{"nestedPointCompleted":null},"catHiddenData":null}""");

        Assert.Equal((5, 0, 0, ""), (game.User.coins, game.User.offers.Count, game.User.mapData.nestedPointCompleted.Count, game.User.reviewData.email));
        Assert.Equal(("0.9", "1.0.0"), (game.Sent<MigrateVersionMsg>().Single().oldVersion, game.User.version));
    }

    [Fact]
    public void The_coin_label_follows_the_balance_and_a_reset_replaces_the_record()
    {
        using var game = StartWith("""{"coins":5}""");
        var label = game.Add(new Node("coins").With(new Label(), new CoinsLabel())).Require<Label>();
        game.Step();
        Assert.Equal("5", label.Text);

        game.Service<UserManager>().AddCoins(-8);
        // The balance may go below zero, 5 - 8 = -3, and the label changes without a frame in
        // between.
        Assert.Equal("-3", label.Text);

        Transmitter.Send(new UserManagerResetMsg());
        // The reset puts a new object in place, so the record is asked for again rather than read
        // through an older reference.
        Assert.Equal(0, UserManager.GetUserData()!.coins);
    }

    [Fact]
    public void A_stored_time_is_invariant_text_and_an_empty_one_is_now()
    {
        using var game = TestGame.Bare();
        var stamp = DateTimeData.Now;

        game.Clock.Advance(TimeSpan.FromHours(36));

        Assert.Equal("03/14/2026 10:00:00", stamp.date);
        Assert.Equal(1.5, stamp.TotalDays(), 0.001);
        // An empty date counts as the present moment, so no time has passed since.
        Assert.Equal(0, new DateTimeData { date = "" }.TotalMinutes());
    }

    private static TestGame StartWith(string stored) =>
        TestGame.Start(new TestSetup(TestSetup.EmptyScene) { Prepare = game => game.World.Store.Set(Key, stored) });
}
