namespace Mossgrip.Tools.Documents;

/// <summary>Turns a layered document into a layered picture that the game can load.</summary>
internal sealed class ImportDocumentCommand : ToolCommand
{
    private readonly Argument<string> file = PathArgument("FILE", "A PSD or PSB document, RGB with 8 bits a channel.");
    private readonly Option<string> folder = PathOption("--out", "The folder for the picture and its layers.", ".");

    public ImportDocumentCommand()
        : base("import-document", "Turn a layered document into a layered picture: an SVG with one PNG a layer.")
    {
        Add(file);
        Add(folder);
    }

    protected override void Run(ParseResult given)
    {
        var path = given.GetRequiredValue(file);
        var name = Path.GetFileNameWithoutExtension(path);
        DocumentFile.Guard(path, () => PSDImporter.Read(path, psd => LayeredPictureWriter.Write(psd, name, given.GetRequiredValue(folder))));
    }
}
