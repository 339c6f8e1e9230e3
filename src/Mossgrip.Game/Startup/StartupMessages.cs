namespace Mossgrip.Game.Startup;

/// <summary>How far the start has come, in percent.</summary>
public sealed class UpdateCongigLoadingProgressMsg
{
    public float progress;
}

/// <summary>Open the game's page in the store, to update it.</summary>
public sealed class UpdateAppInStoreMsg;

/// <summary>The player declined the recommended update.</summary>
public sealed class NoUpdateAppInStoreMsg;
