/*
 * Turns a picture into drawings of a bordered print, with a stand if asked for; Hang has to set
 * the pose before Collect uses it, and may be called again to move the poster.
 */
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;

namespace Ostrel.Platform.Ar;

/// <summary>A picture on the garden wall or on a stand of its own, in the street's space.</summary>
internal sealed class Poster(Texture picture, float width)
{
    private const float Border = 1.12f;

    private static readonly MeshMaterial Paper = new() { Lit = false };
    private static readonly MeshMaterial Painted = new();

    private readonly MeshMaterial print = MeshMaterial.Picture(picture);
    private Mesh? stand;

    /// <summary>
    /// Fits the picture into width by 1.5 * width, keeping its shape: at width 1, 400 by 800 pixels
    /// become 0.75 by 1.5.
    /// </summary>
    public Vector2 Size { get; } = picture.Size * width / MathF.Max(picture.Width, picture.Height / 1.5f);

    /// <summary>The pose of a quad that shows the picture.</summary>
    public Matrix4x4 Pose { get; private set; }

    public void Hang(Vector3 center, float yaw, bool onStand)
    {
        Pose = Geometry.Pose(center, Rotations.Euler(0, yaw, 0));
        stand = onStand ? StreetFurniture.Stand(Size * Border, center.Y) : null;
    }

    public void Collect(DrawList list)
    {
        list.Add(new Drawing(Shapes.Quad, Paper, Matrix4x4.CreateScale(new Vector3(Size * Border, 1)) * Pose));
        // The print lies 0.004 before the paper, since at equal depth the two would flicker.
        list.Add(new Drawing(Shapes.Quad, print, Matrix4x4.CreateScale(new Vector3(Size, 1)) with { M43 = -0.004f } * Pose));
        if (stand is not null)
        {
            // Height zero puts the stand on the ground; its mesh already allows for the picture's
            // height.
            list.Add(new Drawing(stand, Painted, Pose with { M42 = 0 }) { CastsShadow = true });
        }
    }
}
