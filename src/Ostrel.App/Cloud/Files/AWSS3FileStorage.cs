/*
 * Reads and writes the files of one S3 bucket. Downloads and uploads run through
 * CloudRequests.Start under a watchdog that is told of each piece of data moved, and their results
 * or errors become a FetchedFile, a bool or a PutOutcome. PutFile and PutFileIfUnchanged share Put
 * and differ in the condition set on the request and in the form of the answer. GetURL takes its
 * turn in a queue and refreshes the user's tokens before signing. Requests take the current client
 * when they start, so RenewClient affects later ones.
 */
using System.Security.Cryptography;
using Amazon;
using Amazon.Runtime;
using Amazon.S3;
using Amazon.S3.Model;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Cloud;

/// <param name="store">The store that holds this client, as the cloud's clients see it.</param>
public sealed class AWSS3FileStorage(
    AWSCredentialsManager credMan, string bucketName, RegionEndpoint region, AbstractStore store) : AbstractFileStorage
{
    private const int ChunkSize = 128 * 1024;
    /// <summary>
    /// As If-None-Match it matches whatever version exists, so the upload succeeds only where there
    /// is no file.
    /// </summary>
    private const string AnyVersion = "*";

    private readonly SerialQueue waitLock = new();
    /// <summary>
    /// The client is created on the first use of Value, so store.Settings is read then and not
    /// during construction.
    /// </summary>
    private Lazy<AmazonS3Client> client = new(() => CreateClient(store.Settings, credMan, region));

    private string ServiceAddress => client.Value.Config.ServiceURL ?? "";

    /// <summary>Transfers under way finish with the client that they began with.</summary>
    public void RenewClient() => client = new(() => CreateClient(store.Settings, credMan, region));

    public override void FetchFile(string remotePath, Action<FetchedFile> callback, Action<float>? OnRead = null) =>
        CloudRequests.Start(
            Patience,
            watchdog => Download(remotePath, watchdog, OnRead),
            downloaded => callback(new FetchedFile(downloaded.Content, Version: downloaded.Version)),
            error =>
            {
                Log.Info("AWSS3FileStorage.GetFile Exception =" + error.Message);
                // Only NoSuchKey means that the file is missing. A timeout or a denied request
                // also gives null content, but leaves IsMissing false.
                callback(new FetchedFile(null, IsMissing: error.Kind == "NoSuchKey"));
            });

    public override void PutFile(string remotePath, Stream stream, Action<bool> FileCallback, Action<float>? OnWrite = null) =>
        Put(remotePath, stream, _ => { }, outcome => FileCallback(outcome == PutOutcome.Stored), OnWrite);

    public override void PutFileIfUnchanged(
        string remotePath, Stream stream, string? version, Action<PutOutcome> callback, Action<float>? OnWrite = null) =>
        Put(remotePath, stream, request =>
        {
            // A null version means that no file is expected, so one created meanwhile refuses the
            // upload. Otherwise the remote ETag must still equal the version.
            if (version is null)
                request.IfNoneMatch = AnyVersion;
            else
                request.IfMatch = version;
        }, callback, OnWrite);

    public override void GetURL(string remotePath, Action<string?> Callback, int validMins = 20) => waitLock.Add(openGate =>
    {
        // The one-argument callback picks the RefreshToken overload that also renews the identity
        // and the storage client, so the link is signed with current credentials.
        store.User.RefreshToken(fresh =>
        {
            if (fresh)
            {
                CloudRequests.Start(Patience, _ => PreSign(remotePath, validMins), Finish, error =>
                {
                    Log.Warning("AWSS3FileStorage.GetURL  Exception = " + error.Message);
                    Finish(null);
                });
            }
            else
            {
                Log.Error("Error refreshing token");
                Finish(null);
            }
        });

        void Finish(string? address)
        {
            // Opened before the callback, so that an exception in Callback cannot keep the next
            // GetURL waiting.
            openGate();
            Callback(address);
        }
    });

    public override void CheckRemoteFile(string RemoteFilePath, string LocalFilePath, Action<bool> Callback)
    {
        if (FindLocalFile(LocalFilePath) is not { } path)
        {
            Log.Info("CheckRemoteFile - file not exists " + LocalFilePath);
            Callback(false);
        }
        else if (ReadLocalFile(path, DigestOf) is not { } localDigest)
        {
            Callback(false);
        }
        else if (hashes.GetValueOrDefault(RemoteFilePath) is var listed and not "")
        {
            Log.Info("Check from hashes.");
            Callback(listed == localDigest);
        }
        else
        {
            // For "a/b.png" this fetches "a/b.png.md5", whose text is compared with the local
            // digest.
            GetFile(RemoteFilePath + ".md5", companion => Callback(MatchesCompanion(RemoteFilePath, localDigest, companion)));
        }
    }

    private static AmazonS3Client CreateClient(AbstractConfig settings, AWSCredentialsManager manager, RegionEndpoint region)
    {
        var config = CloudEndpoints.Configure(settings, new AmazonS3Config(), "StorageEndpoint", region);
        // With an address of its own the bucket goes into the path, since a host name with the
        // bucket in front may not resolve there.
        config.ForcePathStyle = config.ServiceURL is not null;
        config.RequestChecksumCalculation = RequestChecksumCalculation.WHEN_REQUIRED;
        return new AmazonS3Client(manager.Credentials, config);
    }

    /// <summary>
    /// Reads the file as a stream and gives 32 lower-case digits, the form used in hashes.
    /// ReadLocalFile turns an I/O error here into null.
    /// </summary>
    private static string DigestOf(string path)
    {
        using var file = File.OpenRead(path);
        return Convert.ToHexStringLower(MD5.HashData(file));
    }

    private static bool MatchesCompanion(string remotePath, string localDigest, Stream? companion)
    {
        if (companion is null)
        {
            Log.Error($"AWSS3FileStorage.CheckRemoteFile Exception. File {remotePath}.md5");
            return false;
        }

        using var reader = new StreamReader(companion);
        // The comparison is exact, so the companion must hold the digits and nothing else, not
        // even a line break.
        var remoteDigest = reader.ReadToEnd();
        Log.Info($"AWSS3FileStorage.CheckRemoteFile - Local hash={localDigest}. Remote hash={remoteDigest}");
        return remoteDigest == localDigest;
    }

    private static void ReportProgress(Watchdog watchdog, Action<float>? listener, long moved, long total)
    {
        // Noted even without a listener, because a long transfer would otherwise seem silent and
        // run out of patience.
        watchdog.NoteProgress();
        // An unknown or zero total gives no fraction. With 131072 of 524288 bytes moved, the
        // listener gets 0.25.
        if (listener is not null && total > 0)
        {
            CloudRequests.Post(() => listener(Math.Min(1, (float)moved / total)));
        }
    }

    private void Put(
        string remotePath, Stream stream, Action<PutObjectRequest> condition, Action<PutOutcome> callback,
        Action<float>? OnWrite)
    {
        CloudRequests.Start(
            Patience,
            watchdog => Upload(remotePath, stream, condition, watchdog, fraction => OnWrite?.Invoke(fraction)),
            _ => Finish(PutOutcome.Stored),
            error =>
            {
                Log.Info("AWSS3FileStorage.PutFile Exception =" + error.Message);
                // Both kinds mean that another write got in the way, so reading the file again can
                // help. Other errors say nothing about the version.
                var isChanged = error.Kind is "PreconditionFailed" or "ConditionalRequestConflict";
                Finish(isChanged ? PutOutcome.Changed : PutOutcome.Failed);
            });

        // The library reports progress from a thread of its own, which can lag behind the answer.
        void Finish(PutOutcome outcome)
        {
            // The lambda above reads OnWrite at each report, so clearing it silences reports that
            // come after the outcome.
            OnWrite = null;
            callback(outcome);
        }
    }

    // The whole body is read here, so that one that breaks off is a failure and the main thread never waits for it.
    private async Task<(Stream Content, string Version)> Download(string key, Watchdog watchdog, Action<float>? progress)
    {
        using var response = await client.Value.GetObjectAsync(bucketName, key, watchdog.Token);
        var content = new MemoryStream();
        var chunk = new byte[ChunkSize];
        while (await response.ResponseStream.ReadAsync(chunk, watchdog.Token) is > 0 and var length)
        {
            content.Write(chunk, 0, length);
            ReportProgress(watchdog, progress, content.Length, response.ContentLength);
        }

        // Without the rewind the receiver would start at the end and read nothing.
        content.Position = 0;
        return (content, response.ETag);
    }

    private Task<PutObjectResponse> Upload(
        string key, Stream content, Action<PutObjectRequest> condition, Watchdog watchdog, Action<float>? progress)
    {
        var request = new PutObjectRequest
        {
            BucketName = bucketName,
            Key = key,
            InputStream = content,
            UseChunkEncoding = false,
        };
        condition(request);
        request.StreamTransferProgress += (_, sent) => ReportProgress(watchdog, progress, sent.TransferredBytes, sent.TotalBytes);
        return client.Value.PutObjectAsync(request, watchdog.Token);
    }

    // The library counts the lifetime from its own clock, which it corrects by the service's.
    private Task<string> PreSign(string key, int validMins) => client.Value.GetPreSignedURLAsync(new GetPreSignedUrlRequest
    {
        BucketName = bucketName,
        Key = key,
        Verb = HttpVerb.GET,
        Expires = CorrectClockSkew.GetCorrectedUtcNowForEndpoint(ServiceAddress).AddMinutes(validMins),
        Protocol = ServiceAddress.StartsWith("http:", StringComparison.Ordinal) ? Protocol.HTTP : Protocol.HTTPS,
    });
}
