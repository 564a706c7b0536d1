using Ostrel.App.Core;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Screens;

/// <summary>Carries an entry of the screens configuration into the components that show it.</summary>
public static class ScreenBinding
{
    /// <summary>Binds a part that is no screen, or one made after its screen was bound, to the entry with this tag.</summary>
    public static void Apply(string screenTag, SceneObject root)
    {
        if (Find(screenTag) is { } entry)
            Apply(entry, root.AllInChildren<IConfigurableText>(true), root.AllInChildren<IConfigurableColor>(true));
    }

    /// <summary>An element whose term the entry lacks, or without a colour, keeps what it has.</summary>
    internal static void Apply(ScreenConfig entry, IEnumerable<IConfigurableText> texts, IEnumerable<IConfigurableColor> colors)
    {
        foreach (var element in texts.ToList())
        {
            if (entry.TermOf(element.Tag) is { } term)
                Log.Guard(() => element.SetValue(term.text, [.. term.classes]));
        }
        foreach (var element in colors)
        {
            if (ColorOf(entry, element.ElementTag) is not { } color)
                continue;
            Log.Info($"Color for element {element.ElementTag} is {color}");
            element.SetValue(color);
        }
    }

    internal static ScreenConfig? Find(string screenTag)
    {
        if (!MainData.config.screens.TryGetValue(screenTag, out var entry))
            Log.Info($"Can not find {screenTag} screen tag");
        return entry;
    }

    internal static Color? ColorOf(ScreenConfig entry, string itemTag) => entry.Items.GetValueOrDefault(itemTag)?.classes
        .Select(name => MainData.css.classes.GetValueOrDefault(name)?.color)
        .FirstOrDefault(color => color is not null);
}
