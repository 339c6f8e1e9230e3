using System.Net;
using System.Text;

namespace Mossgrip.Testing;

/// <summary>The bytes with which a <see cref="LoopbackServer"/> answers. A text converts to a plain 200.</summary>
/// <param name="StaysOpen">After the bytes the server says nothing more, but does not hang up.</param>
public sealed record Reply(byte[] Bytes, bool StaysOpen = false)
{
    public static Reply Hang { get; } = new([], StaysOpen: true);

    public static implicit operator Reply(string body) => Status(200, body);

    public static Reply Status(int status, string body = "") => Raw(Head(status, Encoding.UTF8.GetByteCount(body)) + body);

    public static Reply Redirect(string location) =>
        Raw($"HTTP/1.1 307 Temporary Redirect\r\nLocation: {location}\r\nContent-Length: 0\r\nConnection: close\r\n\r\n");

    /// <summary>Promises a whole text, and hangs up half-way.</summary>
    public static Reply Half(string body) => Raw(Head(200, Encoding.UTF8.GetByteCount(body)) + body[..(body.Length / 2)]);

    /// <summary>Just this, with no status line or header of its own.</summary>
    public static Reply Raw(string text) => new(Encoding.UTF8.GetBytes(text));

    private static string Head(int status, int length) =>
        $"HTTP/1.1 {status} {(HttpStatusCode)status}\r\nContent-Length: {length}\r\nConnection: close\r\n\r\n";
}
