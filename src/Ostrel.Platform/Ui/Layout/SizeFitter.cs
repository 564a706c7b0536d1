namespace Ostrel.Platform.Ui;

/// <summary>Sizes an object to its content, about its pivot. Inside a layout group it is not needed.</summary>
public sealed class SizeFitter : UiComponent
{
    public bool FitsWidth { get; set => SetForLayout(ref field, value); }

    public bool FitsHeight { get; set => SetForLayout(ref field, value); } = true;

    /// <summary>Never smaller than the parent.</summary>
    public bool FillsParent { get; set => SetForLayout(ref field, value); }

    internal Vector2 Fit(UiRect rect, Vector2 size, Vector2 parentSize)
    {
        var least = FillsParent ? parentSize : Vector2.Zero;
        var width = FitsWidth ? MathF.Max(rect.PreferredWidth, least.X) : size.X;
        return new Vector2(width, FitsHeight ? MathF.Max(rect.PreferredHeight(width), least.Y) : size.Y);
    }
}
