/*
 * Converts between a Color and its hex text; the text is what is stored, so each read of Color
 * parses it again.
 */
namespace Mossgrip.Game.DressUp.Dolls;

/// <summary>A colour kept as "#RRGGBBAA".</summary>
public sealed class TextColor
{
    public string value = "#FFFFFFFF";

    public TextColor()
    {
    }

    public TextColor(Color color) => Color = color;

    public Color Color
    {
        get => StringToColor(value);
        set
        {
            var bytes = value.ToSkia();
            this.value = $"#{bytes.Red:X2}{bytes.Green:X2}{bytes.Blue:X2}{bytes.Alpha:X2}";
        }
    }

    public static Color StringToColor(string text)
    {
        const int digits = 8;
        // Eight hex digits must follow the optional '#', or this throws; "#FF000080" gives red 1
        // and alpha 128 / 255.
        var bytes = Convert.FromHexString(text.AsSpan(text.StartsWith('#') ? 1 : 0, digits));
        return new Color(bytes[0] / 255f, bytes[1] / 255f, bytes[2] / 255f, bytes[3] / 255f);
    }
}
