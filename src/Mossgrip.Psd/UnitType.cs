namespace Mossgrip.Psd;

/// <summary>The unit of a number in a descriptor.</summary>
public enum UnitType
{
    Angle,
    Density,
    Distance,
    None,
    Percent,
    Pixels,
    Points,
    Millimeters,
}
