/*
 * Reads a folder of layouts, logs their distinct special marks and stores a level for each layout
 * kept. Import has to come first, as it fills and numbers the importer's levels, and the number
 * names the file: 7 goes to lvl_007.json.
 */
namespace Mossgrip.Tools.Solitaire;

/// <summary>Turns a folder of layout files into the levels that the game plays.</summary>
internal sealed class ImportSolitaireCommand : LayoutCommand
{
    private readonly Option<string> to = PathOption("--to", "The folder for the levels.", LevelFiles.DefaultFolder);

    public ImportSolitaireCommand()
        : base("import-solitaire", "Turn solitaire layout files into levels, and list the special marks in them.") => Add(to);

    protected override void Run(ParseResult given)
    {
        var importer = new SolitaireLayoutImporter();
        Import(importer, given);
        importer.CalcAllTypes();
        importer.CreateLevels().ForEach(level => LevelFiles.Store(level, given.GetRequiredValue(to)));
    }
}
