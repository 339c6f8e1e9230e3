namespace Mossgrip.Tools.Maps;

/// <summary>Keeps a sprite as large as fits wholly in the camera's view.</summary>
public sealed class AdjustSpriteToScreenSize : Component
{
    public SpriteRenderer spriteRenderer = null!;

    protected override void OnFirstFrame() => OnFrame();

    protected override void OnFrame()
    {
        var room = World.Camera.ViewSize / spriteRenderer.LocalBounds.Size;
        Node.LocalScale = new Vector2(Math.Min(room.X, room.Y)).WithZ(1);
    }
}
