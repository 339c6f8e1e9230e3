using System.Buffers;
using Mossgrip.Psd.Reading;

namespace Mossgrip.Psd.Pixels;

/// <summary>The pixel data of one layer. Each channel is read from its own start and cannot reach into the next.</summary>
internal sealed class ChannelsReader(PsdReader reader, long length, PsdLayer layer) : LazyValueReader<Channel[]>(reader, length)
{
    protected override Channel[] ReadValue(PsdReader reader)
    {
        if (Length > Array.MaxLength)
        {
            throw new NotSupportedException($"The layer \"{layer.Name}\" is too large.");
        }

        var block = ArrayPool<byte>.Shared.Rent((int)Length);
        try
        {
            if (reader.Read(block, 0, (int)Length) < Length)
            {
                throw new EndOfStreamException();
            }

            var start = 0;
            foreach (var channel in layer.Records.Channels)
            {
                if (CanDecode(channel))
                {
                    using var own = new PsdReader(new MemoryStream(block, start, (int)channel.Size), reader.Resolver, reader.Uri);
                    own.Version = reader.Version;
                    Channel.ReadTogether(own, layer.Depth, channel);
                }

                start += (int)channel.Size;
            }

            return layer.Records.Channels;
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(block);
        }
    }

    /// <summary>Types below the user mask are further masks, with rectangles of their own that are not read.</summary>
    private static bool CanDecode(Channel channel) => channel.Size > 0 && channel.Type >= ChannelType.Mask;
}
