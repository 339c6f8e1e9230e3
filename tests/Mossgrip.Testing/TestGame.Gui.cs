using Mossgrip.Engine.DebugGui;

namespace Mossgrip.Testing;

// Eyes and hands for the debug GUI.
public sealed partial class TestGame
{
    /// <summary>The texts of the debug controls, in the order of their declaration.</summary>
    public List<string> GuiTexts => [.. World.Gui.Controls.ToArray().Select(control => control.Text).Where(text => text.Length > 0)];

    /// <summary>The first debug button or field with a text, or the first that follows a control whose text starts with another.</summary>
    public GuiControl FindGui(string text, string after = "") => World.Gui.Controls.ToArray()
        .SkipWhile(control => !control.Text.StartsWith(after, StringComparison.Ordinal))
        .FirstOrDefault(control => control.Kind is GuiKind.Button or GuiKind.TextField && control.Text == text)
        ?? throw new PlayException($"The debug GUI has no \"{text}\" among: {string.Join(" | ", GuiTexts)}. {Errors()}");

    /// <summary>Taps a debug control and lets the GUI show the outcome; fails if it is covered or scrolled out of view.</summary>
    public void TapGui(string text, string after = "")
    {
        var control = FindGui(text, after);
        if (World.Gui.ControlAt(control.Place.Centre) != control)
        {
            throw new PlayException($"\"{text}\" at {control.Place.Centre} is covered or out of view.");
        }

        Tap(control.Place.Centre);
        Step();
    }
}
