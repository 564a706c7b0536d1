/*
 * Lays out the language screen: a badge, the header, a hint, the column of languages and the OK
 * button. The column starts empty, and ChooseLanguageController fills it on loading.
 */
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Account;

public static class LanguageLayout
{
    private const float FlagSize = 108;

    public static SceneObject Build() => Kit.Screen<ChooseLanguageController>(screen =>
    {
        // The template is handed to the screen and not put on the page; the controller copies it
        // for each language and names the copy.
        screen.ItemTemplate = Item();
        return Kit.Scroll(Kit.Page(
            Kit.Badge(Glyph.Language, Look.Violet),
            screen.HeaderText = Kit.Title().Centered().Named("LanguageHeader"),
            Kit.Body("ChooseLanguage_Hint").Tinted(Look.Muted).Centered(),
            Kit.Gap(0),
            screen.LanguageObjectFitter = Kit.Column(Size.Gap),
            Kit.Spring(),
            Kit.Button(AccountControls.ChooseLanguage, screen.OKButtonCLick)));
    });

    /// <summary>
    /// The labels get no terms here, because CheckLanguage writes their texts and colours.
    /// </summary>
    private static SceneObject Item() => Kit.Part<LanguageObjectController>("Language", item => Kit.Row(36,
        Kit.Frame(FlagSize / 2, item.Flag = Kit.Photo()).Sized(FlagSize, FlagSize),
        Kit.Column(6, item.NativeName = Kit.Heading(), item.LocalizedName = Kit.Caption()).Growing(),
        item.Check = Kit.Icon(Glyph.Check))
        .Padded(Size.Margin).Backed(Look.Indigo, shadow: Size.Shadow).OnTap(item.SelectLanguage));
}
