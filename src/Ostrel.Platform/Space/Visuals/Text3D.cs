using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;
using SkiaSharp;
using Topten.RichTextKit;

namespace Ostrel.Platform.Space;

/// <summary>Centred text in the world. Like a quad, it is read by someone who looks along its object's z.</summary>
public sealed class Text3D : Visual, ITinted
{
    private const float FontPixels = 64;
    private const float MaxPixels = 2048;

    private readonly MeshMaterial ink = MeshMaterial.Picture();
    private (string Text, float Width, FontWeight Weight)? painted;

    public string Text { get; set => Redraw.Set(ref field, value); } = "";

    /// <summary>In metres.</summary>
    public float FontSize { get; set => Redraw.Set(ref field, value); } = 0.1f;

    /// <summary>Metres after which a line wraps; 0 for no wrapping.</summary>
    public float Width { get; set => Redraw.Set(ref field, value); }

    public FontWeight Weight { get; set => Redraw.Set(ref field, value); } = FontWeight.SemiBold;

    public Color Color
    {
        get => ink.Color;
        set => ink.Color = value;
    }

    /// <summary>
    /// The text as it is drawn, white, to be tinted by <see cref="Color"/>, with its size in the units of this object's
    /// own space; none while it shows nothing.
    /// </summary>
    public (Texture Picture, Vector2 Size)? Picture()
    {
        if (string.IsNullOrWhiteSpace(Text) || FontSize <= 0)
        {
            return null;
        }

        var metresPerPixel = FontSize / FontPixels;
        var wanted = (Text, Width: Width > 0 ? MathF.Min(Width / metresPerPixel, MaxPixels) : MaxPixels, Weight);
        if (painted != wanted)
        {
            (painted, ink.Texture) = (wanted, Paint(wanted.Width));
        }

        return (ink.Texture!, ink.Texture!.Size * metresPerPixel);
    }

    internal override void Collect(DrawList list)
    {
        if (Picture() is { } drawn)
        {
            list.Add(new Drawing(Shapes.Quad, ink, Matrix4x4.CreateScale(new Vector3(drawn.Size, 1)) * Transform.WorldMatrix));
        }
    }

    private Texture Paint(float maxWidth)
    {
        var block = new TextBlock { FontMapper = Fonts.Mapper, Alignment = TextAlignment.Center };
        (block.MaxWidth, block.MaxHeight) = (maxWidth, MaxPixels);
        block.AddText(Text, new Style { FontSize = FontPixels, FontWeight = (int)Weight, TextColor = SKColors.White });
        var width = (int)(block.MeasuredWidth + FontPixels / 2);
        var corner = new SKPoint((width - maxWidth) / 2, 0);
        return Texture.Paint(width, (int)block.MeasuredHeight + 1, canvas => block.Paint(canvas, corner)).Whitened();
    }
}
