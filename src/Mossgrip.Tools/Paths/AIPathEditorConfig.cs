using Mossgrip.Engine.DebugGui;
using Mossgrip.Engine.Interaction;

namespace Mossgrip.Tools.Paths;

/// <summary>The path editor's keys, colours and sizes.</summary>
public sealed class AIPathEditorConfig
{
    private static readonly WorldLocal<AIPathEditorConfig> Current =
        new(() => Assets.Record<AIPathEditorConfigRes>(nameof(AIPathEditorConfigRes)).config);

    public GuiStyle? pathLabelStyle;
    public Key? AddPathKey = Key.Space;
    public Color NodeHelperPathColor = new(0, 1, 1);
    public float NodeHelperPathSize = 0.25f;
    public Color NodePathColor = Color.White;
    public Color SelectedNodePathColor = new(1, 235 / 255f, 4 / 255f);
    public float NodePathSize = 0.75f;
    public Key? DelNodeKey;
    public Key? AddNodeKey;

    /// <summary>One bit for each layer of colliders that a dragged node drops onto.</summary>
    public int layerMask;

    public bool nodesRaycast = true;

    public static AIPathEditorConfig Get { get => Current.Value; set => Current.Value = value; }
}

/// <summary>The content asset that holds the path editor's settings.</summary>
public sealed class AIPathEditorConfigRes
{
    public AIPathEditorConfig config = new();
}
