/*
 * Each late frame, projects a world object's position onto the screen and then onto the canvas
 * plane, and places a UI node there, shifted by the offset.
 */
namespace Mossgrip.Game.MiniGames.Solitaire;

/// <summary>Keeps a UI element over something in the world.</summary>
public sealed class UILinkToObject : Component
{
    public Camera? mainCamera;
    public Node? canvasRectTransform;
    public Node objectTransform = null!;

    /// <summary>The element that is moved.</summary>
    public Node? current;

    public Vector2 offset;

    protected override void OnFirstFrame()
    {
        mainCamera ??= World.Camera;
        canvasRectTransform ??= Node.GetInParents<UiCanvas>()?.Node;
        current ??= Node;
    }

    protected override void OnLateFrame()
    {
        // With no canvas, or no point on its plane, the element stays where it was.
        if (canvasRectTransform?.OnPlane(mainCamera!.ToScreen(objectTransform.Position)) is { } point)
        {
            current!.AnchoredPosition = point + offset;
        }
    }
}
