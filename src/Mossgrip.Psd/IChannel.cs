namespace Mossgrip.Psd;

/// <summary>One plane of an image: a colour, the alpha or a mask.</summary>
public interface IChannel
{
    /// <summary>One byte a pixel, rows from the top; null for a channel that is not decoded.</summary>
    byte[]? Data { get; }

    ChannelType Type { get; }
}
