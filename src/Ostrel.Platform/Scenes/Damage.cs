using Ostrel.Platform.Rendering;
using Ostrel.Platform.Ui;

namespace Ostrel.Platform.Scenes;

/// <summary>
/// What changed since the last frame: everything, the 3D scene somewhere, a part of the screen, interface objects, and
/// pictures whose pixels changed.
/// </summary>
public readonly record struct Damage(bool Whole, bool Space, Area Part)
{
    private static readonly HashSet<Texture> NoPictures = [];

    public static Damage Everything => new(true, false, default);

    public IReadOnlyCollection<SceneObject> Parts { get; init; } = [];

    public IReadOnlySet<Texture> Pictures { get; init; } = NoPictures;

    public bool IsAny => Whole || Space || !Part.IsEmpty || Parts.Count > 0 || Pictures.Count > 0;
}
