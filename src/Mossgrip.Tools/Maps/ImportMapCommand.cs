/*
 * Loads each given file with HandMadeSubMap and hands the sub-maps to a MapViewTools. Run then
 * either shows what its Test method builds or calls ImortMap and writes the map view's mapsInfo as
 * JSON.
 */
using Mossgrip.Engine.Hosting;
using Mossgrip.Engine.Records;
using Mossgrip.Game.Map;

namespace Mossgrip.Tools.Maps;

/// <summary>Turns hand-made sub-maps into the layout that the game loads, or previews what that would give.</summary>
internal sealed class ImportMapCommand : ViewCommand
{
    private readonly Argument<string[]> files =
        new("FILES") { Description = "The hand-made sub-maps, bottom first.", Arity = ArgumentArity.OneOrMore };
    private readonly Option<string> to = PathOption("--to", "The layout file to write.", $"content/{MapTemplates.ShippedLayout}.json");
    private readonly Option<bool> preview = new("--preview") { Description = "Show the sub-maps stacked instead of writing the layout." };

    public ImportMapCommand()
        : base("import-map", "Turn hand-made sub-maps into the map's layout, or preview them.")
    {
        Add(files);
        Add(to);
        Add(preview);
    }

    protected override void Run(ParseResult given)
    {
        // The query is lazy: files are read when the next line spreads it into maps, so a
        // malformed one throws before a layout is written.
        var subMaps = given.GetRequiredValue(files).Select(LocalPath).Select(HandMadeSubMap.Load);
        var tools = new MapViewTools { mapView = new MapView(), maps = [.. subMaps] };
        Exhibit(new Node("MapTools").With(tools));
        // Asking for a picture implies a preview, and then the --to file is left untouched.
        if (given.GetValue(preview) || WantsPicture(given))
        {
            tools.Test();
            // Test has to run first, since content is taken here as no longer null.
            Fit(tools.Node, tools.content!.Size);
            Show(given);
            return;
        }

        tools.ImortMap();
        var path = given.GetRequiredValue(to);
        AtomicFile.Write(path, RecordJson.Write(tools.mapView.mapsInfo, indented: true) + "\n");
        Log.Info($"Wrote {path}");
    }
}
