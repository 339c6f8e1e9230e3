namespace Mossgrip.Game.Map;

/// <summary>The popup that the map lives in. It makes way for a level, and for a mini-game offer.</summary>
public sealed class MapPopup : PopUpAnimatedController, IListener<MapPlayLevelMsg>, IListener<MiniGameShowingPopupMsg>
{
    private const float WalkDelaySeconds = 1;

    public MapView map = null!;
    public MapPopupData data = new() { level = 1 };

    public override void Init(ShowPopUpMsg request)
    {
        base.Init(request);
        data = request.popUpData as MapPopupData ?? data;
        Transmitter.Send(new MapNextLevelMsg { level = data.level, delay = WalkDelaySeconds });
        Transmitter.Send(new GetStatLevelMsg { level = data.level });
    }

    public override void StartHide()
    {
        base.StartHide();
        map.Release();
    }

    public void Handle(MapPlayLevelMsg ev)
    {
        if (!ev.isNested)
        {
            OnClose();
        }
    }

    public void Handle(MiniGameShowingPopupMsg ev) => OnClose();
}
