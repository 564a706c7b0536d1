using Ostrel.Platform.Devices;
using Ostrel.Platform.Scenes;

namespace Ostrel.Platform.Ar;

/// <summary>Creates an object at a place on Earth when its owner says that the visitor is near enough.</summary>
public sealed class GeoAnchor : Component
{
    public GeoPoint Target { get; set; }

    public GeoPositionMode PositionMode { get; set; }

    /// <summary>In metres.</summary>
    public float ActivationRadius { get; set; }

    /// <summary>Metres above the ground at which the object's origin is put.</summary>
    public float Height { get; set; }

    public SceneObject? Template { get; set; }

    public Signal<SceneObject> Activated { get; } = new();

    /// <summary>
    /// Creates the object, as a child, the given metres east (x) and north (z) of the visitor and with its front to them.
    /// </summary>
    public void Activate(Vector3 offset)
    {
        if (Template is null || ArSession.Current is not { } session)
        {
            Log.Error("A geo anchor needs a template and a running AR session.");
            return;
        }

        var way = session.FromCompass(PositionMode == GeoPositionMode.Centre ? offset : Vector3.Zero);
        var underfoot = session.Camera.Transform.Position with { Y = session.GroundHeight + Height };
        Activated.Raise(Template.Copy(underfoot + way, Rotations.Facing(way with { Y = 0 }), Owner));
    }
}
