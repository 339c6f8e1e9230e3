namespace Mossgrip.Psd;

/// <summary>The flag bits of a layer record.</summary>
[Flags]
public enum LayerFlags
{
    Transparency = 1,

    /// <summary>Set when the layer is hidden, despite its name in the format.</summary>
    Visible = 2,
    Obsolete = 4,
    Unknown0 = 8,
    Unknown1 = 16,
}
