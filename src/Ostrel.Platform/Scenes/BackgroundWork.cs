namespace Ostrel.Platform.Scenes;

/// <summary>Counts work on other threads that the app waits for, so that a stepped clock does not race ahead of it.</summary>
public static class BackgroundWork
{
    private static int count;

    public static bool IsBusy => Volatile.Read(ref count) > 0;

    /// <summary>
    /// Counts as one piece of work until disposed. Begin before leaving the main thread, end after the hand-back.
    /// </summary>
    public static IDisposable Begin() => new Scope();

    /// <summary>Runs counted work on the thread pool.</summary>
    public static Task Run(Action work) => Track(() => Task.Run(work));

    public static Task<T> Run<T>(Func<T> work) => Track(() => Task.Run(work));

    public static Task Run(Func<Task> work) => Track(() => Task.Run(work));

    public static Task<T> Run<T>(Func<Task<T>> work) => Track(() => Task.Run(work));

    private static TTask Track<TTask>(Func<TTask> start) where TTask : Task
    {
        var scope = Begin();
        var task = start();
        task.ContinueWith(_ => scope.Dispose(), TaskScheduler.Default);
        return task;
    }

    private sealed class Scope : IDisposable
    {
        private int ended;

        public Scope() => Interlocked.Increment(ref count);

        public void Dispose()
        {
            if (Interlocked.Exchange(ref ended, 1) == 0)
            {
                Interlocked.Decrement(ref count);
            }
        }
    }
}
