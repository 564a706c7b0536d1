using System.Text.Json.Serialization;

namespace Ostrel.App.Games;

/// <summary>The shared wall's document: every picture ever saved, oldest first. Names and order are the stored format.</summary>
public sealed class AllStickers
{
    public List<StickerData> stickers = [];
}

/// <summary>One layer: a picture of the whole paint texture, and the sticker that goes with it.</summary>
public sealed class StickerData : PaintData
{
    [JsonPropertyOrder(-1)]
    public StickerDataNew sticker = new();

    public static StickerData Of(Texture picture) =>
        new() { texture = ConvertListToString(picture.ToPng()), date = Clock.Now.ToString(CultureInfo.CurrentCulture) };
}

public sealed class StickerDataNew
{
    public Place position = new();
    public Tint color = new();
    public string text = "";

    public sealed class Place
    {
        public float x;
        public float y;
    }

    public sealed class Tint
    {
        public float r;
        public float g;
        public float b;
        public float a;
    }
}
