using Mossgrip.Core.Tables;

namespace Mossgrip.Services.Configuration;

/// <summary>One test group's show rules, by the name of the offer.</summary>
public sealed class OffersRemoteConfig : ConfigDocument
{
    public GenericDictionary<string, OfferShowConfig> offers = new();
}
