using System.Collections;

namespace Ostrel.Platform.Scenes;

/// <summary>
/// Work that spans frames. Its steps may yield null (one frame), a <see cref="Wait"/>, other steps (run in place), another
/// routine or a task (waits for its end). Routines resume in the order in which they started.
/// </summary>
public sealed class Routine
{
    private static readonly List<Routine> All = [];

    private readonly Stack<IEnumerator> steps = new();
    private Wait wait = Wait.NextFrame;
    private long dueFrame;

    internal Routine(IEnumerator first) => steps.Push(first);

    public bool IsDone { get; private set; }

    /// <summary>Ends the routine where it waits; nothing more of it runs. A step that is running finishes.</summary>
    public void Stop() => IsDone = true;

    internal static void ResumeAll(bool endOfFrame)
    {
        var count = All.Count;
        for (var i = 0; i < count; i++)
        {
            var routine = All[i];
            if (!routine.IsDone && routine.dueFrame <= Clock.Frame && endOfFrame == (routine.wait == Wait.EndOfFrame))
                routine.Resume();
        }
        All.RemoveAll(static routine => routine.IsDone);
    }

    internal void Begin()
    {
        All.Add(this);
        Resume();
    }

    private void Resume()
    {
        try
        {
            if (wait.Condition?.Invoke() ?? true)
                RunToNextWait();
        }
        catch (Exception error)
        {
            IsDone = true;
            Log.Exception(error);
        }
    }

    private void RunToNextWait()
    {
        while (!IsDone && steps.TryPeek(out var current))
        {
            if (!current.MoveNext())
            {
                steps.Pop();
            }
            else if (current.Current is IEnumerator nested)
            {
                steps.Push(nested);
            }
            else
            {
                wait = AsWait(current.Current);
                dueFrame = Clock.Frame + wait.FrameCount;
                return;
            }
        }
        IsDone = true;

        // The last wait would keep its task's result alive.
        wait = Wait.NextFrame;
    }

    private static Wait AsWait(object? yielded) => yielded switch
    {
        null => Wait.NextFrame,
        Wait wait => wait,
        Routine routine => Wait.Until(() => routine.IsDone),
        Task task => Wait.Until(() => task.IsCompleted),
        _ => throw new InvalidOperationException($"A routine cannot wait for a {yielded.GetType().Name}."),
    };
}
