namespace Mossgrip.Psd.Reading;

/// <summary>
/// A block of a document. Making one notes where the block lies and steps over it; its value is decoded on first use,
/// from wherever the reader then stands and without disturbing it.
/// </summary>
public abstract class ValueReader<T>
{
    /// <summary>Lengths are rounded up, and writers do not always store the padding of the last block in a list.</summary>
    private const int MaxMissingPadding = 3;

    private readonly PsdReader reader;
    private readonly int readerVersion;
    private long limit;
    private T? value;
    private bool isRead;

    /// <summary>A block that opens with its length, or else one that is decoded at once to find its end.</summary>
    protected ValueReader(PsdReader reader, bool hasLength)
    {
        this.reader = reader;
        readerVersion = reader.Version;
        Locate(hasLength ? OnLengthGet(reader) : null);
    }

    /// <summary>A block of a given length. Zero means that the length is not known: the block is decoded at once.</summary>
    protected ValueReader(PsdReader reader, long length)
    {
        this.reader = reader;
        readerVersion = reader.Version;
        Locate(length == 0 ? null : length);
    }

    public long Position { get; private set; }

    public long Length { get; private set; }

    public long EndPosition => Position + Length;

    /// <summary>The decoded content; none for a block whose length field is zero. A failed attempt is not remembered.</summary>
    public T? Value
    {
        get
        {
            if (!isRead && Length > 0)
            {
                var (position, version) = (reader.Position, reader.Version);
                try
                {
                    Refresh();
                }
                finally
                {
                    (reader.Position, reader.Version) = (position, version);
                }
            }

            return value;
        }
    }

    protected virtual long OnLengthGet(PsdReader reader) => reader.ReadLength();

    /// <summary>Decodes the content. The reader stands at its start and cannot read past its end.</summary>
    protected abstract T ReadValue(PsdReader reader);

    private void Locate(long? length)
    {
        Position = reader.Position;
        limit = reader.Limit;
        if (length is not { } known)
        {
            Refresh();
            Length = reader.Position - Position;
            return;
        }

        if (known < 0 || known > reader.Remaining + MaxMissingPadding)
        {
            throw new InvalidFormatException();
        }

        Length = known;
        limit = Math.Min(limit, EndPosition);
        reader.Position = EndPosition;
    }

    private void Refresh()
    {
        var outerLimit = reader.Limit;
        (reader.Position, reader.Version, reader.Limit) = (Position, readerVersion, limit);
        try
        {
            value = ReadValue(reader);
            isRead = true;
        }
        finally
        {
            reader.Limit = outerLimit;
        }
    }
}
