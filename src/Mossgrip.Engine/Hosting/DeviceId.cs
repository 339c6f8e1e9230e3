using System.Security.Cryptography;

namespace Mossgrip.Engine.Hosting;

/// <summary>The identifier of this installation: random digits, drawn once and kept in the store.</summary>
public static class DeviceId
{
    public const string StoreKey = "deviceId";

    private const int Digits = 32;

    public static string Value
    {
        get
        {
            var store = World.Current.Store;
            if (store.GetString(StoreKey).Length == 0)
            {
                store.Set(StoreKey, RandomNumberGenerator.GetHexString(Digits, lowercase: true));
            }

            return store.GetString(StoreKey);
        }
    }
}
