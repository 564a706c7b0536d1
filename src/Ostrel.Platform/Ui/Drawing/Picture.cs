using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using SkiaSharp;

namespace Ostrel.Platform.Ui;

/// <summary>A rounded rectangle in a colour, a vertical gradient or a texture tinted by the colour.</summary>
public sealed class Picture : Graphic
{
    /// <summary>A radius that makes a circle or a pill of any rectangle.</summary>
    public const float Round = 10_000;

    public Texture? Texture { get; set => Redraw.Set(ref field, value); }

    public PictureFit Fit { get; set => Redraw.Set(ref field, value); }

    public float Radius { get; set => Redraw.Set(ref field, value); }

    /// <summary>The width of the outline, which is then all that is drawn; 0 fills the shape.</summary>
    public float Border { get; set => Redraw.Set(ref field, value); }

    /// <summary>How far a soft shadow spreads.</summary>
    public float Shadow { get; set => Redraw.Set(ref field, value); }

    /// <summary>When set, the colour runs to this one at the bottom.</summary>
    public Color? BottomColor { get; set => Redraw.Set(ref field, value); }

    /// <summary>The share that is drawn, from 0 to 1. Not a number counts as 0.</summary>
    public float Fill
    {
        get;
        set
        {
            // A bar or a ring fills within the picture, so only the picture is drawn again.
            if (Redraw.Differs(ref field, float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1)))
                Redraw.RequestWithin(Owner);
        }
    } = 1;

    public FillKind FillKind { get; set => Redraw.Set(ref field, value); }

    /// <summary>From 0 (full colour) to 1 (grey).</summary>
    public float Grayscale { get; set => Redraw.Set(ref field, value); }

    internal bool IsOpaque => Color.A >= 1 && Border == 0 && Fill >= 1 && Texture is null && BottomColor is not { A: < 1 };

    /// <summary>The factors by which the present fit scales a texture in an area of this size.</summary>
    public Vector2 ScaleOf(Texture texture, Vector2 area)
    {
        var stretch = area / texture.Size;
        return Fit switch
        {
            PictureFit.Cover => new Vector2(MathF.Max(stretch.X, stretch.Y)),
            PictureFit.Contain => new Vector2(MathF.Min(stretch.X, stretch.Y)),
            PictureFit.ByWidth => new Vector2(stretch.X),
            PictureFit.ByHeight => new Vector2(stretch.Y),
            _ => stretch,
        };
    }

    internal override void DropContent() => Texture = null;

    internal override void Draw(SKCanvas canvas, SKRect bounds, float opacity)
    {
        if (Fill <= 0 || bounds.Width <= 0 || bounds.Height <= 0 || (Color.A <= 0 && BottomColor is null))
            return;
        if (Texture is not null && Fit != PictureFit.Stretch)
            bounds = CoveredPart(Texture, bounds);
        var radius = MathF.Min(Radius, MathF.Min(bounds.Width, bounds.Height) / 2);
        if (Shadow > 0)
            Shadows.Draw(canvas, bounds, radius, Shadow, MathF.Pow(opacity * Color.A, 2), isCovered: IsOpaque && opacity >= 1);

        var saved = canvas.SaveCount;
        if (Fill < 1 && !IsSector)
            ClipToFill(canvas, bounds);
        DrawShape(canvas, bounds, radius, opacity);
        canvas.RestoreToCount(saved);
    }

    /// <summary>Whether only a share of a clockwise fill from the top is drawn, which the paint masks.</summary>
    private bool IsSector => Fill < 1 && FillKind == FillKind.Radial;

    /// <summary>
    /// The content kept to the filled share of a clockwise fill from the top, with edges about a pixel wide at the rim. A
    /// mask in the paint is one more kind of drawing for the driver, where a clip to the sector would cost it a path and a
    /// stencil on every frame and a long first compile.
    /// </summary>
    internal static SKShader InSector(SKShader content, SKRect bounds, float fill, SKMatrix total)
    {
        var pixel = 1 / MathF.Max(1e-3f, new Vector2(total.ScaleX, total.SkewY).Length());
        var edge = MathF.Min(fill / 2, pixel / (MathF.PI * MathF.Max(bounds.Width, bounds.Height)));
        var centre = new SKPoint(bounds.MidX, bounds.MidY);
        using var sector = SKShader.CreateSweepGradient(centre,
            [SKColors.Transparent, SKColors.White, SKColors.White, SKColors.Transparent],
            [0, edge, fill, MathF.Min(1, fill + edge)], SKShaderTileMode.Clamp, 0, 360,
            SKMatrix.CreateRotationDegrees(-90, centre.X, centre.Y));
        return SKShader.CreateCompose(sector, content, SKBlendMode.SrcIn);
    }

    private SKRect CoveredPart(Texture texture, SKRect bounds)
    {
        var area = new Vector2(bounds.Width, bounds.Height);
        var gap = Vector2.Max(area - texture.Size * ScaleOf(texture, area), Vector2.Zero) / 2;
        return SKRect.Inflate(bounds, -gap.X, -gap.Y);
    }

    private void DrawShape(SKCanvas canvas, SKRect bounds, float radius, float opacity)
    {
        var paint = PaintOf(Texture is null && BottomColor is not null ? Color.White : Color, opacity);
        using var content = Texture is not null ? TextureShader(Texture, canvas, bounds) : GradientShader(bounds);
        using var filter = Texture is not null ? TintFilter() : null;
        using var solid = IsSector && content is null ? SKShader.CreateColor(paint.Color.WithAlpha(255)) : null;
        using var masked = IsSector ? InSector((content ?? solid)!, bounds, Fill, canvas.TotalMatrix) : null;
        paint.Shader = masked ?? content;
        paint.ColorFilter = filter;
        if (Border > 0)
        {
            paint.IsStroke = true;
            paint.StrokeWidth = Border;
            bounds.Inflate(-Border / 2, -Border / 2);
            radius -= Border / 2;
        }
        if (radius > 0)
        {
            canvas.DrawRoundRect(bounds, radius, radius, paint);
        }
        else
        {
            // Hard edges let neighbours meet without a seam, and an opaque fill needs no blending.
            paint.IsAntialias = canvas.TotalMatrix.SkewX != 0 || MathF.Min(bounds.Width, bounds.Height) < 8 || Border > 0;
            canvas.DrawRect(bounds, paint);
        }
    }

    private void ClipToFill(SKCanvas canvas, SKRect bounds)
    {
        canvas.Save();
        canvas.ClipRect(FillKind == FillKind.Horizontal
            ? bounds with { Right = bounds.Left + bounds.Width * Fill }
            : bounds with { Top = bounds.Bottom - bounds.Height * Fill });
    }

    private SKShader TextureShader(Texture texture, SKCanvas canvas, SKRect bounds)
    {
        var scale = ScaleOf(texture, new Vector2(bounds.Width, bounds.Height));
        var corner = new Vector2(bounds.MidX, bounds.MidY) - texture.Size * scale / 2;

        // Smaller copies are worth making only for a still picture that is shown much reduced. Like the nearest of a
        // driver's smaller copies, the one drawn is the halving closest to the size on the screen.
        // The height's scale whatever the turn: a picture turned a quarter round has no vertical scale of its own.
        var total = canvas.TotalMatrix;
        var reduction = scale.X * MathF.Sqrt(total.SkewX * total.SkewX + total.ScaleY * total.ScaleY);
        var halvings = texture.Version < 2 && reduction < 0.45f ? (int)MathF.Round(MathF.Log2(1 / MathF.Max(reduction, 1e-3f))) : 0;
        var image = texture.Halved(halvings);
        var (across, down) = (texture.Width / (float)image.Width, texture.Height / (float)image.Height);
        return image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear),
            SKMatrix.CreateScaleTranslation(scale.X * across, scale.Y * down, corner.X, corner.Y));
    }

    private SKShader? GradientShader(SKRect bounds) => BottomColor is { } bottom
        ? SKShader.CreateLinearGradient(
            new(0, bounds.Top), new(0, bounds.Bottom), [Color.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp)
        : null;

    private SKColorFilter? TintFilter()
    {
        if (Grayscale <= 0 && Color is { R: 1, G: 1, B: 1 })
            return null;
        var grey = new Vector3(0.299f, 0.587f, 0.114f) * Grayscale;
        var red = (grey + Vector3.UnitX * (1 - Grayscale)) * Color.R;
        var green = (grey + Vector3.UnitY * (1 - Grayscale)) * Color.G;
        var blue = (grey + Vector3.UnitZ * (1 - Grayscale)) * Color.B;
        return SKColorFilter.CreateColorMatrix(
        [
            red.X, red.Y, red.Z, 0, 0,
            green.X, green.Y, green.Z, 0, 0,
            blue.X, blue.Y, blue.Z, 0, 0,
            0, 0, 0, 1, 0,
        ]);
    }
}
