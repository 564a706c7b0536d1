/*
 * Settles the members' widths first, then asks each for its height at that width, since wrapped
 * text gets taller as it narrows. The base class runs Flow without a height to measure and with
 * one to place, and both passes reckon widths the same way.
 */
namespace Ostrel.Platform.Ui;

/// <summary>
/// Children from left to right. Those that grow share the width that the others leave; when the others alone are too wide,
/// those without a fixed width shrink.
/// </summary>
public sealed class RowLayout : LayoutGroup
{
    public Align Along { get; set => SetForLayout(ref field, value); } = Align.Start;

    public Align Across { get; set => SetForLayout(ref field, value); } = Align.Center;

    private protected override float ContentWidth(List<UiRect> members) =>
        members.Sum(member => member.PreferredWidth) + Gaps(members.Count);

    private protected override float Flow(List<UiRect> members, float width, float? height)
    {
        var widths = Widths(members, width - Gaps(members.Count));
        var left = Along.Offset(width - Gaps(members.Count) - widths.Sum());
        var needed = 0f;
        foreach (var (member, memberWidth) in members.Zip(widths))
        {
            var memberHeight = member.PreferredHeight(memberWidth);
            needed = MathF.Max(needed, memberHeight);
            if (height is { } room)
            {
                var across = member.SelfAlign ?? Across;
                // A fixed height wins over stretching; without either the member keeps its
                // preferred height.
                memberHeight = member.FixedHeight ?? (across == Align.Stretch ? room : memberHeight);
                Place(member, left, across.Offset(room - memberHeight), memberWidth, memberHeight);
            }
            left += memberWidth + Gap;
        }
        return needed;
    }

    /// <summary>
    /// With room 300, a fixed width of 100 and soft members preferring 400, squeeze is 0.5 and
    /// nothing is spare. Were they to prefer 50, squeeze would be 1 and the spare 150 would go to
    /// Grow 1 and 2 as 50 and 100, whatever width those prefer.
    /// </summary>
    private static List<float> Widths(List<UiRect> members, float room)
    {
        var rigid = members.Sum(member => member.FixedWidth ?? 0);
        var soft = members.Where(member => member is { FixedWidth: null, Grow: 0 }).Sum(member => member.PreferredWidth);
        var growth = members.Where(member => member.FixedWidth is null).Sum(member => member.Grow);
        var squeeze = soft > 0 ? Math.Clamp((room - rigid) / soft, 0, 1) : 1;
        var spare = MathF.Max(room - rigid - soft, 0);
        return members.ConvertAll(member =>
            member.FixedWidth ?? (member.Grow > 0 ? spare * member.Grow / growth : member.PreferredWidth * squeeze));
    }
}
