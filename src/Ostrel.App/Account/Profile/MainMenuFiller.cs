/*
 * Lists the candidate rows, empties the owner, and copies the template for each row that passes
 * IsShown. Sign-in and ticketing are checked only at that moment, so a change in either reaches
 * the menu at the next enabling.
 */
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Account;

/// <summary>Builds the rows of the profile's menu each time it is switched on.</summary>
public sealed class MainMenuFiller : Component
{
    public SceneObject RowTemplate { get; set; } = null!;

    protected override void OnEnabled()
    {
        MenuRow[] rows =
        [
            new(AccountScreens.Settings, Term(0), Glyph.Settings),
            new("SkiPassPage", Term("SkiPasses"), Glyph.SkiPass, IsShownSignedOut: false, NeedsTicketing: true),
            new("about", Term(1), Glyph.About, OpensAddress: true),
            new("agreement", Term(2), Glyph.Agreement, OpensAddress: true),
            new("privacy", Term(3), Glyph.Privacy, OpensAddress: true),
            new(AccountScreens.Support, Term(4), Glyph.Support),
        ];
        // Without this a second enabling would add the rows twice. The template must not be a
        // child of the owner, or it would be destroyed before it is copied.
        Owner.DestroyChildren();
        foreach (var row in rows.Where(IsShown))
            RowTemplate.Copy(Owner).Named(AccountControls.MenuRow(row.Tag)).Require<UI_OpenURL>()
                .Fill(row.Tag, row.Label, row.Icon, row.OpensAddress);
    }

    /// <summary>
    /// A signed-out visitor gets five of the six rows, without "SkiPassPage"; a signed-in user gets
    /// that row too if the edition has ticketing.
    /// </summary>
    private static bool IsShown(MenuRow row) =>
        (row.IsShownSignedOut || MainData.user.isLoggedIn) && (!row.NeedsTicketing || MainData.config.HasTicketing);

    private static string Term(int item) => Term("MenuItem" + item);

    private static string Term(string item) => GetLocalization.GetTerm_fromScreens(AccountScreens.Profile, "Profile_Menu_" + item);
}
