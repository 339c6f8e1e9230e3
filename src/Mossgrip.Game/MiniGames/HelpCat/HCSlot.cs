/*
 * Takes a dragged cat into an empty slot and announces it with HCSlotDropMsg; the drop has to
 * arrive before the cat's OnEndDrag, which clears draggedObject.
 */
using Mossgrip.Core.Sound;
using Mossgrip.Engine.Interaction;

namespace Mossgrip.Game.MiniGames.HelpCat;

/// <summary>A place for one cat in a box.</summary>
public sealed class HCSlot : Component, IDropHandler
{
    public HCDragHandler? item;

    public void OnDrop(PointerEvent eventData)
    {
        if (item is not null || HCDragHandler.draggedObject?.Get<HCDragHandler>() is not { } cat)
        {
            return;
        }

        // Read before SitIn, which sets cat.slot; after it, a cat from a basket would look like
        // one moved between slots.
        var fromBasket = cat.slot is null;
        cat.slot?.Detach();
        item = cat;
        cat.SitIn(this);
        Transmitter.Send(new PlaySoundMsg(ESoundType.ButtonDefault));
        Transmitter.Send(new HCSlotDropMsg { slot = this, fromBasket = fromBasket });
    }

    /// <summary>Destroys the cat and empties the slot.</summary>
    public void Clear()
    {
        item?.Node.Destroy();
        Detach();
    }

    public void Detach() => item = null;

    public bool IsValid(HCDragHandler hcDragHandler) => item == hcDragHandler;
}
