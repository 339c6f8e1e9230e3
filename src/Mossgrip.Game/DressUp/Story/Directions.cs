/*
 * Assembles the node tree of a level. Level takes the stage nodes in playing order; methods such
 * as Pause, Talk and Dress make a stage, and others such as Enter, Walk and Room make the
 * substages to put on it. When DDLevel reaches a stage, DDBaseStage.Init collects the substages
 * from that stage's own node. Those without a delay run there and then, before the stage's own
 * Run.
 */
using Mossgrip.Game.DressUp.Awards;
using Mossgrip.Game.DressUp.Dialogs;
using Mossgrip.Game.DressUp.Diary;
using Mossgrip.Game.DressUp.Dolls;
using Mossgrip.Game.DressUp.Dressing;
using Mossgrip.Game.DressUp.Posing;
using Mossgrip.Game.DressUp.Rooms;
using Mossgrip.Game.DressUp.Sequencing;

namespace Mossgrip.Game.DressUp.Story;

/// <summary>The words that the script is written in: stages as nodes, and substages to put on them.</summary>
internal static class Directions
{
    /// <summary>
    /// Gather relies on this value: the cat enters after 0.4 seconds and takes 0.7 to fade in,
    /// which just fills the pause of 1.1. A longer fade needs a longer pause there.
    /// </summary>
    private const float FadeSeconds = 0.7f;
    private const float WalkSeconds = 0.7f;

    /// <summary>Gives every dialog stage the table named after the level and the stage, as the authors' export names it.</summary>
    public static Node Level(string name, params IEnumerable<Node> stages)
    {
        var level = new Node(name).With(new DDLevel()).With(stages);
        // A level "Picnic" with a talk "Hello" gets DressUp/Dialogs/Picnic_Hello.csv. Two talks of
        // the same name in one level would share a table, and renaming a level or a talk means
        // renaming its file.
        level.GetInSubtree<DDDialogStage>().ForEach(talk => talk.dialogAsset = $"DressUp/Dialogs/{name}_{talk.Node.Name}.csv");
        return level;
    }

    /// <summary>
    /// The seconds must outlast the longest delay among the substages, since they count on this
    /// node and DDLevel switches it off when the pause ends.
    /// </summary>
    public static Node Pause(string name, float seconds, params IEnumerable<Component> substages) =>
        new Node(name).With(new DDSimpleStage { time = seconds }).With(substages);

    /// <summary>A pause under the chapter's title.</summary>
    public static Node Title(string key, params IEnumerable<Component> substages) =>
        Pause("Title", seconds: 2.6f, substages).With(Dialog.Ribbon(key).Scaled(1.2f).At(0, 600));

    public static Node Talk(string name, params IEnumerable<Component> substages) =>
        new Node(name).With(new DDDialogStage { defaultCharacter = Cast.Nina, clearAfterComplete = true }).With(substages);

    public static Node ChooseLooks(StorySet set) => new Node("Looks").With(new DDCreateCharacterStage
    {
        characterName = Cast.Nina,
        dressingPanel = set.looksBook,
        pageLeft = set.hairPage,
        pageRight = set.coloursPage,
    });

    /// <summary>The others step out and Nina steps up behind the book.</summary>
    public static Node Dress(StorySet set, bool undressBefore) => new Node("Dressing").With(
        new DDDressingCharacterStage
        {
            characterName = Cast.Nina,
            dressingPanel = set.clothesBook,
            pages = set.clothesPages,
            undressBefore = undressBefore,
        },
        Leave(Cast.Granny),
        Leave(Cast.Cat),
        Walk(Cast.Nina, Poses.Fitting));

    /// <summary>Nina steps back from the book and the others join her.</summary>
    public static Node Gather() =>
        Pause("Gather", seconds: 1.1f, Walk(Cast.Nina, Poses.Left), Enter(Cast.Granny, Poses.Right, 0.3f), Enter(Cast.Cat, Poses.Floor, 0.4f));

    /// <summary>The picture, for which she keeps her eyes open, then the diary, then the coins.</summary>
    public static Node[] Ending(StorySet set, string diaryKey, int coins) =>
    [
        new Node("Picture").With(new DDDiaryScreenStage(), Eyes(EyesControlMsg.Type.BlinkOff)),
        new Node("Diary").With(new DDDiaryStage { key = diaryKey }, Eyes(EyesControlMsg.Type.BlinkOn)),
        Pause("DiaryAway", seconds: 0.8f),
        new Node("Coins").With(new DDAwardStage { awardController = set.award, coins = coins }),
    ];

    public static DDPosingSubstage Enter(string who, string pose, float after = 0) =>
        new() { characterName = who, poseName = pose, type = DDPosingType.FadeShow, delay = after, time = FadeSeconds };

    public static DDPosingSubstage Walk(string who, string pose) =>
        new() { characterName = who, poseName = pose, type = DDPosingType.Tween, time = WalkSeconds };

    public static DDPosingSubstage Leave(string who) => new() { characterName = who, type = DDPosingType.FadeHide, time = FadeSeconds };

    /// <summary>
    /// Only HideFade can do without a location. The room then keeps its current poses, whereas
    /// ShowFade and SlideFade would bring in a null picture.
    /// </summary>
    public static DDRoomSubstage Room(DDRoomAnimationType change, Node? location = null) =>
        new() { type = change, location = location, time = FadeSeconds };

    /// <summary>The room substages after this one drive that container.</summary>
    public static SwitchRoom InRoom(DDBaseLocationContainer room) => new() { room = room };

    /// <summary>
    /// Uses DDSpriteRoomSubstage because DDRoomSubstage ignores the kinds for the top layer. The
    /// room's background and poses stay as they are.
    /// </summary>
    public static DDSpriteRoomSubstage Overlay(Sprite picture) =>
        new() { type = DDRoomAnimationType.ShowFadeTop, location = picture, time = FadeSeconds };

    public static DDSpriteRoomSubstage ClearOverlay() => new() { type = DDRoomAnimationType.HideFadeTop, time = FadeSeconds };

    /// <summary>
    /// The kinds that create need a furnishing and the others ignore it. The fade time has no
    /// effect on the plain create and destroy kinds.
    /// </summary>
    public static DDPrefabRoomSubstage Furnish(DDPrefabRoomSubstage.Type change, Template? furnishing = null) =>
        new() { type = change, prefab = furnishing, time = FadeSeconds };

    /// <summary>
    /// Without a delay the command goes out before the stage's own Run, which is how Ending stops
    /// her blinking ahead of the picture.
    /// </summary>
    public static DDEyesControl Eyes(EyesControlMsg.Type command, float after = 0) =>
        new() { msg = new EyesControlMsg { characterName = Cast.Nina, type = command }, delay = after };

    public static DDCharacterMsgSubstage TellNina(BaseCharacterMsg message)
    {
        // Overwrites the name in the caller's own message, and the substage keeps that same
        // object, so a message passed in twice would be shared by two substages.
        message.characterName = Cast.Nina;
        return new DDCharacterMsgSubstage { message = message };
    }
}
