/*
 * Maps a four-character type code to the code that reads its value. Lists and descriptors call
 * back into Read for their own items, so values nest, and each level passes through ReadNested.
 * Some types are stepped over and give a StructureUnknownOSType with a note in place of the value.
 */
using Mossgrip.Psd.Reading;

namespace Mossgrip.Psd.Structures;

/// <summary>Reads the value of a descriptor item by its type code.</summary>
public static class StructureReader
{
    /// <summary>
    /// Items carry no overall length, so each case must consume exactly its value's bytes, and an
    /// unknown type has to throw because its end can't be found. Codes are compared untrimmed, as
    /// "obj " shows. Numbers are boxed as their own type: "long" gives an int and "doub" a double.
    /// </summary>
    public static object Read(string type, PsdReader reader) => reader.ReadNested<object>(() => type switch
    {
        "doub" => reader.ReadDouble(),
        "long" => reader.ReadInt32(),
        "bool" => reader.ReadBoolean(),
        "TEXT" => reader.ReadString(),
        "Objc" or "GlbO" => new DescriptorStructure(reader, hasVersion: false),
        "obj " => new StructureReference(reader),
        "VlLs" => new StructureList(reader),
        "UntF" => new StructureUnitFloat(reader),
        "enum" => new StructureEnumerate(reader),
        "Enmr" => new StructureEnumerateReference(reader),
        "type" or "GlbC" or "Clss" => new StructureClass(reader),
        "prop" => new StructureProperty(reader),
        "alis" => new StructureAlias(reader),
        "rele" => new StructureOffset(reader),
        "ObAr" => new StructureObjectArray(reader),
        "tdta" => SkipRawData(reader),
        "indx" => SkipReference(reader, reader.ReadInt32, "Cannot read Index"),
        "Idnt" => SkipReference(reader, reader.ReadInt32, "Cannot read Identifier"),
        "name" => SkipReference(reader, reader.ReadString, "Cannot read Name"),
        _ => throw new NotSupportedException(type).Because($"It holds a value of the unknown type \"{DocumentErrors.Printable(type)}\"."),
    });

    /// <summary>A count, then that many values, each after its type code.</summary>
    internal static object[] ReadItems(PsdReader reader) =>
        reader.ReadArray(reader.ReadInt32(), PsdReader.TypeLength, static from => Read(from.ReadType(), from));

    private static StructureUnknownOSType SkipRawData(PsdReader reader)
    {
        // The length comes first, and the inner read runs before the skip.
        reader.Skip(reader.ReadInt32());
        return new StructureUnknownOSType("Cannot read RawData");
    }

    /// <summary>Like every form of reference, these name a class before their own value.</summary>
    private static StructureUnknownOSType SkipReference<T>(PsdReader reader, Func<T> readValue, string note)
    {
        // The results are dropped, but the reads are needed to bring the reader to the next item.
        reader.ReadString();
        reader.ReadKey();
        readValue();
        return new StructureUnknownOSType(note);
    }
}
