using System.Xml;
using SkiaSharp;

namespace Mossgrip.Engine.Content;

/// <summary>The pixels of one picture file. Once released they come back by themselves if anything asks again.</summary>
/// <param name="read">Reads the picture as finely as it is told.</param>
/// <param name="halves">Asked when the picture is about to be read: whether half its width and height is all that will be seen of it.</param>
internal sealed class PictureAsset(string name, Func<LayerDetail, PictureLayer> read, Func<bool> halves)
{
    /// <summary>
    /// A large picture needs some megabytes while it is being read, so only so many are read at once. At the start, with
    /// three, the documents being read took the program's high-water mark to some 300 MB; two keep it some 20 MB lower,
    /// for a map on screen some 0.1 s later.
    /// </summary>
    private const int MostAtOnce = 2;

    private static readonly TaskFactory Loaders = new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, MostAtOnce).ConcurrentScheduler);

    private Lazy<PictureLayer>? content;
    private SKImage?[]? images;
    private Task<PictureLayer>? sharper;
    private bool isHalved;

    /// <summary>Loaded ahead of need, and so not to be released before its first use.</summary>
    public bool IsAwaited { get; set; }

    public bool IsLoading => Loading is { IsCompleted: false };

    public Task? Loading { get; private set; }

    public PictureLayer Root => (content ??= new Lazy<PictureLayer>(ReadToShow)).Value;

    /// <summary>Every layer, parents first; a layer's place in this order is its index.</summary>
    public static IEnumerable<PictureLayer> Flatten(PictureLayer layer) => layer.Children.SelectMany(Flatten).Prepend(layer);

    /// <summary>Reads a picture, putting its name into any failure.</summary>
    public static T Named<T>(string name, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception exception)
            when (exception is IOException or XmlException or ContentException or UnauthorizedAccessException or OverflowException)
        {
            throw new ContentException($"The picture \"{name}\" cannot be read: {exception.Message}", exception);
        }
    }

    public SKImage Image(int index)
    {
        if (sharper is { IsCompletedSuccessfully: true, Result: var whole })
        {
            Release();
            content = new Lazy<PictureLayer>(whole);
        }

        return (images ??= [.. Flatten(Root).Select(layer => layer.Image)])[index]!;
    }

    /// <summary>Reads a halved picture again at its full size; the half goes on being shown until then.</summary>
    /// <returns>The reading, where there is one.</returns>
    public Task? Sharpen() => sharper ??= isHalved ? Loaders.StartNew(() => Read(LayerDetail.FullOnPairs)) : null;

    public void LoadInBackground()
    {
        if (content is null)
        {
            // Whoever needs the picture first does the work or waits for it; a failure is thrown to that caller.
            var loading = content = new Lazy<PictureLayer>(ReadToShow);
            Loading = Loaders.StartNew(() => loading.Value);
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

            (content, images, Loading, sharper, isHalved) = (null, null, null, null, false);
        }
    }

    private PictureLayer ReadToShow()
    {
        isHalved = halves();
        var detail = isHalved ? LayerDetail.Half : LayerDetail.Full;
        return Named(name, () => Read(detail));
    }

    private PictureLayer Read(LayerDetail detail) => YoungGarbage.WhileReading(() => read(detail));
}
