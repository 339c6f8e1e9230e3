namespace Mossgrip.Core.Localization;

/// <summary>One row of a text table.</summary>
public sealed class LocalizeElement
{
    public string key = "";
    public string ru = "";
    public string en = "";
}

/// <summary>The current language has changed.</summary>
public sealed class ChangeLangMsg;
