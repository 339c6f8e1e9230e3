namespace Mossgrip.Services.Configuration;

/// <summary>The configuration that all versions in one store share. It holds no setting yet.</summary>
public sealed class AppConfig : ConfigDocument;
