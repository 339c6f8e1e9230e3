using System.Net;
using System.Text.RegularExpressions;

namespace Mossgrip.Testing;

/// <summary>A request as it came over the wire.</summary>
/// <param name="Target">The path with its query, still escaped.</param>
public sealed record WireRequest(string Method, string Target, IReadOnlyDictionary<string, string> Headers, string Body)
{
    public string Path => Uri.UnescapeDataString(Target.Split('?')[0]);

    public string ContentType => Headers.GetValueOrDefault("Content-Type", "");

    /// <summary>The query's fields in their order, unescaped.</summary>
    public List<Field> Query => Decode(Target.Split('?', 2).ElementAtOrDefault(1) ?? "");

    /// <summary>The posted form's fields in their order, whether it is URL-encoded or multipart.</summary>
    public List<Field> Form => ContentType.Split("boundary=") is [_, var boundary]
        ? [.. Body.Split("--" + boundary.Trim('"'))[1..^1].Select(ReadPart)]
        : Decode(Body);

    /// <summary>The value of the one field of that name in the query or the form.</summary>
    public string this[string name] => Query.Concat(Form).Single(part => part.Name == name).Value;

    private static List<Field> Decode(string text) =>
    [
        .. from pair in text.Split('&', StringSplitOptions.RemoveEmptyEntries)
           let halves = pair.Split('=', 2)
           select new Field(WebUtility.UrlDecode(halves[0]), WebUtility.UrlDecode(halves.ElementAtOrDefault(1) ?? "")),
    ];

    private static Field ReadPart(string part)
    {
        var halves = part[..^"\r\n".Length].Split("\r\n\r\n", 2);
        return new Field(Quoted("name")!, halves[1], Quoted("filename"));

        string? Quoted(string key) => Regex.Match(halves[0], $" {key}=\"(.*?)\"") is { Success: true } found ? found.Groups[1].Value : null;
    }

    public sealed record Field(string Name, string Value, string? FileName = null);
}
