namespace Mossgrip.Core.Widgets;

/// <summary>Keeps a window as large as its content, plus padding.</summary>
public sealed class WindowSizeController : Component
{
    public Node? content;
    public Vector2 padding;

    protected override void OnFrame()
    {
        if (content is not null)
        {
            Layout.Rebuild(content);
            Node.Size = content.Size + padding;
        }
    }
}
