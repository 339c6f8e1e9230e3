/*
 * Takes a chest from Locked to Closed once its key is pressed, and then back and forth between
 * Opened and Closed. Init finds the parts by their ScreenContract names and hooks the three press
 * handlers to nodes of the screen. OnKeyClicked starts Unlock, which flies the chest's own key
 * sprite to the lock and only then changes the state; SwingLid makes the later changes. The
 * handlers leave the chest as it is while the controller is paused.
 */
using Mossgrip.Core.Effects;
using Mossgrip.Core.Sound;
using Mossgrip.Engine.Interaction;

namespace Mossgrip.Game.HiddenObjects.Screens;

/// <summary>A chest that a key hidden on the screen unlocks, and a press then opens.</summary>
public sealed class ChestHOController : BaseObjectHOController
{
    private const float StepSeconds = 0.5f;
    private const float ShownKeyScale = 1.5f;

    public ChestState state = ChestState.Locked;
    public Node findKey = null!;

    /// <summary>
    /// The chest's own key sprite, apart from findKey. The place and scale it has before the flight
    /// are those it ends with at the lock.
    /// </summary>
    private SpriteRenderer flyingKey = null!;

    public enum ChestState
    {
        Closed,
        Opened,
        Locked,
    }

    private int Number => index + 1;

    public void Init(CatHiddenController play, int position, Node screen)
    {
        (controller, index, state) = (play, position, ChestState.Locked);
        Node.FindChildByName(ScreenContract.KeyIcon)?.SetActive(false);
        flyingKey = Node.FindChildComponent<SpriteRenderer>(ScreenContract.FlyingKey)!;
        flyingKey.Node.SetActive(false);
        flyingKey.Order = DrawOrder.FlyingKey;
        // SwingLid would also set the state to Closed and play the lid's sound.
        ShowLid(open: false);
        Node.Child(ScreenContract.Keyhole)!.SetActive(true);
        findKey = ScreenContract.FindKey(screen, Number)!;
        Listen(findKey, OnKeyClicked).once = true;
        Listen(screen.FindChildByName(ScreenContract.ClosedTarget(Number))!, OnChestClicked);
        Listen(screen.FindChildByName(ScreenContract.OpenedTarget(Number))!, OnChestOpenedClicked).Node.Require<Collider>().Enabled = false;
        Node.Child(ScreenContract.Padlock)!.SetActive(true);
    }

    /// <summary>
    /// A hint for a locked chest has to lead to the key, since pressing the chest itself does not
    /// open it yet.
    /// </summary>
    public override Vector3 GetPosition() => (state == ChestState.Locked ? findKey : Node).Position;

    public void OnKeyClicked(Node key)
    {
        if (controller.IsPause())
        {
            // The listener fires once, so a press that falls into a pause is given back; otherwise
            // the key could not be picked up afterwards.
            key.Require<MouseClickListnerBehaviour>().used = false;
            return;
        }

        Transmitter.Send(new FindKeyMsg { ix = index });
        key.SetActive(false);
        StartRoutine(Unlock());
    }

    public void OnChestClicked(Node chest)
    {
        if (controller.IsPause())
        {
            return;
        }

        Transmitter.Send(new IgnoreNextClickMsg());
        if (state == ChestState.Closed)
        {
            Transmitter.Send(new OpenChestMsg { ix = index });
            SwingLid(open: true);
        }
        else if (state == ChestState.Locked)
        {
            Transmitter.Send(new PlaySoundMsg(ESoundType.Locked));
        }
    }

    public void OnChestOpenedClicked(Node chest)
    {
        if (!controller.IsPause() && state == ChestState.Opened)
        {
            Transmitter.Send(new IgnoreNextClickMsg());
            SwingLid(open: false);
        }
    }

    /// <summary>
    /// Reuses the node's collider and listener if it has them, but adds the handler on each call,
    /// so a second Init would make one press run it twice.
    /// </summary>
    private static MouseClickListnerBehaviour Listen(Node target, MouseClickListnerDelegate onPress)
    {
        MakePressable(target);
        var listener = target.GetOrCreateComponent<MouseClickListnerBehaviour>();
        listener.MouseClickListnerEvent += onPress;
        return listener;
    }

    private void SwingLid(bool open)
    {
        ShowLid(open);
        state = open ? ChestState.Opened : ChestState.Closed;
        Transmitter.Send(new PlaySoundMsg(ESoundType.OpenLidChest));
    }

    private void ShowLid(bool open)
    {
        Node.Child(ScreenContract.ClosedLid)!.SetActive(!open);
        Node.Child(ScreenContract.OpenedLid)!.SetActive(open);
    }

    /// <summary>Flies the found key to its lock and leaves the chest ready to open.</summary>
    private IEnumerable<Wait> Unlock()
    {
        var key = flyingKey.Node;
        // Read before AlignBy lays the sprite over the found key and overwrites both; the second
        // step flies back to these values.
        var (placeAtLock, scaleAtLock) = (key.Position, key.LocalScale);
        Transmitter.Send(new Vfx2dMsg { type = Vfx2dTypes.HitC, position = findKey.Position });
        Transmitter.Send(new PlaySoundMsg(ESoundType.ObjectFly));
        key.SetActive(true);
        flyingKey.Alpha = 0;
        CatHiddenUtility.AlignBy(flyingKey, findKey.Require<SpriteRenderer>(), max: true);
        flyingKey.FadeTo(1, StepSeconds);
        key.MoveTo(new Vector3(0, 0, key.Position.Z), StepSeconds);
        key.ScaleTo(new Vector3(ShownKeyScale, ShownKeyScale, 1), StepSeconds);
        yield return Wait.Seconds(StepSeconds);

        key.ScaleTo(scaleAtLock, StepSeconds);
        key.MoveTo(placeAtLock, StepSeconds);
        yield return Wait.Seconds(StepSeconds);

        flyingKey.FadeTo(0, StepSeconds);
        // This comes one second into the routine. Until now a press on the chest gives only the
        // locked sound; from here it opens the lid, even while the padlock takes another half
        // second to fade.
        state = ChestState.Closed;
        var padlock = Node.FindChildComponent<SpriteRenderer>(ScreenContract.Lock(Number))!;
        Transmitter.Send(new PlaySoundMsg(ESoundType.UnLock));
        Transmitter.Send(new Vfx2dMsg { type = Vfx2dTypes.MagicPoof, position = padlock.Node.Position });
        padlock.FadeTo(0, StepSeconds);
        yield return Wait.Seconds(StepSeconds);

        padlock.Node.SetActive(false);
        key.SetActive(false);
    }
}
