using Mossgrip.Core.Effects;

namespace Mossgrip.Game.Theme;

/// <summary>The game's particle effects. Each works in the world and in the UI alike.</summary>
public static class Sparkles
{
    private static readonly Color[] Festive = [Palette.Red, Palette.Yellow, Palette.Green, Palette.Blue, Palette.Pink, Palette.Plum];

    /// <summary>The node that plays the effects asked for on the bus. Those of several systems play as one group.</summary>
    public static Node Controller() => new Node("Effects").With(new Vfx2dController
    {
        fxMap =
        {
            [Vfx2dTypes.MagicPoof] = Grouped(Poof),
            [Vfx2dTypes.HitC] = Grouped(Hit),
            [Vfx2dTypes.Hint] = Grouped(Hint),
            [Vfx2dTypes.FindObject] = Grouped(Found),
        },
        prefabMap = { [Vfx2dTypes.TakeStar] = Stars },
    });

    public static Node Poof() => System(Style("puff") with
    {
        Burst = 12,
        Colors = [Palette.Paper, Palette.Cream],
        Speed = (180, 320),
        Drag = 4,
        Size = (60, 90),
        Growth = 1.5f,
        Spin = 90,
    }).With(Stars());

    public static Node Stars() => System(Style("star", "sparkle") with { Burst = 10, Speed = (300, 520), Drag = 3, Gravity = 420, Spin = 260 });

    public static Node Hit() => Ripple(Palette.Yellow).With(System(Style("sparkle") with { Burst = 8, Speed = (260, 380), Drag = 4 }));

    /// <summary>Rings that close in on a spot, with a halo of stars, for as long as it plays and a while after.</summary>
    public static Node Hint() => System(Style("ring") with
    {
        Burst = 1,
        PerSecond = 3.2f,
        Colors = [Palette.Yellow, Palette.Paper],
        Life = (1.7f, 1.7f),
        Size = (620, 620),
        Growth = 0.3f,
    }).With(System(Style("star", "sparkle") with { Burst = 8, PerSecond = 26, Radius = (125, 150), Life = (1.4f, 2), Size = (36, 56), Spin = 140 }));

    public static Node Found() => Ripple(Palette.Paper).With(
        System(Style("heart", "star", "paw") with { Burst = 16, Speed = (360, 680), Drag = 3, Gravity = 380, Life = (0.8f, 1.2f), Spin = 160 }));

    /// <summary>A press that found nothing.</summary>
    public static Node Miss() => Ripple(Palette.Paper, size: 50).With(
        System(Style("puff") with { Burst = 5, Colors = [Palette.Paper], Speed = (110, 170), Drag = 4, Size = (26, 38), Life = (0.35f, 0.5f) }));

    /// <summary>A trail behind something that moves.</summary>
    public static Node Trail(float radius = 30) => System(Style("sparkle", "star") with
    {
        PerSecond = 36,
        Radius = (radius * 0.7f, radius),
        Speed = (20, 90),
        Size = (30, 52),
        Growth = 0.5f,
        Spin = 180,
    });

    /// <summary>A shower that goes up as soon as its node shows.</summary>
    public static Node Confetti() => System(
        Style("confetti", "dot") with
        {
            Burst = 70,
            Colors = Festive,
            Direction = (35, 145),
            Speed = (700, 1900),
            Drag = 2.2f,
            Gravity = 1000,
            Life = (1.8f, 2.8f),
            Size = (26, 46),
            Spin = 420,
        },
        playsWhenShown: true);

    /// <summary>Gives every part of an effect its place in the world's drawing order.</summary>
    public static Node InOrder(this Node effect, int order)
    {
        effect.GetInSubtree<Graphic>().ForEach(graphic => graphic.Order = order);
        return effect;
    }

    private static Template Grouped(Template effect) => () => effect().With(new GroupVfx2d());

    private static Node Ripple(Color color, float size = 90) =>
        System(Style("ring") with { Burst = 1, Colors = [color], Life = (0.45f, 0.45f), Size = (size, size), Growth = 3 });

    private static ParticleStyle Style(params string[] sprites) => new([.. sprites.Select(name => Assets.Sprite($"Effects/{name}"))]);

    private static Node System(ParticleStyle style, bool playsWhenShown = false) =>
        new Node("Particles").Floating().With(new Particles(style) { PlaysWhenEnabled = playsWhenShown });
}
