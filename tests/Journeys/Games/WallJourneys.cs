using System.Text;
using Ostrel.App.Cloud;
using Ostrel.App.Core;
using Ostrel.App.Games;
using Ostrel.Dev;
using Ostrel.LocalServices;
using Ostrel.Platform.Rendering;

namespace Ostrel.Journeys;

public sealed class WallJourneys
{
    private const int Red = 5;
    private const int Blue = 2;

    private static readonly Vector2 Upper = new(540, 1100);
    private static readonly Vector2 Lower = new(540, 800);
    private static readonly Vector2 Reach = new(120, 0);

    // The sticker's own yellow paper, and the black of a caption written on it.
    private const string Paper = "#FFEB04FF";
    private const string Ink = "#000000FF";

    [Fact]
    public async Task A_painting_is_there_at_the_next_visit_without_its_undone_stroke_and_a_sticker_adds_a_layer()
    {
        await using var phone = await Phone.SignedIn();
        await phone.GoToWall();
        await phone.Tap($"#{WallControls.StartPaint}");
        await phone.Paint(Red, Upper - Reach, Upper + Reach);
        await phone.Paint(Blue, Lower - Reach, Lower + Reach);
        await phone.Tap($"#{WallControls.Undo}");
        await phone.Tap($"#{WallControls.Save}");
        await phone.WaitFor("Теперь ваш рисунок видят все");

        await phone.Tap($"#{WallControls.Exit}");
        await phone.WaitForTourMap();
        await phone.Pass(3);
        Assert.Contains("Tour_Main", await phone.Screens());

        await phone.WalkTo(stop: 1);
        await phone.WaitForWall();
        Assert.Equal("#FF0000FF", await phone.WallColorAt(Upper));
        Assert.NotEqual("#0000FFFF", await phone.WallColorAt(Lower));

        await phone.Tap($"#{WallControls.StartSticker}");
        await phone.Fill($"#{WallControls.StickerText}", "Velmarra");
        await phone.Tap($"#{WallControls.Stick}");
        var (x, y) = await phone.WallPixelAt(Lower);
        var beside = await phone.WallPixelAt(Lower - new Vector2(90, 0));
        await phone.Tap(Lower);
        await phone.WaitFor($"#{WallControls.SurfacePanel}");
        await phone.Paint(Blue, Upper - Reach, Upper + Reach);
        await phone.Tap($"#{WallControls.Stamp}");
        await phone.WaitUntil(() => Layers(phone).Count == 2);

        // The sticker is stamped whole, its paper, caption and paint, and stays on the wall as it was seen.
        var stamp = Texture.Decode(Layers(phone)[1].GetArray())!;
        var colours = Enumerable.Range(0, Sticker.Side * Sticker.Side)
            .Select(i => (X: x - Sticker.Side / 2 + i % Sticker.Side, Y: y - Sticker.Side / 2 + i / Sticker.Side))
            .Where(pixel => stamp.Contains(pixel.X, pixel.Y))
            .CountBy(pixel => stamp.GetPixel(pixel.X, pixel.Y).ToString()).ToDictionary();
        Assert.InRange(colours.GetValueOrDefault(Paper), Sticker.Side * Sticker.Side / 2, int.MaxValue);
        Assert.InRange(colours.GetValueOrDefault(Ink), 200, int.MaxValue);
        Assert.InRange(colours.GetValueOrDefault("#0000FFFF"), 200, int.MaxValue);
        Assert.Equal(Paper, await phone.WallPaintAt(beside.X, beside.Y));
    }

    [Fact]
    public async Task A_save_never_costs_the_others_their_layers()
    {
        await using var phone = await Phone.SignedIn();
        StickerData[] others = [new() { texture = "1,2,3" }, StickerData.Of(new Texture(8, 8))];
        Store(phone, others[..1]);
        phone.Cloud.Faults.Set("GetObject", new Fault(FaultKind.Fail) { PathContains = "walldao.json" });
        await phone.GoToWall();
        await phone.Tap($"#{WallControls.StartPaint}");
        await phone.Paint(Red, Upper - Reach, Upper + Reach);
        await phone.Tap($"#{WallControls.Save}");
        await phone.WaitForLog("Updating fail...");
        Assert.Single(Layers(phone));

        phone.ClearFaults();
        Store(phone, others);
        await phone.Tap($"#{WallControls.Save}");
        await phone.WaitFor("Теперь ваш рисунок видят все");
        Assert.Equal(others.Select(layer => layer.texture), Layers(phone)[..^1].Select(layer => layer.texture));

        await phone.Tap($"#{WallControls.Exit}");
        await phone.WalkTo(stop: 1);
        await phone.WaitForWall();
        Assert.Equal("#FF0000FF", await phone.WallColorAt(Upper));
    }

    private static void Store(Phone phone, StickerData[] layers) =>
        phone.Cloud.Storage.Write(
            WallDocument.Key, Encoding.UTF8.GetBytes(JsonForm.Write(new AllStickers { stickers = [.. layers] })));

    private static List<StickerData> Layers(Phone phone) =>
        JsonForm.Read<AllStickers>(Encoding.UTF8.GetString(phone.Cloud.Storage.Read(WallDocument.Key)!)).stickers;
}
