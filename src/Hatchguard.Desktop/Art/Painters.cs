using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Hatchguard.Desktop.Art;

/// <summary>
/// The threads that paint pictures, one for each core, below everything else in the game. A software graphics driver
/// draws each frame on all cores at once, and a picture still being painted on one of them would hold the frame up;
/// at this priority the painter gives way the moment the driver wants its core back.
/// </summary>
internal sealed partial class Painters : TaskScheduler
{
    /// <summary>Linux's policy for threads that run only on what no one else wants.</summary>
    private const int IdlePolicy = 5;

    [ThreadStatic]
    private static bool isPainter;

    private readonly BlockingCollection<Task> queue = [];

    private Painters()
    {
        for (var i = 0; i < MaximumConcurrencyLevel; i++)
            new Thread(Work) { IsBackground = true, Name = "Painter", Priority = ThreadPriority.Lowest }.Start();
    }

    public static Painters Shared { get; } = new();

    /// <summary>For a picture that is painted in parts side by side.</summary>
    public static ParallelOptions InParallel { get; } = new() { TaskScheduler = Shared };

    public override int MaximumConcurrencyLevel { get; } = Environment.ProcessorCount;

    public Task<T> Paint<T>(Func<T> paint) =>
        Task.Factory.StartNew(paint, CancellationToken.None, TaskCreationOptions.DenyChildAttach, this);

    protected override void QueueTask(Task task) => queue.Add(task);

    /// <summary>A painter may take on work that it waits for; the game's own threads leave it to the painters.</summary>
    protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => isPainter && TryExecuteTask(task);

    protected override IEnumerable<Task> GetScheduledTasks() => queue.ToArray();

    private void Work()
    {
        isPainter = true;
        LowerOwnPriority();
        foreach (var task in queue.GetConsumingEnumerable())
            TryExecuteTask(task);
    }

    /// <summary>Elsewhere the thread's own priority does this; on Linux the runtime leaves that unapplied.</summary>
    private static void LowerOwnPriority()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            var none = 0;
            _ = SetScheduler(GetThreadId(), IdlePolicy, ref none);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // An ordinary priority paints just as well, only less politely.
        }
    }

    [LibraryImport("libc", EntryPoint = "gettid")]
    private static partial int GetThreadId();

    [LibraryImport("libc", EntryPoint = "sched_setscheduler")]
    private static partial int SetScheduler(int thread, int policy, ref int priority);
}
