namespace Mossgrip.Psd.Layers;

/// <summary>Where a layer's user mask lies in the document. Outside that rectangle the mask has the value of its colour.</summary>
public sealed record LayerMask(int Left, int Top, int Right, int Bottom, byte Color, byte Flag)
{
    private const int DisabledFlag = 2;

    public int Width => Right - Left;

    public int Height => Bottom - Top;

    /// <summary>Whether the author has switched the mask off.</summary>
    public bool IsDisabled => (Flag & DisabledFlag) != 0;
}
