/*
 * Shows the basket's rows and total and takes the order through payment. RenderTitles builds the
 * rows, then asks for the account balances, and OnAccounts fits the payment mode to them. The
 * order and price live in the shared ZazuServices, whose NewPriceEvent refreshes the total and the
 * mode. Pay goes through the kept-order check to StartPayment, and OnOrderStatus ends the account
 * payments, either with an error or on the success screen.
 */
using Ostrel.App.Account;
using Ostrel.App.Screens;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;
using Button = Ostrel.Platform.Ui.Button;

namespace Ostrel.App.Tickets;

/// <summary>The basket screen. This file holds its rows and the payment.</summary>
public sealed partial class BasketOrder : ScreenBase
{
    private const string BeingPaidTerm = "BasketPage_being_paid";

    private readonly List<OrderTitle> _titlesList = [];

    private readonly KeptOrderWatch _keptOrder;

    /// <summary>
    /// The order list and the term are passed as functions, so they are read when the watch calls
    /// them and not at construction. An order it finds paid ends through OnOrderStatus, just as a
    /// fresh payment does.
    /// </summary>
    public BasketOrder() => _keptOrder = new KeptOrderWatch(
        TicketScreens.Basket, TicketScreens.TicketsPaid, () => KeptOrder.OfBasket(Services.OrderList),
        () => OnOrderStatus(true), () => Term(BeingPaidTerm));

    public override string ScreenTag => TicketScreens.Basket;
    public override ScreenPosition Position => ScreenPosition.AboveMain;
    public override ScreenInterfaceInterraction Interraction => ScreenInterfaceInterraction.OutOfWrapper;
    public override char LeftIcon => Glyph.Back;

    public SceneObject RowTemplate { get; set; } = null!;
    public SceneObject _contentTransform { get; set; } = null!;
    public SceneObject EmptyNotice { get; set; } = null!;
    public SceneObject PayModes { get; set; } = null!;
    public Func<IReadOnlyList<Texture>> Logos { get; set; } = () => [];
    public SceneObject _purchaseButton { get; set; } = null!;
    public List<Label> _purchaseButtonTexts { get; } = [];
    public Label _mainPriceText { get; set; } = null!;

    /// <summary>The purchase button's words, which say where the money comes from.</summary>
    public Label PayLabel { get; set; } = null!;
    public Button _backButton { get; set; } = null!;

    private static ZazuServices Services => ZazuServices.Instance;

    public override void Init()
    {
        _backButton.Clicked.Add(TopBumper_LeftButton_Click);
        Services.NewPriceEvent.Add(OnNewPrice);
        SetUpSwitches();
        // The balances are still unknown here, so this puts up both covers and sets card.
        FitPayMode();
    }

    public override void TopBumper_LeftButton_Click() => this.LeaveFor(TicketScreens.Tickets);

    public void Show() => Owner.Active = true;

    /// <summary>
    /// Destroys the rows as well, and Show does not bring them back; RenderTitles does.
    /// </summary>
    public void Hide()
    {
        Owner.Active = false;
        ClearTitles();
    }

    public void RenderTitles()
    {
        TicketScreens.ShowOverlay();
        // Removes the rows of an earlier rendering, which would otherwise stay beside the new
        // ones.
        ClearTitles();
        foreach (var row in Services.OrderList ?? [])
        {
            var title = RowTemplate.Copy(_contentTransform).Require<OrderTitle>();
            _titlesList.Add(title);
            title.Init(row, PickLogo());
        }
        // The total comes from the basket itself, so it is shown without waiting for the balances.
        ShowTotal();
        _keptOrder.Ask(() => Services.GetInfoFromAccounts(OnAccounts));
    }

    public void ClearTitles()
    {
        // A row whose count fell to zero has destroyed its own object but is still in this list,
        // so each entry is checked before its owner is used.
        _titlesList.ForEach(title => title.OrNone()?.Owner.Destroy());
        _titlesList.Clear();
    }

    public void Pay()
    {
        if (!MayAct())
            return;
        TicketScreens.ShowOverlay();
        // StartPayment is handed over rather than called, so it runs only if the check of an
        // earlier order lets it. Otherwise the loading state ends and the reason is shown.
        _keptOrder.Ask(StartPayment, onUnsettled: text =>
        {
            UI_LoadingManager.DeactivateLoading();
            TicketScreens.ShowFailure(text);
        });
    }

    /// <summary>
    /// Uses the mode as it stands once the check is done. Both account payments report to
    /// PayTicketsFromAccauntsAction; a card payment goes on in EndCardFlow.
    /// </summary>
    private void StartPayment()
    {
        Log.Info("try pay tickets - pay mode: " + _currentPayMode);
        if (_currentPayMode == PayMode.card)
            Services.PayTicketsOrder(hasStarted => TicketScreens.EndCardFlow(ScreenTag, hasStarted));
        else if (_currentPayMode == PayMode.deposit)
            Services.PayTicketsOrderFromDeposit(PayTicketsFromAccauntsAction);
        else
            Services.PayTicketsOrderFromComplexAccounts(PayTicketsFromAccauntsAction);
    }

    /// <summary>
    /// Acceptance is not yet payment, so the order's status is asked for next. If that request
    /// fails, the error shown is the one of the paid screen, while a refusal shows this screen's
    /// own.
    /// </summary>
    public void PayTicketsFromAccauntsAction(bool isAccepted)
    {
        if (isAccepted)
            Services.CheckOrderStatus(OnOrderStatus, () => FailPayment(TicketScreens.TicketsPaid));
        else
            FailPayment(ScreenTag);
    }

    protected override void OnReady() => RenderTitles();

    // An order that went out to be paid is asked about before anything is offered: paid, it leads to the success
    // screen; while it is being paid or cannot be asked about, nothing else is paid.
    protected override void OnFrame() => _keptOrder.Follow(IsActive);

    // The basket outlives the scene; its signal would keep this screen and its pictures alive.
    protected override void OnDestroyed() => ZazuServices.Existing?.NewPriceEvent.Remove(OnNewPrice);

    private static void FailPayment(string screenTag)
    {
        UI_LoadingManager.DeactivateLoading();
        TicketScreens.ShowErrorOf(screenTag);
    }

    private void OnOrderStatus(bool isPaid)
    {
        if (!isPaid)
        {
            FailPayment(ScreenTag);
            return;
        }
        UI_LoadingManager.DeactivateLoading();
        Services.ClearOrderList();
        // Returns to card, so that the choice of accounts ends with the order it was made for.
        FallBackToCard();
        Log.Info("Успешно оплатили");
        AccountScreens.CutTo(TicketScreens.TicketsPaid);
    }

    private void OnAccounts(bool isKnown, long deposit, long bonus)
    {
        UI_LoadingManager.DeactivateLoading();
        // Null marks the balances as unknown, which makes FitPayMode cover both switches and fall
        // back to card before the failure is shown.
        _depositAmount = isKnown ? deposit : null;
        FitPayMode();
        if (isKnown)
            return;
        var failure = Term("BasketPage_accounts_failure");
        Log.Error(failure);
        TicketScreens.ShowFailure(failure);
    }

    /// <summary>
    /// A new price can change whether the accounts cover the order, so the mode is fitted again
    /// along with the total.
    /// </summary>
    private void OnNewPrice()
    {
        ShowTotal();
        FitPayMode();
        Log.Info("new price: pay mode " + _currentPayMode);
    }

    /// <summary>
    /// Shows either the payment block or the empty notice: a price of 0 hides the first and shows
    /// the second.
    /// </summary>
    private void ShowTotal()
    {
        _mainPriceText.Text = PlatformValues.Roubles(Services.Price);
        _purchaseButton.Active = PayModes.Active = Services.Price > 0;
        EmptyNotice.Active = Services.Price <= 0;
    }

    /// <summary>
    /// Returns null when there are no drawings, and OrderTitle.Init then switches the row's picture
    /// off.
    /// </summary>
    private Texture? PickLogo()
    {
        if (Logos() is { Count: > 0 } logos)
            return Chance.Pick(logos);
        Log.Error("BasketOrder: Отсутствуют картинки для тайтлов корзины");
        return null;
    }
}
