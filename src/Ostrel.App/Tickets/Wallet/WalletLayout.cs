/*
 * Builds the wallet, the top-up form and the screen that follows a paid top-up. As in the other
 * layouts, the controls are stored in the screen's properties while the tree is put together, and
 * the screen fills them later. Signing in, paying and opening the agreement are bound here to
 * methods, while the quick amount buttons are handed over without an action.
 */
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;
using Button = Ostrel.Platform.Ui.Button;

namespace Ostrel.App.Tickets;

public static class WalletLayout
{
    /// <summary>
    /// Side of the square that holds the wallet's code.
    /// </summary>
    private const float CodeSide = 480;

    /// <summary>
    /// Each value gives both a button's caption and the amount paired with it, and their number
    /// sets the columns of the grid, so a fourth value would still stay in one row.
    /// </summary>
    private static readonly int[] QuickAmounts = [100, 500, 1000];

    /// <summary>
    /// The sign-in panel has a paper ground of its own and starts hidden, so the wallet shows until
    /// the screen brings the panel up.
    /// </summary>
    public static SceneObject Build() => Kit.Screen<WalleyController>(screen => Kit.Box(
        Kit.Scroll(Kit.Page(
            Pass(screen),
            Kit.Grid(2, Size.Gap,
                Balance(Glyph.Wallet, "WalleyPage_deposit", screen._moneyText = Kit.Title().Named(TicketControls.Deposit)),
                Balance(Glyph.Gift, "WalleyPage_bonus", screen._bonusMoneyText = Kit.Title().Named(TicketControls.Bonus))),
            screen._increaseButton = Kit.Button(TicketControls.TopUp, screen.TopUp),
            screen._descriptionAgreement = Agreement())),
        screen._loginBlock = Kit.Page(TicketKit.SignInPanel(screen.ScreenTag, Glyph.Wallet,
            screen._loginButton = Kit.Button("WalleyPage_login_button", TicketScreens.AskToSignIn)))
            .Along(Align.Center).Backed(Look.Paper, radius: 0).Hidden()));

    public static SceneObject TopUp() => Kit.Screen<WalleyPurchasedPage>(screen =>
    {
        // The wrapper goes into the tree, while the screen keeps the inner field, which it reads
        // the sum from.
        var amount = Kit.Input("WalleyPurchasedPage_amount", InputKind.Integer, trailing: Kit.Strong().Saying("₽"))
            .Named(TicketControls.Amount);
        screen._priceInputField = amount.TrackedFeild;
        // Has to come before the tree is built, because the grid below takes its buttons from this
        // list and would otherwise be empty.
        screen._increaseButtons.AddRange(QuickAmounts.Select(QuickAmount));
        // The pay button starts hidden. Its sum and the currency sign are separate labels, so the
        // sum can be rewritten without the sign.
        return Kit.Page(
            Kit.Title("WalleyPurchasedPage_title"),
            Kit.Body("WalleyPurchasedPage_hint").Tinted(Look.Muted),
            Kit.Gap(0),
            amount,
            Kit.Grid(QuickAmounts.Length, Size.Gap, screen._increaseButtons.Select(quick => quick.IncreaseButton.Owner)),
            Kit.Spring(),
            screen._purchasedButton = TicketKit.SumButton(TicketControls.Pay, screen.Pay,
                Kit.Strong("WalleyPurchasedPage_pay").Growing(),
                screen._priceButtonText = Kit.Heading().Lines(1).Named(TicketControls.Total),
                Kit.Heading().Saying("₽")).Hidden());
    });

    /// <summary>
    /// The button leaves through LeaveFor, so it acts only while this screen is active.
    /// </summary>
    public static SceneObject Success() => Kit.Screen<WalleySuccessScreen>(screen => TicketKit.Success(screen.ScreenTag,
        screen._walleyButton = Kit.Button(TicketControls.TopUpPaidToWallet, () => screen.LeaveFor(TicketScreens.Wallet))));

    /// <summary>
    /// The icon and the code image share one square of 480 by 480. The image starts hidden, so the
    /// icon holds the place until there is a code to show.
    /// </summary>
    private static SceneObject Pass(WalleyController screen) => Kit.Card(
        Kit.Box(Kit.Icon(Glyph.QrCode, Look.Line).Filling(CodeSide / 4), screen._qrImage = Kit.Image().Named("QrCode").Hidden())
            .Sized(CodeSide, CodeSide).Aligned(Align.Center),
        Kit.Caption("WalleyPage_qr_hint").Centered(),
        Kit.Divider(),
        Kit.Row(Size.Gap, Kit.Caption("WalleyPage_phone").Growing(), screen._phoneText = Kit.Strong().Named("PhoneNumber")),
        Kit.Row(Size.Gap, Kit.Caption("WalleyPage_card").Growing(),
            screen._numberText = Kit.Strong().Named(TicketControls.CardNumber)));

    /// <summary>
    /// The caller makes the amount label and keeps it on the screen; here it is only placed under
    /// its caption and held to one line.
    /// </summary>
    private static SceneObject Balance(char glyph, string term, Label amount) =>
        Kit.Column(Size.Tight, Kit.Row(Size.Tight, Kit.Icon(glyph, Look.Violet, 48), Kit.Caption(term)),
            amount.Lines(1).AtLeast(84))
            .Padded(new Insets(Size.Margin, 36)).Backed(Look.White, shadow: Size.Shadow);

    private static Button Agreement()
    {
        // The opener is made first because the link needs its click handler, and is then added to
        // the link's object, which does not exist before that.
        var opener = new UI_OpenURL { WebTrigger = true, TagOfURL = "zazuAgreement" };
        var link = Kit.Link(TicketControls.Agreement, opener.ButtonClick);
        link.Owner.Add(opener);
        return link;
    }

    /// <summary>
    /// The null leaves the button without an action. It is returned together with its amount, so
    /// the page need not work the amount out from the caption.
    /// </summary>
    private static WalleyPurchasedPage.IncreaseButtons QuickAmount(int amount) =>
        new(Kit.PlainButton("+" + PlatformValues.Roubles(amount), Look.Lilac, Look.Indigo, null).Require<Button>(), amount);
}
