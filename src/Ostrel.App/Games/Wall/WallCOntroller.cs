using Ostrel.App.Screens;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Games;

/// <summary>The wall that all visitors share: their saved layers on a background, and this visitor's paint on top.</summary>
// Fixed name (docs/fixed-names.md), kept as written: the established name of the wall's controller.
public sealed class WallCOntroller : Component
{
    public const string WallTag = "ARWallDao";
    public const string ProgressTag = "debuginfo";
    public const int Side = 1024;

    private const float BackgroundGap = 0.01f;

    private readonly MeshMaterial test = new() { Lit = false };

    public Texture defaultTexture { get; set; } = null!;

    /// <summary>What a tap on the wall copies.</summary>
    public SceneObject? stickerTemplate { get; set; }

    /// <summary>The next tap on the wall places a sticker.</summary>
    public bool canToch { get; set; }

    public bool isCreated { get; private set; }

    /// <summary>The layers as read when the wall was made; none until then, or when that failed.</summary>
    public List<StickerData>? curentStickers { get; private set; }

    public Signal<bool> Loaded { get; } = new();

    public Signal<bool> Saved { get; } = new();

    public Signal<Sticker> StickerPlaced { get; } = new();

    public Texture Background => test.Texture!;

    private Texture Paint => Require<MeshRenderer>().Material.Texture!;

    public static string GetPath() => WallDocument.WorkingCopy;

    public static string GetVodazuPath() => WallDocument.Key;

    /// <summary>
    /// Copies the pixels that are not fully transparent. Skips a layer that is no picture of the wall's size, judged by
    /// its header before it is decoded, so that no one visitor's layer can take the memory of all who come after.
    /// </summary>
    public static void DrawLayer(StickerData sticker, Texture background)
    {
        Texture? layer = null;
        Log.Guard(() =>
        {
            var file = sticker.GetArray();
            if (Texture.SizeOf(file) == background.Size)
                layer = Texture.Decode(file);
        });
        if (layer?.Size != background.Size)
        {
            Log.Warning("A layer of the wall cannot be drawn and is skipped.");
            return;
        }
        var source = layer.Pixels;
        var target = background.Pixels;
        for (var i = 0; i < source.Length; i++)
        {
            if (source[i] >> 24 != 0)
                target[i] = source[i];
        }
    }

    public void UpdateStickerInfo(SceneObject go) => (stickerTemplate, canToch) = (go, true);

    public void ClearTexture() => test.Texture = defaultTexture;

    public void LoadBGFromVodazu() => WallDocument.Read(document =>
    {
        if (document is null)
            Loaded.Raise(false);
        else
            WallDocument.InBackground(() => Compose(document.stickers), picture => Show(document.stickers, picture));
    }, share => Report(" loading: ", share));

    public void UploadDataToServer(Texture texture) =>
        WallDocument.Append(texture.Clone(), Saved.Raise, share => Report("updating: ", share));

    /// <summary>Stamps a picture's painted pixels around a texture coordinate of the wall, and saves the wall.</summary>
    public void DrawSticker(float U, float V, Texture target)
    {
        var (left, bottom) = ((int)(Paint.Width * U) - target.Width / 2, (int)(Paint.Height * V) - target.Height / 2);
        for (var y = 0; y < target.Height; y++)
        {
            for (var x = 0; x < target.Width; x++)
            {
                if (target.Row(y)[x] is not 0 and var pixel && Paint.Contains(left + x, bottom + y))
                    Paint.Row(bottom + y)[left + x] = pixel;
            }
        }
        UploadDataToServer(Paint);
        Paint.Apply();
    }

    public void OnPressed()
    {
        var isArmed = canToch;
        canToch = false;
        if (!isArmed || isCreated || stickerTemplate is null || Require<PaintOnObject>().HitUnderPointer() is not { } hit)
            return;
        isCreated = true;
        var sticker = stickerTemplate.Copy(hit.Point, Transform.Rotation);
        sticker.Active = true;
        StickerPlaced.Raise(sticker.Require<Sticker>());
    }

    // The paint texture must be there before the brush starts.
    protected override void OnCreated() => Initialize();

    protected override void OnStart() => LoadBGFromVodazu();

    protected override void OnDestroyed()
    {
        Log.Info("Restoring default texture");
        ClearTexture();
        WallDocument.DeleteWorkingCopy();
    }

    private static void Report(string activity, float share)
    {
        var percent = string.Create(CultureInfo.InvariantCulture, $"{share * 100:0}%");
        Stage.FindByTag(ProgressTag)?.Require<Label>().Text = percent;
        Log.Info(activity + percent);
    }

    private void Initialize()
    {
        Require<MeshRenderer>().Material.Texture = new Texture(Side, Side);
        ClearTexture();
        Owner.With(Solid.Of("BG", Shapes.Quad, test).At(0, 0, BackgroundGap));
        Transform.Rotate(90, 0, 0);
        var position = Transform.Position;
        Transform.Position = position with { Y = MathF.Max(position.Y, Camera.Main?.Transform.Position.Y ?? position.Y) };
    }

    private Texture Compose(List<StickerData> layers)
    {
        var picture = defaultTexture.Clone();
        layers.ForEach(layer => DrawLayer(layer, picture));
        return picture;
    }

    private void Show(List<StickerData> layers, Texture? picture)
    {
        if (!this.Exists())
            return;
        curentStickers = layers;
        test.Texture = picture ?? defaultTexture;
        foreach (var _ in layers.Where(layer => layer?.sticker is { text.Length: > 0, position: { x: not 0 } or { y: not 0 } }))
            stickerTemplate?.Copy(Owner).Get<Collider>()?.Enabled = false;
        Loaded.Raise(picture is not null);
    }
}
