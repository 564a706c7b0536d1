/*
 * Builds the list of the user's cards and the form that adds one, storing the controls in their
 * screens as it goes. The list starts without rows; SkiPassScreen copies the row template for each
 * card it receives.
 */
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;
using Button = Ostrel.Platform.Ui.Button;

namespace Ostrel.App.Tickets;

public static class SkiPassLayout
{
    public static SceneObject Build() => Kit.Screen<SkiPassScreen>(screen =>
    {
        // Kept on the screen and not placed in the tree, so it serves only as the source of
        // copies.
        screen.RowTemplate = Kit.Part<SkiPassTitleObj>(TicketControls.SkiPass, row =>
            Kit.Row(36, Kit.Badge(Glyph.SkiPass, Look.Violet, Size.Tap), row._skiPassText = Kit.Heading().Growing())
                .Padded(36).Backed(Look.White, shadow: Size.Shadow));
        // The empty notice starts hidden, because whether there are cards is known only after
        // loading.
        return Kit.Scroll(Kit.Page(
            screen._skiPassListContainer = Kit.Column(Size.Gap).Named("Cards").Growing(0.01f),
            screen._notCardObject = Kit.Empty(Glyph.SkiPass, "SkiPassPage_empty_title", "SkiPassPage_empty_hint").Hidden(),
            screen._addSkiPassButton = Kit.Button(TicketControls.AddSkiPass, () => screen.LeaveFor(TicketScreens.AddSkiPass))));
    });

    public static SceneObject Add() => Kit.Screen<AddSkiPassScreen>(screen =>
    {
        // Submitting the field and tapping the button both run BindCard, so its checks cover the
        // two ways in.
        var code = Kit.Input("AddSkiPassPage_code", onSubmit: screen.BindCard).Named(TicketControls.CardCode);
        screen._inputCardField = code.TrackedFeild;
        screen._addSkiPassButton = Kit.ButtonBody(screen._addSkiPassButtonText = Kit.Strong("AddSkiPassPage_add"))
            .Named(TicketControls.BindCard).Backed(Look.Lilac).OnTap(screen.BindCard).Require<Button>();
        // Stops the button from fading when disabled, as the screen gives that state its own
        // colours.
        screen._addSkiPassButton.InactiveOpacity = 1;
        return Kit.Page(
            Kit.Title("AddSkiPassPage_title"),
            Kit.Body("AddSkiPassPage_hint").Tinted(Look.Muted),
            Kit.Gap(0),
            code,
            Kit.Spring(),
            screen._addSkiPassButton);
    });
}
