namespace Ostrel.App.Cloud;

/// <summary>Runs asynchronous steps on the main thread, each after the one before has said that it is done.</summary>
internal sealed class SerialQueue
{
    private readonly Queue<Action<Action>> steps = [];

    public bool IsIdle => steps.Count == 0;

    /// <summary>The step is handed an action to call, once, when it has ended.</summary>
    public void Add(Action<Action> step)
    {
        steps.Enqueue(step);
        if (steps.Count == 1)
        {
            StartNext();
        }
    }

    private void StartNext() => CloudRequests.Post(() => steps.Peek()(() =>
    {
        steps.Dequeue();
        if (!IsIdle)
        {
            StartNext();
        }
    }));
}
