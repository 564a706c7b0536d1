using Ostrel.Platform.Archives;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Storage;

namespace Ostrel.App.Core;

public static partial class MainData
{
    public static Dictionary<string, AssetArchive> AssetsBundles { get; } = [];

    /// <summary>Calls back with an archive from memory, from the local file or downloaded first; with null if all fail.</summary>
    public static void GetAssetBundle(
        string AssetBundlePath, string LocalPath, Action<AssetArchive?> AssetBundleCallback, Action<float>? OnRead,
        string BundleName)
    {
        if (AssetsBundles.GetValueOrDefault(BundleName) is { IsLoaded: true } loaded)
            AssetBundleCallback(loaded);
        else if (File.Exists(LocalPath) && AssetArchive.Load(LocalPath) is { } cached)
            AssetBundleCallback(KeepBundle(cached, BundleName));
        else
            storage.GetFile(AssetBundlePath, stream => AssetBundleCallback(SaveBundle(stream, LocalPath, BundleName)), OnRead);
    }

    public static void UnloadBundle(string BundleName)
    {
        if (AssetsBundles.Remove(BundleName, out var archive))
            archive.Unload();
    }

    private static AssetArchive KeepBundle(AssetArchive archive, string name)
    {
        archive.Name = name.Length > 0 ? name : Clock.Now.ToString(CultureInfo.CurrentCulture);
        return AssetsBundles[archive.Name] = archive;
    }

    private static AssetArchive? SaveBundle(Stream? download, string path, string name)
    {
        try
        {
            Log.Info("Write bundle to " + path);
            using var source = download ?? throw new IOException("The bundle was not downloaded.");
            using var content = new MemoryStream();
            source.CopyTo(content);
            AtomicFile.WriteAllBytes(path, content.ToArray());
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error(error.Message);
            return null;
        }

        if (AssetArchive.Load(path) is { } archive)
            return KeepBundle(archive, name);
        Log.Error("Bundle empty");
        return null;
    }
}
