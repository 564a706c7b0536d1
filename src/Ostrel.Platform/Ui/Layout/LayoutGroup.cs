namespace Ostrel.Platform.Ui;

/// <summary>Places an object's children, except those that are switched off or float.</summary>
public abstract class LayoutGroup : UiComponent, IMeasured
{
    public Insets Padding { get; set => SetForLayout(ref field, value); }

    public float Gap { get; set => SetForLayout(ref field, value); }

    public float PreferredWidth => ContentWidth(Members()) + Padding.Width;

    public float PreferredHeight(float width) => Flow(Members(), width - Padding.Width, height: null) + Padding.Height;

    internal void Arrange(Vector2 size) => Flow(Members(), size.X - Padding.Width, size.Y - Padding.Height);

    private protected abstract float ContentWidth(List<UiRect> members);

    /// <summary>Returns the height that the members need. With a <paramref name="height"/> it also places them.</summary>
    private protected abstract float Flow(List<UiRect> members, float width, float? height);

    private protected float Gaps(int count) => Gap * Math.Max(count - 1, 0);

    private protected void Place(UiRect member, float left, float top, float width, float height) =>
        member.Place(Padding.Left + left, Padding.Top + top, width, height);

    private List<UiRect> Members() =>
        [.. Owner.Children.Where(child => child.Active)
            .Select(child => child.Transform).OfType<UiRect>().Where(rect => !rect.Floats)];
}
