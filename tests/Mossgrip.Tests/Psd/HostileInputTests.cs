/*
 * Feeds the reader oversized, deeply nested, truncated and randomly damaged documents, and demands
 * that each is either read or refused with an expected kind of exception, within a bound on
 * memory. The first tests build one particular hazard each. The last one damages the fixtures and
 * two generated documents: Mutate makes a case from its seed, ErrorsOf walks everything reachable
 * through PartsOf and gathers the exceptions, and DocumentErrors.IsRefusal tells a refusal from a
 * fault.
 */
using System.Collections;
using Mossgrip.Psd;
using Mossgrip.Psd.Structures;
using Xunit.Abstractions;
using static Mossgrip.Tests.Psd.Samples;

namespace Mossgrip.Tests.Psd;

public class HostileInputTests(ITestOutputHelper output)
{
    /// <summary>
    /// Names the environment variable that sets how many mutated cases to run. Text that is not a
    /// number falls back to the usual count.
    /// </summary>
    private const string CaseCountVariable = "MOSSGRIP_PSD_MUTATIONS";
    private const int UsualCaseCount = 2000;
    private const int MostBytesForACase = 8_000_000;
    private const int Deep = 20_000;

    /// <summary>
    /// Values at the edges of lengths, counts and sizes, such as the sign change, the 16-bit limits
    /// and 12288, the greatest layer side the reader accepts.
    /// </summary>
    private static readonly int[] TellingNumbers = [0, 1, -1, 12288, 0x7FFF, 0xFFFF, 0x1000000, 0x40000000, int.MaxValue, int.MinValue];

    [Theory]
    [InlineData(CompressionType.Raw)]
    [InlineData(CompressionType.RLE)]
    [InlineData(CompressionType.Zip)]
    public void A_size_that_the_data_cannot_hold_is_refused(CompressionType compression)
    {
        // The layer needs 12288 * 12288 = 150,994,944 bytes but gets 24,576 zeros. Under RLE these
        // exactly fill the table of two-byte row lengths, so the table itself is complete and
        // every row in it is empty.
        var stored = new Bytes().Int16((int)compression).Raw(new byte[2 * 12288]);
        var layer = new TestLayer(Width: 12288, Height: 12288) { Channels = [(0, stored)] };
        using var document = new TestDocument(12288, 12288) { Layers = [layer], Merged = stored }.Open();

        Assert.Contains("cannot hold", Assert.Throws<InvalidFormatException>(() => document.Childs[0].Channels).Message);
        Assert.Contains("cannot hold", Assert.Throws<InvalidFormatException>(() => document.Channels).Message);
    }

    [Fact]
    public void A_blank_layer_packed_as_tightly_as_can_be_is_still_read()
    {
        const int Side = 2048;
        // The pair 81 00 unpacks to 128 zero bytes, so 16 pairs, or 32 bytes, make a row of 2048.
        // This is the 64 to 1 limit of RLE, and the check for impossible sizes must still let it
        // through.
        var row = Bytes.Hex(string.Concat(Enumerable.Repeat("8100", Side / 128)));
        var rle = new Bytes().Int16([1, .. Enumerable.Repeat(row.Length, Side)]).Add(Enumerable.Repeat(row, Side));
        var zip = Zip(CompressionType.Zip, new byte[Side * Side]);
        var layer = new TestLayer(Width: Side, Height: Side) { Channels = [(0, rle), (1, zip)] };

        Assert.All(layer.Open().Channels, channel => Assert.Equal(Side * Side, channel.Data!.Length));
    }

    [Fact]
    public void Deep_nesting_is_refused_before_the_stack_runs_out()
    {
        // Each list holds a single item that is again a list, so the depth grows by one for every
        // eight bytes. A stack overflow cannot be caught in .NET and would end the whole test run,
        // so the reader has to stop with an exception first.
        var lists = Item("deep", "VlLs").Add(Enumerable.Repeat(new Bytes().Int32(1).Ascii("VlLs"), Deep));
        var text = Item("EngineData", "tdta").Int32(0).Ascii("\n\n<<\n\t/Deep " + string.Concat(Enumerable.Repeat("[ ", Deep)));
        // Group records without any divider leave every group open inside the one before. Opening
        // succeeds, and the refusal comes only when the tree is asked for.
        using var groups = new TestDocument { Layers = [.. Enumerable.Repeat(TestLayer.Section("group"), Deep)] }.Open();

        Assert.Throws<InvalidFormatException>(() => new DescriptorStructure(Descriptor(lists).Reader()));
        Assert.Throws<InvalidFormatException>(() => new DescriptorStructure(Descriptor(text).Reader()));
        Assert.Equal("Groups are nested too deeply", Assert.Throws<InvalidFormatException>(() => groups.Childs).Message);
    }

    [Fact]
    public void Lists_within_lists_cannot_all_claim_the_same_bytes()
    {
        const int Claimed = 100_000;
        // Each of 100 nested lists claims 100,000 items, a count the remaining bytes could just
        // satisfy for one list alone. Reserving eight bytes per claimed item at every level would
        // take 80 MB, ten times the bound. The innermost list then meets a type of four zero
        // bytes, which ends the reading with NotSupportedException.
        var lists = Item("deep", "VlLs").Add(Enumerable.Repeat(new Bytes().Int32(Claimed).Ascii("VlLs"), 100));
        using var reader = Descriptor(lists.Int32(1).Raw(new byte[4 * Claimed])).Reader();
        var before = GC.GetAllocatedBytesForCurrentThread();

        Assert.Throws<NotSupportedException>(() => new DescriptorStructure(reader));

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, MostBytesForACase);
    }

    /// <summary>Each case is seeded by its number, so a failure can be run again alone.</summary>
    [Fact]
    public void Truncated_and_mutated_documents_are_read_or_refused()
    {
        var cases = int.TryParse(Environment.GetEnvironmentVariable(CaseCountVariable), out var asked) ? asked : UsualCaseCount;
        byte[][] originals =
        [
            .. Directory.GetFiles(FixtureFolder, "*.ps?").Order(StringComparer.Ordinal).Select(File.ReadAllBytes),
            EveryBlock(isLarge: false).ToBytes().ToArray(),
            EveryBlock(isLarge: true).ToBytes().ToArray(),
        ];
        // The undamaged documents must read without any error; otherwise a failure below could not
        // be put down to the mutation.
        Assert.All(originals, original => Assert.Empty(ErrorsOf(original)));

        var outcomes = new List<string>();
        var mostAllocated = 0L;
        for (var seed = 0; seed < cases; seed++)
        {
            var bytes = Mutate(originals[seed % originals.Length], new Random(seed));
            var before = GC.GetAllocatedBytesForCurrentThread();
            var errors = ErrorsOf(bytes);
            mostAllocated = Math.Max(mostAllocated, GC.GetAllocatedBytesForCurrentThread() - before);

            // One case may raise several exceptions, since the walk goes on after each; a single
            // one that is not a refusal fails the test.
            if (errors.Find(error => !DocumentErrors.IsRefusal(error)) is { } fault)
            {
                Assert.Fail($"Case {seed}: {fault}");
            }

            Assert.True(mostAllocated < MostBytesForACase, $"Case {seed} allocated {mostAllocated} bytes.");
            outcomes.Add(errors.FirstOrDefault()?.GetType().Name ?? "read");
        }

        output.WriteLine($"{string.Join(' ', outcomes.CountBy(outcome => outcome))}; at most {mostAllocated} bytes allocated");
    }

    /// <summary>
    /// The order of the calls to random is part of what a seed means, so adding or moving one
    /// changes the cases. One case in eight is cut short, possibly to nothing; the others get one
    /// to four changes.
    /// </summary>
    private static byte[] Mutate(byte[] original, Random random)
    {
        if (random.Next(8) == 0)
        {
            return original[..random.Next(original.Length)];
        }

        // Works on a copy, because the same original serves many seeds.
        var bytes = original.ToArray();
        for (var changes = random.Next(1, 5); changes > 0; changes--)
        {
            // Half of the changes go near the start, where the records of a real file lie.
            var at = random.Next(random.Next(2) == 0 ? bytes.Length - sizeof(int) : 600);
            // A patch is up to four bytes long and may start as late as offset 599, so an original
            // must have at least 603 bytes.
            byte[] patch = random.Next(3) switch
            {
                0 => [(byte)random.Next(256)],
                1 => [(byte)(bytes[at] ^ (1 << random.Next(8)))],
                _ => new Bytes().Int32(TellingNumbers[random.Next(TellingNumbers.Length)]).ToArray(),
            };
            patch.CopyTo(bytes, at);
        }

        return bytes;
    }

    /// <summary>Asks for everything in a document, going on past each part that fails.</summary>
    private static List<Exception> ErrorsOf(byte[] bytes)
    {
        var errors = new List<Exception>();
        Visit(() => PsdDocument.Create(new MemoryStream(bytes)));
        return errors;

        // Nested visits catch their own exceptions, so this catch sees only the failure of its own
        // part, and the sibling parts are still visited.
        void Visit(Func<object?> part)
        {
            try
            {
                Array.ForEach(PartsOf(part()), Visit);
            }
            catch (Exception error)
            {
                errors.Add(error);
            }
        }
    }

    /// <summary>
    /// Parts are returned as functions so that each getter runs inside a Visit of its own. The
    /// items of a sequence are listed at once, so a failing enumeration counts against the sequence
    /// itself. Strings and byte arrays are leaves, which keeps the walk from visiting pixels one by
    /// one.
    /// </summary>
    private static Func<object?>[] PartsOf(object? value) => value switch
    {
        PsdDocument document =>
        [
            () => document.ColorModeData, () => document.HasImage, () => document.ImageResources,
            () => document.Childs, () => document.Resources, () => document.LinkedLayers, document.MergeChannels,
        ],
        PsdLayer layer =>
        [
            () => layer.Childs, () => layer.Resources, () => layer.LinkedLayer,
            () => layer is { HasImage: true } ? layer.ToRgba() : layer.Channels,
        ],
        ILinkedLayer link => [() => (link.Name, link.Width), () => link.HasDocument ? link.Document : null],
        KeyValuePair<string, object?> entry => [() => entry.Value],
        IEnumerable items and not (string or byte[]) => [.. items.Cast<object?>().Select(item => (Func<object?>)(() => item))],
        _ => [],
    };
}
