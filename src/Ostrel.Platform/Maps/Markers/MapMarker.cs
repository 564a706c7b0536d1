using Ostrel.Platform.Devices;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using SkiaSharp;

namespace Ostrel.Platform.Maps;

/// <summary>A picture centred on a point of the map. One without a picture only marks its point.</summary>
public sealed class MapMarker
{
    public GeoPoint Position { get; set => Redraw.Set(ref field, value); }

    public Texture? Texture { get; set => Redraw.Set(ref field, value); }

    public float Scale { get; set => Redraw.Set(ref field, value); } = 1;

    public string Label { get; init; } = "";

    /// <summary>The ground of the label's plate; none keeps the map's own.</summary>
    public Color? Plate { get; set => Redraw.Set(ref field, value); }

    /// <summary>Whatever the app wants to know again when the marker is tapped.</summary>
    public Dictionary<string, string> Fields { get; } = [];

    public Action<MapMarker>? Clicked { get; init; }

    public Vector2 Size => (Texture?.Size ?? Vector2.Zero) * Scale;

    internal SKRect BoundsIn(MapProjection view)
    {
        var corner = view.FromGeo(Position) - Size / 2;
        return SKRect.Create(corner.X, corner.Y, Size.X, Size.Y);
    }

    internal void Draw(SKCanvas canvas, MapProjection view, SKPaint paint)
    {
        if (Texture is not null)
        {
            canvas.DrawImage(Texture.Image, BoundsIn(view), new SKSamplingOptions(SKFilterMode.Linear), paint);
        }
    }
}
