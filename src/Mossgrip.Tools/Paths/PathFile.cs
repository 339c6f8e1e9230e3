using System.Text.Json;
using Mossgrip.Engine.Hosting;
using Mossgrip.Engine.Records;
using Mossgrip.Tools.Paths.Bezier;

namespace Mossgrip.Tools.Paths;

/// <summary>The JSON file that a path is kept in.</summary>
public sealed class PathFile(string fileName)
{
    private string? stored;

    /// <summary>A file that is not there yet gives an empty path named after it.</summary>
    public BezierPath Load(bool mayBeNew)
    {
        if (mayBeNew && !File.Exists(fileName))
        {
            return new BezierPath { name = Path.GetFileNameWithoutExtension(fileName) };
        }

        try
        {
            var text = File.ReadAllText(fileName);
            var path = RecordJson.Read<BezierPath>(text);

            // Any JSON object would read as an empty path, and then be overwritten by one.
            using var json = JsonDocument.Parse(text);
            if (!json.RootElement.TryGetProperty(nameof(path.nodes), out _))
            {
                throw new JsonException("it has no nodes");
            }

            stored = TextOf(path);
            return path.Places().All(place => float.IsFinite(place.LengthSquared())) ? path : throw new JsonException("a number is too large");
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"{fileName} is not a path: {exception.Message}", exception);
        }
    }

    /// <summary>Writes the path unless the file holds it already.</summary>
    public void Save(BezierPath path)
    {
        if (TextOf(path) is var text && text != stored)
        {
            AtomicFile.Write(fileName, text);
            stored = text;
            Log.Info($"Wrote {fileName}");
        }
    }

    private static string TextOf(BezierPath path) => RecordJson.Write(path, indented: true) + "\n";
}
