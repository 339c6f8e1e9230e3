/*
 * Reads the endpoint from a settings file, puts a GoogleTranslator on a staged node and translates
 * either the given text or a file. Both ways wait with WaitUntil, because the request itself is
 * made by the main loop.
 */
using Mossgrip.Services.Configuration;

namespace Mossgrip.Tools.Development;

/// <summary>Drafts the translation of a text or a file.</summary>
internal sealed class TranslateCommand : ToolCommand
{
    private readonly Option<string> settings = PathOption("--settings", "A settings file with a translatorUrl.", "src/Mossgrip/settings.json");
    private readonly Option<string> file =
        PathOption("--file", "The file to translate; the result is written beside it.", GoogleTranslator.SampleFile);
    private readonly Option<string> text = new("--text") { Description = "A text to translate in place of the file." };
    private readonly Option<string> from = new("--from") { Description = "The language of the text.", DefaultValueFactory = _ => "en" };
    private readonly Option<string> to = new("--to") { Description = "The language wanted.", DefaultValueFactory = _ => "ru" };

    public TranslateCommand()
        : base("translate", "Draft a translation through the endpoint named in the settings.")
    {
        Add(settings);
        Add(file);
        Add(text);
        Add(from);
        Add(to);
    }

    protected override void Run(ParseResult given)
    {
        var endpoint = DeploymentSettings.Load(given.GetRequiredValue(settings)).translatorUrl;
        if (endpoint.Length == 0)
        {
            throw new InvalidDataException($"{given.GetRequiredValue(settings)} names no translatorUrl.");
        }

        var translator = Stage(new Node("Translator")).Add(new GoogleTranslator(endpoint));
        var (source, target, path) = (given.GetRequiredValue(from), given.GetRequiredValue(to), given.GetRequiredValue(file));
        // A given text wins, and the file option is then ignored; the translation is only logged,
        // not written.
        if (given.GetValue(text) is { } words)
        {
            var routine = translator.TranslateText(source, target, words, Print);
            WaitUntil(() => routine.IsDone);
            return;
        }

        var job = translator.TranslateFile(source, target, path);
        // The job runs on another thread but needs the main loop for its request; blocking on the
        // task here would leave both waiting for ever.
        WaitUntil(() => job.IsCompleted);
        // The job is complete, so this does not block; it rethrows the job's own exception, which
        // keeps the success line below from being logged.
        job.GetAwaiter().GetResult();
        Log.Info($"Wrote {GoogleTranslator.TranslatedName(path, target)}");
    }

    private static void Print(bool isOk, string translation)
    {
        // A failure prints nothing here, as the translator has already logged the error.
        if (isOk)
        {
            Log.Info(translation);
        }
    }
}
