namespace Mossgrip.Services.Configuration;

/// <summary>The store that a build is made for. Its name is a folder on the configuration server.</summary>
public enum StoreType
{
    google,
    ios,
    amazon,
    huawei,
    samsung,
    xiaomi,
    widowsStore,
    webStore,
}
