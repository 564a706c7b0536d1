using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;

namespace Ostrel.App.Ar;

/// <summary>Tells a hologram's material from which height, and over how many metres, it fades out.</summary>
public sealed class CheckHeight : Component
{
    public MeshMaterial M_HoloPlane { get; set; } = null!;

    public SceneObject Watched { get; set; } = null!;

    protected override void OnFrame()
    {
        M_HoloPlane.SetFloat("_LocalHeight", Watched.Transform.Position.Y);
        M_HoloPlane.SetFloat("_LocalScale", Watched.Transform.LocalScale.Y);
    }
}
