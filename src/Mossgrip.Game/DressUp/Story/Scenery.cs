using Mossgrip.Game.DressUp.Baking;
using Mossgrip.Game.DressUp.Dialogs;
using Mossgrip.Game.DressUp.Dolls;
using Mossgrip.Game.DressUp.Posing;
using Mossgrip.Game.DressUp.Rooms;

namespace Mossgrip.Game.DressUp.Story;

/// <summary>The rooms, their furnishings and their poses. Places are measured from the middle of the screen.</summary>
internal static class Scenery
{
    public const string LanternsPicture = "DressUp/Rooms/lanterns";
    public const string PortraitBake = "FirstDay";
    public const string RagDollPicture = "DressUp/Cast/ragdoll";

    /// <summary>From a standing figure's soles to the tip of her bubble's tail, clear of the tallest hat.</summary>
    private const float OverHead = 1040;

    private const float OverEars = 340;

    /// <summary>The cross-fade layer's draw order, over the rag doll's.</summary>
    private const int OverTheRoom = 100;

    /// <summary>On the sewing table, in world units from the middle of the screen to her soles.</summary>
    private static readonly Vector2 OnTheTable = new(-4.4f, 0.72f);

    /// <summary>
    /// The room with its two containers: one of pictures on the screen, and one of sprites in the world behind it, which
    /// shares its furnishings and its top layer. Its own rectangle is what the diary's picture is cut from; its layers fill
    /// the screen.
    /// </summary>
    public static Node Room(StorySet set, Node[] characters)
    {
        const float pictureMiddle = -130;
        var (room, world) = (set.paintedRoom = new DDLocationContainer(), set.spriteRoom = new DDSpriteLocationContainer());
        return new Node("Room").Sized(Screen.Width, 1382).At(0, pictureMiddle).With(room, world).With(
            new Node("Layers").At(0, -pictureMiddle).With(
                Layer("Background", out room.image),
                Layer("NextBackground", out room.image2),
                new Node("Behind").As(out room.prefab1Root).As(out world.prefab1Root),
                new Node("Characters").With(characters),
                new Node("InFront").As(out room.prefab2Root).As(out world.prefab2Root),
                Layer("Top", out room.image3).As(out world.location3Root)));
    }

    /// <summary>The sprite container's own layers, which fill the screen at the camera's size, and the workroom with Granny's rag doll.</summary>
    public static Node WorldRoom(StorySet set) => new Node("WorldRoom").With(
        new Node("Background").With(new SpriteRenderer()).As(out set.spriteRoom.location1Root).With(SewingTableDoll()),
        new Node("NextBackground").Hidden().With(new SpriteRenderer { Order = OverTheRoom }).As(out set.spriteRoom.location2Root),
        new Node("Locations").Hidden().With(set.workroom = new Node("workroom").With(new SpriteRenderer { Sprite = Assets.Sprite("DressUp/Rooms/workroom") })));

    public static Node SharedPoses() => new Node("Poses").With(
        Pose(Poses.Fitting, 0, -150, scale: 1, OverHead),
        Pose(Poses.Left, -268, -680, scale: 0.95f, OverHead),
        Pose(Poses.Right, 268, -670, scale: 0.95f, OverHead),
        Pose(Poses.Floor, -10, -790, scale: 0.85f, OverEars),
        Pose(Poses.Away, -760, -790, scale: 0.85f, OverEars));

    public static Node Locations(StorySet set) => new Node("Locations").With(
        set.glasshouse = Picture("glasshouse"),

        // On the terrace everybody stands further apart, to leave room for the easel.
        set.terrace = Picture("terrace").With(
            Pose(Poses.Left, -345, -660, scale: 0.88f, OverHead, bubbleShift: 76),
            Pose(Poses.Right, 366, -650, scale: 0.88f, OverHead, bubbleShift: -96)));

    /// <summary>Holds what the script brings in later, so that no frame has to wait for it to be drawn.</summary>
    public static Node Props() =>
        new Node("Props").With(Picture("trunk"), Picture("kittens"), Picture("easel"), Picture("rain"), Picture("fireflies"));

    public static Sprite Rain() => Assets.Sprite("DressUp/Rooms/rain");

    public static Sprite Fireflies() => Assets.Sprite("DressUp/Rooms/fireflies");

    public static Node Trunk() => new Node("Trunk").With(Picture("trunk").At(330, -625));

    public static Node Kittens() => new Node("Kittens").With(Picture("kittens").Scaled(0.85f).At(335, -700));

    public static Node Surprise() => new Node("Surprise").With(
        Assets.Layers(LanternsPicture).BuildImages(),
        Picture("easel").At(12, -130).With(
            new Node("Embroidery").Sized(320, 420).At(0, 96)
                .With(new Image { BlocksPresses = false }, new DDGetBake { bakeName = PortraitBake })));

    /// <summary>Her head and hair restyle her, her body dyes her. She starts with the parser's own style.</summary>
    private static Node SewingTableDoll()
    {
        var figure = Assets.Layers(RagDollPicture).BuildSprites(Anchor.Bottom, firstOrder: 1).Named("RagDoll").At(OnTheTable.X, OnTheTable.Y);
        var toy = new RagDoll
        {
            parser = new DDCharacterParser { dollRoot = figure, dollName = "RagDoll" },
            hairStyles = ["02", "03", "01"],
            dyes = [.. new[] { 0xf9cdc4, 0xf6dca6, 0xdcd0ec, 0xcde6e8, 0xffffff }.Select(Color.Hex)],
        };
        figure.With(toy.parser, toy);
        var parts = figure.GetInSubtree<SpriteRenderer>(includeHidden: true).ConvertAll(part => part.Node);
        parts.FindAll(part => part.Name == "head" || part.Name.StartsWith("hair_front_", StringComparison.Ordinal))
            .ForEach(part => RagDoll.Pressable(part, toy.NextHair));
        RagDoll.Pressable(parts.Single(part => part.Name == "body_main"), toy.NextDye);
        return figure;
    }

    private static Node Picture(string name) => Ui.Picture($"DressUp/Rooms/{name}");

    private static Node Layer(string name, out Image image) =>
        new Node(name).Sized(Screen.Width, Screen.Height).With(new Image { Color = Color.Clear, BlocksPresses = false }, out image);

    /// <summary>Bubbles are the same size on the screen at every pose.</summary>
    private static Node Pose(string name, float x, float y, float scale, float bubbleHeight, float bubbleShift = 0) =>
        new Node(name).At(x, y).Scaled(scale)
            .With(new Node("Bubbles").At(bubbleShift / scale, bubbleHeight).Scaled(1 / scale).With(new DDBablesController(), out var bubbles))
            .With(new DDPoseTemplate { bables = bubbles });
}
