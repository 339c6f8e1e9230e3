/*
 * Builds PSD test data from small pieces, each helper returning bytes that a larger one embeds.
 * Item writes the key and type of one descriptor item, Object counts and joins items, and
 * Descriptor makes the result ready to stand inside a block. Placed, Corners, StoredFile and
 * ReferencedFile use these for placed files and their sources, and EveryBlock gathers the pieces
 * into one TestDocument. Each call builds fresh bytes, so tests share only the constants, and a
 * test that checks values from EveryBlock depends on the literals in these helpers.
 */
using System.IO.Compression;
using Mossgrip.Psd;

namespace Mossgrip.Tests.Psd;

/// <summary>The fixtures, and built pieces of documents that several tests share.</summary>
internal static class Samples
{
    /// <summary>
    /// Ties a layer to its file: Placed and Corners write this ID into a layer's blocks, and
    /// EveryBlock stores an inner document under the same ID in "lnk2".
    /// </summary>
    public const string PlacedID = "0a1b2c3d-0000-4000-8000-00000000cafe";
    /// <summary>
    /// In EveryBlock two entries carry this ID, a referenced file in "lnkE" and a stored one in
    /// "lnk3", while no layer there points to it.
    /// </summary>
    public const string OtherID = "0a1b2c3d-0000-4000-8000-00000000beef";

    /// <summary>
    /// The text value opens with the UTF-16 byte order mark, so its characters take two bytes each.
    /// The bracket that belongs to the text is escaped with a backslash, or it would end the value
    /// early, and the pair \x01\r is one character whose low byte merely equals a carriage return.
    /// C# reads up to four hex digits after \x, so a digit or a letter from A to F typed right
    /// behind such an escape would change the character.
    /// </summary>
    public const string EngineData =
        "\n\n<<\n\t/Editor\n\t<<\n\t\t/Text (\xFE\xFF\0H\0\\)\0\r\x01\r)\n\t>>\n\t/Empty\n\t<<\n\t>>\n" +
        "\t/Values [ 1 -.5 TRUE abc ]\n\t/Runs [\n\t<<\n\t\t/Length 4\n\t>>\n\t<<\n\t\t/Length 7\n\t>>\n\t]\n>>\0\0";

    /// <summary>
    /// Starts from the folder of the running test binaries, not the working directory, so the
    /// fixtures have to lie beside them wherever the run is started.
    /// </summary>
    public static string FixtureFolder => Path.Combine(AppContext.BaseDirectory, "Psd", "Fixtures");

    public static string Fixture(string name) => Path.Combine(FixtureFolder, name);

    /// <summary>
    /// Puts the two-byte compression field, here 0, before the pixels, which are stored as given.
    /// </summary>
    public static Bytes Raw(params byte[] pixels) => new Bytes().Int16(0).Raw(pixels);

    public static Bytes Zip(CompressionType compression, params byte[] bytes)
    {
        var packed = new MemoryStream();
        // The stream has to be closed before the result is taken, because only then does it write
        // its last data and the checksum. MemoryStream.ToArray still works after that, although
        // closing the zip closes it too.
        using (var zip = new ZLibStream(packed, CompressionLevel.SmallestSize))
        {
            zip.Write(bytes);
        }

        return new Bytes().Int16((int)compression).Raw(packed.ToArray());
    }

    /// <summary>
    /// Writes only the heading of an item. The caller chains the value that the type calls for, as
    /// in Item(key, "long").Int32(5).
    /// </summary>
    public static Bytes Item(string key, string type) => new Bytes().Key(key).Ascii(type);

    /// <summary>
    /// The count is taken from the array, so each argument must be exactly one whole item; two
    /// items chained into one Bytes would be counted as one.
    /// </summary>
    public static Bytes Object(params Bytes[] items) => new Bytes().Unicode("").Key("null").Int32(items.Length).Add(items);

    /// <summary>
    /// Adds the leading 16 that a descriptor has at the start of a block's content. An "Objc" item
    /// nested in another descriptor goes without it and takes Object or Longs instead.
    /// </summary>
    public static Bytes Descriptor(params Bytes[] items) => new Bytes().Int32(16).Add(Object(items));

    public static Bytes Longs(params (string Key, int Value)[] items) =>
        Object([.. items.Select(item => Item(item.Key, "long").Int32(item.Value))]);

    public static (string, Bytes) Placed(string id, string key = "SoLd") =>
        (key, new Bytes().Ascii("soLD").Int32(4).Add(Descriptor(Item("Idnt", "TEXT").Unicode(id))));

    /// <summary>
    /// Takes the corners as x, y pairs going round from the top left: the layer in EveryBlock, 2
    /// wide and 1 high, passes 0, 0, 2, 0, 2, 1, 0, 1.
    /// </summary>
    public static (string, Bytes) Corners(params double[] corners) =>
        ("PlLd", new Bytes().Ascii("plcL").Int32(3).Pascal(PlacedID).Int32(1, 2, 16, 4).Doubles(corners).Int32(0).Add(Descriptor()));

    public static Bytes StoredFile(string id, string name, Bytes data) =>
        new Bytes().Block(EntryHeading("liFD", id, name, data.Length).Add(data), wide: true, multiple: 4);

    /// <summary>
    /// The heading gives a data length of 0, as no file content follows, only a second descriptor
    /// with the places where the file may be found.
    /// </summary>
    public static Bytes ReferencedFile(string id, params (string Key, string Text)[] places) => new Bytes().Block(
        EntryHeading("liFE", id, "", 0).Add(Descriptor([.. places.Select(place => Item(place.Key, "TEXT").Unicode(place.Text))])),
        wide: true,
        multiple: 4);

    /// <summary>A descriptor with an item of every type; those that are stepped over come first.</summary>
    public static Bytes EveryItem() => Descriptor(
        Item("data", "tdta").Block(Bytes.Hex("010203")),
        Item("path", "obj ").Int32(3)
            .Ascii("indx").Unicode("").Key("Lyr ").Int32(1)
            .Ascii("Idnt").Unicode("").Key("Lyr ").Int32(2)
            .Ascii("name").Unicode("").Key("Lyr ").Unicode("cat"),
        Item("EngineData", "tdta").Block(new Bytes().Ascii(EngineData)),
        Item("Scl ", "doub").Doubles(0.25),
        Item("enab", "bool").Raw(2),
        Item("Txt ", "TEXT").Unicode("мяу"),
        Item("blur", "UntF").Ascii("#Pxl").Doubles(12.5),
        Item("Md  ", "enum").Key("BlnM").Key("linearBurn"),
        Item("pick", "Enmr").Unicode("n").Key("Lyr ").Key("Ordn").Key("Trgt"),
        Item("kind", "GlbC").Unicode("n").Key("Dcmn"),
        Item("what", "prop").Unicode("n").Key("Lyr ").Key("Opct"),
        Item("file", "alis").Block(new Bytes().Ascii("cat.psd")),
        Item("next", "rele").Unicode("n").Key("Lyr ").Int32(-1),
        Item("mesh", "ObAr").Int32(16).Unicode("").Key("rationalPoint").Int32(1).Key("Hrzn").Ascii("UnFl#Prc").Int32(2).Doubles(1, 2),
        Item("list", "VlLs").Int32(2).Ascii("long").Int32(5).Ascii("bool").Raw(0),
        Item("bounds", "Objc").Add(Longs(("Left", 9))));

    /// <summary>
    /// Holds the same slice as SliceDescriptor: ID 7, group 8, left 1, top 2, right 3, bottom 4 and
    /// the colour 255, 10, 20, 30. Only the name differs, "old" here and "new" there, so the name
    /// shows which of the two a reader used.
    /// </summary>
    public static Bytes SliceRecords() => new Bytes().Int32(6, 0, 0, 9, 9).Unicode("group").Int32(1)
        .Int32(7, 8, 1, 99).Unicode("old").Int32(0, 1, 2, 3, 4).Unicode("url").Unicode("").Unicode("").Unicode("alt")
        .Raw(1).Unicode("cell").Int32(5, 6).Raw(255, 10, 20, 30);

    public static Bytes SliceDescriptor() => Descriptor(Item("slices", "VlLs").Int32(1).Ascii("Objc").Add(Object(
        Item("sliceID", "long").Int32(7),
        Item("groupID", "long").Int32(8),
        Item("Nm  ", "TEXT").Unicode("new"),
        Item("bounds", "Objc").Add(Longs(("Top ", 2), ("Left", 1), ("Btom", 4), ("Rght", 3))),
        Item("url", "TEXT").Unicode("url"),
        Item("null", "TEXT").Unicode(""),
        Item("Msge", "TEXT").Unicode(""),
        Item("altTag", "TEXT").Unicode("alt"),
        Item("bgColor", "Objc").Add(Longs(("alpha", 255), ("Rd  ", 10), ("Grn ", 20), ("Bl  ", 30))))));

    /// <summary>A document with every kind of resource block.</summary>
    public static TestDocument EveryBlock(bool isLarge = false) => new(IsLarge: isLarge)
    {
        ImageResources =
        [
            (1036, Bytes.Hex("0102030405")),
            (1057, new Bytes().Int32(1).Raw(1).Unicode("writer").Unicode("reader").Int32(3)),
            (1050, SliceRecords().Add(SliceDescriptor())),
        ],
        Layers =
        [
            TestLayer.Divider,
            new("short", Width: 2, Height: 1)
            {
                Channels = [(0, Zip(CompressionType.ZipPrediction, 1, 1)), (1, Raw(3, 4)), (2, Raw(5, 6)), (-1, Raw(255, 9))],
                Blocks =
                [
                    ("iOpa", Bytes.Hex("80")),
                    ("lyid", new Bytes().Int32(1)),
                    ("lyid", new Bytes().Int32(42)),
                    ("lnsr", new Bytes().Ascii("cont")),
                    ("fxrp", new Bytes().Doubles(1.5, -2)),
                    ("lrFX", new Bytes().Int16(0, 1).Ascii("8BIMcmnS").Block(Bytes.Hex("010203"))),
                    ("lfx2", new Bytes().Int32(0).Add(EveryItem())),
                    ("shmd", new Bytes().Int32(2).Add(MetadataItem(), MetadataItem())),
                    ("TySh", new Bytes().Int16(1).Doubles(1, 0, 0, 1, 5, 6).Int16(50).Add(EveryItem())
                        .Int16(1).Add(Descriptor()).Doubles(7, 8)),
                    Corners(0, 0, 2, 0, 2, 1, 0, 1),
                    Placed(PlacedID),
                ],
            },
            TestLayer.Section("group"),
        ],
        Blocks =
        [
            ("Patt", Bytes.Hex("0102030405")),
            ("lnkE", ReferencedFile(OtherID, ("fullPath", "file:///nowhere/gone.psd"), ("relPath", "gone.psd"))),
            ("lnk3", StoredFile(OtherID, "cat.png", new Bytes().Ascii("\x89PNG"))),
            ("lnk2", StoredFile(PlacedID, "inner", InnerDocument(!isLarge))),
        ],
    };

    /// <summary>
    /// The extra zero byte lies inside the block but behind the descriptor. With two such items in
    /// a row, the second is found only by going on from the block's length, not from where the
    /// descriptor ends.
    /// </summary>
    public static Bytes MetadataItem() => new Bytes().Ascii("8BIMcust").Int32(0).Block(Descriptor().Raw(0));

    /// <summary>
    /// Merged holds two bytes because the picture is 2 by 1 with one channel. EveryBlock passes the
    /// opposite of its own size flag, so a PSB holds a PSD and the other way round.
    /// </summary>
    private static Bytes InnerDocument(bool isLarge) =>
        new TestDocument(2, 1, 1, isLarge) { Layers = [new("in")], Merged = Raw(7, 8) }.ToBytes();

    /// <summary>
    /// The data length is written eight bytes wide and must equal what the caller appends, since
    /// nothing here checks it.
    /// </summary>
    private static Bytes EntryHeading(string signature, string id, string name, int dataLength) => new Bytes()
        .Ascii(signature).Int32(2).Pascal(id).Unicode(name).Ascii("typemade").Size(dataLength, wide: true).Raw(1).Add(Descriptor());
}
