namespace Mossgrip.Services.Analytics.Local;

/// <summary>One call of an outside service, as the event file records it.</summary>
public readonly record struct EventLine(string Service, string Name, KeyValuePair<string, object>[] Parameters);
