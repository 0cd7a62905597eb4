namespace Cavorin.Desktop.Rendering;

/// <summary>Shares out a job that takes about a millisecond. <see cref="Parallel"/> calls its workers one by one, which takes as long.</summary>
internal sealed class Crew(int tasks, Action<int, int> work) : IThreadPoolWorkItem
{
    private int taken, done, workers;

    /// <summary>The most workers that there are.</summary>
    public static int Size { get; } = Math.Min(Environment.ProcessorCount, 8);

    /// <param name="work">Is given the number of a task and that of the worker who does it.</param>
    public static void Run(int tasks, Action<int, int> work)
    {
        var crew = new Crew(tasks, work);
        for (var helper = 1; helper < Math.Min(Size, tasks / 2); helper++)
            ThreadPool.UnsafeQueueUserWorkItem(crew, preferLocal: false);
        crew.Execute();
        for (SpinWait wait = default; Volatile.Read(ref crew.done) < tasks;)
            wait.SpinOnce(sleep1Threshold: -1);
    }

    public void Execute()
    {
        var worker = Interlocked.Increment(ref workers) - 1;
        for (int task; (task = Interlocked.Increment(ref taken) - 1) < tasks; Interlocked.Increment(ref done))
            work(task, worker);
    }
}
