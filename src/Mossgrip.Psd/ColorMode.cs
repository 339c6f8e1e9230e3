namespace Mossgrip.Psd;

/// <summary>The colour model of a document.</summary>
public enum ColorMode
{
    Bitmap = 0,
    GrayScale = 1,
    Indexed = 2,
    RGB = 3,
    CMYK = 4,
    MultiChannel = 7,
    DUOTONE = 8,
    LAB = 9,
}
