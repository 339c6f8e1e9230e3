namespace Mossgrip.Game.DressUp.Dolls;

/// <summary>The palette for the colour group of the same name. The button "name_1" takes its first colour.</summary>
public sealed class SimpleDressColorize
{
    public string name = "";
    public List<Color> colors = [];
}
