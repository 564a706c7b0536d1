namespace Ostrel.App.Games;

/// <summary>The shared wall's document: every picture ever saved, oldest first. Names and order are the stored format.</summary>
public sealed class AllStickers
{
    public List<StickerData> stickers = [];
}

/// <summary>One layer: a PNG of the whole paint texture, written as decimal bytes.</summary>
public sealed class StickerData
{
    private const char UsersSeparator = ',';

    public StickerDataNew sticker = new();
    public string texture = "";
    public string date = "";
    public string ID = "defaultID";

    public static StickerData Of(Texture picture) =>
        new() { texture = ConvertListToString(picture.ToPng()), date = Clock.Now.ToString(CultureInfo.CurrentCulture) };

    public static string ConvertListToString(byte[] bytes) => string.Join(UsersSeparator, bytes);

    public static byte[] ParseStringToList(string usersString)
    {
        ArgumentNullException.ThrowIfNull(usersString);
        var bytes = new List<byte>(usersString.Length / 3);
        foreach (var piece in usersString.AsSpan().Split(UsersSeparator))
            bytes.Add(byte.Parse(usersString.AsSpan(piece), CultureInfo.InvariantCulture));
        return [.. bytes];
    }

    public byte[] GetArray() => ParseStringToList(texture);

    public string GetJson() => JsonForm.Write(this);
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
