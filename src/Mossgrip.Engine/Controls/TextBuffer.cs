using System.Globalization;

namespace Mossgrip.Engine.Controls;

/// <summary>A text being edited, with its caret and selection. It knows nothing of how the text is shown.</summary>
internal sealed class TextBuffer
{
    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    /// <summary>The other end of the selection; the caret's place while nothing is selected.</summary>
    public int Mark { get; private set; }

    public int SelectionStart => Math.Min(Caret, Mark);

    public int SelectionEnd => Math.Max(Caret, Mark);

    public bool HasSelection => Caret != Mark;

    public string Selected => Text[SelectionStart..SelectionEnd];

    public void MoveTo(int index, bool selecting) => (Caret, Mark) = (index, selecting ? Mark : index);

    public void SelectAll() => (Mark, Caret) = (0, Text.Length);

    public void SelectWordAt(int index) => (Mark, Caret) = (SkipBack(index, inWord: true), SkipOn(index, inWord: true));

    /// <summary>Puts a text in the selection's place: as much of it as keeps the whole within a length, and no half character.</summary>
    public void Replace(string text, int maxLength = int.MaxValue)
    {
        var room = Math.Max(0, maxLength - (Text.Length - (SelectionEnd - SelectionStart)));
        var kept = text.Length <= room ? text : text[..CharacterStart(text, room)];
        Text = Text[..SelectionStart] + kept + Text[SelectionEnd..];
        MoveTo(SelectionStart + kept.Length, selecting: false);
    }

    /// <summary>The place one character, or one word, before an index.</summary>
    public int Before(int index, bool byWord) =>
        byWord ? SkipBack(SkipBack(index, inWord: false), inWord: true) : CharacterStart(Text, index - 1);

    /// <summary>The place one character, or one word, after an index.</summary>
    public int After(int index, bool byWord) =>
        byWord ? SkipOn(SkipOn(index, inWord: false), inWord: true) : index + StringInfo.GetNextTextElementLength(Text, index);

    /// <summary>Where the character that covers an index begins; what a reader sees as one may be several code units.</summary>
    private static int CharacterStart(string text, int index) => StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start <= index);

    private static bool IsWordPart(char part) => char.IsLetterOrDigit(part) || char.GetUnicodeCategory(part) == UnicodeCategory.NonSpacingMark;

    private int SkipBack(int index, bool inWord)
    {
        while (index > 0 && IsWordPart(Text[index - 1]) == inWord)
        {
            index--;
        }

        return index;
    }

    private int SkipOn(int index, bool inWord)
    {
        while (index < Text.Length && IsWordPart(Text[index]) == inWord)
        {
            index++;
        }

        return index;
    }
}
