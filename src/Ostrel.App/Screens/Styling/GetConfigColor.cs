using Ostrel.Platform.Rendering;

namespace Ostrel.App.Screens;

public static class GetConfigColor
{
    /// <summary>The colour of a configured item; white when it has none.</summary>
    public static Color GetItem_fromScreens(string screenTag, string itemTag) =>
        (ScreenBinding.Find(screenTag) is { } screen ? ScreenBinding.ColorOf(screen, itemTag) : null) ?? Color.White;

    /// <summary>One of the colours that all screens share.</summary>
    public static Color Static(string itemTag) => GetItem_fromScreens("StaticElements", itemTag);
}
