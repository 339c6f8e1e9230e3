namespace Mossgrip.Tools;

/// <summary>Loads pictures from anywhere on the disk, the way the game loads them from its content.</summary>
internal static class PictureFile
{
    public static Pixels ReadPixels(string path) => Load(path, (folder, name) => folder.Sprite(name).ReadPixels());

    public static LayeredPicture ReadLayers(string path) => Load(path, (folder, name) => folder.Layers(name));

    private static T Load<T>(string path, Func<AssetLibrary, string, T> load)
    {
        try
        {
            var folder = new AssetLibrary(Path.GetDirectoryName(Path.GetFullPath(path))!, loadsAhead: false);
            return load(folder, Path.GetFileNameWithoutExtension(path));
        }
        catch (ContentException exception)
        {
            throw new InvalidDataException($"{path}: {exception.Message}", exception);
        }
    }
}
