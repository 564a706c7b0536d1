using System.Text.Json.Serialization;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Games;

/// <summary>One layer: a picture of the whole paint texture, and the sticker that goes with it.</summary>
public sealed class StickerData : PaintData
{
    [JsonPropertyOrder(-1)]
    public StickerDataNew sticker = new();

    public static StickerData Of(Texture picture) =>
        new() { texture = ConvertListToString(picture.ToPng()), date = Clock.Now.ToString(CultureInfo.CurrentCulture) };
}
