/*
 * Lists the blend modes by bare position, so inserting or moving a member renumbers those after
 * it, and an unset value is PassThrough, not Normal.
 */
namespace Mossgrip.Psd;

/// <summary>How a layer's colours combine with those below it.</summary>
public enum BlendMode
{
    PassThrough,
    Normal,
    Dissolve,
    Darken,
    Multiply,
    ColorBurn,
    LinearBurn,
    DarkerColor,
    Lighten,
    Screen,
    ColorDodge,
    LinearDodge,
    LighterColor,
    Overlay,
    SoftLight,
    HardLight,
    VividLight,
    LinearLight,
    PinLight,
    HardMix,
    Difference,
    Exclusion,
    Subtract,
    Divide,
    Hue,
    Saturation,
    Color,
    Luminosity,
}
