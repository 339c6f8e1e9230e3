using Mossgrip.Engine.DebugGui;

namespace Mossgrip.Tools.Editor;

/// <summary>A menu that opens at the pointer in the <see cref="SceneView"/>. Where none is open it never shows.</summary>
public sealed class GenericMenuWrapper
{
    private const float Width = 260;
    private const float RowHeight = 52;

    private readonly List<(string Caption, Action Chosen)> items = [];
    private Vector2 pointer;

    /// <param name="on">Whether the item is marked.</param>
    public void AddItem(string content, bool on, Action action) => items.Add((on ? $"• {content}" : content, action));

    public void AddItem(string content, bool on, Action<object?> action, object? userData) => AddItem(content, on, () => action(userData));

    public void ShowAsContext()
    {
        pointer = World.Current.Input.PointerPosition;
        SceneView.Current?.Menu = this;
    }

    /// <returns>Whether an item was chosen.</returns>
    internal bool Draw()
    {
        var (scale, skin) = (Gui.Matrix.M11, Gui.Skin);
        var size = new Vector2(Width, items.Count * RowHeight + 2 * skin.Box.Padding);
        var corner = Vector2.Min(new Vector2(pointer.X, Screen.Height - pointer.Y) / scale, Screen.Size / scale - size);
        using var area = GuiLayout.Area(Rect.Between(corner, corner + size), skin.Box);
        foreach (var (caption, chosen) in items)
        {
            if (GuiLayout.Button(caption))
            {
                chosen();
                return true;
            }
        }

        return false;
    }
}
