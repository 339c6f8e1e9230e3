/*
 * Lays out the story's three levels as lists of stages, whose substages move characters, change
 * the room or dress Nina. Levels reads nodes and containers from the StorySet while it builds, so
 * these must be filled in beforehand. The levels lean on one another: furniture, the portrait and
 * the current room carry over, so check the later levels before moving or dropping a stage.
 */
using Mossgrip.Game.DressUp.Baking;
using Mossgrip.Game.DressUp.Dolls;
using static Mossgrip.Game.DressUp.Dolls.EyesControlMsg.Type;
using static Mossgrip.Game.DressUp.Rooms.DDPrefabRoomSubstage.Type;
using static Mossgrip.Game.DressUp.Rooms.DDRoomAnimationType;
using static Mossgrip.Game.DressUp.Story.Cast;
using static Mossgrip.Game.DressUp.Story.Directions;

namespace Mossgrip.Game.DressUp.Story;

/// <summary>
/// The story, stage by stage; its lines are in content/DressUp/Dialogs. Only pauses carry delayed substages, since a quick
/// reader would tap past any that waited in a dialog.
/// </summary>
internal static class Script
{
    public static Node[] Levels(StorySet set) => [LostSuitcase(set), RibbonThief(set), LanternNight(set)];

    /// <summary>
    /// Blinking stops before the portrait is baked, so that it can't be caught with closed eyes.
    /// The easel in the third level shows this bake, found by the name in PortraitBake.
    /// </summary>
    private static Node LostSuitcase(StorySet set) => Level("Level1",
    [
        Title("dressup.title1", InRoom(set.spriteRoom), Room(ShowFade, set.workroom), Enter(Granny, Poses.Right, after: 1), Enter(Cat, Poses.Floor, after: 1.4f)),
        Talk("Waiting"),
        ChooseLooks(set).With(Leave(Granny), Leave(Cat), Enter(Nina, Poses.Fitting), TellNina(new CharacterUndressMsg())),
        Gather(),
        Talk("Welcome"),
        Talk("Trunk", Furnish(CreateAndFadeRoom2, Scenery.Trunk)),
        Dress(set, undressBefore: true),
        Gather(),
        Talk("Admiring"),
        Pause("Sitting", seconds: 0, Eyes(BlinkOff), new DDBakeSubstage { bakeName = Scenery.PortraitBake }),
        .. Ending(set, "dressup.diary1", coins: 200),
    ]);

    /// <summary>
    /// The first level's trunk fades during the title and is destroyed a stage later, since
    /// removing it at once would cut the fade short. Nina's outfit is saved at Tap, before the
    /// raincoat and wellies replace it, and restored at Kittens.
    /// </summary>
    private static Node RibbonThief(StorySet set) => Level("Level2",
    [
        Title("dressup.title2", Furnish(FadeHideRoom2)),
        Talk("Ribbons", Furnish(DestroyRoom2)),
        Pause("Escape", seconds: 0.8f, Walk(Cat, Poses.Away)),
        Talk("Trail"),
        Dress(set, undressBefore: true).With(Room(HideFade), InRoom(set.paintedRoom), Room(SlideFade, set.glasshouse)),
        Gather(),
        Talk("Tap", TellNina(new CharacterInfoSaveMsg())),
        Talk("Shower", Overlay(Scenery.Rain()), Eyes(BlinkOff), Eyes(Close)),
        Talk("Squeak", TellNina(new CharacterInfoCustomMsg { custom = { elements = ["dress_raincoat", "shoes_wellies"] } }), Eyes(Open)),
        Pause("Drying", seconds: 1.2f, ClearOverlay(), Furnish(CreateAndFadeRoom2, Scenery.Kittens), Eyes(BlinkOn)),
        Talk("Kittens", TellNina(new CharacterInfoRestoreMsg())),
        .. Ending(set, "dressup.diary2", coins: 200),
    ]);

    /// <summary>
    /// The second level's kittens stay until the Curtain stage, which fades both sets of furniture
    /// before Strike destroys them.
    /// </summary>
    private static Node LanternNight(StorySet set) => Level("Level3",
    [
        Title("dressup.title3", Room(SlideFade, set.terrace), Walk(Nina, Poses.Left), Walk(Granny, Poses.Right)),
        Talk("Evening"),
        Dress(set, undressBefore: false),
        Gather(),
        Talk("Secret"),
        Talk("Peeking", Eyes(BlinkOff), Eyes(Close)),
        Pause("Lights", seconds: 2.8f, Furnish(CreateAndFadeRoom1, Scenery.Surprise), Overlay(Scenery.Fireflies()), Eyes(BlinkOn, after: 1.2f)),
        Talk("Surprise"),
        .. Ending(set, "dressup.diary3", coins: 300),
        Pause("Curtain", seconds: 1.2f, Leave(Nina), Leave(Granny), Leave(Cat))
            .With(Furnish(FadeHideRoom1), Furnish(FadeHideRoom2), ClearOverlay(), Room(HideFade)),
        Pause("Strike", seconds: 0, Furnish(DestroyRoom1), Furnish(DestroyRoom2)),
    ]);
}
