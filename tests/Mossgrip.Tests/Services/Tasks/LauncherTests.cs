/*
 * Checks how Launcher moves work between threads: DoInParallel runs a function on a worker and
 * hands its result to a callback on the main thread, while AddTaskMainThread queues an action for
 * a later frame. Callbacks collect what they get in the shared results list, and the tests step
 * the game until it is long enough. Dispose resets the static flag that forces work onto the main
 * thread, since it outlives a single launcher.
 */
using Mossgrip.Services.Tasks;

namespace Mossgrip.Tests.Services.Tasks;

public sealed class LauncherTests : IDisposable
{
    /// <summary>
    /// Outside the range of ThreadPriority, so giving it to a thread throws before the work begins.
    /// </summary>
    private const ThreadPriority NoSuchPriority = (ThreadPriority)99;

    private readonly TestGame game = TestGame.Bare();
    private readonly Launcher launcher;
    private readonly List<object?> results = [];

    public LauncherTests()
    {
        // The launcher logs its thread id as an error when it is added, so this has to come first.
        game.ExpectError("MainThreadId = ");
        launcher = game.Add(new Launcher());
    }

    public void Dispose()
    {
        Launcher.SetRunForceInMainThread(false);
        game.Dispose();
    }

    [Fact]
    public void Work_runs_on_another_thread_and_its_result_comes_back_on_the_main_one_even_in_another_scene()
    {
        // The first result is taken on the worker and the second in the callback. Loading a scene
        // right after queueing shows that the launcher and its callback outlast the change.
        launcher.DoInParallel(Launcher.GetActiveSceneIfMainTread, result => results.AddRange([result, Launcher.GetActiveSceneIfMainTread()]));
        game.World.Scenes.Load(TestSetup.EmptyScene);

        AwaitResults(2);

        Assert.Equal(["not_main_thread", TestSetup.EmptyScene], results);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 2)]
    public void One_task_starts_a_frame_and_completed_ones_are_kept_only_for_debugging(bool keep, int kept)
    {
        launcher.keepCompletedTaskListForDebug = keep;
        launcher.AddTaskMainThread(() => results.Add(1));
        launcher.AddTaskMainThread(() => results.Add(2));

        game.Step();
        // One frame has run one task; the second waits for the next frame.
        Assert.Equal([1], results);
        game.Step(3);

        Assert.Equal([1, 2], results);
        Assert.Equal(kept, launcher.CompletedTasks.Count);
    }

    [Fact]
    public void Failures_are_logged_with_the_place_that_queued_them_and_stop_nothing()
    {
        game.ExpectError("Exception in main thread(callback after finish task in paralell) =  System.IO.IOException: callback");
        game.ExpectError("Exception in parallel thread = System.IO.IOException: worker");
        game.ExpectError(nameof(Failures_are_logged_with_the_place_that_queued_them_and_stop_nothing) + "()");

        launcher.AddTaskMainThread(() => throw new IOException("callback"));
        // A worker that throws still calls back, with null, so a caller waiting for the result is
        // not left hanging.
        launcher.DoInParallel(() => throw new IOException("worker"), results.Add);
        AwaitResults(1);

        Assert.Equal([null], results);
    }

    /// <summary>
    /// With relaunch on, the work whose thread failed runs on the main thread and gives "done";
    /// with it off, the callback gets null.
    /// </summary>
    [Theory]
    [InlineData(true, "Relaunch taskWasRelaunched", "done")]
    [InlineData(false, "Exception in parallel thread", null)]
    public void After_a_thread_fails_to_start_all_later_work_runs_at_once(bool relaunch, string error, string? result)
    {
        game.ExpectError("comment = doomed");
        game.ExpectError(error);
        launcher.relaunchInMainTreadIfError = relaunch;
        launcher.DoInParallel(() => "done", results.Add, NoSuchPriority, comment: "doomed");
        game.Step();

        launcher.DoInParallel(() => "inline", results.Add);

        // No frame passes after the second call, so "inline" can be here only if the work and its
        // callback ran within that call.
        Assert.Equal([result, "inline"], results);
    }

    /// <summary>
    /// Each check spins for up to 5 ms, which gives a worker time to finish between frames.
    /// </summary>
    private void AwaitResults(int count) => game.WaitUntil(() => SpinWait.SpinUntil(() => results.Count == count, millisecondsTimeout: 5));
}
