/*
 * Describes chained calls that prepare a scene object as a template and then copy it; SetObject
 * comes first, because SetScale, SetURLVideo and Build work on the template it stores.
 */
using Ostrel.Platform.Ar;
using Ostrel.Platform.Devices;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Ar;

public interface IObjectBuilder
{
    IObjectBuilder SetGPSPosition(GeoAnchor hotspot, GeoPoint target, float distance);

    IObjectBuilder SetCreationPosition(Vector3 point);

    IObjectBuilder SetObject(SceneObject template, string tag);

    IObjectBuilder SetScale(float scale);

    IObjectBuilder SetURLVideo(string address);

    SceneObject Build(SceneObject? parent = null);
}
