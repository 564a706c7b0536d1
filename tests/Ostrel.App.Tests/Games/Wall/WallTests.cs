/*
 * Tests the wall document, to which visitors append layers, against local cloud services, and the
 * drawing of a stored layer onto the wall's texture. The first test holds back storage writes to
 * force two saves to collide. The second forges the size in a PNG header and measures the memory
 * that drawing takes.
 */
using System.Buffers.Binary;
using System.Text;
using Ostrel.App.Cloud;
using Ostrel.App.Core;
using Ostrel.App.Games;
using Ostrel.App.Tests.Cloud;
using Ostrel.LocalServices;
using Ostrel.Platform.Rendering;

namespace Ostrel.App.Tests.Games.Wall;

public sealed class WallTests : CloudRig
{
    [Fact]
    public void Two_saves_close_together_keep_both_layers_and_the_others()
    {
        SignInNewUser();
        Services.Storage.Write(WallDocument.Key, Encoding.UTF8.GetBytes(JsonForm.Write(new AllStickers
        {
            stickers = [new() { texture = "1,2,3" }],
        })));

        // Both read the same version before either writes.
        Services.Faults.Set("PutObject", new Fault(FaultKind.Hang));
        var saved = new List<bool>();
        WallDocument.Append(new Texture(8, 8), saved.Add, _ => { });
        WallDocument.Append(new Texture(4, 4), saved.Add, _ => { });
        // Two pending writes prove that both saves have finished reading; only then may the fault
        // be lifted.
        Until(() => Services.Requests.Count("PutObject") == 2);
        Services.Faults.Clear("PutObject");
        Until(() => saved.Count == 2);

        Assert.Equal([true, true], saved);
        var layers = JsonForm.Read<AllStickers>(Encoding.UTF8.GetString(Services.Storage.Read(WallDocument.Key)!)).stickers;
        Assert.Equal(3, layers.Count);
        Assert.Equal("1,2,3", layers[0].texture);
        // The two textures differ in size and so in text; two distinct values show that neither
        // save was stored twice in place of the other.
        Assert.Equal(2, layers.Skip(1).Select(layer => layer.texture).Distinct().Count());
    }

    [Theory]
    [InlineData(WallCOntroller.Side, WallCOntroller.Side, true)]
    [InlineData(8, 8, false)]
    [InlineData(8192, 8, false)]
    public void Only_a_layer_of_the_walls_size_is_drawn_and_no_other_is_decoded(int claimed, int side, bool isDrawn)
    {
        var (wall, painted) = (new Texture(WallCOntroller.Side, WallCOntroller.Side), new Texture(side, side));
        var white = Texture.Pack(Color.White);
        // One white pixel in the corner marks the layer, and finding it on the wall tells whether
        // the layer was drawn.
        painted.Row(0)[0] = white;
        var layer = Claiming(claimed, painted.ToPng());
        var sticker = new StickerData { texture = PaintData.ConvertListToString(layer) };

        // The picture, its PNG and its text are made before this reading, so the difference covers
        // the drawing alone. The counter sees this thread only.
        var before = GC.GetAllocatedBytesForCurrentThread();
        WallCOntroller.DrawLayer(sticker, wall);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(isDrawn, wall.Row(0)[0] == white);
        // A decoded picture of the wall's size takes 4 bytes a pixel, and twice that is allowed.
        // Decoding 8192 by 8192 would take about 268 million bytes.
        Assert.InRange(allocated, 0, 4 * WallCOntroller.Side * WallCOntroller.Side * 2);
    }

    /// <summary>A picture whose header claims another size than its pixels have, as anyone may store.</summary>
    private static byte[] Claiming(int side, byte[] png)
    {
        // A PNG starts with 8 signature bytes and a 4-byte chunk length, so the header chunk's
        // type stands at 12, width at 16 and height at 20. The checksum at 29 covers 17 bytes,
        // type and data, and must be renewed or the header would be invalid for that reason alone.
        const int header = 12;
        BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(header + 4), side);
        BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(header + 8), side);
        BinaryPrimitives.WriteUInt32BigEndian(png.AsSpan(header + 17), Crc(png.AsSpan(header, 17)));
        return png;
    }

    private static uint Crc(ReadOnlySpan<byte> bytes)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var value in bytes)
        {
            crc ^= value;
            // CRC-32 bit by bit, lowest bit first: 0 minus the low bit is all ones or zero, so the
            // polynomial is mixed in only when a one is shifted out.
            for (var bit = 0; bit < 8; bit++)
                crc = (crc >> 1) ^ (0xEDB88320u & (0u - (crc & 1)));
        }

        return ~crc;
    }
}
