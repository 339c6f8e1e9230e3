using System.Globalization;

namespace Mossgrip.Services.Analytics;

/// <summary>Writes the statistics server's queries, with every value escaped.</summary>
internal static class StatQuery
{
    public static string Build(string address, params IEnumerable<(string Key, object Value)> fields) => address
        + (address.Contains('?') ? '&' : '?')
        + string.Join('&', fields.Select(field => $"{field.Key}={Uri.EscapeDataString(Text(field.Value))}"));

    /// <param name="sender">The last field, which says whose event it is.</param>
    public static string Event(string address, ELogStat ev, float time, int ix, int lvl, string name, (string, object) sender) =>
        Build(address, ("ev", ev), ("time", time), ("ix", ix), ("lvl", lvl), ("name", name), sender);

    private static string Text(object value) => value is float number
        ? number.ToString("G7", CultureInfo.InvariantCulture)
        : Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
