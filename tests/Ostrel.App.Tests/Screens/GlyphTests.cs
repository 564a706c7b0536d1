/*
 * Makes sure that each icon in the glyph list leads to a drawing, by reading the names through
 * reflection and looking each one up.
 */
using System.Reflection;
using Ostrel.App.Screens;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tests.Screens;

public sealed class GlyphTests
{
    [Fact]
    public void Every_character_of_the_icon_font_has_a_drawing()
    {
        var missing = typeof(Glyph).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.Name != nameof(Glyph.None))
            .Select(field => field.GetCustomAttributesData().Single().ConstructorArguments[0].Value as string)
            .Where(name => IconDrawings.PathOf(name!) is null);

        Assert.Empty(missing);
    }
}
