/*
 * Builds the profile screen as a tree of scene objects and, in the same expressions, gives the
 * controller the labels, icons and groups that it drives later. Build stacks two alternative
 * headers, the name card, the name editor, the measurement tiles and the menu in one scrolled
 * column. The parts that depend on sign-in start hidden, and ProfileStateController switches them
 * when it knows the state.
 */
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Account;

public static class ProfileLayout
{
    /// <summary>
    /// Shared by the visitor's header and the signed-in card, so both show an avatar of the same
    /// size.
    /// </summary>
    private const float AvatarSize = 192;

    /// <summary>
    /// The assignments inside the arguments are the controller's only wiring here. Its properties
    /// start as null, so a part that is built but not assigned fails when the controller first uses
    /// it.
    /// </summary>
    public static SceneObject Build() => Kit.Screen<ProfileStateController>(screen =>
    {
        var body = Kit.Page(
            screen.ProfileGroupUnLoggedIcon = Invitation(screen).Hidden(),
            screen.ProfileGroupLoggedIcon = Identity(screen).Hidden(),
            screen.ProfileGroup = Kit.Card(screen.FullName = Kit.Heading()).Hidden(),
            screen.UnderProfileGroup = NameEditor().Hidden(),
            screen.UnderProfileGroupData = Kit.Row(Size.Gap,
                Tile(ProfileFields.Height, Glyph.Height, "Profile_Height", Kit.Caption()),
                Tile(ProfileFields.Weight, Glyph.Weight, "Profile_Weight", Kit.Caption()),
                Tile(ProfileFields.ShoeSize, Glyph.Shoe, "Profile_FootSize", units: null)).Hidden(),
            Menu(screen));
        // The controller switches this layout off while it changes the groups, so it must be the
        // column that holds them.
        screen.bodyLayoutGroup = body.Require<ColumnLayout>();
        return Kit.Scroll(body);
    });

    /// <summary>
    /// The sign-in button and the links lie inside this group, so they are seen only while the
    /// group itself is active, whatever their own state.
    /// </summary>
    private static SceneObject Invitation(ProfileStateController screen) => Kit.Column(0,
        HeaderPicture(),
        Kit.Gap(Size.Gap),
        Kit.Heading("Profile_Invitation").Centered(),
        Kit.Gap(Size.Tight),
        Kit.Caption("Profile_InvitationHint").Centered(),
        Kit.Gap(Size.Gap),
        screen.ButtonLogIn = Kit.Button("Profile_LogIn", screen.OpenPreregistration).Named(AccountControls.ButtonLogIn),
        screen.UnderProfileButtons = Kit.Row(0,
            Kit.Link("Profile_Language", screen.OpenSettings),
            Kit.Link("Profile_Help", screen.OpenSupport)).Along(Align.Center))
        .Named("Invitation").Padded(new Insets(Size.Gap, Size.Gap, Size.Gap, 0)).Backed(Look.White, shadow: Size.Shadow);

    private static SceneObject HeaderPicture() => Kit.Part<ProfileGroup_Customize>("HeaderPicture", header =>
    {
        (header.needImage, header.Type) = (true, ImageFitType.InsteadOfCircle);
        // Without the setting the address is empty, ProfileGroup_Customize changes nothing, and
        // the violet badge stays in view.
        header.ImageURL = MainData.config.Setting("urls", "Profile_Header") ?? "";
        header.Group = Kit.Frame(AvatarSize / 2,
            Kit.Badge(Glyph.Account, Look.Violet), header.InCircleImage = Kit.Photo().Hidden())
            .At(Anchor.MiddleCenter, width: AvatarSize, height: AvatarSize);
        return Kit.Frame(Size.Gap, header.BigImage = Kit.Photo().Hidden(), header.Group).Tall(288);
    });

    /// <summary>
    /// The letter and the icon share one box, and the controller's ShowName activates one of them
    /// at a time. The phone line starts hidden because its number arrives later, if at all.
    /// </summary>
    private static SceneObject Identity(ProfileStateController screen) => Kit.Card(Kit.Row(36,
        Kit.Box(screen.UserLetter = Kit.Figure().Centered(), screen.UserIcon = Kit.Icon(Glyph.Account).Filling(36))
            .Backed(Look.Gold, Picture.Round).Sized(AvatarSize, AvatarSize),
        Kit.Column(Size.Tight,
            screen.NewProfileName = Kit.Heading().Lines(2).Named(AccountControls.ProfileName),
            screen.Email = Kit.Caption().Lines(1).Named(AccountControls.ProfileEmail),
            screen.TelephoneNumber = Kit.Caption().Named(AccountControls.ProfilePhone).Hidden()).Growing()));

    /// <summary>
    /// The card holds the whole inputs, but the editor gets their TrackedFeild, which is where
    /// ChangeUserName reads and writes text.
    /// </summary>
    private static SceneObject NameEditor() => Kit.Part<ChangeUserName>("NameEditor", editor =>
    {
        var (first, second) = (Kit.Input("Profile_FirstName"), Kit.Input("Profile_SecondName"));
        (editor.FirstName, editor.SecondName) = (first.TrackedFeild, second.TrackedFeild);
        return Kit.Card(first, second);
    });

    /// <summary>
    /// Units may be null, as for the shoe size: the row then holds the value alone and
    /// MeasurementTile skips the units. Units that are given start hidden, and Show reveals them
    /// only beside a value.
    /// </summary>
    private static SceneObject Tile(string fieldName, char glyph, string term, Label? units) =>
        Kit.Part<MeasurementTile>(term + "_Tile", tile =>
        {
            (tile.FieldName, tile.Units) = (fieldName, units?.Hidden());
            // This text stays when the edition has no field of that name, since
            // MeasurementTile.Show then returns before setting anything.
            tile.Value = Kit.Heading().Saying(MeasurementTile.NoValue).Named("Value");
            return Kit.Column(6,
                tile.Icon = Kit.Icon(glyph, Look.Muted),
                Kit.Row(Size.Tight, units is null ? [tile.Value] : [tile.Value, units]),
                Kit.Small(term));
        }).Across(Align.Center).Padded(Size.Gap).Backed(Look.White, shadow: Size.Shadow).Growing();

    /// <summary>
    /// The filler belongs on the list itself, because it puts the rows into its own owner. The
    /// panel component gets the screen so that it can wait for NeedMenu.
    /// </summary>
    private static SceneObject Menu(ProfileStateController screen) => AccountKit.List().Named("Menu").Animated(Motions.Fade)
        .With(new UI_Menu_ProfileMenu { Profile = screen }).With(new MainMenuFiller { RowTemplate = MenuRow() });

    /// <summary>
    /// Built once as a template and handed to the filler, not placed in the page.
    /// </summary>
    private static SceneObject MenuRow() => Kit.Part<MenuObjectFil>("MenuRow", parts =>
    {
        var row = AccountKit.ListRow(parts.Icon = Kit.Icon(), parts.Name = Kit.Body().Growing(), AccountKit.Chevron());
        // Has to sit on the row's root, where MainMenuFiller looks for it on each copy to fill in
        // tag, label and icon.
        var link = row.Add(new UI_OpenURL { Icon = parts.Icon, ButtonName = parts.Name });
        return row.OnTap(link.ButtonClick);
    });
}
