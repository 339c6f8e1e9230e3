namespace Mossgrip.Psd.Reading;

/// <summary>
/// A byte range of another stream as a read-only stream. The two share one position; closing the range leaves the
/// other stream open.
/// </summary>
public sealed class RangeStream : Stream
{
    private readonly Stream inner;
    private readonly long start;
    private bool isClosed;

    public RangeStream(Stream stream, long position, long length)
    {
        // A range of a range goes straight to the source, so that deeply embedded documents make no deep calls.
        (inner, start, Length) = stream is RangeStream outer
            ? (outer.inner, outer.start + position, Math.Min(length, outer.Length - position))
            : (stream, position, length);
    }

    public override bool CanRead => !isClosed;

    public override bool CanSeek => !isClosed;

    public override bool CanWrite => false;

    public override long Length { get; }

    public override long Position
    {
        get => Inner.Position - start;
        set => Inner.Position = start + value;
    }

    private Stream Inner => isClosed ? throw new ObjectDisposedException(nameof(RangeStream)) : inner;

    public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

    public override int Read(Span<byte> buffer)
    {
        var position = Position;
        return position < 0 ? 0 : inner.Read(buffer[..(int)Math.Clamp(Length - position, 0, buffer.Length)]);
    }

    public override long Seek(long offset, SeekOrigin origin) => Position = origin switch
    {
        SeekOrigin.Begin => offset,
        SeekOrigin.Current => Position + offset,
        _ => Length + offset,
    };

    public override void Flush()
    {
    }

    public override void SetLength(long value) => throw new NotImplementedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotImplementedException();

    protected override void Dispose(bool disposing)
    {
        isClosed = true;
        base.Dispose(disposing);
    }
}
