namespace Ostrel.Platform.Ar;

/// <summary>Where a geo anchor creates its object: at the place itself, or where the visitor stands.</summary>
public enum GeoPositionMode { Centre, Camera }
