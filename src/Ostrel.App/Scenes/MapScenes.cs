using Ostrel.App.Tours;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Scenes;

/// <summary>Two maps that no screen leads to; they are loaded by name. The first needs a current tour.</summary>
public static class MapScenes
{
    public const string AllTours = "UI_Map";
    public const string Check = "MapCheck";

    public static IEnumerable<SceneObject> BuildAllTours() => [AllToursLayout.Build()];

    public static IEnumerable<SceneObject> BuildCheck() => [AllToursLayout.BuildCheck()];
}
