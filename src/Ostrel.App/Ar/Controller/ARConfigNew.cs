using Ostrel.App.Core;
using Ostrel.Platform.Archives;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Ar;

/// <summary>Holds a placement that is set in a scene or an archive instead of a scenario.</summary>
[Archivable]
public sealed class ARConfigNew : Component
{
    public string Name { get; set; } = "";

    public LocationPropertyType LocationMethod { get; set; }

    public Vector3 Position { get; set; }

    public float Lat { get; set; }

    public float Lon { get; set; }

    public Quaternion Direction { get; set; } = Quaternion.Identity;

    public SceneObject? Template { get; set; }

    public float Distance { get; set; }

    public Vector3 Vector { get; set; }

    public Vector3 Scale { get; set; }

    public Texture? ReferenceImage { get; set; }
}
