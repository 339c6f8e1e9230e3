/*
 * Edits one path file in a window: the path is loaded first, then an optional backdrop and the
 * editor are staged and shown. The inspector's Save button and the save after Show use the same
 * PathFile, so closing right after a save writes nothing new.
 */
using Mossgrip.Engine.Interaction;

namespace Mossgrip.Tools.Paths;

/// <summary>Opens the path editor on a file, and saves the file when the window closes.</summary>
internal sealed class EditPathCommand : ViewCommand
{
    private readonly Argument<string> file = PathArgument("FILE", "The path, as JSON.");
    private readonly Option<bool> isNew = new("--new") { Description = "Start an empty path if the file does not exist." };
    private readonly Option<string> over = PathOption("--over", "An SVG or PNG to draw over, centred on the origin.");

    public EditPathCommand()
        : base("edit-path", "Edit a path of curves in the editor window.")
    {
        Add(file);
        Add(isNew);
        Add(over);
    }

    protected override void Run(ParseResult given)
    {
        var store = new PathFile(given.GetRequiredValue(file));
        var path = store.Load(given.GetValue(isNew));
        if (given.GetValue(over) is { } picture)
        {
            Stage(new Node("Backdrop").With(new SpriteRenderer { Sprite = PictureFile.ReadPixels(picture).ToSprite() }, new Collider()));
        }

        World.Current.Camera.Background = Backdrop;
        Stage(PathInspector.Window(path, store.Save));
        Show(given);
        // A run that wants a picture skips the final save, so looking at a path begun with --new
        // leaves no file behind.
        if (!WantsPicture(given))
        {
            store.Save(path);
        }
    }
}
