using System.Globalization;
using Mossgrip.Core.User;
using Mossgrip.Engine.Hosting;
using Mossgrip.Engine.Web;
using Mossgrip.Services.Analytics.CasualAnalitics;
using Mossgrip.Services.Configuration;
using Mossgrip.Services.Diagnostics;
using Mossgrip.Services.Web;

namespace Mossgrip.Game.Review;

/// <summary>Decides when to ask for a rating, remembers the answer, and posts written feedback.</summary>
[AutoBind]
public sealed class AppReviewManager : Component, IListener<CheckReviewMsg>
{
    [Inject] public UserManager UserManager = null!;
    [Inject] public GameConfigManager config = null!;
    [Inject(Optional = true)] public CasualAnaliticsManager? analiticsManager;
    [Inject] public ServerManager ServerManager = null!;

    public int showAppReviewAfterLevel = 2;

    /// <summary>The days after which a player who has not said yes is asked again.</summary>
    public int perDays = 1;

    /// <summary>The message that, sent from the feedback form, opens the cheat panels.</summary>
    public string panelCode = "";

    public ReviewData Data => UserManager.user.reviewData;

    public AppReviewState GetState() => Data.state;

    public void SetState(AppReviewState state)
    {
        (Data.state, Data.date) = (state, DateTimeData.Now.date);
        UserManager.Save();
    }

    public void Handle(CheckReviewMsg ev)
    {
        var isDue = GetState() switch
        {
            AppReviewState.None => ev.level >= showAppReviewAfterLevel,
            AppReviewState.Showed => HasRested(),
            _ => false,
        };
        if (isDue)
        {
            Transmitter.Send(new ShowPopUpMsg(PopUpType.Review));
        }
    }

    public void SendRequest(string email, string name, string body)
    {
        (Data.email, Data.userName, Data.device) = (email, name, DeviceId.Value);
        UserManager.Save();
        StartRoutine(Post(email, name, body));
    }

    public void ZendeskRequest() => Transmitter.Send(new InternalAppRequestEvent());

    /// <summary>Without a date that can be read, the rest starts now.</summary>
    private bool HasRested()
    {
        if (DateTime.TryParse(Data.date, CultureInfo.InvariantCulture, out var asked))
        {
            return (Time.UtcNow - asked).TotalDays > perDays;
        }

        SetState(AppReviewState.Showed);
        return false;
    }

    private IEnumerable<Wait> Post(string email, string name, string body)
    {
        if (config.reviewUrl.GetUrl() is not { Length: > 0 } url)
        {
            Log.Info("No reviewUrl is set, so the feedback was not sent.");
            yield break;
        }

        var form = new HttpForm()
            .Field("device", DeviceId.Value)
            .Field("name", name)
            .Field("email", email)
            .Field("app", config.appAliace)
            .Field("usr", (analiticsManager?.uid ?? 0).ToString(CultureInfo.InvariantCulture))
            .Field("body", body)
            .Field("save", UserManager.GetStorageJson())
            .File("file", "log.txt", LogReporterForCollectLogFileAndLogForFirebase.GetLogText());

        // The log of a long run takes its time on a slow line, and nobody is waiting for the answer.
        var call = Http.Post(url, form, timesOut: false);
        yield return call.Finished;
        if (call.IsOk)
        {
            Log.Info($"Ответ сервера: {call.Text}");
        }
        else
        {
            Log.Error($"Ошибка выполнения запроса: {call.Error}");
        }
    }
}
