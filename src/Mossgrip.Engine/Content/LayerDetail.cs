namespace Mossgrip.Engine.Content;

/// <summary>How finely a picture is drawn.</summary>
public enum LayerDetail
{
    /// <summary>At its size, each layer trimmed to its outermost pixels.</summary>
    Full,

    /// <summary>At half its width and height, each layer trimmed to whole pairs of the page's pixels.</summary>
    Half,

    /// <summary>At its size, trimmed as <see cref="Half"/> trims, to take the place of a halved picture without moving a pixel.</summary>
    FullOnPairs,
}
