using System.Xml;
using SkiaSharp;

namespace Mossgrip.Engine.Content;

/// <summary>The pixels of one picture file. Once released they come back by themselves if anything asks again.</summary>
internal sealed class PictureAsset(string name, Func<PictureLayer> read)
{
    private Lazy<PictureLayer>? content;
    private SKImage?[]? images;

    /// <summary>Loaded ahead of need, and so not to be released before its first use.</summary>
    public bool IsAwaited { get; set; }

    public bool IsLoading => Loading is { IsCompleted: false };

    public Task? Loading { get; private set; }

    public PictureLayer Root => (content ??= new Lazy<PictureLayer>(Read)).Value;

    /// <summary>Every layer, parents first; a layer's place in this order is its index.</summary>
    public static IEnumerable<PictureLayer> Flatten(PictureLayer layer) => layer.Children.SelectMany(Flatten).Prepend(layer);

    public SKImage Image(int index) => (images ??= [.. Flatten(Root).Select(layer => layer.Image)])[index]!;

    public void LoadInBackground()
    {
        if (content is null)
        {
            // Whoever needs the picture first does the work or waits for it; a failure is thrown to that caller.
            var loading = content = new Lazy<PictureLayer>(Read);
            Loading = Task.Run(() => loading.Value);
        }
    }

    public void Release()
    {
        if (content is { IsValueCreated: true })
        {
            foreach (var layer in Flatten(content.Value))
            {
                layer.Image?.Dispose();
            }

            (content, images, Loading) = (null, null, null);
        }
    }

    private PictureLayer Read()
    {
        try
        {
            return read();
        }
        catch (Exception exception) when (exception is IOException or XmlException or ContentException or UnauthorizedAccessException)
        {
            throw new ContentException($"The picture \"{name}\" cannot be read: {exception.Message}", exception);
        }
    }
}
