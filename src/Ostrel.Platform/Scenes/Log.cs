namespace Ostrel.Platform.Scenes;

/// <summary>The process's log. It keeps nothing itself; listeners hear every line on the thread that wrote it.</summary>
public static class Log
{
    /// <summary>Raised with the text, the stack trace (empty unless an exception) and the kind of each line.</summary>
    public static event Action<string, string, LogType>? Written;

    public static void Info(string text) => Written?.Invoke(text, "", LogType.Log);

    public static void Warning(string text) => Written?.Invoke(text, "", LogType.Warning);

    public static void Error(string text) => Written?.Invoke(text, "", LogType.Error);

    public static void Exception(Exception error) =>
        Written?.Invoke($"{error.GetType().Name}: {error.Message}", error.StackTrace ?? "", LogType.Exception);

    /// <summary>Runs <paramref name="action"/>; an exception ends only the action and is logged.</summary>
    public static bool Guard(Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception error)
        {
            Exception(error);
            return false;
        }
    }
}
