namespace Ostrel.Platform.Devices;

/// <summary>
/// The person who holds the phone: where they stand and look. The location service, the compass and the camera all
/// read this one pose, so they cannot disagree. Only the window and tests move it; the app sees it through its sensors.
/// </summary>
public static class Visitor
{
    public const float EyeHeight = 1.5f;

    private const float WalkSpeed = 2.2f;
    private const float RunSpeed = 12;
    private const float TurnSpeed = 80;
    private const float MaxPitch = 85;
    private const float SlowestErrandSpeed = 6;
    private const float ErrandSeconds = 4;

    private static float errandSpeed;

    public static GeoPoint Position { get; private set; }

    /// <summary>Degrees clockwise from north, 0 to 360.</summary>
    public static float Heading { get; private set; }

    /// <summary>Degrees above the horizon; negative looks at the ground.</summary>
    public static float Pitch { get; private set; }

    /// <summary>Whether the phone can tell where it is.</summary>
    public static bool HasFix { get; set; } = true;

    public static WalkInput Input { get; set; }

    /// <summary>Where <see cref="WalkTo"/> is taking the visitor, until they arrive or a key takes over.</summary>
    public static GeoPoint? Destination { get; private set; }

    /// <summary>Raised when the visitor is put somewhere without walking there.</summary>
    public static event Action? Teleported;

    public static void Teleport(GeoPoint position)
    {
        Destination = null;
        Position = position;
        Teleported?.Invoke();
    }

    /// <summary>Ends a walk to a destination where the visitor is now.</summary>
    public static void Halt() => Destination = null;

    /// <summary>Walks there in a straight line, in a few seconds however far it is.</summary>
    public static void WalkTo(GeoPoint destination)
    {
        var metres = (float)Position.MetresTo(destination);
        Destination = destination;
        errandSpeed = Math.Max(SlowestErrandSpeed, metres / ErrandSeconds);
        if (metres > 1)
        {
            Face(Position.BearingTo(destination), Pitch);
        }
    }

    public static void Face(float heading, float pitch)
    {
        Heading = (heading % 360 + 360) % 360;
        Pitch = Math.Clamp(pitch, -MaxPitch, MaxPitch);
    }

    /// <summary>Turns right and tilts up by the given degrees.</summary>
    public static void Look(float right, float up) => Face(Heading + right, Pitch + up);

    /// <summary>Moves the visitor on by one frame and lets the location service take its reading.</summary>
    public static void Step(float seconds)
    {
        Look(Input.Turn * TurnSpeed * seconds, Input.Tilt * TurnSpeed * seconds);
        if (Input.Forward != 0 || Input.Right != 0)
        {
            Destination = null;
            Position = Position.Moved(KeyDirection() * (Input.Run ? RunSpeed : WalkSpeed) * seconds);
        }
        else if (Destination is { } destination)
        {
            Approach(destination, errandSpeed * seconds);
        }

        LocationService.Sample();
    }

    private static Vector2 KeyDirection()
    {
        var (east, north) = MathF.SinCos(float.DegreesToRadians(Heading));
        return Vector2.Normalize(new Vector2(east, north) * Input.Forward + new Vector2(north, -east) * Input.Right);
    }

    private static void Approach(GeoPoint destination, float metres)
    {
        var way = Position.OffsetTo(destination);
        if (way.Length() <= metres)
        {
            Position = destination;
            Destination = null;
        }
        else
        {
            Position = Position.Moved(Vector2.Normalize(way) * metres);
        }
    }
}
