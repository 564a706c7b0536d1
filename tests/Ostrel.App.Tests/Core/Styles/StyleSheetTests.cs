/*
 * Checks how an XML style sheet resolves colours, class defaults and fonts, and how its classes
 * reach a label. Most cases read the shared sheet field, which is parsed anew for each case
 * because xUnit makes a new instance. The font cases build a one-class sheet of their own and put
 * font files into the app's font folder, which they must empty again. The processor case passes
 * its sheet through the static MainData.css.
 */
using Ostrel.App.Core;
using Ostrel.App.Tests.Core.Startup;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Storage;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tests.Core.Styles;

public sealed class StyleSheetTests : StoreTest
{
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

    /// <summary>
    /// "late" follows the default class, so it takes size 30 and the spacing, where 150 reads as
    /// 1.5, but keeps its own red and gets no font. "early" comes before the default and its size
    /// stays null.
    /// </summary>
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
        var processor = new CssProcessor { classes = { "plain", "unknown", "early" } };
        Stage.Add(UiRect.Create("Text").With(label).With(processor));

        Step(1);
        MainData.css = null!;

        Assert.Equal((30, new Color(1, 0, 0), Anchor.UpperLeft), (label.FontSize, label.Color, label.Alignment));
    }

    /// <summary>
    /// Six hex digits or three parameters give full opacity, so RGB(16,32,48) prints as #102030FF.
    /// The function name is read in either case and with or without spaces.
    /// </summary>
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

    [Theory]
    [InlineData("Placard", "Placard", FontWeight.Regular)]
    [InlineData("Inter-Medium", "Inter-Medium", FontWeight.Regular)]
    [InlineData("Inter-SemiBold", "Inter", FontWeight.SemiBold)]
    [InlineData("Unreadable", null, null)]
    [InlineData("Nowhere", null, null)]
    public void A_font_is_the_apps_own_file_of_that_name_else_the_packaged_font_else_none(
        string name, string? family, FontWeight? weight)
    {
        // The app's own files here hold the packaged bold face, so that their use shows in the text's width.
        var folder = Directory.CreateDirectory(PackagedAssets.PathOf(FontResources.Folder));
        // A .ttf and an .otf file are both present, so the lookup has to accept either extension.
        var files = new[] { "Placard.ttf", "Inter-Medium.otf", "Unreadable.ttf" }.Select(file => Path.Combine(folder.FullName, file)).ToList();
        using (var bold = typeof(Fonts).Assembly.GetManifestResourceStream("Inter-Bold")!)
        using (var copy = File.Create(files[0]))
            bold.CopyTo(copy);
        File.Copy(files[0], files[1], overwrite: true);
        File.WriteAllText(files[2], "not a font");
        try
        {
            // The name is written with spaces around it, so the font is found only if the sheet
            // trims it.
            var style = new CSSystem(new StringCSSLoader(
                $"<css><classes><class name=\"c\"><fontName> {name} </fontName></class></classes></css>")).classes["c"];
            var (plain, styled) = (new Label { Text = "Mittelweg" }, new Label { Text = "Mittelweg" });
            style.ApplyTo(styled);

            Assert.Equal((family, weight), (style.font?.Family, style.font?.Weight));
            // A wider text proves that the font was really used. An own file holds the bold face,
            // and SemiBold is heavier than Regular, so both widen the text. With no font the
            // family is null and the comparison with a null weight is false, so the widths must
            // not differ that way.
            Assert.Equal(family is not null && family != Fonts.PackagedFamily || weight > FontWeight.Regular,
                styled.PreferredWidth > plain.PreferredWidth);
        }
        finally
        {
            // Files left behind would be found by later cases that use the same folder.
            files.ForEach(File.Delete);
        }
    }
}
