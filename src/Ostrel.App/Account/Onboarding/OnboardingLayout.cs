/*
 * Builds the onboarding screen as one column of card, dots and button. The assignments inside the
 * argument lists hand each control to the screen or the card filler while the tree is being built.
 */
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Account;

public static class OnboardingLayout
{
    public static SceneObject Build() => Kit.Screen<UI_Onboarding>(screen => Kit.Column(Size.Margin,
        screen.CardFiller = Card(),
        screen.DotsHolder = Kit.Row(Size.Gap).Named("Dots").Along(Align.Center).Tall(Size.Gap)
            .Add(new DotsHolder_Controller { DotTemplate = Dot().Owner.With(new Slider_DotFiller()) }),
        screen.ButtonNext = Kit.Button(onTap: screen.NextButtonClick).Named(AccountControls.ButtonNext))
        .Padded(new Insets(Size.Margin, Size.TopBar, Size.Margin, 72)).Backed(Look.Indigo, radius: 0), Ground.Bleed);

    /// <summary>
    /// The filler is created first, because its properties are assigned while the column's
    /// arguments are evaluated.
    /// </summary>
    private static OnboardingCardFiller Card()
    {
        var card = new OnboardingCardFiller();
        return Kit.Column(Size.Gap,
            Kit.Frame(Size.Radius, card.image = Kit.Photo()).Proportioned(1),
            Kit.Gap(Size.Gap),
            card.mainText = Kit.Title().Tinted(Look.White).Centered(),
            card.additionalText = Kit.Body().Tinted(Look.Lilac).Centered()).Named("Card").Growing().Add(card);
    }

    /// <summary>
    /// Serves as the template that is copied for each card; Build adds the Slider_DotFiller that
    /// DotsHolder_Controller requires on every copy.
    /// </summary>
    private static Picture Dot() => Kit.Fill(Look.Violet, Picture.Round).Named("Dot").Sized(Size.Gap, Size.Gap);
}
