/*
 * Stacks the map, the coordinate field and a hint that explains the expected format once an entry
 * is rejected, and joins the revisions of map and field so that a change in either repaints both.
 */
namespace Ostrel.Desktop;

internal sealed class PositionSection(SmallMap map, PositionField field) : PanelSection
{
    private const float MapHeight = 216;

    public override int Revision => HashCode.Combine(map.Revision, @field.Revision);

    public override void Draw(PanelPainter painter)
    {
        painter.Heading("Where you stand");
        map.Draw(painter, painter.Row(MapHeight));
        field.Draw(painter, painter.Row(32));
        painter.Hint(field.IsRejected ? "Write it as latitude, longitude." : "Click the map to walk there.");
    }
}
