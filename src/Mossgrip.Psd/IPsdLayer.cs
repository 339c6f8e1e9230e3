namespace Mossgrip.Psd;

/// <summary>A node of the layer tree: a layer, a group or the document itself. Bounds are pixels from the top left.</summary>
public interface IPsdLayer
{
    BlendMode BlendMode { get; }

    /// <summary>The children, bottom-most first.</summary>
    IPsdLayer[] Childs { get; }

    bool IsClipping { get; }

    /// <summary>The document that a placed layer shows.</summary>
    ILinkedLayer? LinkedLayer { get; }

    string Name { get; }

    IPsdLayer? Parent { get; }

    IProperties Resources { get; }

    PsdDocument Document { get; }

    int Left { get; }

    int Top { get; }

    int Right { get; }

    int Bottom { get; }
}
