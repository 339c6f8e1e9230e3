namespace Mossgrip.Core.Messages;

/// <summary>The analytics platform is ready for use.</summary>
public sealed class FirebaseReadyMsg;

/// <summary>Show every cheat panel.</summary>
public sealed class ShowCheatMsg;

/// <summary>Complete the current level at once.</summary>
public sealed class CheatCompleteMsg;

/// <summary>Find one of the remaining cats.</summary>
public sealed class CheatFindObjectMsg;

/// <summary>Show a hint at once.</summary>
public sealed class CheatHintMsg;

/// <summary>A command that was typed into the feedback form, without its leading "#".</summary>
public sealed class CheatCommandMsg
{
    public string command = "";
}
