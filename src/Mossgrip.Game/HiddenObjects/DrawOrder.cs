namespace Mossgrip.Game.HiddenObjects;

/// <summary>The order of what a level draws in the world. A screen's own layers count up from 0, and effects from 500.</summary>
internal static class DrawOrder
{
    public const int Backdrop = -1;
    public const int FlyingKey = 400;
    public const int Marks = 450;
    public const int FoundCat = 600;
}
