using Mossgrip.Game.DressUp.Baking;
using Mossgrip.Game.DressUp.Dialogs;
using Mossgrip.Game.DressUp.Posing;
using Mossgrip.Game.DressUp.Rooms;

namespace Mossgrip.Game.DressUp.Story;

/// <summary>The rooms, their furnishings and their poses. Places are measured from the middle of the screen.</summary>
internal static class Scenery
{
    public const string LanternsPicture = "DressUp/Rooms/lanterns";
    public const string PortraitBake = "FirstDay";

    /// <summary>From a standing figure's soles to the tip of her bubble's tail, clear of the tallest hat.</summary>
    private const float OverHead = 1040;

    private const float OverEars = 340;

    /// <summary>The container. Its own rectangle is what the diary's picture is cut from; its layers fill the screen.</summary>
    public static Node Room(out DDBaseLocationContainer container, Node[] characters)
    {
        const float pictureMiddle = -130;
        var room = new DDLocationContainer();
        container = room;
        return new Node("Room").Sized(Screen.Width, 1382).At(0, pictureMiddle).With(room).With(
            new Node("Layers").At(0, -pictureMiddle).With(
                Layer("Background", out room.image),
                Layer("NextBackground", out room.image2),
                new Node("Behind").As(out room.prefab1Root),
                new Node("Characters").With(characters),
                new Node("InFront").As(out room.prefab2Root),
                Layer("Top", out room.image3)));
    }

    public static Node SharedPoses() => new Node("Poses").With(
        Pose(Poses.Fitting, 0, -150, scale: 1, OverHead),
        Pose(Poses.Left, -268, -680, scale: 0.95f, OverHead),
        Pose(Poses.Right, 268, -670, scale: 0.95f, OverHead),
        Pose(Poses.Floor, -10, -790, scale: 0.85f, OverEars),
        Pose(Poses.Away, -760, -790, scale: 0.85f, OverEars));

    public static Node Locations(StorySet set) => new Node("Locations").With(
        set.workroom = Picture("workroom"),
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

    private static Node Picture(string name) => Ui.Picture($"DressUp/Rooms/{name}");

    private static Node Layer(string name, out Image image) =>
        new Node(name).Sized(Screen.Width, Screen.Height).With(new Image { Color = Color.Clear, BlocksPresses = false }, out image);

    /// <summary>Bubbles are the same size on the screen at every pose.</summary>
    private static Node Pose(string name, float x, float y, float scale, float bubbleHeight, float bubbleShift = 0) =>
        new Node(name).At(x, y).Scaled(scale)
            .With(new Node("Bubbles").At(bubbleShift / scale, bubbleHeight).Scaled(1 / scale).With(new DDBablesController(), out var bubbles))
            .With(new DDPoseTemplate { bables = bubbles });
}
