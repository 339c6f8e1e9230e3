using Mossgrip.Core.Widgets;

namespace Mossgrip.Game.DressUp.Dressing;

/// <summary>Turns a tree of world sprites into a tree of UI buttons of the same names and places.</summary>
public sealed class SpriteRendererToUIImageConverter : Component
{
    public Node spriteRendererRoot = null!;
    public Node uiRoot = null!;

    /// <summary>Replaces the parent's children. The offset is added anew at every depth.</summary>
    public static void ConvertSpriteRendererToUIButton(Node spriteRendererObject, Node parent, Vector3 offset)
    {
        DeleteChildren(parent);
        foreach (var source in spriteRendererObject.Children.Reverse())
        {
            var made = new Node(source.Name).Under(parent);
            (made.LocalScale, made.LocalPosition) = (source.LocalScale, offset + Screen.PixelsPerUnit * source.LocalPosition);
            if (source.Get<SpriteRenderer>()?.Sprite is { } sprite)
            {
                made.Sized(sprite.Size.X, sprite.Size.Y).With(new Image { Sprite = sprite }).Pressable(() => Log.Info(made.Name));
                made.Require<ButtonFX>().baseScale = made.LocalScale.X;
            }

            ConvertSpriteRendererToUIButton(source, made, offset);
        }
    }

    /// <summary>At once, or the page that is set up next would take the old buttons for its own.</summary>
    public static void DeleteChildren(Node parent) => parent.DestroyChildrenNow();

    public static Rect CalculateTotalBounds(Node root) => root.Subtree().Select(node => node.Rect).Aggregate(Encapsulate);

    /// <summary>The smallest rectangle round both; one without any size does not count.</summary>
    public static Rect Encapsulate(Rect target, Rect other) =>
        other.Size == Vector2.Zero ? target
        : target.Size == Vector2.Zero ? other
        : Rect.Between(Vector2.Min(target.Min, other.Min), Vector2.Max(target.Max, other.Max));

    public void Test() => ConvertSpriteRendererToUIButton(spriteRendererRoot, uiRoot, Vector3.Zero);

    public void Test2() => Test();
}
