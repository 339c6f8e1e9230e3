namespace Mossgrip.Core.User;

/// <summary>Save the user record now.</summary>
public sealed class UserManagerSaveMsg;

/// <summary>Read the user record from the store again.</summary>
public sealed class UserManagerLoadMsg;

/// <summary>Replace the user record by its template.</summary>
public sealed class UserManagerResetMsg;

/// <summary>The answer that holds the live user record.</summary>
public sealed class SyneUserDataMsg
{
    public required UserData userData;
}

/// <summary>The coin balance, answered on request and announced after every change.</summary>
public sealed class SyncCoinsMsg
{
    public long newValue;
}

/// <summary>The record was last used by another version of the game.</summary>
public sealed class MigrateVersionMsg
{
    public string oldVersion = "";
    public string newVersion = "";
}
