/*
 * Sends test, save, load and review requests to the game server, all through ServerRequest, which
 * writes the request as JSON, signs it and starts the routine that posts it. A completion callback
 * runs only when the call succeeded and its reply could be read; otherwise the log alone tells
 * what happened.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Json;
using Mossgrip.Core.User;
using Mossgrip.Engine.Records;
using Mossgrip.Engine.Web;
using Mossgrip.Services.Diagnostics;

namespace Mossgrip.Services.Web;

/// <summary>The game server's client: it posts a request's JSON as "r" and its signature as "c".</summary>
[AutoBind]
public sealed partial class ServerManager : Component
{
    [Inject] public UserManager UserManager = null!;
    public string url = "";
    /// <summary>
    /// Joined to the end of the JSON before hashing; it is not itself a field of the form.
    /// </summary>
    public string secret = "";

    [SuppressMessage("Security", "CA5351", Justification = "The server checks this digest.")]
    public static string MD5(string s) => Convert.ToHexStringLower(System.Security.Cryptography.MD5.HashData(Encoding.UTF8.GetBytes(s)));

    public void TestRequest() => ServerRequest(new TestRequestParam(), new HttpForm());

    /// <summary>
    /// The user record becomes text here and is nested as a string in the request's JSON, so later
    /// changes to the user do not reach this request.
    /// </summary>
    public void Save(string uid, Action<StandartServerResult>? onComplete = null) =>
        ServerRequest(new SaveRequestParam { uid = uid, save = RecordJson.Write(UserManager.user) }, new HttpForm(), onComplete);

    public void Load(string uid, Action<StandartServerResult>? onComplete = null) =>
        ServerRequest(new LoadRequestParam { uid = uid }, new HttpForm(), onComplete);

    public void SendReview(string email, string name, string body) => ServerRequest(
        new ReviewRequestParam { email = email, name = name, body = body, save = RecordJson.Write(UserManager.user) },
        new HttpForm().File("file", "log.txt", LogReporterForCollectLogFileAndLogForFirebase.GetLogText()));

    /// <summary>
    /// Null stands for a reply that is malformed or the JSON literal null; the caller then skips
    /// onComplete.
    /// </summary>
    private static StandartServerResult? ReadResult(string text)
    {
        try
        {
            return RecordJson.Read<StandartServerResult>(text);
        }
        catch (JsonException exception)
        {
            Log.Error($"The game server's reply does not read: {exception.Message}");
            return null;
        }
    }

    private void ServerRequest(BaseServerRequest request, HttpForm form, Action<StandartServerResult>? onComplete = null)
    {
        // An empty url turns the client off: the request is dropped and onComplete is not called.
        if (url.Length == 0)
        {
            Log.Info("No gameServerUrl is set: the request was not sent.");
            return;
        }

        // The signature stays out of the log, which is itself uploaded.
        var json = RecordJson.Write(request);
        // The signature is taken over the very string that is sent as "r"; writing the request a
        // second time could give a different text and a digest that does not match.
        StartRoutine(ServerRequestSend(form.Field("r", json).Field("c", MD5(json + secret)), onComplete));
    }

    private IEnumerable<Wait> ServerRequestSend(HttpForm form, Action<StandartServerResult>? onComplete)
    {
        var call = Http.Post(url, form);
        yield return call.Finished;
        if (!call.IsOk)
        {
            Log.Error($"{call.Error} {call.Outcome}");
            yield break;
        }

        Log.Info(call.Text);
        if (ReadResult(call.Text) is { } result)
        {
            onComplete?.Invoke(result);
        }
    }
}
