/*
 * Maps block IDs to the classes that decode them and uses that map to index a run of blocks.
 * ReadBlocks takes each heading, and CreateReader makes the matching reader, which holds its
 * block's place until a value is asked for.
 */
using System.Reflection;
using Mossgrip.Psd.Reading;

namespace Mossgrip.Psd.Resources;

/// <summary>The registry of resource readers, by block ID.</summary>
internal static class ReaderCollector
{
    /// <summary>
    /// Filled once by reflection. Each concrete subclass needs exactly one public constructor,
    /// taking reader and length in that order, and an ID used twice makes ToDictionary throw.
    /// </summary>
    private static readonly Dictionary<string, (string DisplayName, ConstructorInvoker Constructor)> Readers = (
        from kind in typeof(ResourceReaderBase).Assembly.GetTypes()
        where kind.IsSubclassOf(typeof(ResourceReaderBase)) && !kind.IsAbstract
        from resource in kind.GetCustomAttributes<ResourceIDAttribute>()
        select (resource.ID, (resource.DisplayName, ConstructorInvoker.Create(kind.GetConstructors().Single())))).ToDictionary();

    public static ResourceReaderBase CreateReader(string resourceID, PsdReader reader, long length) =>
        Readers.TryGetValue(resourceID, out var kind)
            ? (ResourceReaderBase)kind.Constructor.Invoke(reader, length)
            : new EmptyResourceReader(reader, length);

    public static string GetDisplayName(string resourceID) => Readers.TryGetValue(resourceID, out var kind) ? kind.DisplayName : resourceID;

    /// <summary>Indexes a list of blocks without decoding them. A later block replaces an earlier one of its name.</summary>
    public static Properties ReadBlocks(PsdReader reader, long end, int alignment, Func<(string ID, long Length)> readHeading)
    {
        var blocks = new Properties();
        while (reader.Position < end)
        {
            var (id, length) = readHeading();
            // Constructing the reader moves the stream past the padded block, which is what
            // advances this loop.
            blocks[GetDisplayName(id)] = CreateReader(id, reader, PsdUtility.RoundUp(length, alignment));
        }

        return blocks;
    }
}
