using System.Numerics;

namespace Mossgrip.Psd.Pixels;

/// <summary>The run-length code of channel rows: a header byte, then bytes to copy or one byte to repeat.</summary>
internal static class PackBits
{
    private const sbyte NoOperation = sbyte.MinValue;
    private const string Damaged = "The compressed pixels of a layer in it are damaged.";

    /// <summary>Decodes until either side is used up. Output that the input does not reach becomes zero.</summary>
    public static void Decode(ReadOnlySpan<byte> input, Span<byte> output)
    {
        var (read, written) = DecodeWithRoomToSpare(input, output);
        DecodeExactly(input[read..], output[written..]);
    }

    /// <summary>
    /// The fast path, up to the first run near either end. It writes whole vectors, which the next run overwrites, and
    /// treats copies and repeats alike, because which of them comes next cannot be predicted.
    /// </summary>
    private static (int Read, int Written) DecodeWithRoomToSpare(ReadOnlySpan<byte> input, Span<byte> output)
    {
        var (read, written) = (0, 0);
        while (read < input.Length)
        {
            int header = (sbyte)input[read];
            var ifRepeat = header >> 7; // all ones or all zeros
            var count = (header ^ ifRepeat) - ifRepeat + 1;
            var next = read + 2 + (header & ~ifRepeat);
            if (header == NoOperation || next > input.Length - Vector<byte>.Count || written + count > output.Length - Vector<byte>.Count)
            {
                break;
            }

            var repeated = new Vector<byte>(input[read + 1]);
            var choice = new Vector<byte>((byte)ifRepeat);
            for (var i = 0; i < count; i += Vector<byte>.Count)
            {
                var copied = new Vector<byte>(input[(read + 1 + (i & ~ifRepeat))..]);
                Vector.ConditionalSelect(choice, repeated, copied).CopyTo(output[(written + i)..]);
            }

            (read, written) = (next, written + count);
        }

        return (read, written);
    }

    private static void DecodeExactly(ReadOnlySpan<byte> input, Span<byte> output)
    {
        while (!input.IsEmpty && !output.IsEmpty)
        {
            var header = (sbyte)input[0];
            input = input[1..];
            if (header >= 0)
            {
                var count = header + 1;
                if (count > input.Length || count > output.Length)
                {
                    throw new InvalidFormatException(
                        input.Length <= output.Length ? "Input buffer exhausted in copy" : "Output buffer exhausted in copy").Because(Damaged);
                }

                input[..count].CopyTo(output);
                input = input[count..];
                output = output[count..];
            }
            else if (header != NoOperation)
            {
                var count = 1 - header;
                if (input.IsEmpty)
                {
                    throw new InvalidFormatException("Input buffer exhausted in replicate").Because(Damaged);
                }

                if (count > output.Length)
                {
                    throw new InvalidFormatException("Overrun in packbits replicate of {0} chars", count - output.Length).Because(Damaged);
                }

                output[..count].Fill(input[0]);
                input = input[1..];
                output = output[count..];
            }
        }

        output.Clear();
    }
}
