namespace Mossgrip.Psd;

/// <summary>How a channel's bytes are stored.</summary>
public enum CompressionType
{
    Raw,
    RLE,
    Zip,

    /// <summary>Zip over the differences between neighbours in a row.</summary>
    ZipPrediction,
}
