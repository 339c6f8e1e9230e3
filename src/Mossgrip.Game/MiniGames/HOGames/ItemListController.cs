/*
 * Builds a level from the sprites under the picture on the first frame and then only reacts.
 * Presses go into the level, and its finds and faults come back as messages. Progress is recounted
 * from the items' found flags, which the level sets before it announces a find.
 */
using Mossgrip.Core.Effects;
using Mossgrip.Core.Localization;
using Mossgrip.Core.Sound;
using Mossgrip.Engine.Interaction;

namespace Mossgrip.Game.MiniGames.HOGames;

/// <summary>Runs an item-list level over a picture: passes it the presses, and answers its finds with sound, sparkle and a count.</summary>
public sealed class ItemListController : Component, IPlayArea, IListener<HOFoundMsg>, IListener<HOLevelLog>
{
    /// <summary>Above every layer of the picture.</summary>
    public const int MarksOrder = 400;

    private const float LiftScale = 2;
    private const float LiftSeconds = 0.45f;
    private const float FadeSeconds = 0.3f;

    public Node picture = null!;
    public Label counter = null!;
    public Node cheer = null!;
    public Particles miss = null!;

    public HOLevel Level { get; } = new();

    private int FoundCount => Level.allItems.Count(item => item.isFound);

    public void OnPlayAreaPress(PointerEvent pointer)
    {
        // The level returns nothing from a press, so an unchanged count is what marks a miss.
        var foundBefore = FoundCount;
        Level.OnClick();
        if (FoundCount == foundBefore)
        {
            miss.Node.Position = World.Camera.ToWorld(pointer.Position);
            miss.Play();
        }
    }

    public void Handle(HOLevelLog ev) => Log.Error(ev.text);

    public void Handle(HOFoundMsg ev)
    {
        Transmitter.Send(new PlaySoundMsg(ESoundType.FindObject));
        if (ev.item.sprite is { } thing)
        {
            Transmitter.Send(new Vfx2dMsg { type = Vfx2dTypes.FindObject, position = thing.Node.Position, mutlyInstance = true });
            Lift(thing);
        }

        ShowCount();
        if (FoundCount == Level.allItems.Count)
        {
            // The cheer waits 0.45 + 0.3 = 0.75 seconds, until the last lifted copy has faded.
            this.DelayCall(LiftSeconds + FadeSeconds, () =>
            {
                cheer.SetActive(true);
                Transmitter.Send(new PlaySoundMsg(ESoundType.Rewerd1));
            });
        }
    }

    protected override void OnFirstFrame()
    {
        Level.InitHidden(picture, picture.Name);
        Transmitter.Send(new HOStartMsg { levelName = Level.name });
        // Needs the items that InitHidden has just read. The quota is all of them: with 12 items
        // and 3 labels, 9 finds bring a new name and the last 3 switch their labels off.
        Level.StartLevel(Level.allItems.Count);
        ShowCount();
    }

    /// <summary>The level has hidden the thing itself, so a copy of it swells and fades.</summary>
    private void Lift(SpriteRenderer thing)
    {
        // The copy hangs under this node, because the thing's own node is inactive by now.
        var copy = new Node("Lifted").With(new SpriteRenderer { Sprite = thing.Sprite, Order = MarksOrder }, out var look).Under(Node);
        copy.Position = thing.Node.Position;
        copy.ScaleTo(LiftScale, LiftSeconds).Eased(Ease.OutBack);
        look.FadeTo(0, FadeSeconds).Delayed(LiftSeconds).Then(() => copy.Destroy());
    }

    private void ShowCount() => counter.Text = LocalizeManager.Format("items.found", FoundCount, Level.allItems.Count);
}
