/*
 * Stands for one control across passes, as long as the layer finds the same owner and kind at its
 * number. Clicks and typing that arrive between passes are only stored; Declare turns them into
 * WasClicked and Text when the control is declared again, then clears them.
 */
using Mossgrip.Engine.Interaction;

namespace Mossgrip.Engine.DebugGui;

/// <summary>One control or group of the debug GUI, and what the player has done to it since the last pass.</summary>
public sealed partial class GuiControl : IKeyboardHandler, IDisposable
{
    private GuiStyle style = GuiStyle.None;
    private GuiPen pen = GuiPen.Default;
    private string? typedText;

    internal GuiControl(Component owner, GuiKind kind, int number) => (Owner, Kind, Number) = (owner, kind, number);

    public GuiKind Kind { get; }

    public string Text { get; private set; } = "";

    /// <summary>Where it is on the screen, y upwards.</summary>
    public Rect Place { get; private set; }

    internal Component Owner { get; }
    internal int Number { get; }
    internal GuiControl? Parent { get; private set; }
    internal bool IsHidden { get; set; }
    internal bool IsHeld { get; set; }
    internal bool HasPendingClick { get; set; }
    internal bool WasClicked { get; private set; }

    /// <summary>
    /// Builds on what is already pending, so several inputs between two passes add up.
    /// </summary>
    void IKeyboardHandler.OnText(string text) => typedText = (typedText ?? Text) + text;

    void IKeyboardHandler.OnKey(Key key, KeyModifiers modifiers)
    {
        var text = typedText ?? Text;
        if (key == Key.Backspace && text.Length > 0)
        {
            // A character made of a surrogate pair is removed whole; the length check keeps a lone
            // low surrogate from cutting past the start.
            typedText = text[..^(text.Length > 1 && char.IsLowSurrogate(text[^1]) ? 2 : 1)];
        }
        else if (key == Key.V && modifiers == KeyModifiers.Control)
        {
            typedText = text + Owner.World.Platform.Clipboard.ReplaceLineEndings(" ");
        }
        else if (key is Key.Enter or Key.Escape)
        {
            Owner.World.Input.Focus = null;
        }
    }

    public void Dispose()
    {
        lines?.Dispose();
        lines = null;
    }

    internal void Declare(string text, GuiStyle look, GuiPen settings, GuiControl? group, Rect? place, float? width)
    {
        // A click on a caption that has changed since was meant for another button.
        WasClicked = HasPendingClick && text == Text;
        // Set only after the click was checked against the old caption. Pending typing wins over
        // the caller's text.
        Text = typedText ?? text;
        (HasPendingClick, typedText, IsHidden) = (false, null, false);
        (style, pen, Parent, fixedPlace, fixedWidth) = (look, settings, group, place, width);
        // Members add themselves again as they are declared, so those left out of this pass
        // disappear from the group.
        children.Clear();
        if (place is null)
        {
            group?.children.Add(this);
        }
    }

    /// <summary>
    /// A control with a transparent background lets presses through, except a scroll view.
    /// </summary>
    internal bool Blocks(Vector2 point) =>
        !IsHidden && (style.Background.A > 0 || Kind == GuiKind.ScrollView) && IsWithinGroups(point);

    /// <summary>
    /// A missing parent yields null, which is not false, and so ends the climb with true. A member
    /// scrolled out of its group's view catches no presses.
    /// </summary>
    private bool IsWithinGroups(Vector2 point) => Place.Contains(point) && Parent?.IsWithinGroups(point) != false;
}
