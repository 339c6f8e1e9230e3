namespace Mossgrip.Services.Configuration;

/// <summary>The players whose client seed lies in a range, both ends included.</summary>
public sealed class ABTestingGroup
{
    public const string DefaultName = "A";

    public string Name = DefaultName;
    public Vector2 SeedRange = new(1, 100);
}
