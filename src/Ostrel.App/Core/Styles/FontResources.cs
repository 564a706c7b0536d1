using Ostrel.Platform.Scenes;
using Ostrel.Platform.Storage;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Core;

/// <summary>Finds the font that a style names: a font file of the app's own, else a packaged font of that name.</summary>
public static class FontResources
{
    public const string Folder = "Fonts";

    private static readonly string[] Extensions = [".ttf", ".otf"];

    /// <summary>Null, with a line in the log, when there is no usable font of that name.</summary>
    public static Font? Find(string name)
    {
        foreach (var extension in Extensions)
        {
            var relative = Path.Combine(Folder, name + extension);
            if (!PackagedAssets.Exists(relative))
                continue;
            if (Fonts.Load(name, PackagedAssets.PathOf(relative)) is { } font)
                return font;
            Log.Error($"The font file {relative} holds no font.");
        }

        return Fonts.BuiltIn(name) ?? Missing(name);
    }

    private static Font? Missing(string name)
    {
        Log.Info($"There is no font named {name}; the text keeps its own.");
        return null;
    }
}
