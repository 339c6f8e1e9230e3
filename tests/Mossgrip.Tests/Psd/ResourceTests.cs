/*
 * Checks what the readers of resource blocks and descriptors produce, and how they fail.
 * Samples.EveryBlock supplies a document with many kinds of block, whose values are reached by
 * dotted paths; the other tests build single blocks by hand. Blocks are listed by key without
 * being decoded, and a value is read when its path is asked for, so a damaged block does not stop
 * its neighbours. Error messages are compared word for word, so changing one in the reader breaks
 * a test here.
 */
using Mossgrip.Psd;
using Mossgrip.Psd.Structures;
using static Mossgrip.Tests.Psd.Samples;

namespace Mossgrip.Tests.Psd;

public class ResourceTests
{
    [Theory]
    [InlineData("lyid.ID", 42)]
    [InlineData("lnsr.Name", "cont")]
    [InlineData("fxrp.RefernecePoint", new[] { 1.5, -2 })]
    [InlineData("PlLd.UniqueID", PlacedID)]
    [InlineData("PlLd.LayerType", 4)]
    [InlineData("PlLd.Warp.ClassID", "null")]
    [InlineData("TySh.TextVersion", (short)50)]
    [InlineData("TySh.Text.Txt", "мяу")]
    [InlineData("TySh.Bounds", new[] { 7.0, 8 })]
    [InlineData("lfx2.data.Value", "Cannot read RawData")]
    [InlineData("lfx2.Scl", 0.25)]
    [InlineData("lfx2.enab", true)]
    [InlineData("lfx2.blur.Type", UnitType.Pixels)]
    [InlineData("lfx2.blur.Value", 12.5)]
    [InlineData("lfx2.Md.Value", "linearBurn")]
    [InlineData("lfx2.pick.EnumID", "Trgt")]
    [InlineData("lfx2.kind.ClassID", "Dcmn")]
    [InlineData("lfx2.what.KeyID", "Opct")]
    [InlineData("lfx2.file.Alias", "cat.psd")]
    [InlineData("lfx2.next.Offset", -1)]
    [InlineData("lfx2.list.Items", new object[] { 5, false })]
    [InlineData("lfx2.bounds.Left", 9)]
    [InlineData("lfx2.EngineData.Editor.Text", "H)\nč")]
    [InlineData("lfx2.EngineData.Values", new object[] { 1, -0.5f, true, "abc" })]
    [InlineData("lfx2.EngineData.Runs[1].Length", 7)]
    public void A_value_of_a_layer_is_reached_by_its_path(string path, object expected)
    {
        using var document = EveryBlock().Open();

        Assert.Equal(expected, document.Childs[0].Childs[0].Resources[path]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Blocks_are_listed_past_padding_and_unknown_kinds(bool isLarge)
    {
        using var document = EveryBlock(isLarge).Open();
        var layer = document.Childs[0].Childs[0].Resources;

        // An image resource of an unknown kind is listed under its number and has an empty set as
        // its value, so it is kept in the list and not dropped.
        Assert.Equal(["1036", "Version", "Slices"], document.ImageResources.Select(block => block.Key));
        Assert.Equal(["Patt", "lnkE", "lnk3", "lnk2"], document.Resources.Select(block => block.Key));
        Assert.Empty(document.ImageResources.ToValue<IProperties>("1036"));
        Assert.Equal((true, 3), (document.HasImage, document.ImageResources.ToInt32("Version", "FileVersion")));
        Assert.Empty(layer.ToValue<IProperties>("lrFX"));
        Assert.Equal(2, layer.ToValue<List<DescriptorStructure>>("shmd.Items").Count);
        Assert.Equal([1, 2], layer.ToValue<IProperties[]>("lfx2.mesh.items").Single().ToValue<double[]>("Values"));
        Assert.False(layer.Contains("lfx2.EngineData.Empty"));
    }

    [Theory]
    [InlineData(true, false, "old")]
    [InlineData(true, true, "new")]
    [InlineData(false, true, "new")]
    public void Slices_come_from_the_descriptor_or_else_the_records(bool hasRecords, bool hasDescriptor, string name)
    {
        // Without records the block consists of the number 8 and the descriptor. When both are
        // present the descriptor must win, so the slice is named new and not old.
        var block = (hasRecords ? SliceRecords() : new Bytes().Int32(8)).Add(hasDescriptor ? SliceDescriptor() : new Bytes());
        using var document = new TestDocument { ImageResources = [(1050, block)] }.Open();

        var slice = document.ImageResources.ToValue<IProperties[]>("Slices.Items").Single();
        string[] keys = ["ID", "GroupID", "Name", "Left", "Top", "Right", "Bottom", "Url", "AltTag", "Red", "Blue"];
        Assert.Equal([7, 8, name, 1, 2, 3, 4, "url", "alt", (byte)10, (byte)30], keys.Select(key => slice[key]));
    }

    [Fact]
    public void Metadata_keeps_its_numbers_beside_its_descriptors()
    {
        // Builds one metadata item with a plain number as its content. The count of 3 written
        // below must match the number of items added.
        static Bytes Number(string key, int value) => new Bytes().Ascii("8BIM" + key).Int32(0).Block(new Bytes().Int32(value));
        var metadata = new Bytes().Int32(3).Add(Number("mdyn", 1), MetadataItem(), Number("sgrp", 7));
        var layer = new TestLayer { Blocks = [("shmd", metadata)] }.Open();

        // Plain numbers are reached by their own key, while descriptors are gathered in the Items
        // list, so the one between the two numbers must neither hide them nor be lost.
        Assert.Equal((1, 7), (layer.Resources["shmd.mdyn"], layer.Resources["shmd.sgrp"]));
        Assert.Equal("null", Assert.Single(layer.Resources.ToValue<List<DescriptorStructure>>("shmd.Items"))["ClassID"]);
    }

    [Fact]
    public void In_a_psb_every_block_under_the_long_signature_has_a_long_length()
    {
        // Photoshop writes these, among others, with an eight-byte length that the list of long keys does not name.
        var document = new TestDocument(IsLarge: true)
        {
            Blocks = [("cinf", Bytes.Hex("01020304")), ("pths", Bytes.Hex("05")), ("lnk2", StoredFile(PlacedID, "a.png", Bytes.Hex("89")))],
        }.Open();

        // A length read with four bytes where eight were written would throw off every later
        // block, so finding lnk2 last, with its link intact, shows that the lengths before it were
        // read in full.
        Assert.Equal(["cinf", "pths", "lnk2"], document.Resources.Select(block => block.Key));
        Assert.Equal("a.png", Assert.Single(document.LinkedLayers).Name);
    }

    [Fact]
    public void A_broken_block_fails_only_when_it_is_asked_for()
    {
        // The broken block stands before the name, so the name can be read only if the reader
        // skips lfx2 by its length without decoding it.
        var layer = new TestLayer { Blocks = [("lfx2", new Bytes().Int32(1)), ("luni", new Bytes().Unicode("long"))] }.Open();

        Assert.Equal("long", layer.Name);
        Assert.Equal("lfx2 Version의 값이 0이 아닙니다.", Assert.Throws<InvalidFormatException>(() => layer.Resources["lfx2.Scl"]).Message);
    }

    [Fact]
    public void A_descriptor_refuses_what_it_does_not_know()
    {
        static DescriptorStructure Read(params Bytes[] items) => new(Descriptor(items).Reader());

        Assert.Equal("comp", Assert.Throws<NotSupportedException>(() => Read(Item("size", "comp"))).Message);
        Assert.Throws<NotSupportedException>(() => Read(Item("size", "UntF").Ascii("#Cat").Doubles(1)));
        Assert.Throws<NotSupportedException>(() => Read(Item("EngineData", "tdta").Int32(0).Ascii("\n\n<[")));
        // A key may appear only once in a descriptor; the second value is refused and does not
        // replace the first.
        Assert.Throws<ArgumentException>(() => Read(Item("same", "bool").Raw(0), Item("same", "bool").Raw(1)));
    }

    [Theory]
    [InlineData("comp", "", "comp", "It holds a value of the unknown type \"comp\".")]
    [InlineData("UntF", "#Cat", "Specified method is not supported.", "It holds a measure in the unknown unit \"#Cat\".")]
    [InlineData("tdta", "\n\n<[", "Specified method is not supported.", "The text data of a text layer in it is malformed.")]
    [InlineData("VlLs", "\xFF\xFF\xFF\xFF", "A count of -1 is negative.", "A count in it is negative (-1): the file is damaged.")]
    public void A_refusal_keeps_its_message_and_says_in_plain_words_what_is_wrong(string type, string value, string message, string reason)
    {
        var key = type == "tdta" ? "EngineData" : "item";
        // The eight bytes of a double follow the value, so the reader fails on the type, unit or
        // count in question and not because the data ends.
        var content = type == "tdta" ? new Bytes().Int32(0).Ascii(value) : new Bytes().Ascii(value).Doubles(1);

        // The cases raise different exception types, so any type is accepted, and the last line
        // tells them apart by message and description.
        var error = Assert.ThrowsAny<Exception>(() => new DescriptorStructure(Descriptor(Item(key, type).Add(content)).Reader()));

        Assert.Equal((message, reason), (error.Message, DocumentErrors.Describe(error)));
    }
}
