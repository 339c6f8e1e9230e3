namespace Mossgrip.Game.Theme;

/// <summary>The UI canvases from back to front.</summary>
public static class CanvasOrder
{
    public const int Scene = 0;
    public const int Popups = 100;
    public const int Banner = 200;
    public const int StoreSheet = 210;
    public const int FullScreenAd = 220;
}
