/*
 * Checks how RecordJson maps fields to JSON and back, using Sample, whose fields cover
 * inheritance, an enum, a vector, a list and both forms of Stored.
 */
using System.Text.Json;
using Mossgrip.Engine.Records;

namespace Mossgrip.Tests.Engine;

public sealed class RecordJsonTests
{
    [Fact]
    public void A_record_is_written_compactly_by_field_and_reads_back()
    {
        // The inherited field comes first, the enum is a number, the private field marked Stored
        // is included, and passing is left out.
        const string text = """{"count":7,"name":"кот","level":2,"place":{"x":1.5,"y":-2},"numbers":[1,2],"secret":9}""";

        Assert.Equal(text, RecordJson.Write(RecordJson.Read<Sample>(text)));
    }

    [Fact]
    public void Missing_and_null_keys_leave_the_constructors_values_and_unknown_keys_are_ignored() =>
        Assert.Equal(RecordJson.Write(new Sample()), RecordJson.Write(RecordJson.Read<Sample>("""{"name":null,"numbers":null,"other":1,"passing":5}""")));

    /// <summary>
    /// The large count is a valid number but overflows int, and must be refused rather than
    /// wrapped.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"count":"seven"}""")]
    [InlineData("""{"count":99999999999}""")]
    [InlineData("""{"numbers":{}}""")]
    public void A_text_of_another_shape_is_refused(string text) => Assert.ThrowsAny<JsonException>(() => RecordJson.Read<Sample>(text));

    private class Counted
    {
        public int count = 3;
    }

    private sealed class Sample : Counted
    {
        public string name = "x";
        public LogLevel level = LogLevel.Log;
        public Vector2 place = Vector2.One;
        public List<int> numbers = [4];
        [Stored(false)] public int passing = 1;
        [Stored] private readonly int secret = 1;

        public int Secret => secret;
    }
}
