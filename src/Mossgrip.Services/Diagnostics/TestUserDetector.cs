using Mossgrip.Engine.Hosting;
using Mossgrip.Services.RemoteValues;

namespace Mossgrip.Services.Diagnostics;

/// <summary>Tells whose purchases stay out of the statistics: the known testers', and those of the devices listed here or remotely.</summary>
[AutoBind]
public sealed class TestUserDetector : Component
{
    public List<string> deviceIdTesterList = [];

    [Inject]
    private readonly FBRemoteConfig remoteConfig = null!;

    private bool _remoteChecked;

    public bool IsTestUser()
    {
        if (TesterDeciveIdsGUI.IsDebugOrKnownTester())
        {
            return true;
        }

        CheckRemote();
        return deviceIdTesterList.Contains(DeviceId.Value);
    }

    private void CheckRemote()
    {
        if (_remoteChecked)
        {
            return;
        }

        var listed = remoteConfig.GetValueString("testUsers", "");
        var devices = listed.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        deviceIdTesterList.AddRange([.. devices.Except(deviceIdTesterList)]);

        // An empty text may only mean that the remote values have not arrived yet.
        _remoteChecked = listed.Length > 0;
    }
}
