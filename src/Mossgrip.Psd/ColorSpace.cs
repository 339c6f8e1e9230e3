namespace Mossgrip.Psd;

/// <summary>The format's codes for the space of a single stored colour.</summary>
public enum ColorSpace
{
    RGB = 0,
    HSB = 1,
    CMYK = 2,
    PANTONE = 3,
    FOCOLTONE = 4,
    TRUMATCH = 5,
    TOYO = 6,
    LAB = 7,
    GRAYSCALE = 8,
    HKS = 10,
    DIC = 11,
    ANPA = 3000,
}
