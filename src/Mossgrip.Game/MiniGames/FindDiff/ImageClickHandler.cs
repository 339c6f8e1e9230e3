/*
 * Scales a press from the node's rectangle to the sprite it shows and sends the resulting column
 * and row out as a message. A press is dropped when there is no sprite or it misses the node's
 * plane.
 */
using Mossgrip.Engine.Interaction;

namespace Mossgrip.Game.MiniGames.FindDiff;

/// <summary>Turns a press on a picture into the pixel under it.</summary>
public sealed class ImageClickHandler : Component, IPressHandler
{
    public Image? image;

    void IPressHandler.OnPress(PointerEvent pointer) => OnPointerDown(pointer);

    public void OnPointerDown(PointerEvent eventData)
    {
        if (image?.Sprite is not { } picture || Node.OnPlane(eventData.Position) is not { } local)
        {
            return;
        }

        var point = local - Node.Rect.Min;
        var (column, row) = (PixelAt(point.X, Node.Size.X, picture.Size.X), PixelAt(point.Y, Node.Size.Y, picture.Size.Y));
        Transmitter.Send(new ImageClickHandlerMsg { imageClickHandler = this, position = (column, row), eventData = eventData });
        Log.Info($"Clicked on pixel ({column}, {row})");
    }

    protected override void OnCreate() => image ??= Node.Get<Image>();

    /// <summary>
    /// The upper clamp keeps the far edge inside: with 100 pixels over a length of 200, offset 200
    /// gives 100 and becomes 99.
    /// </summary>
    private static int PixelAt(float offset, float length, float pixels) =>
        length == 0 ? 0 : (int)Math.Clamp(offset / length * pixels, 0, pixels - 1);
}
