using Ostrel.Platform.Scenes;
using Ostrel.Platform.Storage;

namespace Ostrel.App.Cloud;

/// <summary>The edition's remote files. Every operation calls back exactly once, on the main thread.</summary>
public abstract class AbstractFileStorage
{
    /// <summary>How long one of its requests may stay silent before it fails.</summary>
    public TimeSpan Patience { get; set; } = CloudRequests.UsualPatience;

    /// <summary>The MD5 digests of remote files by path, in lower-case hexadecimal.</summary>
    public Dictionary<string, string> hashes { get; } = [];

    /// <summary>Hands over the content, for the receiver to close; null for a missing file or a failed request.</summary>
    public void GetFile(string remotePath, Action<Stream?> FileCallback, Action<float>? OnRead = null) =>
        FetchFile(remotePath, file => FileCallback(file.Content), OnRead);

    /// <summary>As <see cref="GetFile"/>, for callers that must tell a missing file from a failed request.</summary>
    public abstract void FetchFile(string remotePath, Action<FetchedFile> callback, Action<float>? OnRead = null);

    public abstract void PutFile(string remotePath, Stream stream, Action<bool> FileCallback, Action<float>? OnWrite = null);

    /// <summary>
    /// Stores a file only while the remote one is still at <paramref name="version"/>, as a download named it, or, for
    /// none, while there is no remote file.
    /// </summary>
    public abstract void PutFileIfUnchanged(
        string remotePath, Stream stream, string? version, Action<PutOutcome> callback, Action<float>? OnWrite = null);

    public abstract void GetURL(string remotePath, Action<string?> Callback, int validMins = 20);

    /// <summary>Answers whether a file in the data folder is a true copy of the remote one.</summary>
    public abstract void CheckRemoteFile(string RemoteFilePath, string LocalFilePath, Action<bool> Callback);

    /// <summary>Reads a cached file. A missing one is answered with null before the call returns.</summary>
    public void GetLocalFile(string localPath, Action<Stream?> FileCallback, string pathtocache = "vududuvire")
    {
        if (FindLocalFile(Path.Join(pathtocache, localPath)) is { } path)
        {
            CloudRequests.Post(() => FileCallback(ReadLocalFile(path, file => new MemoryStream(File.ReadAllBytes(file)))));
        }
        else
        {
            FileCallback(null);
        }
    }

    /// <summary>The full path of a file in the data folder. A path that leads out of the folder finds nothing.</summary>
    protected static string? FindLocalFile(string relativePath) =>
        SafePath.TryInside(DataFolder.Root, relativePath, out var path) && File.Exists(path) ? path : null;

    protected static T? ReadLocalFile<T>(string path, Func<string, T> read) where T : class
    {
        try
        {
            return read(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning("A cached file cannot be read. " + error.Message);
            return null;
        }
    }
}
