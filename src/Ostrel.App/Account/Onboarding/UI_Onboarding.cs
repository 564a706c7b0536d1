/*
 * Leads through the cards listed in the configuration. OnLoading starts at the first card and
 * builds the dots, and NextButtonClick moves on by one until a click on the last card closes the
 * screen. FillCard keeps the card and the dots in step with currentCard. The ways out meet in
 * CLoseScreen, which reports the page and opens the first menu screen. Hiding destroys the object
 * and isClosing is not reset, so an instance serves one run.
 */
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Account;

/// <summary>The cards that introduce the app on its first start.</summary>
public sealed class UI_Onboarding : ScreenBase
{
    private int currentCard;
    private bool isClosing;

    public static bool Passed { get; set; }

    public override string ScreenTag => AccountScreens.Onboarding;
    public override string Name => "";
    public override ScreenPosition Position => ScreenPosition.AboveAll;
    public override ScreenInterfaceInterraction Interraction => ScreenInterfaceInterraction.OutOfWrapper;
    public override char RightIcon => Glyph.Close;

    public OnboardingCardFiller CardFiller { get; set; } = null!;

    public DotsHolder_Controller DotsHolder { get; set; } = null!;

    public OstrelButton ButtonNext { get; set; } = null!;

    private static int cardsCount => MainData.config.onBoarding.Count;

    /// <summary>
    /// The index counts from zero: with three cards this becomes true at index 2.
    /// </summary>
    private bool IsOnLastCard => currentCard + 1 >= cardsCount;

    public override void Init() => Log.Info("Onboarding count of cards is " + cardsCount);

    public override void TopBumper_RightButton_Click() => CLoseScreen();

    public void NextButtonClick()
    {
        if (IsOnLastCard)
        {
            CLoseScreen();
            return;
        }
        currentCard++;
        FillCard();
        if (IsOnLastCard)
            ShowButton(ButtonStatus.Default, "OnBoarding_LastButton");
    }

    public void CLoseScreen()
    {
        // A second tap would otherwise report the closing again and open the menu screen twice.
        if (isClosing)
            return;
        isClosing = true;
        OnboardingEvents.Close(currentCard);
    }

    protected override bool HasBranchFor(ScreenStatus status) =>
        status is not (ScreenStatus.UnActive or ScreenStatus.BackgroundActive);

    protected override void OnLoading()
    {
        // Checked before FillCard, which would index an empty list. The way to the menu is opened
        // first, because the exception ends the loading.
        if (cardsCount == 0)
        {
            CLoseScreen();
            throw new InvalidOperationException("OnBoarding. There in not information about any card in onboarding");
        }
        currentCard = 0;
        // The dots must exist before FillCard, since SetActiveDotsTil throws for an index without
        // a dot.
        DotsHolder.Init(cardsCount);
        FillCard();
        ShowButton(ButtonStatus.Additional, "OnBoarding_Next");
    }

    protected override void OnReady() => OnboardingEvents.Open();

    protected override void OnHidden() => Owner.Destroy();

    private void FillCard()
    {
        var card = MainData.config.onBoarding[currentCard];
        CardFiller.Fill(card.Image, card.Name, card.Description);
        DotsHolder.SetActiveDotsTil(currentCard);
    }

    private void ShowButton(ButtonStatus status, string term)
    {
        ButtonNext.SetStatus(status);
        ButtonNext.SetValue(Term(term));
    }
}
