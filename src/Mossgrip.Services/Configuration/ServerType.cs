namespace Mossgrip.Services.Configuration;

/// <summary>Which set of configuration files a build reads.</summary>
public enum ServerType
{
    Prod,
    Preprod,
    Dev,
    Localhost,
    Harbor,
    Meadow,
}
