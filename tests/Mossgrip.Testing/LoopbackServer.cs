using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Mossgrip.Testing;

/// <summary>A real HTTP server on this machine that keeps what it is sent, and answers as well or as badly as it is told to.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>An address at which nothing listens.</summary>
    public const string RefusingUrl = "http://127.0.0.1:1";

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();
    private readonly ConcurrentDictionary<string, Func<WireRequest, Reply>> routes = new();
    private readonly ConcurrentQueue<WireRequest> requests = new();

    public LoopbackServer()
    {
        listener.Start();
        Url = $"http://{listener.LocalEndpoint}";
        var stopped = stop.Token;
        Task.Run(() => Accept(stopped));
    }

    /// <summary>The scheme and host, without a closing slash.</summary>
    public string Url { get; }

    /// <summary>What has come in so far, oldest first.</summary>
    public List<WireRequest> Requests => [.. requests];

    /// <summary>The answer at every path that is not served by name.</summary>
    public Func<WireRequest, Reply> Otherwise { get; set; } = _ => Reply.Status(404, "Not found");

    /// <summary>Sets the answer at a path, whatever the query, and returns its full address.</summary>
    public string Serve(string path, Reply reply) => Serve(path, _ => reply);

    /// <inheritdoc cref="Serve(string, Reply)"/>
    public string Serve(string path, Func<WireRequest, Reply> answer)
    {
        routes[path] = answer;
        return Url + path;
    }

    /// <summary>Serves every file below a folder as it is now, like a static file server.</summary>
    public void ServeFolder(string folder)
    {
        foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
        {
            Serve("/" + Path.GetRelativePath(folder, file).Replace('\\', '/'), File.ReadAllText(file));
        }
    }

    public List<WireRequest> RequestsTo(string path) => Requests.FindAll(request => request.Path == path);

    public void Dispose()
    {
        stop.Cancel();
        listener.Dispose();
        stop.Dispose();
    }

    private static async Task<WireRequest> Read(Stream stream, CancellationToken stopped)
    {
        var (head, next) = (new StringBuilder(), new byte[1]);
        while (head is not [.., '\r', '\n', '\r', '\n'])
        {
            await stream.ReadExactlyAsync(next, stopped);
            head.Append((char)next[0]);
        }

        var lines = head.ToString().TrimEnd().Split("\r\n");
        var headers = lines[1..].Select(line => line.Split(':', 2))
            .ToDictionary(pair => pair[0], pair => pair[1].Trim(), StringComparer.OrdinalIgnoreCase);
        var body = new byte[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        await stream.ReadExactlyAsync(body, stopped);
        var words = lines[0].Split(' ');
        return new WireRequest(words[0], words[1], headers, Encoding.UTF8.GetString(body));
    }

    // This and Answer end with an exception that nobody awaits when the server stops or a client leaves.
    private async Task Accept(CancellationToken stopped)
    {
        while (true)
        {
            _ = Answer(await listener.AcceptTcpClientAsync(stopped), stopped);
        }
    }

    private async Task Answer(TcpClient client, CancellationToken stopped)
    {
        using var connection = client;
        var stream = connection.GetStream();
        var request = await Read(stream, stopped);
        requests.Enqueue(request);
        var reply = routes.GetValueOrDefault(request.Path, Otherwise)(request);
        await stream.WriteAsync(reply.Bytes, stopped);
        await Task.Delay(reply.StaysOpen ? Timeout.Infinite : 0, stopped);
    }
}
