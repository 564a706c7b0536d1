/*
 * Breaks the members into lines, then stacks the lines from the top, each as tall as its tallest
 * member. Measuring and placing share this one path through Flow and differ only in whether
 * members are placed. WidthOf decides every width, so line breaks, alignment and placement agree.
 */
namespace Ostrel.Platform.Ui;

/// <summary>Children in lines that wrap: at their own widths, or as a grid of equal <see cref="Columns"/>.</summary>
public sealed class WrapLayout : LayoutGroup
{
    /// <summary>Cells a line; 0 lets every child take its own width.</summary>
    public int Columns { get; set => SetForLayout(ref field, value); }

    public Align Along { get; set => SetForLayout(ref field, value); } = Align.Start;

    private protected override float ContentWidth(List<UiRect> members) =>
        members.Sum(member => member.PreferredWidth) + Gaps(members.Count);

    private protected override float Flow(List<UiRect> members, float width, float? height)
    {
        var top = 0f;
        foreach (var line in Lines(members, width))
        {
            var lineHeight = line.Max(member => member.PreferredHeight(WidthOf(member, width)));
            var left = Along.Offset(width - line.Sum(member => WidthOf(member, width)) - Gaps(line.Count));
            foreach (var member in line.Where(_ => height is not null))
            {
                Place(member, left, top, WidthOf(member, width), lineHeight);
                left += WidthOf(member, width) + Gap;
            }
            top += lineHeight + Gap;
        }
        // Each line added a gap below itself, so the last one is taken off; with no members the
        // result is 0, not a negative gap.
        return MathF.Max(top - Gap, 0);
    }

    private IEnumerable<List<UiRect>> Lines(List<UiRect> members, float width)
    {
        List<UiRect> line = [];
        var used = 0f;
        foreach (var member in members)
        {
            // The first member of a line is taken unchecked, so no line is empty. The half unit
            // absorbs rounding: with width 320, gap 10 and 3 columns, cells are 100 wide and the
            // third ends at exactly 320.
            if (line.Count > 0 && used + WidthOf(member, width) > width + 0.5f)
            {
                yield return line;
                (line, used) = ([], 0);
            }
            line.Add(member);
            used += WidthOf(member, width) + Gap;
        }
        if (line.Count > 0)
            yield return line;
    }

    private float WidthOf(UiRect member, float width) =>
        Columns > 0 ? (width - Gaps(Columns)) / Columns : MathF.Min(member.PreferredWidth, width);
}
