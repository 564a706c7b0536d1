/*
 * Ties an interface object to a geographic position. The constructor activates and anchors the
 * object once; Place then has to run again whenever the view or Position changes, since setting
 * Position alone moves nothing.
 */
using Ostrel.Platform.Devices;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.Platform.Maps;

/// <summary>An interface object that the map keeps at a geographic position.</summary>
public sealed class ObjectMarker
{
    private readonly UiCanvas canvas;

    internal ObjectMarker(SceneObject instance)
    {
        Object = instance;
        instance.Active = true;
        // The top left corner, from which the projection's points are measured.
        instance.Rect.AnchorMin = instance.Rect.AnchorMax = Vector2.UnitY;
        canvas = instance.GetOrAdd<UiCanvas>();
    }

    public SceneObject Object { get; }

    public GeoPoint Position { get; set; }

    internal void Place(MapProjection view, float overhang)
    {
        var point = view.FromGeo(Position);
        // Interface y grows upwards and the view's downwards, so a point at (100, 40) is anchored
        // at (100, -40).
        Object.Rect.AnchoredPosition = point with { Y = -point.Y };
        // Hides only the canvas, leaving the object active.
        canvas.Enabled = new Area(Vector2.Zero, view.Size).Inflate(overhang).Contains(point);
    }
}
