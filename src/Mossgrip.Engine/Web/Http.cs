using System.Net.Http.Headers;
using System.Text;

namespace Mossgrip.Engine.Web;

/// <summary>
/// The web client. Requests run off the main thread, never throw, and finish on a later frame: yield the call's
/// <see cref="HttpCall.Finished"/> in a routine, or give a callback. Addresses are https, or http on this machine.
/// Only a GET follows redirections: a form holds tokens and the player's words, and goes to the given address or nowhere.
/// </summary>
public static class Http
{
    public const int MaxAnswerBytes = 1024 * 1024;

    private const int MostRedirections = 5;

    /// <summary>For a whole request, from connecting to the last byte, on the world's wall clock.</summary>
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);

    private static readonly Lazy<HttpClient> Outside = new(() => NewClient(usesProxy: true));
    private static readonly Lazy<HttpClient> Loopback = new(() => NewClient(usesProxy: false));

    /// <summary>An address with a login in it is refused too: the login would never be sent, but it would be logged.</summary>
    public static bool Accepts(string url) => Uri.TryCreate(url, UriKind.Absolute, out var address) && Accepts(address, allowsHttp: true);

    public static HttpCall Get(string url, Action<HttpCall>? done = null) => Start(HttpMethod.Get, url, () => null, done);

    public static HttpCall Post(string url, HttpForm form, Action<HttpCall>? done = null, bool timesOut = true) =>
        Start(HttpMethod.Post, url, form.ToContent, done, timesOut);

    public static HttpCall PostJson(string url, string json, Action<HttpCall>? done = null) =>
        Start(HttpMethod.Post, url, () => new StringContent(json, new MediaTypeHeaderValue("application/json")), done);

    private static bool Accepts(Uri address, bool allowsHttp) => address.UserInfo.Length == 0
        && (address.Scheme == Uri.UriSchemeHttps || (allowsHttp && address.Scheme == Uri.UriSchemeHttp && address.IsLoopback));

    private static HttpCall Start(HttpMethod method, string url, Func<HttpContent?> body, Action<HttpCall>? done, bool timesOut = true)
    {
        var (world, call) = (World.Current, new HttpCall());

        // Many servers' firewalls turn away a client that gives no name.
        var agent = $"{world.App.ProductName}/{world.App.Version}";
        var deadline = timesOut ? new CancellationTokenSource(Timeout, world.Clock.Wall) : new();
        world.Await(Task.Run(() => Send(method, url, agent, body, deadline.Token)), sent =>
        {
            deadline.Dispose();
            call.Finish(sent.IsCompletedSuccessfully ? sent.Result : Failure(sent));
            done?.Invoke(call);
        });
        return call;
    }

    private static async Task<HttpCall.Result> Send(
        HttpMethod method, string url, string agent, Func<HttpContent?> body, CancellationToken deadline)
    {
        if (!Accepts(url))
        {
            return new(HttpOutcome.ConnectionError, "The address must be https, or http on this machine, and hold no login");
        }

        var address = new Uri(url);
        for (var redirections = 0; ; redirections++)
        {
            using var request = new HttpRequestMessage(method, address) { Content = body() };
            request.Headers.TryAddWithoutValidation("User-Agent", agent);
            using var answer = await (address.IsLoopback ? Loopback : Outside).Value.SendAsync(request, deadline);
            if (method != HttpMethod.Get || redirections == MostRedirections || Redirection(address, answer) is not { } next)
            {
                return await Read(answer, deadline);
            }

            address = next;
        }
    }

    /// <summary>Where an answer sends us on to, unless that would lead from https down to http.</summary>
    private static Uri? Redirection(Uri from, HttpResponseMessage answer) => (int)answer.StatusCode is >= 300 and < 400
        && answer.Headers.Location is { } location
        && Uri.TryCreate(from, location, out var next)
        && Accepts(next, allowsHttp: from.Scheme == Uri.UriSchemeHttp) ? next : null;

    private static async Task<HttpCall.Result> Read(HttpResponseMessage answer, CancellationToken deadline)
    {
        var text = Encoding.UTF8.GetString(await answer.Content.ReadAsByteArrayAsync(deadline));
        var status = (int)answer.StatusCode;
        return answer.IsSuccessStatusCode
            ? new(HttpOutcome.Success, "", text, status)
            : new(HttpOutcome.ProtocolError, $"HTTP/{answer.Version} {status} {answer.ReasonPhrase}", text, status);
    }

    private static HttpCall.Result Failure(Task sent) => sent.Exception?.InnerException switch
    {
        null => new(HttpOutcome.ConnectionError, "Request timeout", IsTimedOut: true),
        HttpRequestException { HttpRequestError: HttpRequestError.ConfigurationLimitExceeded } =>
            new(HttpOutcome.DataProcessingError, "The answer is too large"),
        var error => new(HttpOutcome.ConnectionError, error.GetBaseException().Message),
    };

    private static HttpClient NewClient(bool usesProxy) =>
        new(new SocketsHttpHandler { UseProxy = usesProxy, UseCookies = false, AllowAutoRedirect = false })
        {
            MaxResponseContentBufferSize = MaxAnswerBytes,
            Timeout = System.Threading.Timeout.InfiniteTimeSpan,
        };
}
