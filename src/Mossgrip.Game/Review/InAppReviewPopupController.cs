/*
 * Opens with the saved email and name, then waits for the send button. A command goes out through
 * Transmitter, while ordinary feedback goes to AppReviewManager, which saves the contact details
 * and posts the message.
 */
using Mossgrip.Core.User;

namespace Mossgrip.Game.Review;

/// <summary>The feedback form. It is also the testers' way in: a message that starts with "#" is a command, and is never posted.</summary>
public sealed class InAppReviewPopupController : PopUpAnimatedController
{
    [Inject] public AppReviewManager AppReviewManager = null!;
    public Button sendButton = null!;
    public TextField emailField = null!;
    public TextField nameField = null!;
    public TextField bodyField = null!;

    public override void Init(ShowPopUpMsg request)
    {
        base.Init(request);
        sendButton.Clicked += OnSendButton;
        // This also stamps the date from which the next request is counted, and replaces the
        // Dislike that the rating popup stores just before it sends for this form.
        AppReviewManager.SetState(AppReviewState.Showed);
        (emailField.Text, nameField.Text, bodyField.Text) = (AppReviewManager.Data.email, AppReviewManager.Data.userName, "");
    }

    public void OnSendButton()
    {
        var message = bodyField.Text;
        // At least one character must follow the "#", so the command cut out in RunCommand is
        // never empty.
        if (message is ['#', _, ..])
        {
            RunCommand(message);
        }
        else if (emailField.Text.Length > 0 && nameField.Text.Length > 0 && message.Length > 0)
        {
            AppReviewManager.SendRequest(emailField.Text, nameField.Text, message);
            OnClose();
        }
    }

    private void RunCommand(string message)
    {
        // The code is compared with its "#" included, but other commands lose it: "#abc" is sent
        // as "abc".
        if (message == AppReviewManager.panelCode)
        {
            Transmitter.Send(new ShowCheatMsg());
        }
        else
        {
            Transmitter.Send(new CheatCommandMsg { command = message[1..] });
        }
    }
}
