/*
 * Builds the carousel's object tree in code and hands the parts to the components that drive them.
 * Build makes the paging area, the dots and the title bar and stores them in PopUp_UI_Controller,
 * while Page makes the template that the controller copies for a location's pages. The paging area
 * has to exist before the dots, because their controller takes a reference to it.
 */
using Ostrel.App.Core;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Screens;

public static class CarouselLayout
{
    private const float DotSize = 24;
    private const float DotsRoom = 72;

    public static SceneObject Build() => Kit.Screen<PopUp_UI_Controller>(screen =>
    {
        screen.popUpPageTemplate = Page();
        screen.scrollSnapper = Kit.Pages().Filling(new Insets(0, Size.TopBar, 0, 0));
        // Five dots match the default togglesAmountRestriction. The group only switches existing
        // dots on and off, so raising that limit needs more dots here.
        screen.togglesController = Kit.Row(Size.Gap, Enumerable.Range(0, 5).Select(_ => Dot()))
            .Named("Dots").Along(Align.Center).AtBottom(DotsRoom + Size.Margin).Untouchable()
            .Add(new ToggleGroupController { addictedScrollSnap = screen.scrollSnapper });
        screen.locationPopUpBumper = TitleBar(screen.ClosePopUp);
        return screen.offsetWrapper =
            Kit.Box(screen.scrollSnapper, screen.togglesController, screen.locationPopUpBumper).Add<UI_setWraperOffsets>();
    }, Ground.Bleed, Motions.Rise);

    private static TopNav TitleBar(Action close) => Kit.Part<TopNav>(BarControls.TopNav, bar => Kit.Box(
        Kit.Strip(),
        bar.title = Kit.Heading().Tinted(Look.White).Centered().Lines(2).Filling(new Insets(Size.Tap + Size.Gap, 0)),
        bar.exit = Kit.IconButton(Glyph.Close, close, Color.Clear, Look.White).Named(BarControls.TopNavClose)
            .At(Anchor.MiddleRight, 18, 0, Size.Tap, Size.Tap)))
        .AtTop(Size.TopBar).Require<TopNav>();

    private static SceneObject Page() => Kit.Part<PopUpPage>("Page", page =>
    {
        page.textScrollView = Kit.Body().Owner.Add<OstrelText>();
        page.scrollView = Kit.Scroll(Kit.Column(Size.Gap, page.heading = Kit.Title(), page.textScrollView));
        page.textedScrollView = page.scrollView.Owner.Add<ScrollViewFix>();
        return Kit.Column(Size.Margin,
            page.image = Kit.Photo(Size.Radius).Proportioned(4f / 3),
            page.scrollView,
            page.continueButton = ContinueButton(),
            page.togglesOffset = Kit.Gap(DotsRoom - Size.Margin)).Padded(Size.Margin);
    });

    private static UI_OpenURL ContinueButton()
    {
        var link = new UI_OpenURL { ButtonName = Kit.Strong() };
        var closer = new ContinueButton_PopUp { text = link.ButtonName.Owner.Add<OstrelText>() };
        // One tap has two handlers: the link's own action, registered first, and the closer, which
        // ends the pop-up.
        return Kit.ButtonBody(link.ButtonName).Named("Continue").Backed(Look.Gold)
            .OnTap(link.ButtonAutomaticDesision).OnTap(closer.Check).With(closer).Add(link);
    }

    private static SceneObject Dot()
    {
        var dot = Kit.Fill(Look.Line, Picture.Round).Named("Dot").Sized(DotSize, DotSize);
        return dot.Owner.Add(new ConfigurableToggle { myImage = dot, activeColor = Look.Indigo, inactiveColor = Look.Line });
    }
}
