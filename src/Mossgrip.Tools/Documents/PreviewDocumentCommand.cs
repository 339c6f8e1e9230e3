using Mossgrip.Tools.Editor;

namespace Mossgrip.Tools.Documents;

/// <summary>Shows a layered document as the importer builds it.</summary>
internal sealed class PreviewDocumentCommand : ViewCommand
{
    private readonly Argument<string> file = PathArgument("FILE", "A PSD or PSB document.");

    public PreviewDocumentCommand()
        : base("preview-document", "Show a layered document as the importer sees it.") => Add(file);

    protected override void Run(ParseResult given)
    {
        var client = new ClientPSDImporter { fileName = given.GetRequiredValue(file), rootUI = new Node("Document") };
        Exhibit(client.rootUI).With(client, new ToolButton("Read again", Rebuild));
        Rebuild();
        Show(given);

        void Rebuild()
        {
            DocumentFile.Guard(client.fileName, client.TestUI);
            Fit(client.rootUI, client.rootUI.Children[0].Size);
        }
    }
}
