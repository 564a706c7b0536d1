using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;

namespace Ostrel.Platform.Space;

/// <summary>Shows a mesh. Switching it off hides the surface and leaves the object's other components running.</summary>
public sealed class MeshRenderer : Visual, ITinted
{
    private MeshMaterial? own;

    public Mesh? Mesh { get; set => Redraw.SetInSpace(ref field, value); }

    /// <summary>The material as given, which copies of a template share.</summary>
    public MeshMaterial SharedMaterial { get; set => Redraw.SetInSpace(ref field, value); } = new();

    /// <summary>This object's own material, to change freely: the first use parts it from the shared one.</summary>
    public MeshMaterial Material => SharedMaterial == own ? own : SharedMaterial = own = SharedMaterial.Clone();

    /// <summary>Only a lit, mostly opaque surface throws one.</summary>
    public bool CastsShadow { get; set; } = true;

    [Transient]
    public Color Color
    {
        get => SharedMaterial.Color;
        set => Material.Color = value;
    }

    internal override void Collect(DrawList list)
    {
        if (Mesh is not null)
        {
            list.Add(new Drawing(Mesh, SharedMaterial, Transform.WorldMatrix)
            {
                CastsShadow = CastsShadow && SharedMaterial is { Lit: true, Transparent: false, Opacity: > 0.5f },
                Outline = Owner.GetInParents<Outline>() is { Enabled: true } outline ? outline : null,
            });
        }
    }
}
