/*
 * Turns a picture file into pixels, or an SVG into layers. An SVG is loaded by its bare name
 * through an AssetLibrary opened on its own folder, and content that cannot be used is reported as
 * InvalidDataException with the path in it.
 */
namespace Mossgrip.Tools;

/// <summary>Loads pictures from anywhere on the disk. The game finds one by its name alone; here the extension counts too.</summary>
internal static class PictureFile
{
    public static Pixels ReadPixels(string path) => Path.GetExtension(path) == ".svg"
        ? LoadSvg(path, (folder, name) => folder.ReadPixels(name))
        : Pixels.FromPng(File.ReadAllBytes(path)) ?? throw new InvalidDataException($"{path} is neither an SVG nor a whole PNG.");

    public static LayeredPicture ReadLayers(string path) => LoadSvg(path, (folder, name) => folder.Layers(name));

    private static T LoadSvg<T>(string path, Func<AssetLibrary, string, T> load)
    {
        // ReadLayers comes here without a look at the extension, so it is tested here too.
        if (Path.GetExtension(path) != ".svg" || !File.Exists(path))
        {
            throw new InvalidDataException($"There is no SVG file {path}.");
        }

        try
        {
            // A bare name such as a.svg has an empty directory part, so the path is made full
            // first.
            var folder = new AssetLibrary(Path.GetDirectoryName(Path.GetFullPath(path))!, loadsAhead: false);
            return load(folder, Path.GetFileNameWithoutExtension(path));
        }
        catch (ContentException exception)
        {
            throw new InvalidDataException($"{path}: {exception.Message}", exception);
        }
    }
}
