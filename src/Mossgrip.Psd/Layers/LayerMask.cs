namespace Mossgrip.Psd.Layers;

/// <summary>
/// Where a layer's user mask lies in the document. Outside that rectangle the mask has the value of its colour. An empty
/// or inverted rectangle, which painting programs write for a mask with nothing painted, holds no pixels.
/// </summary>
public sealed record LayerMask(int Left, int Top, int Right, int Bottom, byte Color, byte Flag)
{
    private const int DisabledFlag = 2;

    public int Width => IsEmpty ? 0 : Right - Left;

    public int Height => IsEmpty ? 0 : Bottom - Top;

    private bool IsEmpty => Right <= Left || Bottom <= Top;

    /// <summary>How strongly the mask hides, 255 for fully: at 0 it hides nothing.</summary>
    public byte Density { get; init; } = byte.MaxValue;

    /// <summary>The radius in pixels by which the mask is blurred; 0 for none.</summary>
    public double Feather { get; init; }

    /// <summary>Whether the author has switched the mask off.</summary>
    public bool IsDisabled => (Flag & DisabledFlag) != 0;
}
