namespace Ostrel.App.Games;

/// <summary>A note that stands just before the wall while it is painted, and then hands its picture over to the wall.</summary>
public sealed class Sticker : Component
{
    public const int Side = 256;

    private const float StandOff = 0.1f;

    public Text3D Caption { get; set; } = null!;

    public MeshMaterial Material => Require<MeshRenderer>().Material;

    public void ClearSticker() => Material.Texture = null;

    /// <summary>Stamps a picture on the wall behind the sticker, which then takes no more paint in this visit.</summary>
    public void ProjectImage(Texture texture)
    {
        var hit = new Ray(Transform.Position, Transform.Forward).CastAll()
            .FirstOrDefault(hit => hit.Object.Get<WallCOntroller>() is not null);
        if (hit is not null)
        {
            Log.Info(FormattableString.Invariant($"{hit.Object.Name} {hit.Uv} {hit.Distance}"));
            hit.Object.Require<WallCOntroller>().DrawSticker(hit.Uv.X, hit.Uv.Y, texture);
            hit.Collider.Enabled = false;
        }
        ClearSticker();
        Owner.Destroy();
    }

    protected override void OnStart() => Transform.Position -= Transform.Forward * StandOff;
}
