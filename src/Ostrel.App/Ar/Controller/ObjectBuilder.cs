using Ostrel.Platform.Ar;
using Ostrel.Platform.Devices;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;

namespace Ostrel.App.Ar;

/// <summary>Carries a step's template and creation point from the placement to the moment of creation.</summary>
public sealed class ObjectBuilder : IObjectBuilder
{
    private const float RadiusPerDistance = 3;

    public SceneObject ObjectToCreate { get; private set; } = null!;

    public Vector3 Position { get; private set; }

    public IObjectBuilder SetGPSPosition(GeoAnchor hotspot, GeoPoint target, float distance)
    {
        (hotspot.Target, hotspot.PositionMode) = (target, GeoPositionMode.Centre);
        hotspot.ActivationRadius = RadiusPerDistance * distance;
        Log.Info("Coordinates updated");
        return this;
    }

    public IObjectBuilder SetCreationPosition(Vector3 point)
    {
        Position = point;
        return this;
    }

    /// <summary>Prepares the template itself; its copies inherit that.</summary>
    public IObjectBuilder SetObject(SceneObject template, string tag)
    {
        ObjectToCreate = template;
        (template.Tag, template.Transform.LocalRotation, template.Transform.LocalScale) = (tag, Quaternion.Identity, Vector3.One);
        if (tag == ArTag.Tap)
            template.Get<Collider>()?.IsTrigger = true;
        return this;
    }

    public IObjectBuilder SetScale(float scale)
    {
        ObjectToCreate.Transform.LocalScale = new Vector3(scale);
        return this;
    }

    public IObjectBuilder SetURLVideo(string address)
    {
        ObjectToCreate.Require<ARVideoNew>().URL = address;
        return this;
    }

    /// <summary>A copy at the creation point, which is measured inside <paramref name="parent"/> when there is one.</summary>
    public SceneObject Build(SceneObject? parent = null)
    {
        ObjectToCreate.Transform.LocalPosition = Position;
        return ObjectToCreate.Copy(parent);
    }
}
