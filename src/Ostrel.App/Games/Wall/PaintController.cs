using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;

namespace Ostrel.App.Games;

/// <summary>Opens the surface on which a placed sticker is painted, and stamps the result.</summary>
public sealed class PaintController : Component
{
    public const string Tag = "paint";

    public SceneObject paintingCanvas { get; set; } = null!;

    public PaintOnObject paintingObject { get; set; } = null!;

    /// <summary>Lies behind the surface and shows the sticker as it was styled.</summary>
    public MeshRenderer Paper { get; set; } = null!;

    public Sticker? selectedSticker { get; private set; }

    public void ActivateDrawindSystem(Sticker go)
    {
        selectedSticker = go;
        Paper.Material.Texture = go.Face();
        paintingCanvas.Active = paintingObject.Owner.Active = true;
    }

    public void SaveResult(Texture texture)
    {
        paintingCanvas.Active = paintingObject.Owner.Active = false;
        selectedSticker?.Material.Texture = texture;
        selectedSticker?.ProjectImage(texture);
        selectedSticker = null;
    }
}
