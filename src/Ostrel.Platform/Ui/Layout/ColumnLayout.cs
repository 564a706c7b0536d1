/*
 * Flow measures each member at the width it will get, and places them only when a height is given;
 * with null it just reports the height needed.
 */
namespace Ostrel.Platform.Ui;

/// <summary>Children from top to bottom. Those that grow share the height that is left over.</summary>
public sealed class ColumnLayout : LayoutGroup
{
    public Align Along { get; set => SetForLayout(ref field, value); } = Align.Start;

    public Align Across { get; set => SetForLayout(ref field, value); } = Align.Stretch;

    private protected override float ContentWidth(List<UiRect> members) =>
        members.Select(member => member.PreferredWidth).DefaultIfEmpty().Max();

    private protected override float Flow(List<UiRect> members, float width, float? height)
    {
        var needed = members.Sum(member => member.PreferredHeight(WidthOf(member, width))) + Gaps(members.Count);
        if (height is null)
            return needed;

        var spare = MathF.Max(height.Value - needed, 0);
        var growth = members.Sum(member => member.Grow);
        // Growing members use up all the spare height, so Along matters only when none grow.
        var top = growth > 0 ? 0 : Along.Offset(spare);
        foreach (var member in members)
        {
            var memberWidth = WidthOf(member, width);
            // With height 100, 70 needed and Grow values 1 and 2, the spare 30 is split into 10
            // and 20.
            var memberHeight = member.PreferredHeight(memberWidth) + (growth > 0 ? spare * member.Grow / growth : 0);
            Place(member, (member.SelfAlign ?? Across).Offset(width - memberWidth), top, memberWidth, memberHeight);
            top += memberHeight + Gap;
        }
        return needed;
    }

    /// <summary>
    /// A fixed width wins even over Stretch, and may exceed the column; a preferred width is capped
    /// at it.
    /// </summary>
    private float WidthOf(UiRect member, float width) =>
        member.FixedWidth ?? ((member.SelfAlign ?? Across) == Align.Stretch ? width : MathF.Min(member.PreferredWidth, width));
}
