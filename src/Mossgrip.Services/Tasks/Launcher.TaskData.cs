/*
 * Carries one piece of work from the thread that queues it, through a worker if it needs one, to
 * the callback on the main thread. The worker's writes to the plain fields become visible to the
 * main thread through the lock around the finished flag, so the outcome should be read only after
 * that flag is true.
 */
namespace Mossgrip.Services.Tasks;

public sealed partial class Launcher
{
    /// <summary>One piece of work. The worker writes its outcome first and the finished flag last, which publishes both.</summary>
    public sealed class TaskData(MainThreadDelegat callback, string initiator, string? comment)
    {
        public readonly MainThreadDelegat completeCallbackFromMainThread = callback;
        public readonly string stackTraceTaskInitiator = initiator;
        public readonly string? comment = comment;
        public Thread? thread;
        public ThreadPriority priority = ThreadPriority.Normal;
        /// <summary>
        /// Null for a task from AddTaskMainThread, which is created already finished and so gets no
        /// worker.
        /// </summary>
        public ParallelThreadDelegat? methodForParallelTread;
        public object? resultOfParallelMethod;
        public Exception? exceptionInParallelThread;
        public bool taskWasRelaunched;

        private readonly Lock lockObject = new();
        private bool isThreadFinished;

        public bool IsParallelWorkFinished
        {
            get
            {
                lock (lockObject)
                {
                    return isThreadFinished;
                }
            }

            set
            {
                lock (lockObject)
                {
                    isThreadFinished = value;
                }
            }
        }
    }
}
