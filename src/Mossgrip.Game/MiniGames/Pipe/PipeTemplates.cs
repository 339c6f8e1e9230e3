namespace Mossgrip.Game.MiniGames.Pipe;

/// <summary>The looks of a tile and of a leak.</summary>
public static class PipeTemplates
{
    private const float TileSize = 100;
    private const float Edge = PipeWaterParticleSystemPool.EdgeOffset * PipeWaterParticleSystemPool.UnitsPerBoardUnit;

    /// <summary>A warm tint, because the blue of the pipes times this is grey.</summary>
    private static readonly Color Dry = new(0.98f, 0.76f, 0.68f);

    /// <summary>A level file names a variant by its place in this list.</summary>
    private static readonly (string Sprite, TileType Type)[] Variants =
    [
        ("line", TileType.Line),
        ("corner", TileType.Corner),
        ("tee", TileType.TShape),
        ("cross", TileType.X),
        ("tap", TileType.Terminator),
        ("lettuce", TileType.None),
        ("butt", TileType.Terminator),
        ("daisies", TileType.None),
    ];

    public static Node Tile() => new Node("Tile").Sized(TileSize, TileSize)
        .With(new Image { Sprite = Assets.Sprite("Pipes/slab") }, new Button(), new PipeElementView { disableColor = Dry })
        .With(Variants.Select((variant, id) =>
            Ui.Picture($"Pipes/{variant.Sprite}", TileSize).Named($"{id}").With(new PipeSubElementView { type = variant.Type })));

    /// <summary>A leak at the side stands on its tile's edge; one at the top or bottom stands in the centre and reaches out.</summary>
    public static Node Water()
    {
        var drops = new ParticleStyle(Assets.Sprite("Pipes/drop")) { Life = (0.4f, 0.6f), Size = (20, 40), Growth = 0.7f };
        var water = new PipeWaterParticleSystem();
        return new Node("Water").With(new Particles(drops with { PerSecond = 6, Size = (10, 16), Radius = (0, 18) }), water).With(
            Jet(Sides.Top, degrees: 90, speed: 400).At(0, Edge),
            Jet(Sides.Bottom, degrees: 270, speed: 130).At(0, -Edge),
            Jet(Sides.Left, degrees: 165, speed: 250),
            Jet(Sides.Right, degrees: 15, speed: 250));

        Node Jet(Sides side, float degrees, float speed) => new Node($"{side}").With(water.jets[side] = new Particles(drops with
        {
            PerSecond = 55,
            Direction = (degrees - 28, degrees + 28),
            Speed = (speed * 0.6f, speed),
            Gravity = 800,
        }));
    }
}
