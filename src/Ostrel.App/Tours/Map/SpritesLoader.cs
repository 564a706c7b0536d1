using Ostrel.App.Core;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Tours;

public static class SpritesLoader
{
    /// <summary>The picture in a cached file; none when the file is missing, which is logged, or damaged.</summary>
    public static Texture? LoadSprite(string? path)
    {
        if (string.IsNullOrEmpty(path))
        {
            throw new ArgumentException("LoadSprite. Path is null");
        }

        if (!File.Exists(path))
        {
            Log.Error("There is no file by path " + path);
        }

        return Utils.LoadSprite(path);
    }
}
