using Ostrel.App.Core;
using Ostrel.Platform.Storage;

namespace Ostrel.App.Account;

/// <summary>The size and the removal of what the app has downloaded.</summary>
public static class Cashmanager
{
    private const float BytesInMegabyte = 1 << 20;

    public static string path => DataFolder.PathOf(CacheFolder.Media);

    public static string image_cache_path => DataFolder.PathOf(CacheFolder.Pictures);

    /// <summary>Both caches, in megabytes.</summary>
    public static float ValueOfCash => (DirSize(new(path)) + DirSize(new(image_cache_path))) / BytesInMegabyte;

    public static string WholeMegabytes => ((int)ValueOfCash).ToString(CultureInfo.InvariantCulture);

    /// <summary>In bytes. A folder that cannot be read counts as empty.</summary>
    public static float DirSize(DirectoryInfo directory)
    {
        try
        {
            return directory.Exists ? directory.GetFiles().Sum(file => file.Length) + directory.GetDirectories().Sum(DirSize) : 0;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return 0;
        }
    }

    /// <summary>Leaves the pictures, which their own store clears along with its index.</summary>
    public static void DeleteCash()
    {
        if (ValueOfCash > 0)
            Folders.Delete(path);
    }
}
