using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;

namespace Ostrel.App.Games;

/// <summary>A note that stands just before the wall while it is painted, and then hands its picture over to the wall.</summary>
public sealed class Sticker : Component
{
    public const int Side = 256;

    private const float StandOff = 0.1f;

    public Text3D Caption { get; set; } = null!;

    public MeshMaterial Material => Require<MeshRenderer>().Material;

    public void ClearSticker() => Material.Texture = null;

    /// <summary>The sticker as the visitor sees it: its paper, its caption, and the paint over both.</summary>
    public Texture Face(Texture? paint = null)
    {
        var face = new Texture(Side, Side);
        face.Fill(Material.Color);
        if (Caption.Picture() is { } caption)
        {
            var centre = (new Vector2(0.5f) + Caption.Transform.LocalPosition.AsVector2()) * face.Size;
            face.Overlay(caption.Picture, centre, caption.Size * face.Size, Caption.Color);
        }
        if (paint is not null)
            face.Overlay(paint, face.Size / 2, face.Size, Color.White);
        return face;
    }

    /// <summary>
    /// Stamps the sticker with the picture painted on it on the wall behind, which then takes no more paint in this visit.
    /// </summary>
    public void ProjectImage(Texture texture)
    {
        var hit = new Ray(Transform.Position, Transform.Forward).CastAll()
            .FirstOrDefault(hit => hit.Object.Get<WallCOntroller>() is not null);
        if (hit is not null)
        {
            Log.Info(FormattableString.Invariant($"{hit.Object.Name} {hit.Uv} {hit.Distance}"));
            hit.Object.Require<WallCOntroller>().DrawSticker(hit.Uv.X, hit.Uv.Y, Face(texture));
            hit.Collider.Enabled = false;
        }
        ClearSticker();
        Owner.Destroy();
    }

    protected override void OnStart() => Transform.Position -= Transform.Forward * StandOff;
}
