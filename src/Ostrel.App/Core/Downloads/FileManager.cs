using System.Collections;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Storage;

namespace Ostrel.App.Core;

/// <summary>Fetches files from the cloud storage into a cache folder, one at a time, unless the local copy is current.</summary>
public sealed partial class FileManager : Singleton<FileManager>
{
    private const int AddressValidMinutes = 20;

    /// <summary>Set while a request is being served.</summary>
    public static bool LoadingProcess { get; set; }

    /// <summary>The absolute paths that <c>waitForLoading</c> waits for.</summary>
    public List<string> objectsLoading { get; } = [];

    /// <summary>Calls back once, on the main thread, with the file's absolute path, or with null when the fetch failed.</summary>
    /// <param name="dir">Not used: the key is the whole path.</param>
    /// <param name="name">The file's key in the storage, which is also its path under the cache folder.</param>
    /// <param name="pathtocache">A <see cref="CacheFolder"/>.</param>
    public void LoadFile(string dir, string name, Action<string?> callback, string pathtocache)
    {
        Log.Info("FileManager: loading file " + name);
        if (CacheFolder.PathOf(pathtocache, name) is { } path)
        {
            StartRoutine(ServeInTurn(new Request(name, path, callback)));
            return;
        }

        Log.Error($"FileManager: \"{name}\" does not name a file inside the cache folder");
        VodazuGameObject.ExecuteOnMainThread.Enqueue(() => callback(null));
    }

    /// <summary>Waits until the path is no longer listed as loading; null after the time-out or without the file.</summary>
    public void waitForLoading(string absolutePath, Action<string?> callback, int timeout, int delay) =>
        StartRoutine(WaitWhileListed(absolutePath, timeout, delay, () =>
        {
            var arrived = HasArrived(absolutePath);
            Log.Info(
                arrived ? $"FileManager: file {absolutePath} successfully awaited"
                : objectsLoading.Contains(absolutePath) ? "FileManager: tiemout loading file " + absolutePath
                : "FileManager: failed awaiting file " + absolutePath);
            callback(arrived ? absolutePath : null);
        }));

    public void emptyFileManager() => objectsLoading.Clear();

    private static IEnumerator ServeInTurn(Request request)
    {
        Log.Info("Wait for loading queue");
        if (LoadingProcess)
        {
            Log.Info("Loading in process");
            yield return Wait.While(() => LoadingProcess);
        }

        Log.Info("Begin loading from queue");
        LoadingProcess = true;
        VodazuGameObject.ExecuteOnMainThread.Enqueue(() =>
            MainData.storage.CheckRemoteFile(request.Key, request.LocalPath, isCurrent => OnChecked(request, isCurrent)));
    }

    private static void OnChecked(Request request, bool isCurrent)
    {
        if (isCurrent)
        {
            Log.Info(request.LocalPath + " not need to download");
            Answer(request, request.AbsolutePath);
            return;
        }

        Log.Info(request.LocalPath + " need to download");
        MainData.GetFileBackgroundNative(
            request.Key, request.LocalPath, done => OnDownloaded(request, done), AddressValidMinutes);
    }

    private static void OnDownloaded(Request request, bool done)
    {
        if (!done && File.Exists(request.AbsolutePath))
        {
            Log.Guard(() => File.Delete(request.AbsolutePath));
        }

        Log.Info((done ? "FileManager: successfully loaded file " : "FileManager: error loading file ") + request.Name);
        Answer(request, done ? request.AbsolutePath : null);
    }

    private static void Answer(Request request, string? path)
    {
        LoadingProcess = false;
        request.Callback(path);
    }

    private bool HasArrived(string path) => !objectsLoading.Contains(path) && File.Exists(path);

    private IEnumerator WaitWhileListed(string path, int timeoutMilliseconds, int delayMilliseconds, Action then)
    {
        var deadline = Clock.Time + timeoutMilliseconds / 1000.0;
        while (objectsLoading.Contains(path) && Clock.Time < deadline)
        {
            yield return Wait.Seconds(delayMilliseconds / 1000f);
        }

        then();
    }

    private sealed record Request(string Name, string AbsolutePath, Action<string?> Callback)
    {
        public string Key => Name.Replace('\\', '/');

        public string LocalPath => Path.GetRelativePath(DataFolder.Root, AbsolutePath);
    }
}
