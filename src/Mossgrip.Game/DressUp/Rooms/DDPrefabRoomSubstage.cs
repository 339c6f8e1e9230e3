/*
 * Acts on one of the two furnishing slots of the controller's room when the substage's delay ends.
 * Run goes over the same type twice, first to fill or empty the slot and then to start a fade, and
 * the combined kinds match in both passes.
 */
using Mossgrip.Game.DressUp.Sequencing;

namespace Mossgrip.Game.DressUp.Rooms;

/// <summary>Brings in, fades or removes one of the room's two furnishings.</summary>
public sealed class DDPrefabRoomSubstage : DDBaseSubstage
{
    /// <summary>Needed by the kinds that create.</summary>
    public Template? prefab;

    public Type type;

    public enum Type
    {
        CreateRoom1,
        CreateRoom2,
        DestroyRoom1,
        DestroyRoom2,
        CreateAndFadeRoom1,
        CreateAndFadeRoom2,
        FadeShowRoom1,
        FadeShowRoom2,
        FadeHideRoom1,
        FadeHideRoom2,
    }

    public override void Run()
    {
        var room = controller.GetRoom();
        switch (type)
        {
            case Type.CreateRoom1 or Type.CreateAndFadeRoom1: room.SetPrefab1(prefab!); break;
            case Type.CreateRoom2 or Type.CreateAndFadeRoom2: room.SetPrefab2(prefab!); break;
            case Type.DestroyRoom1: room.DestroyPrefab1(); break;
            case Type.DestroyRoom2: room.DestroyPrefab2(); break;
        }

        // Has to follow the first switch, because a fade works on whatever instance is in the slot
        // now: CreateAndFadeRoom1 puts it there above, then fades it in from alpha 0. An empty
        // slot is left alone.
        switch (type)
        {
            case Type.FadeShowRoom1 or Type.CreateAndFadeRoom1: room.FadeShowRoom1(time); break;
            case Type.FadeShowRoom2 or Type.CreateAndFadeRoom2: room.FadeShowRoom2(time); break;
            case Type.FadeHideRoom1: room.FadeHideRoom1(time); break;
            case Type.FadeHideRoom2: room.FadeHideRoom2(time); break;
        }
    }
}
