namespace Mossgrip.Psd;

/// <summary>What a channel holds. A document may carry other values; they are kept as read.</summary>
public enum ChannelType
{
    Mask = -2,
    Alpha = -1,
    Red = 0,
    Green = 1,
    Blue = 2,
}
