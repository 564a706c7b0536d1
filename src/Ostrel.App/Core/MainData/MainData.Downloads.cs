using System.Collections;
using Ostrel.Platform.Net;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Core;

public static partial class MainData
{
    /// <summary>Fetches a storage key into a file of the data folder by a download that goes on across scenes.</summary>
    public static void GetFileBackgroundNative(
        string RemoteFilePath, string LocalFilePath, Action<bool> FileCallback, int validMins)
    {
        Log.Info($"call GetFileBackgroundNative {RemoteFilePath} {LocalFilePath}");
        VodazuGameObject.ExecuteOnMainThread.Enqueue(() => storage.GetURL(RemoteFilePath, Download, validMins));

        void Download(string? address)
        {
            // The query holds the signature.
            Log.Info("GetURL returns " + address?.Split('?')[0]);
            FileManager.Instance?.StartRoutine(DownloadBackgroundNative(address, LocalFilePath, FileCallback));
        }
    }

    public static IEnumerator DownloadBackgroundNative(string? RemoteFilePath, string LocalFilePath, Action<bool> FileCallback)
    {
        Log.Info("@@@ Start downloading " + LocalFilePath);
        if ((AdoptDownload(LocalFilePath) ?? StartDownload(RemoteFilePath, LocalFilePath)) is not { } download)
        {
            FileCallback(false);
            yield break;
        }

        yield return Wait.While(() => download.Status == DownloadStatus.Downloading);
        Log.Info($"@@@ Finish downloading {LocalFilePath}  with status {download.Status}");
        Log.Info("download: " + download);
        var done = download.Status == DownloadStatus.Done;
        download.Discard();
        FileCallback(done);
    }

    private static BackgroundDownload? AdoptDownload(string localPath)
    {
        if (BackgroundDownload.All is not { Count: > 0 } known)
        {
            return null;
        }

        Log.Info("download expected (1)");
        var earlier = known.FirstOrDefault(download => download.FilePath == localPath);
        if (earlier is { Status: DownloadStatus.Downloading })
        {
            Log.Info("download(1): " + earlier);
            return earlier;
        }

        if (earlier is not null)
        {
            Log.Info("Found old download. Try to delete ");
            earlier.Discard();
            Log.Info("Deleted ");
        }

        return null;
    }

    private static BackgroundDownload? StartDownload(string? address, string localPath)
    {
        try
        {
            var download = BackgroundDownload.Start(address, localPath);
            Log.Info("download(2): " + download);
            return download;
        }
        catch (Exception error)
        {
            Log.Warning($"GetFileBackgroundNative exception{(error is ArgumentException ? "" : " (2)")}:{error.Message}");
            return null;
        }
    }
}
