/*
 * Draws layouts as pictures through an importer staged on the game's table. With --file, one
 * layout is shown and the picture takes that file's name; otherwise the folder is imported and
 * stepped through, and each picture is named after its level. Showing a layout clears the cards of
 * the one before.
 */
using System.Text.Json;
using Mossgrip.Game.MiniGames.Solitaire;

namespace Mossgrip.Tools.Solitaire;

/// <summary>Draws layout files as blank cards on the game's table.</summary>
internal sealed class PreviewSolitaireCommand : LayoutCommand
{
    private readonly Option<string> file = PathOption("--file", "One layout file, in place of the folder.");
    private readonly Option<string> to = PathOption("--to", "The folder for the pictures.", ".");

    public PreviewSolitaireCommand()
        : base("preview-solitaire", "Draw a picture of each solitaire layout file.")
    {
        Add(file);
        Add(to);
    }

    protected override void Run(ParseResult given)
    {
        // The importer places cards in layout units, which are pixels.
        var importer = new SolitaireLayoutImporter { cardPrefab = () => SolitaireScene.Card().Scaled(Screen.PixelsPerUnit) };
        // The node shrinks by the factor that the cards grow by, so cards keep their size while
        // positions are divided: at 100 pixels a unit, x = 250 would land at 2.5.
        Stage(SolitaireScene.Table().With(new Node("Importer").Scaled(1 / Screen.PixelsPerUnit).With(importer)));
        if (given.GetValue(file) is { } path)
        {
            ShowFile(importer, path);
            Save(Path.GetFileNameWithoutExtension(path));
            return;
        }

        Import(importer, given);
        // NextLevel moves on before it shows, so -1 makes the first call show level 0 and keeps
        // the importer in step with the loop.
        importer.currentIndex = -1;
        foreach (var layout in importer.levels)
        {
            importer.NextLevel();
            Save(LevelFiles.NameOf(layout.index));
        }

        void Save(string name) => SavePicture(Path.Combine(given.GetRequiredValue(to), name + ".png"));
    }

    private static void ShowFile(SolitaireLayoutImporter importer, string path)
    {
        try
        {
            importer.jsonAsset = File.ReadAllText(path);
            // Test parses the text into the importer's level, and Test2 then shows it with no
            // offset.
            importer.Test();
            importer.Test2();
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"{path} is not a layout: {exception.Message}", exception);
        }
    }
}
