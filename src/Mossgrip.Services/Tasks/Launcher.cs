/*
 * Moves each task through two lists. Other threads may add to the waiting list, which
 * launcherLocker guards, while the active list is touched only in OnFrame and needs no lock. A
 * frame activates at most one waiting task, starts its worker unless it is already finished, and
 * then completes every active task whose flag is set. If a thread cannot be started, later
 * DoInParallel calls do their work on the spot. OnCreate must run on the main thread, since it
 * records that thread's id.
 */
using System.Diagnostics;

namespace Mossgrip.Services.Tasks;

/// <summary>
/// Runs work on threads of its own, starting one task a frame, and hands each result back on the main thread.
/// Its static values belong to the process and not to a world, because other threads read them.
/// </summary>
public sealed partial class Launcher : Component
{
    /// <summary>
    /// Volatile because DoInParallel reads it on whatever thread calls. Once a failed start has set
    /// it, it stays set until SetRunForceInMainThread(false).
    /// </summary>
    private static volatile bool _runForceInMainThread;
    private static TimeProvider wallClock = TimeProvider.System;

    public bool keepCompletedTaskListForDebug;
    public bool relaunchInMainTreadIfError = true;

    private readonly Lock launcherLocker = new();
    private readonly List<TaskData> waitListForParallelTask = [];
    private readonly List<TaskData> activeTasks = [];
    private readonly List<TaskData> completedTasks = [];
    private float totatlParallelExecutionTime;

    public delegate object? ParallelThreadDelegat();

    public delegate void MainThreadDelegat(object? result);

    public static Launcher? Instance { get; private set; }

    public static int MainThreadId { get; private set; } = 1;

    /// <summary>
    /// This initialiser reads wallClock, which must stay declared above it: static initialisers run
    /// in textual order.
    /// </summary>
    public static DateTime StartRealTime { get; private set; } = LocalNow;

    public static bool IsMainThread => Environment.CurrentManagedThreadId == MainThreadId;

    public static float RealtimeSinceStartup => SecondsSince(StartRealTime);

    /// <summary>Empty unless <see cref="keepCompletedTaskListForDebug"/> is on.</summary>
    public IReadOnlyList<TaskData> CompletedTasks => completedTasks;

    /// <summary>The seconds that worker methods have taken in all.</summary>
    public float TotalParallelSeconds => Volatile.Read(ref totatlParallelExecutionTime);

    private static DateTime LocalNow => wallClock.GetLocalNow().DateTime;

    public static string? GetActiveSceneIfMainTread() => IsMainThread ? World.CurrentOrNone?.Scenes.ActiveName : "not_main_thread";

    public static void SetRunForceInMainThread(bool force) => _runForceInMainThread = force;

    /// <summary>Queues a method for a worker, and its callback for the main thread. Safe on any thread.</summary>
    /// <param name="comment">A task with a comment is logged at each step.</param>
    public void DoInParallel(
        ParallelThreadDelegat method,
        MainThreadDelegat callback,
        ThreadPriority threadPriority = ThreadPriority.Normal,
        bool forceInMain = false,
        string? comment = null)
    {
        // Here method and callback both run before DoInParallel returns, and an exception from
        // either goes to the caller and not through LogFailure.
        if (forceInMain || _runForceInMainThread)
        {
            callback(method());
            return;
        }

        // The stack is taken now because the worker's own stack would not show who asked for the
        // work.
        Enqueue(new TaskData(callback, CallerStack(), comment) { methodForParallelTread = method, priority = threadPriority });
    }

    /// <summary>Queues an action for the main thread. Safe on any thread.</summary>
    public void AddTaskMainThread(Action callbackFromUpdate, string? comment = null) =>
        Enqueue(new TaskData(_ => callbackFromUpdate(), CallerStack(), comment) { IsParallelWorkFinished = true });

    protected override void OnCreate()
    {
        (Instance, MainThreadId, wallClock) = (this, Environment.CurrentManagedThreadId, World.Clock.Wall);
        World.Scenes.Keep(Node);
        Log.Error($"MainThreadId = {MainThreadId}");
        // Read again after wallClock was replaced, so that RealtimeSinceStartup subtracts two
        // readings of the same clock.
        StartRealTime = LocalNow;
    }

    protected override void OnFrame()
    {
        // Activation comes before the scan, so a task that is already finished gets its callback
        // in the frame that activates it. Three such tasks queued together are called back on
        // three successive frames.
        ActivateNext();
        for (var i = 0; i < activeTasks.Count; i++)
        {
            if (activeTasks[i] is { IsParallelWorkFinished: true } task)
            {
                // The step back makes up for the removal. With A and B both finished, A leaves
                // index 0, i goes to -1 and then to 0, where B now stands.
                activeTasks.RemoveAt(i--);
                Complete(task);
            }
        }

        if (!keepCompletedTaskListForDebug)
        {
            completedTasks.Clear();
        }
    }

    private static float SecondsSince(DateTime start) => (float)(LocalNow - start).TotalSeconds;

    private static string CallerStack()
    {
        try
        {
            // The 1 leaves out CallerStack's own frame.
            return new StackTrace(1).ToString();
        }
        catch (Exception)
        {
            return "Not available because of exception";
        }
    }

    private static void LogStep(TaskData task, string step)
    {
        if (!string.IsNullOrEmpty(task.comment))
        {
            Log.Warning($"{Time.Seconds}: {step} comment = {task.comment}");
        }
    }

    private static void LogFailure(TaskData task, string failure)
    {
        LogError(failure);
        LogError($"STACK TRACE from point where parallel Task was added {task.stackTraceTaskInitiator}");

        void LogError(string text) => Log.Error($"{Time.Seconds}: {text} comment = {task.comment}");
    }

    private void Enqueue(TaskData task)
    {
        lock (launcherLocker)
        {
            waitListForParallelTask.Add(task);
        }
    }

    private void ActivateNext()
    {
        TaskData task;
        // The lock covers only the removal, so other threads can go on queuing while the task is
        // started, or run right here after a failed start.
        lock (launcherLocker)
        {
            if (waitListForParallelTask.Count == 0)
            {
                return;
            }

            task = waitListForParallelTask[0];
            waitListForParallelTask.RemoveAt(0);
        }

        LogStep(task, "Activate Parallel task");
        if (!task.IsParallelWorkFinished)
        {
            Start(task);
        }

        activeTasks.Add(task);
    }

    private void Start(TaskData task)
    {
        try
        {
            // A background thread does not keep the process alive when the game quits in the
            // middle of a task.
            task.thread = new Thread(() => Work(task)) { Priority = task.priority, IsBackground = true };
            task.thread.Start();
        }
        catch (Exception exception)
        {
            // Only a failure to create or start the thread lands here, as Work catches what the
            // method throws. The relaunch runs the method on the main thread and holds up this
            // frame; without it the exception is stored and the task marked finished, so that
            // Complete still handles it.
            Log.Error($"Error when start task with comment = {task.comment} Initiator StackTrace {task.stackTraceTaskInitiator}");
            if (relaunchInMainTreadIfError && !task.taskWasRelaunched)
            {
                Log.Error("Relaunch taskWasRelaunched =  sRunParallel task in main thread on error when exception task.Thread.Start(task)");
                task.taskWasRelaunched = true;
                Work(task);
            }
            else
            {
                task.exceptionInParallelThread = exception;
                task.IsParallelWorkFinished = true;
            }

            // Affects only later DoInParallel calls; tasks already in the waiting list still go
            // through Start.
            _runForceInMainThread = true;
        }
    }

    private void Work(TaskData task)
    {
        try
        {
            var started = LocalNow;
            task.resultOfParallelMethod = task.methodForParallelTread?.Invoke();
            // Several workers may finish at once, and += is not atomic. The sum can exceed the
            // time that passed: two workers of 2 s side by side add 4.
            lock (launcherLocker)
            {
                totatlParallelExecutionTime += SecondsSince(started);
            }
        }
        catch (Exception exception)
        {
            // Kept for Complete to log, since an exception that escapes a thread would end the
            // process.
            task.exceptionInParallelThread = exception;
        }

        // Stands after the try so that it is reached on success and on failure; a task never
        // marked finished would stay in activeTasks.
        task.IsParallelWorkFinished = true;
    }

    private void Complete(TaskData task)
    {
        LogStep(task, "Run Callback After Parallel task");
        completedTasks.Add(task);
        if (task.exceptionInParallelThread is { } failure)
        {
            LogFailure(task, $"Exception in parallel thread = {failure}");
        }

        // The callback runs after a failed method too, with a null result, so it must accept null.
        // Catching its exceptions lets OnFrame go on to the other finished tasks.
        try
        {
            task.completeCallbackFromMainThread(task.resultOfParallelMethod);
        }
        catch (Exception exception)
        {
            LogFailure(task, $"Exception in main thread(callback after finish task in paralell) =  {exception}");
        }
    }
}
