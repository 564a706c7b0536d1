using System.Diagnostics.CodeAnalysis;

namespace Ostrel.Platform.Scenes;

/// <summary>Tests for references that may have outlived their object.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? item) => item is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? item) => item is { IsDestroyed: false };

    /// <summary>The component, or none once it is destroyed.</summary>
    public static T? OrNone<T>(this T? item) where T : Component => item.Exists() ? item : null;

    /// <summary>The object, or none once it is destroyed.</summary>
    public static SceneObject? OrNone(this SceneObject? item) => item.Exists() ? item : null;
}
