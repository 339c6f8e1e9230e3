/*
 * Loads text tables into one dictionary per language and answers lookups in the current language.
 * On creation it publishes itself as Instance, reads the listed files or else the whole folder,
 * and only then picks the language. SetLanguage sends ChangeLangMsg, on which listeners such as
 * LocalizeText look their texts up again.
 */
using Mossgrip.Core.Composition;
using Mossgrip.Core.Messaging;
using Mossgrip.Core.Tables;

namespace Mossgrip.Core.Localization;

/// <summary>The game's texts by key, in English and Russian.</summary>
[AutoBind]
public sealed class LocalizeManager : Component
{
    public const string English = "en";
    public const string Russian = "ru";

    private static readonly WorldLocal<LocalizeManager?> Live = new(() => null);

    public string currentLanguage = English;
    public string locFolder = "Locals";

    /// <summary>Follows the system's language.</summary>
    public bool autoLang = true;

    /// <summary>Tables in the content folder to read instead of all those in <see cref="locFolder"/>.</summary>
    public List<string> files = [];

    /// <summary>
    /// Language code first, then key, then text.
    /// </summary>
    private readonly Dictionary<string, Dictionary<string, string>> languages = [];

    public static LocalizeManager? Instance => Live.Value;

    /// <summary>A key's text in the current language with its {0} places filled, for texts that code puts together.</summary>
    public static string Format(string key, params object[] values) => string.Format(Instance?.Get(key, key) ?? key, values);

    /// <summary>
    /// An unknown language or key is logged and answered with defaultText, so a missing text does
    /// not stop the caller.
    /// </summary>
    public string Get(string key, string defaultText)
    {
        if (!languages.TryGetValue(currentLanguage, out var table))
        {
            Log.Warning($"Language {currentLanguage} not found");
            return defaultText;
        }

        if (!table.TryGetValue(key, out var text))
        {
            Log.Warning($"Key {key} not found in language {currentLanguage}");
        }

        return text ?? defaultText;
    }

    /// <summary>
    /// A key that is already there is overwritten in both languages, so the row read last wins.
    /// </summary>
    public void Set(string elementKey, string elementRu, string elementEn) =>
        (GetLang(Russian)[elementKey], GetLang(English)[elementKey]) = (elementRu, elementEn);

    /// <summary>
    /// Adds an empty table for a language not seen before, so after this call Get finds the
    /// language and misses only the key.
    /// </summary>
    public Dictionary<string, string> GetLang(string lang) => languages.TryGetValue(lang, out var table) ? table : languages[lang] = [];

    public void SetLanguage(string language)
    {
        if (language != currentLanguage)
        {
            // Must be set before sending: delivery is immediate, and listeners read the new
            // language while handling the message.
            currentLanguage = language;
            Transmitter.Send(new ChangeLangMsg());
        }
    }

    protected override void OnCreate()
    {
        // Set before SetLanguage below, whose listeners reach the texts through Instance.
        Live.Value = this;
        if (files.Count > 0)
        {
            files.ForEach(file => Read(Assets.Text(file)));
        }
        else
        {
            ReadFolder(World.Assets.PathOf(locFolder));
        }

        if (autoLang)
        {
            // Any system language other than Russian becomes English; if that is already current,
            // no message goes out.
            SetLanguage(World.Platform.Device.Language == Russian ? Russian : English);
        }
    }

    private void ReadFolder(string folder)
    {
        var tables = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.csv", SearchOption.AllDirectories) : [];
        // The fixed ordinal order decides which file wins a repeated key: b.csv overrides a.csv.
        foreach (var path in tables.Order(StringComparer.Ordinal))
        {
            Read(File.ReadAllText(path));
            Log.Info(Path.GetFileNameWithoutExtension(path));
        }
    }

    private void Read(string table)
    {
        // The separator is a static setting of CsvUtil, so it is set again before each parse.
        CsvUtil.defaultSelector = ";";
        CsvUtil.LoadObjectsFromText<LocalizeElement>(table).ForEach(row => Set(row.key, row.ru, row.en));
    }
}
