using SkiaSharp;

namespace Mossgrip.Engine.Drawing;

/// <summary>A text broken into lines at one font size.</summary>
public sealed class TextLayout : IDisposable
{
    private const float LineSpacing = 1.25f;

    /// <summary>How far below the top of its line the baseline lies, so that capitals stand in the middle.</summary>
    private const float BaselineShare = 0.98f;

    private readonly SKFont font;
    private readonly List<TextLine> lines = [];
    private SKTextBlob?[]? glyphs;

    /// <param name="width">Lines break at blanks to stay within this, and inside a word only where it is wider on its own.</param>
    public TextLayout(string text, float fontSize, bool bold, float width = float.PositiveInfinity)
    {
        (Text, font) = (text, Fonts.Create(fontSize, bold));
        for (var start = 0; start <= text.Length;)
        {
            var end = text.IndexOf('\n', start) is >= 0 and var lineFeed ? lineFeed : text.Length;
            BreakParagraph(start, end, width);
            start = end + 1;
        }

        Size = new Vector2(lines.Max(line => line.Width), lines.Count * LineHeight);
    }

    public string Text { get; }

    public IReadOnlyList<TextLine> Lines => lines;

    public Vector2 Size { get; }

    public float FontSize => font.Size;

    public float LineHeight => font.Size * LineSpacing;

    /// <summary>Whether a word had to be cut in two.</summary>
    public bool CutsWord { get; private set; }

    /// <summary>The width of a stretch of the text.</summary>
    public float Measure(int start, int end) => font.MeasureText(Text.AsSpan(start, end - start));

    /// <summary>The top left corner of a line when the text stands in a box by an alignment, one of <see cref="Anchor"/>.</summary>
    public Vector2 LineCorner(int line, Rect box, Vector2 alignment) => new(
        box.X + (box.Width - lines[line].Width) * alignment.X,
        box.Y + (box.Height - Size.Y) * alignment.Y + Size.Y - line * LineHeight);

    public void Draw(Painter painter, Rect box, Vector2 alignment, SKPaint paint)
    {
        glyphs ??= Shape();
        for (var i = 0; i < glyphs.Length; i++)
        {
            if (glyphs[i] is { } run)
            {
                painter.DrawText(run, LineCorner(i, box, alignment) - new Vector2(0, font.Size * BaselineShare), paint);
            }
        }
    }

    public void Dispose()
    {
        Array.ForEach(glyphs ?? [], run => run?.Dispose());
        font.Dispose();
    }

    private SKTextBlob?[] Shape() => [.. lines.Select(line => SKTextBlob.Create(Text.AsSpan(line.Start, line.End - line.Start), font))];

    private void BreakParagraph(int start, int end, float width)
    {
        do
        {
            var (lineEnd, next) = FindBreak(start, end, width);
            lines.Add(new TextLine(start, lineEnd, Measure(start, lineEnd)));
            start = next;
        }
        while (start < end);
    }

    private (int LineEnd, int Next) FindBreak(int start, int end, float width)
    {
        if (Measure(start, end) <= width || end - start < 2)
        {
            return (end, end);
        }

        var fitting = start + Math.Clamp(font.BreakText(Text.AsSpan(start, end - start), Math.Max(width, 1)), 1, end - start - 1);
        var blank = Text.LastIndexOf(' ', fitting, fitting - start);
        CutsWord |= blank < 0;
        return blank < 0 ? (fitting, fitting) : (blank, blank + 1);
    }
}

/// <summary>One line of a <see cref="TextLayout"/>, as a stretch of its text.</summary>
public readonly record struct TextLine(int Start, int End, float Width);
