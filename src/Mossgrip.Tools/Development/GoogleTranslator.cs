using System.Text.Json;
using Mossgrip.Engine.Hosting;
using Mossgrip.Engine.Web;

namespace Mossgrip.Tools.Development;

/// <summary>Drafts translations through a machine-translation endpoint. Of an answer in several segments it takes the first.</summary>
public sealed class GoogleTranslator(string endpoint) : Component
{
    public const string SampleFile = "ho_002.txt";

    private const string Failure = "!error";

    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(100);

    /// <summary>Calls back once, with whether the endpoint answered and the translation.</summary>
    public Routine TranslateText(string sourceLanguage, string targetLanguage, string sourceText, Action<bool, string> callback) =>
        StartRoutine(Ask(QueryFor(sourceLanguage, targetLanguage, sourceText), callback));

    public Task Test() => TranslateFile("en", "ru", SampleFile);

    /// <summary>Writes the translation beside the file, with the language added to its name. The main loop must go on meanwhile.</summary>
    public Task TranslateFile(string sourceLanguage, string targetLanguage, string path) => Task.Run(() =>
    {
        var translation = TranslateText(sourceLanguage, targetLanguage, File.ReadAllText(path));
        AtomicFile.Write(
            TranslatedName(path, targetLanguage),
            translation == Failure ? throw new IOException($"{path} was not translated: the endpoint gave no answer.") : translation);
    });

    public static string TranslatedName(string path, string language) =>
        $"{Path.ChangeExtension(path, null)}_{language}{Path.GetExtension(path)}";

    private static IEnumerable<Wait> Ask(string query, Action<bool, string> callback)
    {
        var call = Http.Get(query);
        yield return call.Finished;
        if (!call.IsOk)
        {
            Log.Error(call.Error);
        }

        callback(call.IsOk, call.IsOk ? FirstSegment(call.Text) : "");
    }

    private static string FirstSegment(string answer)
    {
        try
        {
            using var json = JsonDocument.Parse(answer);
            return json.RootElement[0][0][0].GetString() ?? throw new JsonException();
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or IndexOutOfRangeException)
        {
            throw new InvalidDataException("The endpoint's answer is not a translation.", exception);
        }
    }

    /// <summary>Blocks until the main loop has made the request, so it must be called on another thread.</summary>
    private string TranslateText(string sourceLanguage, string targetLanguage, string sourceText)
    {
        var finished = new TaskCompletionSource<HttpCall>();
        World.Post(() => Http.Get(QueryFor(sourceLanguage, targetLanguage, sourceText), finished.SetResult));
        while (!finished.Task.IsCompleted)
        {
            Thread.Sleep(PollInterval);
        }

        return finished.Task.Result is { IsOk: true } call ? FirstSegment(call.Text) : Failure;
    }

    private string QueryFor(string from, string to, string text) => $"{endpoint.TrimEnd('/')}/translate_a/single?client=gtx"
        + $"&sl={Uri.EscapeDataString(from)}&tl={Uri.EscapeDataString(to)}&dt=t&q={Uri.EscapeDataString(text)}";
}
