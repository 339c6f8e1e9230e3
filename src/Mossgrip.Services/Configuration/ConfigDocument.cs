namespace Mossgrip.Services.Configuration;

/// <summary>What every downloaded record opens with: notes for whoever edits the file.</summary>
public abstract class ConfigDocument
{
    public string docVersion = "0";
    public string docComment = "0";
}
