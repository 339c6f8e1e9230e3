/*
 * Checks when the crash report keys are written and with which values. Each test starts a game
 * with statistics, changes the device or the platform before the first second is over, and then
 * reads the lines of the local crash report service.
 */
using Mossgrip.Engine.Hosting;
using Mossgrip.Services.Analytics;
using Mossgrip.Services.Analytics.Local;

namespace Mossgrip.Tests.Services.Analytics;

public sealed class CrashKeyTests
{
    [Fact]
    public void The_keys_are_set_after_a_second_and_then_follow_the_scene()
    {
        using var game = StatisticsGame.Start();
        game.Platform.Device = game.Platform.Device with { SystemMemoryMegabytes = 8000, GraphicsMemoryMegabytes = 512, MaxTextureSize = 4096 };
        // Loaded before the keys exist, so "Other" is written only at the end of the first round,
        // after the placeholder "not_changed_after_init". The later load of the empty scene adds
        // its line directly.
        game.World.Scenes.Load("Other");
        game.Wait(0.9f);
        Assert.Empty(game.Events(LocalCrashReports.Service));

        game.Wait(0.2f);
        game.World.Scenes.Load(TestSetup.EmptyScene);

        (string Key, string Value)[] keys =
        [
            ("CurrentScene", "not_changed_after_init"), ("deviceId", DeviceId.Value), ("deviceName", "headless"), ("deviceType", "Desktop"),
            ("deviceModel", "R&D #2"), ("systemMemorySize", "8000"), ("graphicsMemorySize", "512"), ("maxTextureSize", "4096"),
            ("isDebug", "false"), ("CurrentScene", "Other"), ("CurrentScene", "Empty"),
        ];
        Assert.Equal(keys.Select(key => $$"""{{key.Key}} {"value":"{{key.Value}}"}"""), game.Events(LocalCrashReports.Service));
    }

    /// <summary>
    /// One round of keys comes from the game's start in either case; an available platform adds a
    /// second.
    /// </summary>
    [Theory]
    [InlineData(DependencyStatus.Available, "Firebase is ready for use.", 2)]
    [InlineData(DependencyStatus.Unavailable, "Could not resolve all Firebase dependencies: Unavailable", 1)]
    public void Only_a_platform_that_is_available_is_announced_and_sets_the_keys_again(DependencyStatus status, string line, int rounds)
    {
        using var game = StatisticsGame.Start();
        game.World.Container.Bind(typeof(IServicePlatform), new Platform(status));
        game.ExpectError(line);

        FirebaseManager.CheckIfReady();
        // The check may finish on a later frame, so the test waits for its log line first and only
        // then lets the second pass that precedes the keys.
        game.WaitUntil(() => game.Log.Exists(entry => entry.Message == line));
        game.Wait(1.1f);

        Assert.Equal(status == DependencyStatus.Available, FirebaseManager.firebaseReady);
        // "isDebug" occurs once in each round, so counting it counts the rounds.
        Assert.Equal(rounds, game.Events(LocalCrashReports.Service).Count(key => key.Contains("isDebug")));
    }

    private sealed class Platform(DependencyStatus status) : IServicePlatform
    {
        public Task<DependencyStatus> CheckAndFixDependencies() => Task.FromResult(status);
    }
}
