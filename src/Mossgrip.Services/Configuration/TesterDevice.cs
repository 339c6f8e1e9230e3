namespace Mossgrip.Services.Configuration;

/// <summary>An installation that belongs to a tester, and what that tester is called in reports.</summary>
public sealed class TesterDevice
{
    public string id = "";
    public string tag = "";
}
