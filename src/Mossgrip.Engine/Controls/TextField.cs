/*
 * Turns pointer, wheel and keyboard input into changes to a TextBuffer, which holds the text,
 * caret and selection. Typing, pasting, erasing and setting Text all end in Insert, which filters
 * the new text and lets the buffer replace its selection. Insert and the caret keys then go
 * through the private MoveTo, which also relights the caret and scrolls it into view. No redraw is
 * requested here, because OnLateFrame notices a changed look by itself.
 */
using Mossgrip.Engine.Drawing;
using Mossgrip.Engine.Interaction;

namespace Mossgrip.Engine.Controls;

/// <summary>Text that the player edits: one line that slides sideways, or several that wrap and scroll. It draws no background.</summary>
public sealed partial class TextField : Graphic, IPressHandler, IDragHandler, IWheelHandler, IKeyboardHandler
{
    private const float DoublePressSeconds = 0.4f;
    private const float LinesPerNotch = 2;

    private readonly TextBuffer buffer = new();
    /// <summary>
    /// Negative infinity makes the time since the last press infinite, so a first press cannot
    /// count as a double one.
    /// </summary>
    private (double Time, int Index) lastPress = (double.NegativeInfinity, 0);

    /// <summary>Where along the line the caret was before it began to go up or down, so that a short line does not pull it aside.</summary>
    private float? column;

    public TextField() => BlocksPresses = true;

    public string Text
    {
        get => buffer.Text;
        set
        {
            // With everything selected, Insert replaces the whole text, so an assigned value meets
            // the same filter and length limit as typing.
            buffer.SelectAll();
            Insert(value);
        }
    }

    public string SelectedText => buffer.Selected;

    public bool IsMultiline { get; init; }

    /// <summary>
    /// Counted in UTF-16 code units; an insertion that would exceed it is cut where a character
    /// begins.
    /// </summary>
    public int MaxLength { get; init; } = int.MaxValue;

    /// <summary>Where Tab leads, and Enter in a single line.</summary>
    public TextField? Next { get; set; }

    /// <summary>Where Tab with Shift leads.</summary>
    public TextField? Previous { get; set; }

    public bool IsFocused => World.Input.Focus == this;

    /// <summary>Joins fields into a ring for the Tab key.</summary>
    public static void Chain(params IReadOnlyList<TextField> fields)
    {
        for (var i = 0; i < fields.Count; i++)
        {
            // The remainder closes the ring: of three fields, the last (2) leads to (2 + 1) % 3 =
            // 0. A single field leads to itself.
            var next = fields[(i + 1) % fields.Count];
            (fields[i].Next, next.Previous) = (next, fields[i]);
        }
    }

    public void Focus()
    {
        World.Input.Focus = this;
        ShowCaret();
    }

    public void OnPress(PointerEvent pointer)
    {
        // The index is found before MoveTo, which may scroll and so change what lies under the
        // pointer.
        var (now, index) = (World.Clock.Seconds, IndexAt(pointer.Position));
        MoveTo(index, selecting: false);
        if (index == lastPress.Index && now - lastPress.Time < DoublePressSeconds)
        {
            // Comes after MoveTo, which would otherwise collapse the word's selection again.
            buffer.SelectWordAt(index);
        }

        lastPress = (now, index);
        Focus();
    }

    /// <summary>
    /// The mark stays where the press put it, so the selection stretches from there to the pointer.
    /// </summary>
    public void OnDrag(PointerEvent pointer) => MoveTo(IndexAt(pointer.Position), selecting: true);

    /// <summary>
    /// Positive notches scroll towards the start. A single line has no vertical overflow, so
    /// ScrollTo leaves it in place.
    /// </summary>
    public void OnWheel(float notches) => ScrollTo(scroll - new Vector2(0, notches * LinesPerNotch * Layout.LineHeight));

    public void OnText(string text) => Insert(text);

    public void OnKey(Key key, KeyModifiers modifiers)
    {
        // AltGr arrives as Control with Alt on some systems, and types letters.
        var control = modifiers.HasFlag(KeyModifiers.Control) && !modifiers.HasFlag(KeyModifiers.Alt);
        var shift = modifiers.HasFlag(KeyModifiers.Shift);
        switch (key)
        {
            // These two cases must precede the plain arrows: without Shift, a selection collapses
            // to its edge. With 2 to 5 selected, Left goes to 2 and Right to 5.
            case Key.Left when buffer.HasSelection && !shift: MoveTo(buffer.SelectionStart, selecting: false); break;
            case Key.Right when buffer.HasSelection && !shift: MoveTo(buffer.SelectionEnd, selecting: false); break;
            case Key.Left: MoveTo(buffer.Before(buffer.Caret, byWord: control), shift); break;
            case Key.Right: MoveTo(buffer.After(buffer.Caret, byWord: control), shift); break;
            case Key.Up: MoveByLines(-1, shift); break;
            case Key.Down: MoveByLines(1, shift); break;
            case Key.Home: MoveTo(control ? 0 : Layout.Lines[CaretLine].Start, shift); break;
            case Key.End: MoveTo(control ? Text.Length : LastPlaceIn(CaretLine), shift); break;
            case Key.Backspace: EraseTo(buffer.Before(buffer.Caret, byWord: control)); break;
            case Key.Delete: EraseTo(buffer.After(buffer.Caret, byWord: control)); break;
            case Key.Enter when IsMultiline: Insert("\n"); break;
            // Enter gets here only in a single line. Without a neighbour that way, the focus
            // stays.
            case Key.Enter or Key.Tab: (shift ? Previous : Next)?.Focus(); break;
            case Key.Escape: World.Input.Focus = null; break;
            // Bypasses MoveTo, so the view does not jump to the end of the text.
            case Key.A when control: buffer.SelectAll(); break;
            case Key.C when control: Copy(); break;
            case Key.X when control: Cut(); break;
            case Key.V when control: Insert(World.Platform.Clipboard); break;
        }
    }

    private void Copy()
    {
        if (buffer.HasSelection)
        {
            World.Platform.Clipboard = buffer.Selected;
        }
    }

    private void Cut()
    {
        Copy();
        Insert("");
    }

    /// <summary>
    /// An existing selection is erased and the index ignored. Otherwise the stretch up to the index
    /// is selected first: in "cat" with the caret at 3, Backspace selects 2 to 3 and leaves "ca".
    /// </summary>
    private void EraseTo(int index)
    {
        if (!buffer.HasSelection)
        {
            buffer.MoveTo(index, selecting: true);
        }

        Insert("");
    }

    private void Insert(string text)
    {
        // In a single line "a\r\nb\n" becomes "a b". Tabs turn into spaces here because the next
        // step drops control characters, and a tab is one.
        var plain = (IsMultiline ? text.ReplaceLineEndings("\n") : text.Trim('\r', '\n').ReplaceLineEndings(" ")).Replace('\t', ' ');
        buffer.Replace(string.Concat(plain.Where(part => part == '\n' || !char.IsControl(part))), MaxLength);
        MoveTo(buffer.Caret, selecting: false);
    }

    private void MoveByLines(int lines, bool selecting)
    {
        var (line, x) = (CaretLine + lines, column ?? CaretPlace.X);
        MoveTo(line < 0 ? 0 : line >= Layout.Lines.Count ? Text.Length : IndexIn(line, x), selecting);
        column = x;
    }

    private void MoveTo(int index, bool selecting)
    {
        buffer.MoveTo(index, selecting);
        column = null;
        ShowCaret();
    }
}
