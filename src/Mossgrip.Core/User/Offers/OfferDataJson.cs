namespace Mossgrip.Core.User.Offers;

/// <summary>An offer's name paired with its record.</summary>
public sealed class OfferDataJson
{
    public string name = "";
    public OfferData data = new();
}
