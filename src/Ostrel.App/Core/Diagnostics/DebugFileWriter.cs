using System.Text;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Storage;

namespace Ostrel.App.Core;

/// <summary>Keeps every line of the process's log, for the files that go to support.</summary>
public sealed class DebugFileWriter : Component
{
    public const string LogFileName = "application_log.txt";
    public const string SessionFileName = "application_session_log.txt";

    private static readonly Lock Gate = new();
    private static readonly StringBuilder Lines = new();

    public static DebugFileWriter? instance { get; internal set; }

    public static string log
    {
        get
        {
            lock (Gate)
            {
                return Lines.ToString();
            }
        }
    }

    /// <summary>Drops what was collected, as at a fresh start.</summary>
    internal static void Forget()
    {
        lock (Gate)
        {
            Lines.Clear();
        }
    }

    /// <summary>Writes the log so far and returns the file's full path.</summary>
    public static string CreateFile() => Write(LogFileName);

    /// <summary>The same for the file that the next run sends along as the log of this one.</summary>
    public static string CreateSessionFile() => Write(SessionFileName);

    protected override void OnEnabled()
    {
        if (instance is not null)
        {
            Owner.Destroy();
            return;
        }

        instance = this;
        Log.Written += Collect;
    }

    protected override void OnStart() => Stage.Keep(Owner);

    protected override void OnDisabled()
    {
        if (instance == this)
        {
            Log.Written -= Collect;
            instance = null;
        }
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused)
        {
            CreateSessionFile();
        }
    }

    protected override void OnQuit() => CreateSessionFile();

    private static void Collect(string text, string stackTrace, LogType type)
    {
        lock (Gate)
        {
            Lines.Append(CultureInfo.InvariantCulture, $"{Clock.Now:dd-MM-yyy HH:mm:ss:fff} {type} {text}\n");
        }
    }

    private static string Write(string fileName)
    {
        var path = DataFolder.PathOf(fileName);
        AtomicFile.WriteAllText(path, log);
        return path;
    }
}
