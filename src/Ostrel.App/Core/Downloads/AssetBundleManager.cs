using Ostrel.Platform.Archives;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Core;

/// <summary>The archives that AR steps have loaded, by file path.</summary>
public static class AssetBundleManager
{
    internal static readonly Dictionary<string, AssetArchive> dictAssetBundleRefs = [];

    /// <summary>Always reads the file afresh, since a step changes the templates that it is given.</summary>
    public static AssetArchive? getAssetBundle(string path)
    {
        Unload(path);
        downloadAssetBundle(path);
        return dictAssetBundleRefs.GetValueOrDefault(path);
    }

    public static void downloadAssetBundle(string path)
    {
        if (dictAssetBundleRefs.ContainsKey(path) || AssetArchive.Load(path) is not { } archive)
            return;
        dictAssetBundleRefs[path] = archive;
        Log.Info("asset downloaded");
    }

    public static void Unload(string key)
    {
        if (dictAssetBundleRefs.Remove(key, out var archive))
            archive.Unload();
    }

    public static void UnloadAll() => dictAssetBundleRefs.Keys.ToList().ForEach(Unload);
}
