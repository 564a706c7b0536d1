namespace Ostrel.App.Games;

/// <summary>A document of pictures without stickers.</summary>
public sealed class UserDrawingData
{
    public List<PaintData> stickers = [];
}
