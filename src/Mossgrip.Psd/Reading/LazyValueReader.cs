namespace Mossgrip.Psd.Reading;

/// <summary>A block whose length is known beforehand, from its length field or from its owner.</summary>
public abstract class LazyValueReader<T> : ValueReader<T>
{
    protected LazyValueReader(PsdReader reader)
        : base(reader, hasLength: true)
    {
    }

    protected LazyValueReader(PsdReader reader, long length)
        : base(reader, length)
    {
    }
}
