using System.Collections;
using Ostrel.Platform.Ar;
using Ostrel.Platform.Archives;
using Ostrel.Platform.Devices;
using Ostrel.Platform.Net;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;

namespace Ostrel.App.Ar;

/// <summary>An archive's object that knows its own place, in the world or on Earth.</summary>
public abstract class BaseARObject : Component
{
    public Vector3 Position { get; set; }

    public float Latitude { get; set; }

    public float Longitude { get; set; }

    public void SetObjectPosition() => Transform.Position = Position;

    public void SetObjectGPSLocation() => Owner.GetInParents<GeoAnchor>()?.Target = new GeoPoint(Longitude, Latitude);
}

[Archivable]
public sealed class ModelARObject : BaseARObject;

[Archivable]
public sealed class VideoARObject : BaseARObject;

/// <summary>Tells its object's name when the object's collider is pressed.</summary>
[Archivable]
public sealed class ClickableObject : Component
{
    public Signal<string> pushObjName { get; } = new();

    protected override void OnCreated() => Owner.GetOrAdd<Pressable>().Pressed.Add(() => pushObjName.Raise(Owner.Name));
}

/// <summary>Fetches a picture from the web when it first runs and hands it on.</summary>
[Archivable]
public sealed class ContentLoader : Component
{
    public string url { get; set; } = "";

    public Texture? img { get; private set; }

    public Signal<Texture> pushImage { get; } = new();

    public IEnumerator GetTexture(string address)
    {
        var request = ArFiles.IsWeb(address) ? Http.Get(address)
            : throw new ArgumentException($"\"{address}\" is not a web address.");
        yield return request;
        img = Texture.Decode(request.Result.Bytes) ?? throw new InvalidDataException($"There is no picture at {address}.");
        pushImage.Raise(img);
        Log.Info("complete");
    }

    protected override void OnStart() => StartRoutine(GetTexture(url));
}
