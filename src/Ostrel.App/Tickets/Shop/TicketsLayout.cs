/*
 * Builds the object trees of the ticket shop and of the screen that follows a paid order. Each
 * builder stores the controls it makes in the screen's or card's properties while the tree is
 * being put together, so the screen code finds them set. Block and card trees are built once per
 * table as templates, and BlockTableViewer copies them as tickets arrive. What starts hidden here
 * is shown later by TicketsPage or by a card's Init.
 */
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;
using Button = Ostrel.Platform.Ui.Button;

namespace Ostrel.App.Tickets;

public static class TicketsLayout
{
    private const float CardPadding = 30;

    /// <summary>
    /// The gap at the end of the shop list keeps the last cards clear of the basket button that
    /// floats over it. The bought list, the basket button and the sign-in panel start hidden, which
    /// matches the buy tab that the page opens first.
    /// </summary>
    public static SceneObject Build() => Kit.Screen<TicketsPage>(screen => Kit.Column(0,
        Kit.Row(0,
            screen._buyModeButton = Tab(TicketControls.BuyTab, screen._buyModeSelectedImage = Mark()),
            screen._purchaseModeButton = Tab(TicketControls.BoughtTab, screen._purchaseModeSelectedImage = Mark()))
            .Backed(Look.White, radius: 0),
        Kit.Box(
            screen._buyTicketsArea = Kit.Scroll(Kit.Page(screen._blockTableViewer = Table(), Kit.Gap(TicketKit.FootRoom))),
            screen._purchasedTicketsArea = Kit.Scroll(Kit.Page(
                screen._blockPurchasedTableViewer = Table(),
                screen.NoTicketsNotice = Kit.Empty(Glyph.Ticket, "TicketsPage_empty_title", "TicketsPage_empty_hint"))).Hidden(),
            screen._purchasedButton = BasketButton(screen).AtBottom(margin: Size.Margin).Hidden(),
            screen._loginBlock = SignInPanel(screen).Hidden()).Growing()));

    /// <summary>
    /// Both buttons leave through LeaveFor, so they do nothing while the screen is not active.
    /// </summary>
    public static SceneObject Success() => Kit.Screen<TicketsSuccessPurchaseScreen>(screen => TicketKit.Success(screen.ScreenTag,
        screen._walleyButton = Kit.Button(TicketControls.PaidToWallet, () => screen.LeaveFor(TicketScreens.Wallet)),
        screen._ticketsButton = Kit.SecondaryButton(TicketControls.PaidToTickets, () => screen.LeaveFor(TicketScreens.Tickets))));

    /// <summary>
    /// One term serves as the caption and as the name by which the tab is tapped, so changing it
    /// affects both. Each tab takes half the viewport, so the two fill the row.
    /// </summary>
    private static Button Tab(string term, SceneObject mark) =>
        Kit.ButtonBody(Kit.Strong(term)).With(mark).Named(term).Wide(Viewport.Width / 2).Add<Button>();

    private static SceneObject Mark() => Kit.Fill(Look.Gold, Picture.Round).AtBottom(9, new Insets(Size.Margin, 0));

    /// <summary>
    /// The growing caption takes the spare width and pushes the sum to the right. The sum's label
    /// is kept on the screen, which rewrites it when the basket's price changes.
    /// </summary>
    private static SceneObject BasketButton(TicketsPage screen) => TicketKit.SumButton(TicketControls.Basket, screen.OpenBasket,
        Kit.Icon(Glyph.Basket, Look.Ink), Kit.Strong("TicketsPage_basket").Growing(),
        screen._mainPriceText = Kit.Heading().Named(TicketControls.Total));

    private static SceneObject SignInPanel(TicketsPage screen)
    {
        // Made before the panel because the panel takes the finished button and gives it the
        // shared sign-in name.
        screen._loginButton = Kit.Button("TicketsPage_login_button", TicketScreens.AskToSignIn);
        return Kit.Page(TicketKit.SignInPanel(screen.ScreenTag, Glyph.Ticket, screen._loginButton))
            .Along(Align.Center).Backed(Look.Scrim, radius: 0);
    }

    private static BlockTableViewer Table()
    {
        // The column is both the owner of the viewer and the place its blocks are copied to, so
        // the viewer and its blocks share one branch of the tree.
        var blocks = Kit.Column(Size.Gap).Named("Blocks");
        return blocks.Add(new BlockTableViewer
        {
            _contentTransform = blocks,
            ShopBlockTemplate = Block<BlockUIElement, TicketUIElement>(ShopCard),
            BoughtBlockTemplate = Block<BlockPurchasedUIElements, PurchasedUIElement>(BoughtCard),
        });
    }

    private static SceneObject Block<TBlock, TCard>(Func<TCard, SceneObject> tree)
        where TBlock : CardBlock<TCard>, new() where TCard : Component, new()
    {
        // Card is called once per slot because each slot needs an object of its own.
        return Kit.Part<TBlock>("Block", block => Kit.Grid(2, Size.Gap,
            block._topLeftTicket = Card(), block._topRightTicket = Card(),
            block._downLeftTicket = Card(), block._downRightTicket = Card()));

        // Hidden is what makes a slot free: FreeCard passes over visible cards, and a visible last
        // card would make a new block count as full.
        TCard Card() => Kit.Part("Ticket", tree).Padded(CardPadding).Hidden().Require<TCard>();
    }

    private static SceneObject ShopCard(TicketUIElement card)
    {
        // Two rows of cards and the gap between them fill the block's fixed height, so a card gets
        // (750 - gap) / 2; a gap of 30 would leave 360. The sign-in hint and the plus button share
        // the bottom row, and Init shows one of them.
        var body = Kit.Column(0,
            card._ticketNameText = Kit.Body().Lines(2),
            card._ticketPriceText = Kit.Heading(),
            Kit.Spring(),
            Kit.Row(0,
                card.SignInHint = Kit.Caption().Tinted(Look.Violet).Named("SignInHint").Growing().OnTap(card.SignIn).Hidden(),
                card._decreaseCountButton = TicketKit.Minus(card.DecreaseAction).Hidden(),
                card._countOfTicketsText = Kit.Heading().Tinted(Look.White).Centered().Named("Count").Growing().Hidden(),
                card._increaseCountButton = TicketKit.Plus(card.IncreaseAction)).Along(Align.End))
            .Tall((BlockUIElement.Height - Size.Gap) / 2).Backed(Look.White, shadow: Size.Shadow);
        // Taken after the body has its ground, since this picture is the one that the card
        // recolours when its count changes.
        card._ticketImage = body.Require<Picture>();
        return body;
    }

    /// <summary>
    /// The button is added without an action. PurchasedUIElement finds it through Require and
    /// attaches the way to the wallet when it starts.
    /// </summary>
    private static SceneObject BoughtCard(PurchasedUIElement card) => Kit.Column(Size.Tight,
        card._ticketNameText = Kit.Strong().Lines(2).AtLeast(108),
        Kit.Divider(),
        Line(card._usedText = Kit.Caption(), card._usedValueText = Kit.Strong()),
        Line(card._remainedText = Kit.Caption(), card._remainedValueText = Kit.Strong()),
        Line(card._dateFromText = Kit.Small(), card._fromDateValueText = Value(), card._fromTimeValueText = Kit.Small()),
        Line(card._dateToText = Kit.Small(), card._toDateValueText = Value(), card._toTimeValueText = Kit.Small()))
        .Backed(Look.White, shadow: Size.Shadow).With(new Button());

    private static Label Value() => Kit.Small().Tinted(Look.Ink);

    /// <summary>
    /// The growing caption pushes the values to the right end of the line.
    /// </summary>
    private static SceneObject Line(Label caption, params IEnumerable<SceneObject> values) =>
        Kit.Row(Size.Tight, [caption.Growing(), .. values]).Tall(Size.Margin);
}
