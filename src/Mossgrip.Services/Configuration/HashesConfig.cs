using Mossgrip.Core.Tables;

namespace Mossgrip.Services.Configuration;

/// <summary>The customary shape of a hashes file. The game itself only compares that file as a whole.</summary>
public sealed class HashesConfig
{
    public GenericDictionary<string, string> hashes = new();
}
