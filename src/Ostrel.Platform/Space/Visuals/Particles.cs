using System.Runtime.InteropServices;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;

namespace Ostrel.Platform.Space;

/// <summary>Emits sparks that face the camera. Once emitted, they move through the world on their own.</summary>
public sealed class Particles : Visual
{
    private const int MaxCount = 1000;

    private static readonly Texture Sparkle = Texture.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="64" height="64">
          <radialGradient id="g"><stop stop-color="#fff"/><stop offset="1" stop-color="#fff" stop-opacity="0"/></radialGradient>
          <circle cx="32" cy="32" r="24" fill="url(#g)"/>
          <path d="M32 1Q35 29 63 32Q35 35 32 63Q29 35 1 32Q29 29 32 1" fill="#fff"/>
        </svg>
        """).Whitened();

    private readonly List<Particle> live = [];
    private readonly MeshMaterial material = new() { Lit = false, Transparent = true };
    private float time;
    private float owed;

    public bool PlaysOnEnable { get; set; } = true;

    public bool Looping { get; set; } = true;

    /// <summary>Seconds of one round of emission.</summary>
    public float Duration { get; set; } = 1;

    public bool Emitting { get; set; } = true;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; } = 20;

    /// <summary>Particles emitted at once at the start of each round.</summary>
    public int Burst { get; set; }

    /// <summary>Seconds that a new particle will live.</summary>
    public float Lifetime { get; set; } = 1.5f;

    /// <summary>Particles start within this many metres of the object.</summary>
    public float Radius { get; set; } = 0.1f;

    public float StartSpeed { get; set; } = 0.4f;

    /// <summary>Degrees by which a particle's direction may differ from the object's up axis; 180 is any direction.</summary>
    public float Spread { get; set; } = 180;

    /// <summary>Acceleration in the world, in metres a second squared.</summary>
    public Vector3 Force { get; set; }

    /// <summary>Scales how fast the living particles move.</summary>
    public float SpeedMultiplier { get; set; } = 1;

    /// <summary>Scales the effect's whole time: emission, movement and ageing.</summary>
    public float SimulationSpeed { get; set; } = 1;

    public float StartSize { get; set; } = 0.1f;

    public float EndSize { get; set; } = 0.04f;

    public Color StartColor { get; set; } = Color.Hex(0xFFE27A);

    public Color EndColor { get; set; } = Color.Hex(0xFF9F1C);

    /// <summary>The picture of one particle; a sparkle when there is none.</summary>
    public Texture? Texture { get; set; }

    public bool IsPlaying { get; private set; }

    public int Count => live.Count;

    public void Play()
    {
        if (!IsPlaying)
        {
            (IsPlaying, time, owed) = (true, 0, Burst);
        }
    }

    /// <summary>Ends the emission; the living particles fly on.</summary>
    public void Stop() => IsPlaying = false;

    internal override void Collect(DrawList list)
    {
        var right = Vector3.Transform(Vector3.UnitX, list.Viewpoint.Rotation);
        var up = Vector3.Transform(Vector3.UnitY, list.Viewpoint.Rotation);
        ReadOnlySpan<Vector2> corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
        var vertices = new Vertex[live.Count * corners.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            var (particle, uv) = (live[i / corners.Length], corners[i % corners.Length]);
            var age = particle.Age / particle.Lifetime;

            // Sparks that pass the lens would otherwise fill the screen.
            var largest = Vector3.Distance(particle.Position, list.Viewpoint.Position) / 10;
            var size = MathF.Min(float.Lerp(StartSize, EndSize, age), largest);
            var tint = Color.Lerp(StartColor, EndColor, age).ToVector();
            tint.W *= MathF.Min(1, MathF.Min(age * 10, (1 - age) * 4));
            vertices[i] = new Vertex(particle.Position + (right * (uv.X - 0.5f) + up * (uv.Y - 0.5f)) * size, default, uv, tint);
        }

        material.Texture = Texture ?? Sparkle;
        list.AddQuads(vertices, material);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Stop();
        live.Clear();
    }

    protected override void OnLateFrame()
    {
        var seconds = Clock.Delta * SimulationSpeed;
        if (IsPlaying)
        {
            Emit(seconds);
        }

        foreach (ref var particle in CollectionsMarshal.AsSpan(live))
        {
            particle.Velocity += Force * seconds;
            particle.Position += particle.Velocity * SpeedMultiplier * seconds;
            particle.Age += seconds;
            Redraw.RequestSpace();
        }

        live.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    private static Vector3 AnyDirection(float spread)
    {
        var height = Chance.Range(MathF.Cos(float.DegreesToRadians(spread)), 1f);
        var (sin, cos) = MathF.SinCos(Chance.Value * MathF.Tau);
        return new Vector3(sin, 0, cos) * MathF.Sqrt(1 - height * height) + Vector3.UnitY * height;
    }

    private void Emit(float seconds)
    {
        for (owed += Rate * seconds; owed >= 1; owed--)
        {
            if (Emitting && live.Count < MaxCount)
            {
                var velocity = Vector3.Transform(AnyDirection(Spread), Transform.Rotation) * StartSpeed * Chance.Range(0.6f, 1f);
                var offset = AnyDirection(180) * Radius * MathF.Cbrt(Chance.Value);
                live.Add(new Particle(Transform.Position + offset, velocity, Lifetime));
            }
        }

        time += seconds;
        if (time >= Duration)
        {
            (IsPlaying, time, owed) = (Looping, 0, owed + Burst);
        }
    }

    private record struct Particle(Vector3 Position, Vector3 Velocity, float Lifetime, float Age = 0);
}
