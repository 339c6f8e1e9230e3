namespace Mossgrip.Core.Messages;

/// <summary>A hidden-cat level starts.</summary>
public sealed class LogStartLevelMsg
{
    public string name = "";
    public int id;
}

/// <summary>A level was completed after so many seconds of play.</summary>
public sealed class LogEndLevelMsg
{
    public string name = "";
    public int id;
    public float time;
}

/// <summary>The player asked for a hint while holding so many.</summary>
public sealed class LogTryHintMsg
{
    public string name = "";
    public int id;
    public float time;
    public int count;
}

/// <summary>A hint was shown; the count is of the hints held before it.</summary>
public sealed class LogHintMsg
{
    public string name = "";
    public int id;
    public float time;
    public int count;
}

/// <summary>The player has reached a level.</summary>
public sealed class LogLevelUpMsg
{
    public int level;
}

/// <summary>A button was clicked.</summary>
public sealed class LogButtonClickMsg
{
    public string buttonId = "";
}

/// <summary>A named event with one value.</summary>
public sealed class LogCustomWithValueFireBaseMsg
{
    public string name = "";
    public int value;
}

/// <summary>A named event without parameters.</summary>
public sealed class LogCustomSimpleFireBaseMsg(string name = "")
{
    public string name = name;
}
