namespace Ostrel.Platform.Space;

/// <summary>A corner of a triangle. <paramref name="Uv"/> counts from the picture's bottom left.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Vector4 Tint);
