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
        DrawLine(lastToch == Vector2.Zero ? centre : lastToch, centre);
        lastToch = centre;
        texture.Apply();
    }

    public void DrawLine(Vector2 from, Vector2 to)
    {
        var steps = (int)MathF.Max(MathF.Abs(to.X - from.X), MathF.Abs(to.Y - from.Y));
        for (var step = 0; step <= steps; step++)
            DrawDisc(Vector2.Lerp(to, from, (float)step / Math.Max(steps, 1)));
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

    /// <summary>What falls beyond an edge is dropped.</summary>
    private void DrawDisc(Vector2 centre)
    {
        var (picture, paint, radius) = (texture, Texture.Pack(brushColor), (int)brushSize);
        var (x, y) = ((int)centre.X, (int)centre.Y);
        for (var row = Math.Max(y - radius, 0); row <= Math.Min(y + radius, picture.Height - 1); row++)
        {
            var reach = (int)MathF.Sqrt(radius * (radius + 1) - (row - y) * (row - y));
            var (left, right) = (Math.Max(x - reach, 0), Math.Min(x + reach + 1, picture.Width));
            if (left < right)
                picture.Row(row)[left..right].Fill(paint);
        }
    }
}
