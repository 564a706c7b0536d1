/*
 * Holds the kept icon drawings to the icon library's own data, and checks that a glyph defined
 * with an unkept name has no path.
 */
using Material.Icons;
using Ostrel.Platform.Ui;

namespace Ostrel.Platform.Tests.Ui.Drawing;

public sealed class IconDrawingsTests
{
    [Fact]
    public void Every_kept_drawing_is_the_icon_sets_own_for_its_name()
    {
        // The check below would pass on an empty list.
        Assert.NotEmpty(IconDrawings.Names);
        Assert.All(IconDrawings.Names, name =>
            Assert.Equal(MaterialIconDataProvider.GetData(Enum.Parse<MaterialIconKind>(name)), IconDrawings.DataOf(name)));
    }

    [Fact]
    public void A_name_without_a_kept_drawing_draws_nothing()
    {
        const char Unknown = '\uE901';
        IconFont.Define(Unknown, "Abacus");

        Assert.Null(IconFont.PathOf(Unknown));
        Assert.NotNull(IconDrawings.PathOf("MapMarker"));
    }
}
