namespace Mossgrip.Game.DressUp.Story;

/// <summary>The names of the places where characters stand.</summary>
public static class Poses
{
    /// <summary>Behind the dressing book.</summary>
    public const string Fitting = "Fitting";

    public const string Left = "Left";
    public const string Right = "Right";
    public const string Floor = "Floor";
    public const string Away = "Away";
}
