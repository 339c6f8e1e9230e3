namespace Mossgrip.Psd.Links;

/// <summary>Finds the documents that another references by path.</summary>
public abstract class PsdResolver
{
    public abstract PsdDocument GetDocument(Uri absoluteUri);

    /// <summary>Resolves a reference inside the folder <paramref name="baseUri"/>, or without one in the current directory.</summary>
    public virtual Uri ResolveUri(Uri? baseUri, string relativeUri)
    {
        if (baseUri is null or { IsAbsoluteUri: false, OriginalString: "" })
        {
            return relativeUri.Length == 0 ? new Uri("", UriKind.Relative) : Resolve(Environment.CurrentDirectory, relativeUri);
        }

        if (relativeUri.Length == 0)
        {
            return baseUri;
        }

        return baseUri switch
        {
            { IsAbsoluteUri: false } => throw new NotSupportedException("PSD_RelativeUriNotSupported")
                .Because("It names a linked file from a place that is not a folder."),
            { IsFile: true } => Resolve(baseUri.LocalPath, relativeUri),
            _ => new Uri(new Uri(baseUri.AbsoluteUri.TrimEnd('/') + '/'), relativeUri),
        };
    }

    // Joined as paths, because "#" and "%" are ordinary characters in a file name.
    private static Uri Resolve(string folder, string reference) =>
        Uri.TryCreate(reference, UriKind.Absolute, out var absolute) ? absolute : LocalFile.ToUri(Path.Join(folder, reference));
}
