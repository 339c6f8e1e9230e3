/*
 * Follows the review question from the moment it is asked to the letter posted to a loopback
 * server. Levels played or CheckReviewMsg bring up the question; a yes opens the store, and a no
 * leads to the form, whose text is posted, run as a command or held back. A fresh server and game
 * serve each test, and the helpers drive the form by taps and keys as a player would.
 */
using Mossgrip.Core.User;
using Mossgrip.Engine.Hosting;
using Mossgrip.Engine.Interaction;
using Mossgrip.Engine.Records;
using Mossgrip.Game.Review;

namespace Mossgrip.Tests.Game.Review;

public sealed class ReviewTests : IDisposable
{
    private const string Form = nameof(InAppReviewPopupController);

    /// <summary>
    /// Field initialisers run before the constructor body, which needs the server to get the
    /// address for its settings.
    /// </summary>
    private readonly LoopbackServer server = new();
    private readonly TestGame game;

    public ReviewTests() => game = TestGame.Start(new TestSetup
    {
        Settings = new() { reviewUrl = server.Serve("/review", "thanks"), storeUrl = "https://store.example/", panelCode = "#kitten" },
    });

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
    }

    [Fact]
    public void A_player_who_says_no_after_the_second_level_writes_a_letter_that_reaches_the_server()
    {
        game.PlayLevel();
        Assert.False(game.IsOpen(PopUpType.Review));
        game.Tap("CompletePopup/Next");
        game.PlayLevel();
        game.WaitFor(PopUpType.Review);
        game.Tap("ReviewPopUpController/No");
        game.WaitFor(PopUpType.InAppReview);

        Fill("Мурка", "murka@example.org", "Мало котов.");
        // Enter in the message field adds a line break instead of sending the form, which is why
        // the posted body has two lines.
        game.PressKey(Key.Enter);
        game.Type("More, please!");
        game.Tap($"{Form}/Send");
        game.WaitUntil(() => game.Console.Contains("Ответ сервера: thanks"));

        var form = Assert.Single(server.Requests).Form;
        Assert.Equal(["device", "name", "email", "app", "usr", "body", "save", "file"], form.Select(field => field.Name));
        Assert.Equal(
            [DeviceId.Value, "Мурка", "murka@example.org", "mossgrip", "0", "Мало котов.\nMore, please!"],
            form.Take(6).Select(field => field.Value));
        // The save field carries the whole user record as JSON, and two levels have been played by
        // now.
        Assert.Equal(2, RecordJson.Read<UserData>(form[6].Value).catHiddenData.currentLevel);
        Assert.Equal("log.txt", form[7].FileName);
        Assert.Contains("ClosePopUpMsg", form[7].Value);
        Assert.False(game.IsOpen(PopUpType.InAppReview));
    }

    [Fact]
    public void The_question_comes_back_after_a_day_until_the_answer_is_yes()
    {
        game.User.reviewData.state = AppReviewState.Showed;
        // The first check does not ask, however late it comes, and the day is counted from there:
        // 23 hours are too few, and 2 more make 25.
        Assert.False(AsksAfter(hours: 100));
        Assert.False(AsksAfter(hours: 23));
        Assert.True(AsksAfter(hours: 2));
        // Closing without an answer starts another day of waiting. It also takes the popup away,
        // which would otherwise make the next check look like a new question.
        game.Tap("ReviewPopUpController/Close");
        Assert.False(AsksAfter(hours: 23));
        Assert.True(AsksAfter(hours: 2));

        game.Tap("ReviewPopUpController/Yes");

        Assert.Equal(["https://store.example/store/apps/details?id=com.tallowbrook.mossgrip"], game.Platform.OpenedUrls);
        // After a yes the question stays away, even 1000 hours later.
        Assert.False(AsksAfter(hours: 1000));
    }

    /// <summary>
    /// A message equal to the panel code opens the panels even with name and email blank. One
    /// letter more makes it an ordinary command, passed on without its leading sign.
    /// </summary>
    [Theory]
    [InlineData("", "a@b.c", "hello", false, null)]
    [InlineData("Tom", "", "hello", false, null)]
    [InlineData("Tom", "a@b.c", "", false, null)]
    [InlineData("", "", "#kitten", true, null)]
    [InlineData("Tom", "a@b.c", "#kittens", false, "kittens")]
    public void Half_filled_forms_and_commands_are_not_posted(string name, string email, string message, bool showsPanels, string? command)
    {
        OpenForm();
        Fill(name, email, message);

        game.Tap($"{Form}/Send");

        Assert.True(game.IsOpen(PopUpType.InAppReview));
        Assert.Equal(showsPanels, game.Sent<ShowCheatMsg>().Count > 0);
        Assert.Equal(command, game.Sent<CheatCommandMsg>().SingleOrDefault()?.command);
        // A post sent by mistake would need time to arrive, so the server is looked at only after
        // a second.
        game.Wait(seconds: 1);
        Assert.Empty(server.Requests);
    }

    [Fact]
    public void A_failed_post_loses_neither_name_nor_email()
    {
        server.Serve("/review", Reply.Status(500));
        game.ExpectError("Ошибка выполнения запроса: ");
        OpenForm();
        // A lone sign with nothing behind it is no command, so this form is posted and meets the
        // error reply.
        Fill("Tom", "tom@example.org", "#");
        game.Tap($"{Form}/Send");
        game.WaitUntil(() => game.Console.Contains("Ошибка"));

        game.Restart();
        OpenForm();

        var form = game.Find<InAppReviewPopupController>();
        // Name and email come back from storage after the restart, while the message starts empty.
        Assert.Equal(("Tom", "tom@example.org", ""), (form.nameField.Text, form.emailField.Text, form.bodyField.Text));
    }

    [Fact]
    public void A_slow_post_is_not_given_up()
    {
        server.Serve("/review", Reply.Hang);
        game.Service<AppReviewManager>().SendRequest("tom@example.org", "Tom", "hello");
        game.WaitUntil(() => server.Requests.Count == 1);

        // The request has arrived and gets no answer. An hour on the game's clock must not turn
        // that into an error.
        game.Clock.Advance(TimeSpan.FromHours(1));
        game.Wait(seconds: 0.5f);

        Assert.DoesNotContain("Ошибка", game.Console);
    }

    /// <summary>
    /// The hours add up from call to call, since the clock is only ever moved forward. The result
    /// tells whether the popup is open, not whether this check opened it.
    /// </summary>
    private bool AsksAfter(double hours)
    {
        game.Clock.Advance(TimeSpan.FromHours(hours));
        Transmitter.Send(new CheckReviewMsg { level = 9 });
        game.Wait(seconds: 0.5f);
        return game.IsOpen(PopUpType.Review);
    }

    private void OpenForm()
    {
        Transmitter.Send(new ShowPopUpMsg(PopUpType.InAppReview));
        game.WaitFor(PopUpType.InAppReview);
    }

    /// <summary>
    /// Expects the form to be open. Tab has to move from the name to the email field, so the order
    /// of the fields is tested along the way.
    /// </summary>
    private void Fill(string name, string email, string message)
    {
        game.Tap($"{Form}/Name");
        game.Type(name);
        game.PressKey(Key.Tab);
        game.Type(email);
        game.Tap($"{Form}/Message");
        game.Type(message);
    }
}
