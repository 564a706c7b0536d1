namespace Ostrel.Platform.Scenes;

/// <summary>Where an object stands, relative to its parent and in the world: x right, y up, z forward.</summary>
public class Transform
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Vector3 keyedAngles;

    public SceneObject Owner { get; internal set; } = null!;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (Redraw.Differs(ref localPosition, value))
                OnMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            if (Redraw.Differs(ref localRotation, value))
                OnMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (Redraw.Differs(ref localScale, value))
                OnMoved();
        }
    }

    [Transient]
    public Vector3 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    [Transient]
    public Quaternion Rotation
    {
        get => Parent is { } parent ? parent.Rotation * LocalRotation : LocalRotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Inverse(parent.Rotation) * value : value;
    }

    /// <summary>World rotation in degrees, each read from 0 to 360.</summary>
    [Transient]
    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    [Transient]
    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 WorldScale => Parent is { } parent ? parent.WorldScale * LocalScale : LocalScale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Matrix4x4 LocalMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    public Matrix4x4 WorldMatrix => Parent is { } parent ? LocalMatrix * parent.WorldMatrix : LocalMatrix;

    /// <summary>The local angles as a clip last wrote them, which reading them back from the rotation would fold.</summary>
    internal Vector3 KeyedAngles
    {
        get => Rotations.Euler(keyedAngles) == LocalRotation ? keyedAngles : LocalEulerAngles;
        set => LocalEulerAngles = keyedAngles = value;
    }

    private protected virtual Transform? Parent => Owner.Parent?.Transform;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var inParent = (Parent?.ToLocal(worldPoint) ?? worldPoint) - LocalPosition;
        return Unscale(Vector3.Transform(inParent, Quaternion.Inverse(LocalRotation)), LocalScale);
    }

    /// <summary>Turns about the object's own axes.</summary>
    public void Rotate(float pitch, float yaw, float roll) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.Euler(pitch, yaw, roll));

    /// <summary>Turns the forward axis towards a point of the world.</summary>
    public void LookAt(Vector3 point)
    {
        if (point != Position)
            Rotation = Rotations.Facing(point - Position);
    }

    internal void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        LocalScale = Parent is { } parent ? Unscale(scale, parent.WorldScale) : scale;
    }

    /// <summary>The object gained, lost, reordered or switched a child, or changed its components.</summary>
    internal virtual void OnContentChanged() => Redraw.Request();

    /// <summary>
    /// A 3D object moved: the painter finds which part of the screen that changes. An interface object asks for the whole.
    /// </summary>
    private protected virtual void OnMoved() => Redraw.RequestSpace();

    private static Vector3 Unscale(Vector3 value, Vector3 scale) => new(
        scale.X == 0 ? value.X : value.X / scale.X,
        scale.Y == 0 ? value.Y : value.Y / scale.Y,
        scale.Z == 0 ? value.Z : value.Z / scale.Z);
}
