using System.Text.Json;
using System.Xml;
using Mossgrip.Engine.Audio;
using Mossgrip.Engine.Drawing;
using Mossgrip.Engine.Records;
using SkiaSharp;

namespace Mossgrip.Engine.Content;

/// <summary>
/// The content folder, loaded by name: a path below it with "/" and without the extension. Whatever is missing or
/// unreadable raises a <see cref="ContentException"/> that names it.
/// </summary>
public sealed class AssetLibrary(string folder, bool loadsAhead)
{
    private const string Svg = ".svg";
    private const string Png = ".png";
    private const float LargestSmallArea = 300 * 300;

    /// <summary>A half, and the little more that a halved picture can be stretched without going soft.</summary>
    private const float LargestSmallScale = 0.53f;

    private readonly Dictionary<string, Sprite> sprites = [];
    private readonly Dictionary<string, PictureAsset> layered = [];
    private readonly Dictionary<string, SoundClip> sounds = [];

    /// <summary>Layered pictures given out in this frame or the last, by the frame, whose graphics may not be in the tree yet.</summary>
    private readonly Dictionary<PictureAsset, int> handedOut = [];
    private int? releaseAtFrame;
    private int frames;
    private volatile bool isShownSmall;
    private int pictureChanges;

    public string Folder { get; } = Path.GetFullPath(folder);

    /// <summary>How much of what is being loaded in the background is ready, from 0 to 1.</summary>
    public float LoadingProgress =>
        Pictures.Where(asset => asset.Loading is not null).Select(asset => asset.IsLoading ? 0f : 1f).DefaultIfEmpty(1).Average();

    /// <summary>Whether some picture is being read in the background.</summary>
    public bool IsLoading => Pictures.Any(asset => asset.IsLoading);

    /// <summary>Counts the pictures that have been read again more sharply, and so look different wherever they are drawn.</summary>
    internal int PictureChanges => Volatile.Read(ref pictureChanges);

    private IEnumerable<PictureAsset> Pictures => sprites.Values.Select(sprite => sprite.Asset!).Concat(layered.Values);

    public bool HasPicture(string name) => File.Exists(PathOf(name + Svg)) || File.Exists(PathOf(name + Png));

    /// <summary>The full path of a file below the content folder.</summary>
    public string PathOf(string fileName)
    {
        var path = Path.GetFullPath(Path.Join(Folder, fileName));
        return path.StartsWith(Path.TrimEndingDirectorySeparator(Folder) + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            ? path
            : throw new ContentException($"\"{fileName}\" lies outside the content folder.");
    }

    /// <summary>An SVG or PNG. Only its size is read here; its pixels follow in the background.</summary>
    public Sprite Sprite(string name)
    {
        if (!sprites.TryGetValue(name, out var sprite))
        {
            var path = Existing(name, Svg, Png);
            var size = MeasurePicture(name, path);
            var asset = new PictureAsset(name, detail => new PictureLayer(name, false, default, Rasterise(path, detail), []), () => isShownSmall && IsLarge(size));
            sprites[name] = sprite = new Sprite(name, size, asset, 0);
        }

        LoadAhead(sprite.Asset!);
        return sprite;
    }

    /// <summary>The exact pixels of an SVG or PNG, whatever the window's size. Nothing is kept, and any thread may ask.</summary>
    public Pixels ReadPixels(string name)
    {
        var path = Existing(name, Svg, Png);
        using var image = PictureAsset.Named(name, () => Rasterise(path));
        return Pixels.From(image);
    }

    /// <summary><see cref="ReadPixels"/> in the background; a library that does not load ahead has finished on return.</summary>
    public Task<Pixels> ReadPixelsAhead(string name)
    {
        var reading = new Task<Pixels>(() => ReadPixels(name));
        if (loadsAhead)
        {
            reading.Start(TaskScheduler.Default);
        }
        else
        {
            reading.RunSynchronously(TaskScheduler.Default);
        }

        return reading;
    }

    /// <summary>
    /// A layered picture. It is rasterised on the spot unless <see cref="PreloadLayers"/> had the time. A new one mostly
    /// takes the place of another, so at the end of this frame the large pictures that no graphic holds are freed: all
    /// but this one, whose graphics may not be in the tree yet.
    /// </summary>
    public LayeredPicture Layers(string name)
    {
        var asset = LayeredAsset(name);
        asset.IsAwaited = false;
        handedOut[asset] = frames;
        ReleaseUnused();
        return new LayeredPicture(asset);
    }

    /// <summary>Starts on a layered picture that will be needed, and keeps it until then. A missing one is reported when it is used.</summary>
    public void PreloadLayers(string name)
    {
        if (File.Exists(PathOf(name + Svg)))
        {
            var asset = LayeredAsset(name);
            asset.IsAwaited = true;
            LoadAhead(asset);
        }
    }

    /// <summary>Starts on a sprite that will be needed, and keeps it until it has been in use.</summary>
    public void PreloadSprite(string name) => Sprite(name).Asset!.IsAwaited = true;

    public SoundClip Sound(string name) =>
        sounds.TryGetValue(name, out var clip) ? clip : sounds[name] = new SoundClip(name, Existing(name, ".ogg"));

    /// <summary>A text file, named with its extension.</summary>
    public string Text(string fileName) => File.ReadAllText(Existing(fileName, ""));

    /// <summary>A record kept as a JSON file.</summary>
    public T Record<T>(string name)
    {
        try
        {
            return RecordJson.Read<T>(Text(name + ".json"));
        }
        catch (JsonException exception)
        {
            throw new ContentException($"The asset \"{name}\" cannot be read: {exception.Message}", exception);
        }
    }

    /// <summary>
    /// Tells how many of the window's pixels one of the screen's covers. At about a half or less, large pictures are
    /// kept at half their size, which looks the same in a quarter of the memory.
    /// </summary>
    public void SetDisplayScale(float scale)
    {
        var wasShownSmall = isShownSmall;
        isShownSmall = scale <= LargestSmallScale;
        if (wasShownSmall && !isShownSmall)
        {
            foreach (var asset in Pictures)
            {
                asset.Sharpen()?.ContinueWith(_ => Interlocked.Increment(ref pictureChanges), TaskScheduler.Default);
            }
        }
    }

    /// <summary>
    /// At the end of the next frame, frees the pixels of large pictures that no graphic holds. The frame that asks is
    /// mostly one that puts a new screen up, and has enough to do: the freeing takes up to a millisecond.
    /// </summary>
    /// <remarks>One already asked for is not put off: asked for at every frame, it would never come.</remarks>
    public void ReleaseUnused() => releaseAtFrame ??= frames + 1;

    /// <summary>Freeing has been asked for, and waits for the end of a frame to come.</summary>
    internal bool IsReleasePending => releaseAtFrame is not null;

    internal void ReleaseIfAsked(Node root)
    {
        if (releaseAtFrame == frames)
        {
            releaseAtFrame = null;
            Release(root);
        }

        foreach (var (asset, frame) in handedOut)
        {
            if (frame < frames)
            {
                handedOut.Remove(asset);
            }
        }

        frames++;
    }

    internal void ReleaseAll()
    {
        foreach (var asset in Pictures)
        {
            asset.Release();
        }
    }

    /// <summary>Icons and particles come and go all the time, and cost less to keep whole than to draw again.</summary>
    private static bool IsLarge(Vector2 size) => size.X * size.Y > LargestSmallArea;

    private static SKImage Rasterise(string path, LayerDetail detail = LayerDetail.Full)
    {
        if (path.EndsWith(Svg, StringComparison.Ordinal))
        {
            return SvgRasteriser.Whole(path, detail);
        }

        var whole = SKImage.FromEncodedData(path)?.ToRasterImage(ensurePixelData: true) ?? throw new ContentException("it is not a PNG");
        return detail == LayerDetail.Half ? Halve(whole) : whole;
    }

    private static SKImage Halve(SKImage whole)
    {
        using var _ = whole;
        using var half = new SKBitmap((whole.Width + 1) / 2, (whole.Height + 1) / 2);
        using var pixels = half.PeekPixels();
        whole.ScalePixels(pixels, new SKSamplingOptions(SKFilterMode.Linear));
        half.SetImmutable();
        return SKImage.FromBitmap(half);
    }

    private static Vector2 MeasurePicture(string name, string path)
    {
        try
        {
            if (path.EndsWith(Png, StringComparison.Ordinal))
            {
                using var codec = SKCodec.Create(path) ?? throw new FormatException("it is not a PNG");
                return new Vector2(codec.Info.Width, codec.Info.Height);
            }

            using var reader = XmlReader.Create(path);
            reader.MoveToContent();
            return new Vector2(Length("width"), Length("height"));

            float Length(string side) => MathF.Round(float.Parse(reader.GetAttribute(side)?.Replace("px", "") ?? ""));
        }
        catch (Exception exception) when (exception is XmlException or FormatException)
        {
            throw new ContentException($"The picture \"{name}\" has no size in pixels: {exception.Message}", exception);
        }
    }

    private void Release(Node root)
    {
        var used = root.GetInSubtree<Graphic>(includeHidden: true).SelectMany(graphic => graphic.HeldSprites).Select(sprite => sprite.Asset).ToHashSet();
        foreach (var asset in sprites.Values.Where(sprite => IsLarge(sprite.Size)).Select(sprite => sprite.Asset!).Concat(layered.Values))
        {
            if (used.Contains(asset))
            {
                asset.IsAwaited = false;
            }
            else if (!asset.IsAwaited && !handedOut.ContainsKey(asset))
            {
                asset.Release();
            }
        }
    }

    private PictureAsset LayeredAsset(string name)
    {
        var path = Existing(name, Svg);
        return layered.TryGetValue(path, out var asset) ? asset : layered[path] = new(name, detail => SvgRasteriser.Layers(path, detail), () => isShownSmall);
    }

    private void LoadAhead(PictureAsset asset)
    {
        if (loadsAhead)
        {
            asset.LoadInBackground();
        }
    }

    private string Existing(string name, params string[] extensions) =>
        extensions.Select(extension => PathOf(name + extension)).FirstOrDefault(File.Exists)
        ?? throw new ContentException($"The asset \"{name}\" is missing.");
}
