using System.Runtime.ExceptionServices;

namespace Cavorin.Desktop.Rendering;

/// <summary>Threads of its own that share out jobs of about a millisecond, several times a frame.</summary>
/// <remarks>
/// Workers of the thread pool are woken one by one, and are often busy elsewhere, which takes about as long as such a job. These
/// wait for the next job, and are background threads, so that a crew that is never disposed keeps no process from ending.
/// </remarks>
internal sealed class Crew : IDisposable
{
    private readonly Thread[] threads;
    private readonly SemaphoreSlim called = new(0);
    private Job? current;
    private volatile bool isDismissed;

    /// <param name="name">What its threads are called.</param>
    /// <param name="size">How many work, the caller among them; one means the caller alone.</param>
    public Crew(string name, int size = 0)
    {
        threads = new Thread[Math.Clamp(size > 0 ? size : Size, 1, Size) - 1];
        for (var i = 0; i < threads.Length; i++)
        {
            threads[i] = new(Serve) { IsBackground = true, Name = $"{name} {i + 1}" };
            threads[i].Start();
        }
    }

    /// <summary>The most workers that there are, the caller among them.</summary>
    public static int Size { get; } = Math.Clamp(Environment.ProcessorCount, 1, 16);

    /// <summary>Does a number of tasks, on the calling thread and those of the crew, and returns once all are done.</summary>
    /// <param name="work">Is given the number of a task and that of the worker who does it, which is below <see cref="Size"/>.</param>
    public void Run(int tasks, Action<int, int> work)
    {
        ObjectDisposedException.ThrowIf(isDismissed, this);
        var job = new Job(tasks, work);
        Volatile.Write(ref current, job);
        var wanted = Math.Min(threads.Length, tasks / 2);
        if (wanted > 0)
            called.Release(wanted);
        job.Execute();
        for (SpinWait wait = default; Volatile.Read(ref job.Done) < tasks;)
            wait.SpinOnce(sleep1Threshold: -1);
        Volatile.Write(ref current, null);
        if (job.Failure is { } failure)
            failure.Throw();
    }

    public void Dispose()
    {
        if (isDismissed)
            return;
        isDismissed = true;
        if (threads.Length > 0)
            called.Release(threads.Length);
        foreach (var thread in threads)
            thread.Join();
        called.Dispose();
    }

    private void Serve()
    {
        while (true)
        {
            called.Wait();
            if (isDismissed)
                return;
            Volatile.Read(ref current)?.Execute();
        }
    }

    private sealed class Job(int tasks, Action<int, int> work)
    {
        public int Done;
        public ExceptionDispatchInfo? Failure;
        private int taken, workers;

        // A worker is numbered once it has a task. Once one has found none left no other finds one, so no worker is counted twice.
        public void Execute()
        {
            var worker = -1;
            for (int task; (task = Interlocked.Increment(ref taken) - 1) < tasks; Interlocked.Increment(ref Done))
            {
                if (worker < 0)
                    worker = Interlocked.Increment(ref workers) - 1;
                try
                {
                    if (Failure is null)
                        work(task, worker);
                }
                catch (Exception exception)
                {
                    Interlocked.CompareExchange(ref Failure, ExceptionDispatchInfo.Capture(exception), null);
                }
            }
        }
    }
}
