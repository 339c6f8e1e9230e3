/*
 * Checks the low-level parts of reading: padded strings, streams limited to a range, blocks
 * decoded on first use, and lookup by path in nested properties. Each test builds its input in
 * memory and watches the position as well as the value, because a reader that stops in the wrong
 * place would spoil whatever comes next.
 */
using Mossgrip.Psd;
using Mossgrip.Psd.Reading;

namespace Mossgrip.Tests.Psd;

public class ReadingTests
{
    [Theory]
    [InlineData("", 1, 1)]
    [InlineData("", 2, 2)]
    [InlineData("cat", 2, 4)]
    [InlineData("мяу", 4, 8)]
    public void A_short_string_fills_its_multiple(string text, int multiple, int consumed)
    {
        using var reader = new Bytes().Pascal(text).Int32(0, 0).Reader();

        Assert.Equal((text, consumed), (reader.ReadPascalString(multiple), reader.Position));
    }

    [Fact]
    public void A_range_ends_where_it_says_and_leaves_its_source_open()
    {
        var source = new MemoryStream([.. Enumerable.Range(0, 256).Select(value => (byte)value)]);
        var range = new RangeStream(source, 100, 100);
        // The inner range asks for 50 bytes from offset 98 of a range of 100, so only the last two
        // are left to it.
        var inner = new RangeStream(range, 98, 50) { Position = 0 };
        var buffer = new byte[50];

        Assert.Equal([198, 199], buffer[..inner.Read(buffer)]);
        Assert.Equal((90, 190), (range.Seek(-10, SeekOrigin.End), source.Position));
        Assert.Equal(10, range.Read(buffer, 0, 50));
        Assert.Equal(-1, range.ReadByte());

        range.Dispose();
        // The source stands at 200, just past the range, so the failed read above took nothing
        // from it.
        Assert.Equal(200, source.ReadByte());
    }

    [Fact]
    public void A_block_is_decoded_late_with_its_own_version_and_disturbs_nothing()
    {
        using var reader = new Bytes().Block(new Bytes().Int32(-1, 5)).Block(Bytes.Hex("0102")).Int32(0, 77).Reader();
        // Each constructor steps over its block without decoding it. The version is changed only
        // afterwards, so -1 shows that the block keeps the earlier one; version 2 would read eight
        // bytes and take in the 5.
        LengthBlock whole = new(reader), tooShort = new(reader), empty = new(reader);
        reader.Version = 2;

        Assert.Equal(-1, whole.Value);
        Assert.Throws<EndOfStreamException>(() => tooShort.Value);
        // The failure must repeat on the second request and not turn into a default value.
        Assert.Throws<EndOfStreamException>(() => tooShort.Value);
        // A block of length zero yields the default value, although reading a length from it would
        // run out of data.
        Assert.Equal(0, empty.Value);
        Assert.Equal((2, 77), (reader.Version, reader.ReadInt32()));
    }

    [Fact]
    public void Paths_walk_sets_and_lists_and_pass_over_other_values()
    {
        int[] plain = [1, 2];
        var tree = new Properties { ["runs"] = new List<object> { new Properties { ["size"] = (short)4 } }, ["plain"] = plain };
        var kept = 9;

        Assert.Equal((short)4, tree["runs[0].size"]);
        // Only property sets and lists are walked. An array of numbers ends the path, and the
        // index after it is passed over.
        Assert.Same(plain, tree["plain[1]"]);
        Assert.All(["runs[1]", "runs[-1]", "runs.size", "runs[0].Size", "other"], path => Assert.False(tree.Contains(path)));
        Assert.Throws<KeyNotFoundException>(() => tree["runs[0].other"]);
        // The stored value is a short, and ToInt32 casts without converting.
        Assert.Throws<InvalidCastException>(() => tree.ToInt32("runs", "0", "size"));
        Assert.Equal((false, 9), (tree.TryGetValue(ref kept, "other"), kept));
    }

    private sealed class LengthBlock(PsdReader reader) : LazyValueReader<long>(reader)
    {
        protected override long ReadValue(PsdReader reader) => reader.ReadLength();
    }
}
