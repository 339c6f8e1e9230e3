using Mossgrip.Psd.Links;
using Mossgrip.Psd.Reading;
using Mossgrip.Psd.Sections;

namespace Mossgrip.Psd;

/// <summary>The size and colour model of a document.</summary>
public readonly record struct FileHeaderSection(int Depth, int NumberOfChannels, ColorMode ColorMode, int Height, int Width)
{
    /// <summary>Reads only the header of a file, and closes it again.</summary>
    public static FileHeaderSection FromFile(string path)
    {
        using var stream = File.OpenRead(path);
        return FromStream(stream, new PathResolver(), LocalFile.FolderOf(path));
    }

    internal static FileHeaderSection FromStream(Stream stream, PsdResolver resolver, Uri? baseUri)
    {
        using var reader = new PsdReader(stream, resolver, baseUri);
        reader.ReadDocumentHeader();
        return new FileHeaderSectionReader(reader).Value;
    }
}
