/*
 * Decodes the merged image into channels. Types are given by stored position, all channels are
 * read together, and a four-channel image then has its white background taken out of the colours.
 * Sorting by type comes last.
 */
using Mossgrip.Psd.Pixels;
using Mossgrip.Psd.Reading;

namespace Mossgrip.Psd.Sections;

/// <summary>The merged image, which fills the rest of the stream.</summary>
internal sealed class ImageDataSectionReader(PsdReader reader, FileHeaderSection header) : LazyValueReader<Channel[]>(reader)
{
    private static readonly ChannelType[] Rgba = [ChannelType.Red, ChannelType.Green, ChannelType.Blue, ChannelType.Alpha];

    /// <summary>
    /// No length field precedes the image, so its length is whatever remains of the stream.
    /// </summary>
    protected override long OnLengthGet(PsdReader reader) => reader.Length - reader.Position;

    protected override Channel[] ReadValue(PsdReader reader)
    {
        var channels = new Channel[Channel.CheckCount(header.NumberOfChannels)];
        for (var i = 0; i < channels.Length; i++)
        {
            // The fifth channel and those after it become masks.
            channels[i] = new Channel(i < Rgba.Length ? Rgba[i] : ChannelType.Mask, header.Width, header.Height);
        }

        Channel.ReadTogether(reader, header.Depth, channels);
        // Matches exactly four channels that all have data; three or five are left as read.
        if (channels is [{ Data: { } red }, { Data: { } green }, { Data: { } blue }, { Data: { } alpha }])
        {
            RemoveWhiteMatte(red, alpha);
            RemoveWhiteMatte(green, alpha);
            RemoveWhiteMatte(blue, alpha);
        }

        return [.. channels.OrderBy(channel => channel.Type)];
    }

    /// <summary>The merged colours are stored as they look over white; this gives back the colours themselves.</summary>
    private static void RemoveWhiteMatte(byte[] colour, byte[] alpha)
    {
        const int Full = byte.MaxValue;
        for (var i = 0; i < colour.Length; i++)
        {
            int cover = alpha[i];
            // For colour 200 and cover 128, white's share is 127, which leaves 73; (73 * 255 + 64)
            // / 128 gives 145. The remainder can't exceed the cover, so the result fits a byte.
            // Cover 0 has no colour to recover and would divide by zero.
            var withoutWhite = Math.Max(0, colour[i] - (Full - cover));
            colour[i] = (byte)(cover == 0 ? 0 : ((withoutWhite * Full) + (cover / 2)) / cover);
        }
    }
}
