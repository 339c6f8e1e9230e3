using Mossgrip.Core.Tables;

namespace Mossgrip.Services.Configuration;

/// <summary>The configuration of one version of the game: which client seeds are asked, or made, to update.</summary>
public sealed class VersionConfig : ConfigDocument
{
    public bool abTestingEnabled;
    public Vector2 showPopUpRecomendedUpdate = new(1, 99);
    public Vector2 showPopUpForcedUpdate = new(0, 0);
    public GenericDictionary<string, string> pathTemplates = new()
    {
        ["PresentScreen"] = "PresentScreen_[AB]",
        ["OfferScreen"] = "OfferScreen_[AB]",
    };
}
