namespace Mossgrip.Game.Cheats;

/// <summary>The testers' panels, and the hidden way to open them.</summary>
public static class CheatTemplates
{
    private const float EarSize = 110;

    private static readonly Vector2 RightEar = new(82, 80);

    public static Node Cheats() => new Node("Cheats").With(new CheatPanel());

    public static Node ServicePanel(bool isOpen) =>
        new Node("ServicePanel").With(new TestServicesBehaviourScript { isActive = isOpen }, new FirebaseTestGUI());

    /// <summary>Makes the ears of a dialog's title ribbon the buttons of the opening sequence: left, left, right, left, right.</summary>
    public static Node WithSecretEars(Node dialog)
    {
        Node[] ears = [Ear("LeftEar", -RightEar.X), Ear("RightEar", RightEar.X)];
        var title = dialog.FindChildByName("Title") ?? throw new ArgumentException("The dialog has no title ribbon.", nameof(dialog));
        title.With(ears).With(new StartCheatPanelController { buttons = [.. ears.Select(ear => ear.Require<Button>())] });
        return dialog;
    }

    private static Node Ear(string name, float x) =>
        new Node(name).Sized(EarSize, EarSize).At(x, RightEar.Y).With(new Box { Fill = Color.Clear }, new Button());
}
