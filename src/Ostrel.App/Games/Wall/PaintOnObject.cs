using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Games;

/// <summary>A finger brush that paints into the texture of its own object.</summary>
public sealed class PaintOnObject : Component
{
    public const float SmallBrush = 10;

    private const float BrushStep = 5;
    private const float BrushLimit = 20;

    /// <summary>A snapshot is a whole picture, so only the start and this many recent ones are kept.</summary>
    private const int RecentSnapshots = 12;

    private readonly List<uint[]> layers = [];
    private Vector2 lastToch;

    public bool isDrawable { get; set; } = true;

    public int ColorIndex { get; private set; } = Paints.Red;

    public Color brushColor => ColorIndex == Paints.Eraser ? Color.Clear : Paints.All[ColorIndex].Paint;

    /// <summary>The radius, in pixels of the texture.</summary>
    public float brushSize { get; private set; } = SmallBrush;

    public Texture texture => Require<MeshRenderer>().Material.Texture!;

    private uint[] clearColors => layers[0];

    /// <summary>The same colours in a picture without transparency.</summary>
    public static Texture ToTexture2D(Texture texture)
    {
        var opaque = texture.Clone();
        var fullAlpha = Texture.Pack(Color.Black);
        foreach (ref var pixel in opaque.Pixels)
            pixel |= fullAlpha;
        return opaque;
    }

    public void SetColor(int col)
    {
        if (col == Paints.Eraser || Paints.Has(col))
            ColorIndex = col;
    }

    public void SetBrushSize() => brushSize = brushSize + BrushStep >= BrushLimit ? SmallBrush : brushSize + BrushStep;

    /// <summary>Takes the last stroke back.</summary>
    public void RevertChange()
    {
        if (layers.Count < 2)
            return;
        layers.RemoveAt(layers.Count - 1);
        Restore(layers[^1]);
    }

    public void ClearAll() => Restore(clearColors);

    public void SaveResult() => Stage.FindByTag(PaintController.Tag)?.Require<PaintController>().SaveResult(texture);

    /// <summary>Where the pointer is on this surface, whatever else may lie along its ray.</summary>
    public RayHit? HitUnderPointer() =>
        Get<Collider>() is { IsRunning: true } surface && Camera.Main is { } camera
            ? surface.Cast(camera.RayThrough(Pointer.Position))
            : null;

    /// <summary>Adds one sample of the stroke, joined to the one before.</summary>
    public void DrawInObject(Vector2 uv)
    {
        var centre = uv * texture.Size;
        StampDisc(centre.X, centre.Y, brushSize);
        if (lastToch != Vector2.Zero)
            DrawLine((int)lastToch.X, (int)lastToch.Y, (int)centre.X, (int)centre.Y, (int)brushSize);
        lastToch = centre;
        texture.Apply();
    }

    /// <summary>
    /// A Bresenham walk from (x0, y0) towards (x1, y1) that stamps a disc at each step. It stops one pixel short of (x1, y1)
    /// along the major axis, where the disc of the sample before already lies.
    /// </summary>
    public void DrawLine(int x1, int y1, int x0, int y0, int radius)
    {
        Paint(x0, y0);
        var (dy, dx) = (y1 - y0, x1 - x0);
        var (stepY, stepX) = (dy < 0 ? -1 : 1, dx < 0 ? -1 : 1);
        (dy, dx) = (2 * Math.Abs(dy), 2 * Math.Abs(dx));
        if (dx > dy)
        {
            float fraction = dy - (dx >> 1);
            while (Math.Abs(x0 - x1) > 1)
            {
                if (fraction >= 0)
                    (y0, fraction) = (y0 + stepY, fraction - dx);
                (x0, fraction) = (x0 + stepX, fraction + dy);
                StampDisc(x0, y0, radius);
            }
        }
        else
        {
            float fraction = dx - (dy >> 1);
            while (Math.Abs(y0 - y1) > 1)
            {
                if (fraction >= 0)
                    (x0, fraction) = (x0 + stepX, fraction - dy);
                (y0, fraction) = (y0 + stepY, fraction + dx);
                StampDisc(x0, y0, radius);
            }
        }
    }

    protected override void OnStart() => layers.Add(texture.Pixels.ToArray());

    protected override void OnFrame()
    {
        if (isDrawable && Pointer.IsDown && !Pointer.IsOverInterface)
        {
            if (HitUnderPointer() is { } hit && hit.Uv * texture.Size != lastToch)
                DrawInObject(hit.Uv);
        }
        else if (lastToch != Vector2.Zero)
        {
            EndStroke();
        }
    }

    private void EndStroke()
    {
        if (layers.Count > RecentSnapshots)
            layers.RemoveAt(1);
        layers.Add(texture.Pixels.ToArray());
        Log.Info("Mouse held down. Check this " + layers.Count);
        lastToch = Vector2.Zero;
    }

    private void Restore(uint[] snapshot)
    {
        snapshot.CopyTo(texture.Pixels);
        texture.Apply();
    }

    /// <summary>A disc sampled every degree and every pixel of its radius; what falls beyond an edge is dropped.</summary>
    private void StampDisc(float x, float y, float radius)
    {
        var (picture, paint) = (texture, Texture.Pack(brushColor));
        for (var degree = 0; degree <= 360; degree++)
        {
            var (sin, cos) = MathF.SinCos(degree * MathF.PI / 180);
            for (var distance = 0; distance <= radius; distance++)
                Paint(picture, paint, (int)(x + distance * cos), (int)(y + distance * sin));
        }
    }

    private void Paint(int x, int y) => Paint(texture, Texture.Pack(brushColor), x, y);

    private static void Paint(Texture picture, uint paint, int x, int y)
    {
        if (x >= 0 && y >= 0 && x < picture.Width && y < picture.Height)
            picture.Row(y)[x] = paint;
    }
}
