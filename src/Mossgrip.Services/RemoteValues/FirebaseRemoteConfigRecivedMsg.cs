namespace Mossgrip.Services.RemoteValues;

/// <summary>The remote values are in force.</summary>
public sealed class FirebaseRemoteConfigRecivedMsg
{
    public required FBRemoteConfig remoteConfig;
}
