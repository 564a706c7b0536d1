namespace Ostrel.App.Games;

/// <summary>The shared wall's document: every picture ever saved, oldest first. Names and order are the stored format.</summary>
public sealed class AllStickers
{
    public List<StickerData> stickers = [];
}
