/*
 * Gives the commands that read layout folders their common options and the import itself. A
 * derived command passes its own importer to Import, which either leaves at least one numbered
 * level in it or throws.
 */
namespace Mossgrip.Tools.Solitaire;

/// <summary>A command that reads a folder of layout files.</summary>
internal abstract class LayoutCommand : ToolCommand
{
    private readonly Option<string> from = PathOption("--from", "The folder of layout files (*.txt).", SolitaireLayoutImporter.DefaultFolder);
    private readonly Option<float> offsetX = new("--offset-x") { Description = "Added to the x of every card in the folder." };
    private readonly Option<float> offsetY = new("--offset-y") { Description = "Added to the y of every card in the folder." };

    protected LayoutCommand(string name, string description)
        : base(name, description)
    {
        Add(from);
        Add(offsetX);
        Add(offsetY);
    }

    protected void Import(SolitaireLayoutImporter importer, ParseResult given)
    {
        importer.folder = given.GetRequiredValue(from);
        // Only handed over here: the cards stay as read, and CreateLevels and Test3 add the offset
        // later.
        importer.offset = new Vector3(given.GetValue(offsetX), given.GetValue(offsetY), 0);
        importer.Import();
        if (importer.levels.Count == 0)
        {
            throw new InvalidDataException($"There is no layout with cards in {importer.folder}.");
        }

        // Numbers follow the order by card count that the import has just set.
        importer.InitIndex();
    }
}
