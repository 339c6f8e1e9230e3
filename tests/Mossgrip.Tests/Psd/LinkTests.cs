/*
 * Checks how linked documents are found, opened and released, whether they are stored inside the
 * parent or referenced as files beside it. Every test case gets its own instance and so its own
 * temporary folder, where the constructor puts a 6 by 5 document and from which Dispose removes
 * everything. Referencing writes a parent document into that folder and opens it by path, which
 * gives relative references a base to start from.
 */
using Mossgrip.Psd;
using Mossgrip.Psd.Links;
using static Mossgrip.Tests.Psd.Samples;

namespace Mossgrip.Tests.Psd;

public sealed class LinkTests : IDisposable
{
    /// <summary>
    /// In a URI the # would start a fragment and %41 would decode to A, so the file is found only
    /// if paths are escaped and unescaped correctly. The folder name holds the same traps.
    /// </summary>
    private const string Neighbour = "кот #1 %41.psd";

    private readonly string folder = Directory.CreateTempSubdirectory("links #%41 ").FullName;

    public LinkTests() => File.WriteAllBytes(NeighbourPath, new TestDocument(Width: 6, Height: 5).ToBytes().ToArray());

    private string NeighbourPath => Path.Combine(folder, Neighbour);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_stored_document_is_read_with_its_own_widths_and_disposed_alone(bool isLarge)
    {
        using var document = EveryBlock(isLarge).Open();
        var placed = document.Childs[0].Childs[0];
        var link = placed.LinkedLayer!;

        Assert.Equal([true, false, false], document.LinkedLayers.Select(each => each.HasDocument));
        Assert.Equal(("inner", 2, 1), (link.Name, link.Width, link.Height));
        Assert.Equal("in", link.Document!.Childs.Single().Name);

        link.Document.Dispose();

        Assert.Throws<ObjectDisposedException>(() => link.Document.Channels);
        // The pixels are first asked for after the inner document is disposed, so they can be read
        // only if the parent's stream is still open.
        Assert.Equal([1, 3, 5, 128, 2, 4, 6, 5], placed.ToRgba());
    }

    [Fact]
    public void A_stored_document_cannot_read_its_parent()
    {
        // The inner image needs eight bytes but holds one. The other seven must come out as zeros
        // and not as the parent's bytes that follow the block, such as the nines of its merged
        // image.
        var cutShort = new TestDocument(Width: 8, ChannelCount: 1) { Merged = Raw(7) }.ToBytes();
        using var document = new TestDocument { Blocks = [("lnkD", StoredFile(PlacedID, "", cutShort))], Merged = Raw(9, 9, 9) }.Open();

        Assert.Equal([7, 0, 0, 0, 0, 0, 0, 0], document.LinkedLayers.Single().Document!.Channels.Single().Data);
    }

    [Theory]
    [InlineData("fullPath", "file://")]
    [InlineData("fullPath", "file://localhost")]
    [InlineData("relPath", "sub/../")]
    [InlineData("Nm  ", "")]
    public void A_referenced_file_is_found(string key, string prefix)
    {
        // Each segment is escaped on its own to keep the separators, the colon of a Windows drive
        // is put back, and the leading slash is dropped because one is added below.
        var escapedPath = string.Join('/', NeighbourPath.Split('/', '\\').Select(Uri.EscapeDataString)).Replace("%3A", ":").TrimStart('/');
        // The relative cases also carry a full path to a file that does not exist, so they pass
        // only if the reader goes on to the next place.
        using var document = key == "fullPath"
            ? Referencing((key, $"{prefix}/{escapedPath}"))
            : Referencing(("fullPath", "file:///nowhere/gone.psd"), (key, prefix + Neighbour));
        var link = document.Childs[0].LinkedLayer!;
        using var referenced = link.Document!;

        Assert.Equal((NeighbourPath, 6, 5, 6), (link.Name, link.Width, link.Height, referenced.Width));
    }

    [Fact]
    public void A_linked_picture_is_a_link_without_a_document_and_the_other_links_still_read()
    {
        // These few bytes only begin a PNG signature, so the file exists but cannot be opened as a
        // document.
        File.WriteAllBytes(Path.Combine(folder, "cat.png"), [0x89, .. "PNG\r\n"u8]);
        var path = Path.Combine(folder, "parent.psd");
        var parent = new TestDocument
        {
            Layers = [new() { Blocks = [Placed(PlacedID, "SoLE")] }],
            Blocks = [("lnkE", ReferencedFile(OtherID, ("relPath", "cat.png")).Add(ReferencedFile(PlacedID, ("relPath", Neighbour))))],
        };
        File.WriteAllBytes(path, parent.ToBytes().ToArray());
        using var document = PsdDocument.Create(path);

        var picture = document.LinkedLayers[0];
        // An existing file of another kind gives a null Document and a width of 0, whereas a
        // missing file makes Document throw.
        Assert.Equal((true, false, null, 0), (picture.Name.EndsWith("cat.png"), picture.HasDocument, picture.Document, picture.Width));
        // The placed layer finds its link by ID, so the picture listed first does not get in the
        // way.
        Assert.Equal((6, 5), (document.Childs[0].LinkedLayer!.Width, document.Childs[0].LinkedLayer!.Height));
    }

    [Fact]
    public void A_missing_file_keeps_its_location()
    {
        using var document = Referencing(("fullPath", "file:///nowhere/gone.psd"));
        var link = document.LinkedLayers.Single();

        // The layer has no link when the file is missing, yet the document still lists it, so the
        // lost location can be reported.
        Assert.Null(document.Childs[0].LinkedLayer);
        Assert.Equal((false, 0), (link.HasDocument, link.Width));
        Assert.Equal("/nowhere/gone.psd 파일을 찾을 수 없습니다.", Assert.Throws<FileNotFoundException>(() => link.Document).Message);
    }

    [Theory]
    [InlineData("http://127.0.0.1")]
    [InlineData("file://server")]
    [InlineData("file:////server")]
    public void A_reference_off_this_machine_leads_nowhere(string origin)
    {
        // A copy really exists at this path on the local disk. If the reader dropped the host and
        // kept only the path, it would find the file and the test would fail. The copy lies
        // outside the test folder, so Dispose does not remove it and the finally block must.
        var local = Path.Combine(folder, "..", Path.GetRandomFileName());
        File.Copy(NeighbourPath, local);
        var remote = origin + new Uri(Path.GetFullPath(local)).AbsolutePath;
        try
        {
            using var document = Referencing(("fullPath", remote), ("relPath", remote));

            Assert.Null(document.LinkedLayers.Single().AbsoluteUri);
            Assert.Throws<FileNotFoundException>(() => new PathResolver().GetDocument(new Uri(remote)));
        }
        finally
        {
            File.Delete(local);
        }
    }

    [Fact]
    public void The_resolver_opens_a_file_once_and_needs_an_absolute_base()
    {
        var resolver = new PathResolver();
        // Without a base, a relative path is taken from the current directory. Resolving it again
        // gives an equal address, and the resolver hands back the document it already opened.
        using var first = resolver.GetDocument(resolver.ResolveUri(null, Path.GetRelativePath(".", NeighbourPath)));

        Assert.Same(first, resolver.GetDocument(resolver.ResolveUri(null, Path.GetRelativePath(".", NeighbourPath))));
        var error = Assert.Throws<NotSupportedException>(() => resolver.ResolveUri(new Uri("art", UriKind.Relative), "cat.psd"));
        Assert.Equal("PSD_RelativeUriNotSupported", error.Message);
    }

    /// <summary>
    /// The places are written in the order given. The file name is fixed, so a second call in the
    /// same test would overwrite the first parent.
    /// </summary>
    private PsdDocument Referencing(params (string Key, string Text)[] places)
    {
        var path = Path.Combine(folder, "parent.psd");
        var parent = new TestDocument
        {
            Layers = [new() { Blocks = [Placed(PlacedID, "SoLE")] }],
            Blocks = [("lnkE", ReferencedFile(PlacedID, places))],
        };
        File.WriteAllBytes(path, parent.ToBytes().ToArray());
        return PsdDocument.Create(path);
    }
}
