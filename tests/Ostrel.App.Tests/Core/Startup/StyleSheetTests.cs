/*
 * Checks how a style sheet written in XML resolves its named colours and its default class, and
 * how a CssProcessor puts those classes on a label. xUnit makes a new instance for each case, so
 * each one parses the sheet afresh. The processor is handed only class names, so the sheet goes
 * into the static MainData.css before the frame is stepped and is taken out afterwards.
 */
using Ostrel.App.Core;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tests.Core.Startup;

public sealed class StyleSheetTests : StoreTest
{
    /// <summary>
    /// The place of each class matters: "early" stands before the default one and "late" after it.
    /// The colour "alarm" is an alias that leads through "red" to #FF0000.
    /// </summary>
    private readonly CSSystem sheet = new(new StringCSSLoader("""
        <css>
          <colors><color name="red"> #FF0000 </color><color name="alarm">red</color></colors>
          <classes>
            <class name="early"><color>alarm</color></class>
            <class name="plain" default="True">
              <fontName>Inter</fontName><fontSize>30</fontSize><lineSpacing>150</lineSpacing><color>#FFFFFF</color>
            </class>
            <class name="late"><color>alarm</color><alignment>MiddleRight</alignment></class>
          </classes>
        </css>
        """));

    [Fact]
    public void Only_classes_after_the_default_take_its_settings_and_never_its_font()
    {
        var late = sheet.classes["late"];

        Assert.Equal((30, 1.5f, new Color(1, 0, 0), null), (late.fontSize, late.lineSpacing, late.color, late.font));
        Assert.Null(sheet.classes["early"].fontSize);
        Assert.Equal(Color.White, sheet.classes["plain"].color);
    }

    [Fact]
    public void A_processor_applies_known_classes_in_order_and_leaves_open_settings_alone()
    {
        MainData.css = sheet;
        var label = new Label { Alignment = Anchor.UpperLeft };
        // "plain" sets size 30 and white, "unknown" is passed over, and "early" then replaces only
        // the colour, which leaves 30 and red.
        var processor = new CssProcessor { classes = { "plain", "unknown", "early" } };
        Stage.Add(UiRect.Create("Text").With(label).With(processor));

        Step(1);
        MainData.css = null!;

        Assert.Equal((30, new Color(1, 0, 0), Anchor.UpperLeft), (label.FontSize, label.Color, label.Alignment));
    }

    [Theory]
    [InlineData("#FF000080", "#FF000080")]
    [InlineData("rgba(0, 0, 255, 255)", "#0000FFFF")]
    [InlineData("RGB(16,32,48)", "#102030FF")]
    public void Colours_are_read_in_every_form(string value, string expected) =>
        Assert.Equal(expected, sheet.ParseColor(value).ToString());

    [Theory]
    [InlineData("RGB(1,2)", "Invalid parameters count")]
    [InlineData("HSL(1,2,3)", "Invalid function")]
    [InlineData("#F00", "Invalid color value")]
    public void A_bad_colour_is_refused(string value, string message) =>
        Assert.Equal(message, Assert.Throws<FormatException>(() => sheet.ParseColor(value)).Message);
}
