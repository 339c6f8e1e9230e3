namespace Mossgrip.Game.Ads;

/// <summary>An advertisement for one of the shops of the game's own town. Its pictures and words go by its name.</summary>
public sealed record HouseAd(string Name)
{
    public static IReadOnlyList<HouseAd> All { get; } = [new("bakery"), new("wool"), new("ferry")];

    public string Poster => $"Ads/{Name}";
    public string Strip => $"Ads/{Name}-banner";
    public string TitleKey => $"ads.{Name}.title";
    public string SloganKey => $"ads.{Name}.slogan";
    public string DetailsKey => $"ads.{Name}.details";
}
