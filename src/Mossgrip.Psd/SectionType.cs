namespace Mossgrip.Psd;

/// <summary>A record's part in the layer tree.</summary>
public enum SectionType
{
    Normal,

    /// <summary>A group shown unfolded.</summary>
    Opend,

    /// <summary>A group shown folded.</summary>
    Closed,

    /// <summary>The marker below a group's bottom-most child.</summary>
    Divider,
}
