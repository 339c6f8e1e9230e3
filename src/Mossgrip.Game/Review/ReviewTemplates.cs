/*
 * Builds the two managers that GameScene places among its services, and the two popups that
 * PopupTable lists. While a popup's rows are laid out, As and the out arguments fill the
 * controller's fields, which its Init needs when it attaches the click handlers.
 */
using Mossgrip.Services.Configuration;

namespace Mossgrip.Game.Review;

/// <summary>The templates of the rating flow.</summary>
public static class ReviewTemplates
{
    private const int LongestName = 80;
    private const int LongestEmail = 254;
    private const int LongestMessage = 4000;

    /// <summary>
    /// Reads World.Current, so a world must exist by now. The store page is worked out once, from
    /// the configured address and the app's identifier.
    /// </summary>
    public static Node Managers(DeploymentSettings settings) => new Node("Review").With(
        new AppReviewManager { panelCode = settings.panelCode },
        new AppRatingManager(StoresLinksConfig.DetailsPage(settings.storeUrl, World.Current.App.Identifier)));

    public static Node Rating() => Dialog.Build<ReviewPopUpController>("review.title", popup =>
    [
        Ui.Picture("Review/rate"),
        Ui.Heading("review.question", size: 60),
        Ui.Text("review.plea"),
        Ui.Row(
            Metrics.Gap,
            Ui.Button("common.no", color: Palette.Wood, width: 340).As(out popup.buttonNo),
            Ui.Button("common.yes", width: 340, icon: "Ui/heart").As(out popup.buttonYes)),
    ]);

    public static Node Feedback() => Dialog.Build<InAppReviewPopupController>("feedback.title", popup =>
    {
        // The rows are made before the return because the out arguments set the three text fields
        // only as this array is evaluated, and the chain below needs them.
        Node[] rows =
        [
            Ui.Picture("Review/desk"),
            Ui.Text("feedback.intro", size: 40),
            Ui.Field(out popup.nameField, "feedback.name", LongestName),
            Ui.Field(out popup.emailField, "feedback.email", LongestEmail),
            Ui.Field(out popup.bodyField, "feedback.message", LongestMessage, lines: 6),
            Ui.Text("feedback.attached", Metrics.SmallTextSize).Tinted(Palette.SoftInk),
            Ui.Button("feedback.send", icon: "Ui/letter").As(out popup.sendButton),
        ];
        // The fields are passed in the order in which they stand on the form.
        TextField.Chain(popup.nameField, popup.emailField, popup.bodyField);
        return rows;
    });
}
