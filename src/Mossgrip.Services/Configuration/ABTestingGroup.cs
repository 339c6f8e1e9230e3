using Mossgrip.Engine.Records;

namespace Mossgrip.Services.Configuration;

/// <summary>The players whose client seed lies in a range, both ends included.</summary>
public sealed class ABTestingGroup : IRecordCallbacks
{
    public const string DefaultName = "A";

    public string Name = DefaultName;
    public Vector2 SeedRange = new(1, 100);

    /// <summary>The name comes from the server and becomes part of a file's path, so one that could leave its folder does not read.</summary>
    public void OnAfterDeserialize()
    {
        if (Name.Contains("..") || Name.Any(letter => letter is '/' or '\\' or ':' || char.IsControl(letter)))
        {
            throw new FormatException("The group's name cannot be part of a path.");
        }
    }
}
