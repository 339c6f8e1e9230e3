namespace Mossgrip.Tools.Documents;

/// <summary>Rebuilds the UI preview of one document on request.</summary>
public sealed class ClientPSDImporter : Component
{
    public string fileName = "sample.psd";
    public Node rootUI = null!;

    public void TestUI()
    {
        rootUI.DestroyChildrenNow();
        PSDImporter.ImportPSDUI(fileName, rootUI);
    }
}
