/*
 * Turns show requests into popups built from templates, and tracks the open ones in a table keyed
 * by the request object itself. A request that conflicts with an open popup waits in a list unless
 * it asks to ignore the queue. Closing takes the popup out of the table, lets it hide and destroys
 * it after a delay. OnFrame looks through the waiting list only once a popup has been closed.
 */
using Mossgrip.Core.Composition;
using Mossgrip.Core.Messaging;

namespace Mossgrip.Core.Popups;

public sealed class PopUpLayerTransformMap : Dictionary<PopUpLayer, Node>;

public sealed class ShowPopUpMsgGameObjectMap : Dictionary<ShowPopUpMsg, Node>;

/// <summary>Opens and closes popups: one of a type on a layer at a time, with later requests queued.</summary>
[AutoBind]
public sealed class PopUpManager : Component, IListener<ShowPopUpMsg>, IListener<ClosePopUpMsg>
{
    private const float DestroyMargin = 0.001f;

    [Inject] public PopUpAssetManager AssetManager = null!;
    public PopUpLayerTransformMap layersMap = [];
    public List<ShowPopUpMsg> popUpRequestQueue = [];

    /// <summary>The open popups. One leaves this table as soon as it starts to hide.</summary>
    public ShowPopUpMsgGameObjectMap instatiatedPopUps = [];

    private readonly float defaultHideInterval = 2;
    private bool needCheckQueue;

    public bool IsOpen(PopUpType type) => AnyOpen(type, static (open, wanted) => open.PopUpType == wanted);

    public bool IsOpenOn(PopUpLayer layer) => AnyOpen(layer, static (open, wanted) => open.popUpLayer == wanted);

    public void Handle(ShowPopUpMsg request)
    {
        if (request.ignoreQueue || !Conflicts(request))
        {
            Show(request);
            return;
        }

        Log.Info($"[BREAD] Add to queue ShowPopUp msg = {request.popUpType}");
        popUpRequestQueue.Add(request);
    }

    public void Handle(ClosePopUpMsg close)
    {
        Log.Info($"[BREAD] ClosePopUpMsg msg = {close.request.popUpType}");
        // Set before the lookup, so that when a popup is closed while Initialize still runs, Show
        // sees the flag and skips StartShow.
        close.request.isClosed = true;
        // A second close of the same request finds no entry and ends here, so a popup is hidden
        // and destroyed once per opening.
        if (!instatiatedPopUps.Remove(close.request, out var popup))
        {
            return;
        }

        popup.TakesPresses = false;
        var controller = popup.Require<PopUpController>();
        controller.StartHide();
        var interval = controller.GetHideInterval();
        // An interval of 0.01 destroys the popup after 0.011 seconds; zero or less falls back to
        // the default, so 2.001.
        popup.Destroy((interval > 0 ? interval : defaultHideInterval) + DestroyMargin);
        World.Assets.ReleaseUnused();
        needCheckQueue = true;
    }

    protected override void OnFrame()
    {
        // The search starts at the oldest request, passes over those still blocked and stops after
        // opening one. With a blocked Shop ahead of a free Map, Map opens and Shop keeps its
        // place.
        for (var i = 0; needCheckQueue && i < popUpRequestQueue.Count; i++)
        {
            if (popUpRequestQueue[i] is var request && !Conflicts(request))
            {
                popUpRequestQueue.RemoveAt(i);
                Show(request);
                return;
            }
        }
    }

    private bool Conflicts(ShowPopUpMsg request) =>
        AnyOpen(request, static (open, asked) => open.popUpType == asked.popUpType && open.popUpLayer == asked.popUpLayer);

    /// <summary>Takes its argument apart from the test so that asking at every frame allocates nothing.</summary>
    public bool AnyOpen<T>(T argument, Func<ShowPopUpMsg, T, bool> matches)
    {
        foreach (var open in instatiatedPopUps.Keys)
        {
            if (matches(open, argument))
            {
                return true;
            }
        }

        return false;
    }

    private void Show(ShowPopUpMsg request)
    {
        if (!AssetManager.TryGetPopUp(request.PopUpType, out var template))
        {
            Log.Error($"Pop up Prefab not found when ShowPopUp msg = {nameof(ShowPopUpMsg)}");
            return;
        }

        if (template is null)
        {
            Log.Error($"Missing prefab for popUp type = {request.popUpType}. Set it in ProjectContext, child PopUpManager, component PopUpAssetManager.");
            return;
        }

        // A button sends the same request at every click; while its popup is open, a second would have no identity of its own.
        if (instatiatedPopUps.ContainsKey(request))
        {
            return;
        }

        var popup = template();
        var controller = popup.Require<PopUpController>();
        // The preferred layer is known only from the built popup, so the template runs first. The
        // resolved layer must have an entry in layersMap, or the lookup below throws.
        request.popUpLayer = request.popUpLayer == PopUpLayer.Default ? controller.preferedPopUpLayer : request.popUpLayer;
        request.isClosed = false;
        DI.Instantiate(() => popup, layersMap[request.popUpLayer]);
        // Entered before Initialize, so that a close sent from within Init finds the popup in the
        // table.
        instatiatedPopUps.Add(request, popup);
        controller.Initialize(request);
        if (!request.isClosed)
        {
            controller.StartShow();
        }
    }
}
