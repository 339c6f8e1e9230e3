using System.Xml.Linq;

namespace Mossgrip.Tests.Engine;

public sealed class ShippedPictureTests
{
    private static readonly XNamespace Xlink = "http://www.w3.org/1999/xlink";

    /// <summary>Older editors resolve a reference to another file only in its xlink form, and would open the picture without it.</summary>
    [Fact]
    public void Every_reference_to_another_file_is_an_xlink_href()
    {
        var plain = Directory.EnumerateFiles(ShippedContent.Folder, "*.svg", SearchOption.AllDirectories)
            .SelectMany(file => XDocument.Load(file).Descendants().Attributes()
                .Where(attribute => attribute.Name.LocalName == "href" && attribute.Name.Namespace != Xlink && NamesAnotherFile(attribute.Value))
                .Select(attribute => $"{Path.GetRelativePath(ShippedContent.Folder, file)}: {attribute.Value}"))
            .Take(10)
            .ToList();

        Assert.Empty(plain);
    }

    private static bool NamesAnotherFile(string reference) =>
        !reference.StartsWith('#') && !reference.StartsWith("data:", StringComparison.Ordinal);
}
