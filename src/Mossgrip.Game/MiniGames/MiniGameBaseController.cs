namespace Mossgrip.Game.MiniGames;

/// <summary>The base of a timed mini-game: it keeps the play time, which stands still under a dialog and after the end.</summary>
public class MiniGameBaseController : Component, IListener<RestartTimeMsg>
{
    [Inject] public PopUpManager? PopUpManager;
    public float timePlayLevel;
    public bool pause;
    public bool complete;

    public virtual void Handle(RestartTimeMsg ev) => timePlayLevel = 0;

    public virtual bool IsPause() => PopUpManager?.IsOpenOn(PopUpLayer.Default) == true || complete || pause;

    public virtual void OnStartGame() => (timePlayLevel, pause, complete) = (0, false, false);

    public virtual void OnCompleteGame() => complete = true;

    protected override void OnFrame()
    {
        if (!IsPause())
        {
            timePlayLevel += Time.Delta;
        }
    }
}
