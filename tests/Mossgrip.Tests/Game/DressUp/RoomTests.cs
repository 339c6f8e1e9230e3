/*
 * Checks what substages do to a room: backgrounds that fade and slide, furnishings, characters
 * taking a pose, and baked pictures. AddRoom and AddCharacter register their objects with the
 * rehearsal's controller and must come before the substage that needs them. Run then starts
 * substages at once, outside any level, and the tests wait to just before and just after a set
 * time to see the change. The same background test runs on a room of UI images and on one of world
 * sprites.
 */
using Mossgrip.Game.DressUp.Baking;
using Mossgrip.Game.DressUp.Dialogs;
using Mossgrip.Game.DressUp.Posing;
using Mossgrip.Game.DressUp.Rooms;
using Mossgrip.Game.Theme;
using static Mossgrip.Tests.Game.DressUp.Rehearsal;

namespace Mossgrip.Tests.Game.DressUp;

public sealed class RoomTests : IDisposable
{
    private readonly Rehearsal play = new();
    private readonly Sprite day = new Pixels(2, 2).ToSprite("day");
    private readonly Sprite night = new Pixels(2, 2).ToSprite("night");

    public void Dispose() => play.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_slide_replaces_the_background_after_its_time_and_only_the_ui_room_switches_faded_layers_off(bool inUi)
    {
        var room = AddRoom(inUi);
        Change(DDRoomAnimationType.ShowFade, day);
        Change(DDRoomAnimationType.ShowFadeTop, day);
        play.Game.Wait(seconds: 1.1f);

        // The slide lasts one second. At 0.9 the old and new pictures are both held, with the top
        // layer after them, and at 1.1 the old one is gone.
        Change(DDRoomAnimationType.SlideFade, night);
        play.Game.Wait(seconds: 0.9f);
        Assert.Equal([day, night, day], ShownPictures(room));
        play.Game.Wait(seconds: 0.2f);
        Assert.Equal([night, day], ShownPictures(room));

        Change(DDRoomAnimationType.HideFade);
        Change(DDRoomAnimationType.HideFadeTop);
        play.Game.Wait(seconds: 1.1f);
        // The UI room deactivates its faded layers, so the search finds none. The sprite room
        // leaves the background and the top layer active at alpha 0.
        Assert.Equal(inUi ? [] : [0, 0], room.Node.GetInSubtree<Graphic>().Select(layer => layer.Alpha));
    }

    [Fact]
    public void A_new_furnishing_replaces_the_old_and_only_the_first_slot_switches_its_copy_on()
    {
        var room = AddRoom(inUi: true);
        // The prefab is a function that makes a hidden node, so a copy is seen to be active only
        // if the room switches it on.
        DDPrefabRoomSubstage Create(DDPrefabRoomSubstage.Type type, string name) =>
            new() { type = type, prefab = () => new Node(name).Hidden() };

        play.Run(
            Create(DDPrefabRoomSubstage.Type.CreateRoom1, "Old"),
            Create(DDPrefabRoomSubstage.Type.CreateRoom1, "New"),
            Create(DDPrefabRoomSubstage.Type.CreateRoom2, "Second"));
        play.Game.Step();

        Assert.Equal([("New", true)], room.prefab1Root.Children.Select(copy => (copy.Name, copy.IsActive)));
        Assert.Equal([("Second", false)], room.prefab2Root.Children.Select(copy => (copy.Name, copy.IsActive)));
    }

    [Fact]
    public void A_character_is_hidden_until_her_entrance_and_takes_the_rooms_pose_before_the_shared_one()
    {
        var room = AddRoom(inUi: false);
        // The room's "Door" is at x = 1 within its location, and the shared one at x = 2. Placed
        // from this root the result is 10 + 1 = 11. The shared pose would give 12, and the
        // location's own place at -50 must not count.
        room.location1Root.At(10, 0);
        room.currentLocation = play.Game.Add(new Node("Location").At(-50, -50).Hidden().With(Pose("Door", x: 1)));
        play.Controller.poseList = [play.Game.Add(Pose("Door", x: 2)).Require<DDPoseTemplate>()];
        var ann = AddCharacter();

        play.Run(new DDPosingSubstage { characterName = "Ann", poseName = "Door", delay = 1, time = 0.5f });
        // 0.9 seconds is still within the delay of 1. After 0.2 more she is about 0.1 into a fade
        // of 0.5, so she is active but only partly opaque.
        play.Game.Wait(seconds: 0.9f);
        Assert.False(ann.Node.IsActive);
        play.Game.Wait(seconds: 0.2f);

        Assert.True(ann.Node.IsActive);
        Assert.InRange(ann.Node.Require<Graphic>().Alpha, 0.01f, 0.99f);
        Assert.Equal(new Vector3(11, 0, 0), ann.Node.Position);
        // Her bubbles started at the origin and have taken their place from the pose's bubbles at
        // (0, 5).
        Assert.Equal(new Vector3(0, 5, 0), ann.bables.Node.LocalPosition);
    }

    [Fact]
    public void An_unknown_character_or_pose_is_logged_by_name_and_the_story_goes_on()
    {
        play.Game.ExpectError("unknown character \"Bea\"");
        play.Game.ExpectError("unknown pose \"Moon\"");
        var ann = AddCharacter();

        // Both faults sit in one short stage, so reaching "After" shows that neither stops the
        // sequence. Ann is shown even though her pose is unknown.
        play.Play(Level(
            "One",
            Pause("Faulty", seconds: 0.1f, new DDPosingSubstage { characterName = "Bea" })
                .With(new DDPosingSubstage { characterName = "Ann", poseName = "Moon" }),
            Pause("After", seconds: 100)));
        play.Game.Wait(seconds: 0.2f);

        Assert.Equal("After", play.Stage);
        Assert.True(ann.Node.IsActive);
    }

    [Fact]
    public void A_baked_picture_stays_as_it_was_when_its_subject_changes()
    {
        var subject = Ui.Sheet(Palette.Red).Stretched(right: 1070, top: 1910);
        play.Game.Add(Ui.Canvas("Studio").With(subject));
        play.Game.Add(new DDBakeRenderTarget { bakeName = "still", renderTexture = new SubtreeView(subject, subject) });
        play.Run(new DDBakeSubstage { bakeName = "still" });
        // The subject turns blue after the bake, and the next request carries another name. A live
        // view, or a target that answered any name, would show blue in the frame.
        subject.Tinted(Palette.Blue);
        play.Run(new DDBakeSubstage { bakeName = "other" });

        play.Game.Add(new Node("Frame").With(new Image(), out var frame).With(new DDGetBake { bakeName = "still" }));
        play.Game.Step();

        Assert.Equal(Palette.Red, frame.Sprite!.ReadPixels()[5, 5]);
    }

    /// <summary>
    /// Layers are read in the order in which AddRoom attaches them: background, sliding layer, top.
    /// </summary>
    private static IEnumerable<Sprite> ShownPictures(Component room) => room.Node.GetInSubtree<Graphic>().SelectMany(layer => layer.HeldSprites);

    /// <summary>
    /// A pose is a node whose position is the place to stand, with a child whose position is the
    /// place for the bubbles.
    /// </summary>
    private static Node Pose(string name, float x) => new Node(name).At(x, 0)
        .With(new Node("Bubbles").At(0, 5).With(new DDBablesController(), out var bubbles)).With(new DDPoseTemplate { bables = bubbles });

    /// <summary>
    /// The time is fixed at one second, and the waits of 0.9 and 1.1 seconds in the background test
    /// depend on it.
    /// </summary>
    private void Change(DDRoomAnimationType type, Sprite? picture = null) =>
        play.Run(new DDSpriteRoomSubstage { type = type, location = picture, time = 1 });

    private DDBaseCharacter AddCharacter()
    {
        var ann = new DDBaseCharacter { bables = new DDBablesController() };
        play.Game.Add(new Node("Ann").With(ann, new SpriteRenderer()).With(new Node("Bubbles").With(ann.bables)));
        play.Controller.characterList.Add(ann);
        return ann;
    }

    private DDBaseLocationContainer AddRoom(bool inUi)
    {
        var (first, second, top) = (Layer(), Layer(), Layer());
        DDBaseLocationContainer room = inUi
            ? new DDLocationContainer { image = first.Require<Image>(), image2 = second.Require<Image>(), image3 = top.Require<Image>() }
            : new DDSpriteLocationContainer { location1Root = first, location2Root = second, location3Root = top };
        play.Game.Add(new Node("Room").With(room)
            .With(first, second, top, new Node("1").As(out room.prefab1Root), new Node("2").As(out room.prefab2Root)));
        // Being the controller's default room is what lets the substages reach this one.
        return play.Controller.defaultRoom = room;

        Node Layer() => new Node("Layer").With(inUi ? new Image() : new SpriteRenderer());
    }
}
