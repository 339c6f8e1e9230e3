namespace Mossgrip.Psd.Resources;

/// <summary>Registers a resource reader for the blocks with an ID.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false, AllowMultiple = true)]
internal sealed class ResourceIDAttribute(string resourceID, string? displayName = null) : Attribute
{
    public string ID => resourceID;

    /// <summary>The key under which the block is found.</summary>
    public string DisplayName => string.IsNullOrEmpty(displayName) ? ID : displayName;
}
