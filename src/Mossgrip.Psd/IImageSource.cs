namespace Mossgrip.Psd;

/// <summary>Something with pixels: a layer, or the document's merged image.</summary>
public interface IImageSource
{
    int Width { get; }

    int Height { get; }

    int Depth { get; }

    /// <summary>The channels, decoded on first use.</summary>
    IChannel[] Channels { get; }

    /// <summary>From 0 to 1.</summary>
    float Opacity { get; }

    bool HasImage { get; }

    bool HasMask { get; }
}
