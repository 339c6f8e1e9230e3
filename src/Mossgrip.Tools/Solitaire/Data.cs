using Mossgrip.Game.MiniGames.Solitaire;

namespace Mossgrip.Tools.Solitaire;

/// <summary>One block of cards in a layout file. Only the cards and the special mark are used; the rest is carried.</summary>
public sealed class Data
{
    public List<CardLevelInfo> cards = [];
    public float gemx;
    public float gemy;
    public bool refills;
    public string special = "";
    public int special_value;
    public int specialval_placement;
}
