/*
 * Builds the provider's consent page and the rows for its people. Build creates the ConsentDialog
 * and stores in it the controls that it drives later: the address field, the people column, the
 * failure line and the spinner. The column starts empty, and the dialog fills it with Person rows
 * when the provider's list arrives.
 */
using Ostrel.App.Cloud;
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Account;

internal static class ConsentLayout
{
    // The page stands for another app, so it lies above all of ours, the loading overlay included.
    private const int AboveTheApp = Layer.Toast + 1;
    private const float PortraitSize = 96;

    public static SceneObject Build(Provider provider) => Kit.Part<ConsentDialog>(CloudControls.ConsentDialog, page =>
    {
        // Submitting the field and tapping the continue button run the same method, so both check
        // the address alike.
        page.Address = Kit.Input(onSubmit: page.UseTypedAddress).Named(CloudControls.ConsentAddress);
        page.Address.SetValue(ConsentTexts.OtherAddress);
        return Kit.Dialog(AboveTheApp,
            Kit.Row(Size.Gap,
                Initial(provider.Title, provider.Color, Look.White),
                Kit.Heading().Saying(ConsentTexts.Title(provider)).Growing(),
                page.Spinner = Kit.Spinner(provider.Color, Size.Icon)),
            Kit.Caption().Saying(ConsentTexts.Hint),
            page.People = Kit.Column(Size.Tight),
            page.Address,
            page.Failure = Kit.Caption().Saying(ConsentTexts.Unreachable(provider)).Tinted(Look.Bad).Hidden(),
            Kit.Row(Size.Gap,
                Kit.PlainButton(ConsentTexts.Cancel, Look.Lilac, Look.Indigo, page.Close).Named(CloudControls.ConsentCancel)
                    .Growing(),
                Kit.PlainButton(ConsentTexts.Continue, provider.Color, Look.White, page.UseTypedAddress)
                    .Named(CloudControls.ConsentContinue).Growing()));
    });

    /// <summary>
    /// The row knows nothing of the dialog: the caller passes in what a tap does. An empty address
    /// shows the no-address text, and the person can still be chosen.
    /// </summary>
    public static SceneObject Person(ProviderPerson person, Action choose) => Kit.Row(Size.Gap,
            Initial(person.firstName, Look.Lilac, Look.Indigo),
            Kit.Column(0,
                Kit.Strong().Saying($"{person.firstName} {person.lastName}").Lines(1),
                Kit.Small().Saying(person.email == "" ? ConsentTexts.NoAddress : person.email).Lines(1)).Growing(),
            Kit.Icon(Glyph.Chevron, Look.Muted))
        .Named(CloudControls.ConsentPerson).Padded(Size.Gap).Backed(Look.Paper).OnTap(choose);

    /// <summary>
    /// Math.Min keeps the slice within the name: "Anna" gives "A", and an empty name gives an empty
    /// disc where [..1] would throw.
    /// </summary>
    private static SceneObject Initial(string name, Color ground, Color ink) =>
        Kit.Box(Kit.Heading().Saying(name[..Math.Min(1, name.Length)]).Tinted(ink).Centered())
            .Backed(ground, Picture.Round).Sized(PortraitSize, PortraitSize);
}
