using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;

namespace Ostrel.Platform.Space;

/// <summary>How a surface looks: its colour times its picture times the mesh's own colours, lit by the sun.</summary>
public sealed class MeshMaterial
{
    private const string VisibleProperty = "_NonTransparent";
    private const string AlphaProperty = "_Alpha";
    private const string WhitenessProperty = "_Whiteness";
    private const string HeightProperty = "_LocalHeight";
    private const string ScaleProperty = "_LocalScale";

    public string Name { get; set; } = "";

    public Color Color
    {
        get;
        set
        {
            if (Redraw.Differs(ref field, value))
                Redraw.RequestSpace();
        }
    } = Color.White;

    public Texture? Texture { get; set => Redraw.Set(ref field, value); }

    /// <summary>Off for what gives its own light: videos, photos, flames.</summary>
    public bool Lit { get; set; } = true;

    /// <summary>Whether the picture's alpha counts. A colour's alpha always does.</summary>
    public bool Transparent { get; set; }

    public bool DoubleSided { get; set; }

    /// <summary>Whether the picture repeats beyond its edges.</summary>
    public bool Tiled { get; set; }

    /// <summary>The strength of the sun's highlight, from 0 to 1.</summary>
    public float Gloss { get; set; } = 0.15f;

    /// <summary>The named numbers; see <see cref="SetFloat"/>.</summary>
    public Dictionary<string, float> Floats { get; set; } = [];

    internal float Opacity => Color.A * GetFloat(VisibleProperty, 1) * GetFloat(AlphaProperty, 1);

    internal float Whiteness => GetFloat(WhitenessProperty);

    /// <summary>The world heights between which a hologram fades out upwards; none for any other material.</summary>
    internal (float From, float To)? Fade => Floats.TryGetValue(HeightProperty, out var height)
        ? (height, height + MathF.Max(GetFloat(ScaleProperty, 1), 0.01f))
        : null;

    /// <summary>An unlit picture with its transparent parts cut out.</summary>
    public static MeshMaterial Picture(Texture? texture = null) => new() { Texture = texture, Lit = false, Transparent = true };

    public float GetFloat(string name, float fallback = 0) => Floats.GetValueOrDefault(name, fallback);

    /// <summary>
    /// "_NonTransparent" and "_Alpha" scale the opacity, "_Whiteness" pales the colour, and from the world height
    /// "_LocalHeight" the surface fades out upwards over "_LocalScale" metres.
    /// </summary>
    public void SetFloat(string name, float value)
    {
        if (Floats.GetValueOrDefault(name, float.NaN) != value)
        {
            Floats[name] = value;
            Redraw.RequestSpace();
        }
    }

    /// <summary>A material has one picture, which goes by the names "_MainTex" and "_BaseMap".</summary>
    public void SetTexture(string name, Texture? texture) =>
        Texture = name is "_MainTex" or "_BaseMap" ? texture : throw new ArgumentException($"No picture is named \"{name}\".");

    public MeshMaterial Clone()
    {
        var copy = (MeshMaterial)MemberwiseClone();
        copy.Floats = new Dictionary<string, float>(Floats);
        return copy;
    }
}
