using Ostrel.Platform.Storage;

namespace Ostrel.Platform.Net;

/// <summary>A download into the data folder that goes on across scenes and stays listed until it is discarded.</summary>
public sealed class BackgroundDownload
{
    private static readonly List<BackgroundDownload> Kept = [];

    private readonly CancellationTokenSource discarded = new();
    private readonly Uri address;
    private readonly Task<HttpReply> reply;

    private BackgroundDownload(Uri address, string filePath)
    {
        this.address = address;
        FilePath = filePath;
        reply = Http.GetToFile(address.OriginalString, DataFolder.PathOf(filePath), discarded.Token);
    }

    /// <summary>A snapshot of the running and kept downloads, oldest first.</summary>
    public static IReadOnlyList<BackgroundDownload> All
    {
        get
        {
            lock (Kept)
            {
                return [.. Kept];
            }
        }
    }

    /// <summary>The target, relative to the data folder. The file appears only when it is whole.</summary>
    public string FilePath { get; }

    public DownloadStatus Status =>
        !reply.IsCompleted ? DownloadStatus.Downloading : reply.Result.IsSuccess ? DownloadStatus.Done : DownloadStatus.Failed;

    public string Error => reply.IsCompleted ? reply.Result.Error : "";

    /// <exception cref="ArgumentException">The address is missing or is no web address.</exception>
    /// <exception cref="UnsafePathException">The file would lie outside the data folder.</exception>
    public static BackgroundDownload Start(string? address, string filePath)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            throw new ArgumentException("A download needs an http or https address.", nameof(address));
        }

        var download = new BackgroundDownload(uri, filePath);
        lock (Kept)
        {
            Kept.Add(download);
        }

        return download;
    }

    /// <summary>Takes the download off the list and stops it if it still runs. A finished file stays.</summary>
    public void Discard()
    {
        discarded.Cancel();
        lock (Kept)
        {
            Kept.Remove(this);
        }
    }

    /// <summary>Leaves the query out, since it may hold a signature.</summary>
    public override string ToString() => $"{address.GetLeftPart(UriPartial.Path)} -> {FilePath}: {Status} {Error}".TrimEnd();
}
