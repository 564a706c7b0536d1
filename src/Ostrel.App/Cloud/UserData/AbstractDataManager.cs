using Ostrel.Platform.Scenes;

namespace Ostrel.App.Cloud;

public delegate void SyncData(bool success);

/// <summary>The user's cloud data: one item of named texts. The empty name stands for the progress record.</summary>
public abstract class AbstractDataManager
{
    /// <summary>How long one of its requests may stay silent before it fails.</summary>
    public TimeSpan Patience { get; set; } = CloudRequests.UsualPatience;

    /// <summary>Raised on the main thread when a load of the item ends.</summary>
    public event SyncData? onDataSynced;

    /// <summary>Judges a freshly loaded item. One that it refuses is forgotten unwritten, and the load fails.</summary>
    public Func<bool> AcceptsItem { get; set; } = () => true;

    /// <summary>Joins the progress record found in the table (first) with this device's unsent one (second).</summary>
    public Func<string, string, string>? JoinProgress { get; set; }

    public bool remoteData { get; protected set; } = true;

    /// <summary>A handler that fails does not keep the event from the later ones, which complete a sign-in.</summary>
    public void OnDataSynced(bool success)
    {
        if (success && !AcceptsItem())
        {
            ClearData();
            success = false;
        }

        foreach (var handler in Delegate.EnumerateInvocationList(onDataSynced))
        {
            Log.Guard(() => handler(success));
        }
    }

    public void ResetOnDataSynced() => onDataSynced = null;

    /// <summary>Calls <paramref name="handler"/> once, when the next load ends.</summary>
    public void OnceSynced(Action<bool> handler)
    {
        onDataSynced += Handle;

        void Handle(bool success)
        {
            onDataSynced -= Handle;
            handler(success);
        }
    }

    /// <summary>Reads a typed entry; a missing one is created and stored.</summary>
    public abstract T GetData<T>(string name = "") where T : class, new();

    public abstract string GetData(string name = "");

    public abstract void PutData<T>(T value, string name = "") where T : class;

    public abstract void DeleteData(string key, Action<bool> callback);

    public abstract void DeleteData<T>(string key, Action<bool> callback);

    public abstract void PutData(string text, string name = "");

    /// <summary>Forgets the item, the identity and all its log-ins.</summary>
    public abstract void ClearData();

    /// <summary>Loads the item of the current identity, then raises <see cref="onDataSynced"/>.</summary>
    public abstract void ConnectToDataset();

    /// <summary>Calls back when the changes made so far have been sent, stored or not; at once when there are none.</summary>
    public abstract void Flush(Action callback);
}
