using Ostrel.Platform.Devices;
using Ostrel.Platform.Maps;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tours;

/// <summary>Ties interface objects that lie on a layer of their own to points of the map.</summary>
internal static class MapAnchors
{
    public static MapMarker AddAnchor(this MapView view, GeoPoint position) =>
        view.AddMarker(new MapMarker { Position = position, Label = "Hello World" });

    public static void PlaceAbove(this MapView view, MapMarker anchor, SceneObject item, UiCanvas layer, float degrees)
    {
        var point = view.GeoToScreen(anchor.Position) + Vector2.UnitY * anchor.Size.Y;
        item.Transform.LocalPosition = layer.Transform.ToLocal(new Vector3(point, 0));
        item.Transform.LocalEulerAngles = new Vector3(0, 0, degrees);
    }
}
