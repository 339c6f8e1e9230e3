/*
 * Builds a text input from layers, back to front: the resting frame, a hidden focus frame, the
 * prompt and the node with the TextField, which is handed the focus frame and the prompt as its
 * FocusMark and Placeholder.
 */
namespace Mossgrip.Game.Theme;

public static partial class Ui
{
    private const float FieldTextSize = 40;
    private const float FieldLineHeight = 50;
    private const float FieldRadius = 28;

    private static readonly Vector2 FieldPadding = new(30, 24);

    /// <summary>A place to type in, which says what it is for while it is empty. Its node is named after the key's last word.</summary>
    public static Node Field(out TextField field, string promptKey, int maxLength, int lines = 1, float width = Metrics.ContentWidth)
    {
        // Its line is 3 thicker than the resting frame's, and it starts hidden.
        var focusMark = FieldFrame(Color.White, Palette.Moss, Metrics.Line + 2).Hidden();
        // These insets equal the TextField's Padding, so that prompt and typed text share one
        // inner area.
        var prompt = Text(promptKey, FieldTextSize).Tinted(Palette.SoftInk).Aligned(Anchor.TopLeft)
            .Stretched(FieldPadding.X, FieldPadding.X, FieldPadding.Y, FieldPadding.Y);
        field = new TextField
        {
            IsMultiline = lines > 1,
            MaxLength = maxLength,
            FontSize = FieldTextSize,
            Padding = FieldPadding,
            Color = Palette.Ink,
            Highlight = Palette.Leaf,
            Placeholder = prompt,
            FocusMark = focusMark,
        };
        // The height is the lines plus padding above and below: one line gives 50 + 48 = 98, three
        // give 198.
        return new Node(NameOf(promptKey)).Sized(width, lines * FieldLineHeight + 2 * FieldPadding.Y).With(
            FieldFrame(Palette.Cream, Palette.Ink, Metrics.Line - 1),
            focusMark,
            prompt,
            new Node("Input").Stretched().With(field));
    }

    private static Node FieldFrame(Color fill, Color line, float lineWidth) =>
        new Node("Frame").Stretched().With(new Box { Fill = fill, Radius = FieldRadius, Line = line, LineWidth = lineWidth });
}
