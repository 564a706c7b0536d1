/*
 * Builds the settings page as a tree of categories and hands the parts that change later to the
 * SettingsScreen it creates. Build makes two templates outside the page, then the fixed rows;
 * LinkRow and Row give each row a UI_OpenURL for the tap and a SettingsFieldFiller for the text,
 * joined by one tag. Most labels start without words, because SettingsScreen fills them by that
 * tag once the page is up. The measurement and interest holders start empty and receive copies of
 * the templates.
 */
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Account;

public static class SettingsLayout
{
    private const float ChipHeight = 108;

    public static SceneObject Build() => Kit.Screen<SettingsScreen>(screen =>
    {
        // Stays out of the returned tree: AddMeasurementRows copies it once for each measurement,
        // so a change here reaches all of those rows.
        screen.RowTemplate = LinkRow(AccountScreens.ChangePersonalData, Glyph.None, Kit.Body());
        var chip = Chip().AtLeast(ChipHeight);
        screen.multiselectButton = chip.OnTap(chip.InterestsButtonClick);
        return Kit.Scroll(Kit.Page(
            Category("Details", AccountKit.List(
                LinkRow(AccountScreens.ChangeName, Glyph.Account, Kit.Body("Settings_Category_NameDefault").Lines(2)),
                LinkRow(AccountScreens.ChangeAge, Glyph.Calendar, Kit.Body().Saying(ProfileFields.Age)),
                LinkRow(AccountScreens.ChangeSex, Glyph.Sex, Kit.Body().Saying(ProfileFields.Sex)),
                LinkRow(AccountScreens.ChangeCity, Glyph.City, Kit.Body().Saying(ProfileFields.City)),
                LinkRow(AccountScreens.ChangeEmail, Glyph.Mail, Kit.Body().Saying(ProfileFields.Email)))),
            Category("PersonalData", screen.MeasurementRows = AccountKit.List()),
            Category("Interests", screen.Chips = Kit.Wrap(Size.Gap).Padded(36).Backed(Look.White, shadow: Size.Shadow)),
            Category("Account", AccountKit.List(
                ChangePasswordLayout.Opener(
                    LinkRow(AccountScreens.ChangePassword, Glyph.Lock, Kit.Body("Settings_Field_ChangePassword"))),
                AccountKit.ListRow(Kit.Icon(Glyph.LogOut), Kit.Body("Settings_Field_LogOut").Growing(), AccountKit.Chevron())
                    .Named(AccountControls.LogOut).With(new LogOutFunction()).OnTap(LogOutFunction.Click))),
            Category("Downloads", AccountKit.List(DownloadsRow()), isForUsers: false, ApplicationVersion.Version.B2C),
            Category("Other", isForUsers: false, content: AccountKit.List(
                LinkRow(AccountScreens.ChooseLanguage, Glyph.Language, Kit.Body("Settings_Field_Language")),
                LinkRow(SettingsScreen.ClearCacheTag, Glyph.Download, Kit.Body()),
                screen.Deletion = DeletionRow()))).With(new Settings()));
    });

    /// <summary>
    /// Keeps the caption on the SelectedElement, so that whoever copies the chip can set its text
    /// and its chosen state through that one component.
    /// </summary>
    internal static SelectedElement Chip()
    {
        var chip = new SelectedElement { Caption = Kit.Body().Lines(1) };
        return Kit.Row(0, chip.Caption).Named(nameof(Chip)).Along(Align.Center).Padded(new Insets(36, 0))
            .Backed(chip.unselectedColor, Picture.Round).Add(chip);
    }

    /// <summary>
    /// The name also makes the tag: "Details" gives "Settings_Category_Details". The content must
    /// stay a direct child of the column, since SettingsScreen hides an empty category through its
    /// holder's parent.
    /// </summary>
    private static SceneObject Category(
        string name, SceneObject content, bool isForUsers = true, ApplicationVersion.Version edition = default) =>
        Kit.Part<CategoryController>(name, category =>
        {
            category.Tag = "Settings_Category_" + name;
            (category.UserDependent, category.CategoryDependent) = (isForUsers, edition);
            return Kit.Column(Size.Tight,
                Kit.Row(0, category.CategoryName = Kit.Caption()).Padded(new Insets(36, Size.Tight, 36, 0)), content);
        });

    /// <summary>
    /// Row has to attach the UI_OpenURL first, because the tap handler is taken from the finished
    /// row.
    /// </summary>
    private static SceneObject LinkRow(string tag, char glyph, Label label)
    {
        var row = Row(tag, Kit.Icon(glyph), label);
        return row.OnTap(row.Require<UI_OpenURL>().ButtonClick);
    }

    private static SceneObject Row(string tag, Icon icon, Label label)
    {
        // The value label starts hidden and shares the link with the chevron; SettingsFieldFiller
        // later passes the link either a value or an icon.
        var link = new UI_OpenURL
        {
            TagOfURL = tag,
            ButtonName = label,
            AdditionalInfo = Kit.Body().Tinted(Look.Muted).Lines(1).Named("Value").Hidden(),
            Icon = AccountKit.Chevron(),
        };
        return AccountKit.ListRow(icon, label, Kit.Row(0, link.AdditionalInfo).Along(Align.End).Growing(), link.Icon)
            .Named(AccountControls.SettingsRow(tag)).With(link).With(new SettingsFieldFiller { SettingTag = tag });
    }

    /// <summary>
    /// Built from Row and not LinkRow, so a tap raises the handler's question instead of the link's
    /// click.
    /// </summary>
    private static PrivateDataHandler DeletionRow()
    {
        var handler = Row(SettingsScreen.DeleteDataTag, Kit.Icon(Glyph.Trash, Look.Bad), Kit.Body().Tinted(Look.Bad))
            .Add<PrivateDataHandler>();
        return handler.OnTap(handler.CallPrivateDataRemovingQuestion);
    }

    private static SceneObject DownloadsRow() => Kit.Part<CashClearClick>("ClearDownloads", button => AccountKit.ListRow(
        Kit.Icon(Glyph.Trash),
        Kit.Body("Settings_Field_Cache").Growing(),
        Kit.Body().Tinted(Look.Muted).Owner.With(new UI_Menu_Settings_Cash())).OnTap(button.Click));
}
