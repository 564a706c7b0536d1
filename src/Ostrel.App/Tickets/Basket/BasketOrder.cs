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
    /// <summary>How often the platform is asked about an order that went out to be paid, while the basket is shown.</summary>
    public const float SecondsBetweenOrderChecks = 3;

    private const string BeingPaidTerm = "BasketPage_being_paid";

    private readonly List<OrderTitle> _titlesList = [];

    private bool _isCheckingOrder;
    private double _nextOrderCheck;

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
        FitPayMode();
    }

    public override void TopBumper_LeftButton_Click() => this.LeaveFor(TicketScreens.Tickets);

    public void Show() => Owner.Active = true;

    public void Hide()
    {
        Owner.Active = false;
        ClearTitles();
    }

    public void RenderTitles()
    {
        TicketScreens.ShowOverlay();
        ClearTitles();
        foreach (var row in Services.OrderList ?? [])
        {
            var title = RowTemplate.Copy(_contentTransform).Require<OrderTitle>();
            _titlesList.Add(title);
            title.Init(row, PickLogo());
        }
        ShowTotal();
        AskAboutKeptOrder(() => Services.GetInfoFromAccounts(OnAccounts));
    }

    public void ClearTitles()
    {
        _titlesList.ForEach(title => title.OrNone()?.Owner.Destroy());
        _titlesList.Clear();
    }

    public void Pay()
    {
        if (!MayAct())
            return;
        TicketScreens.ShowOverlay();
        AskAboutKeptOrder(StartPayment, onUnsettled: text =>
        {
            UI_LoadingManager.DeactivateLoading();
            TicketScreens.ShowFailure(text);
        });
    }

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
    private void AskAboutKeptOrder(Action then, Action<string>? onUnsettled = null)
    {
        _isCheckingOrder = true;
        Services.CheckKeptOrder(state =>
        {
            _isCheckingOrder = false;
            if (state == KeptOrderState.Paid)
                OnOrderStatus(true);
            else if (state == KeptOrderState.BeingPaid && onUnsettled is not null)
                onUnsettled(Term(BeingPaidTerm));
            else if (state == KeptOrderState.Unknown && onUnsettled is not null)
                onUnsettled(TicketScreens.ErrorOf(TicketScreens.TicketsPaid));
            else
                then();
        });
    }

    // The platform may settle a payment after its page was closed; the basket follows it while it is shown.
    protected override void OnFrame()
    {
        if (!IsActive || !Services.HasKeptOrder || _isCheckingOrder || UI_LoadingManager.LoadingProcessing)
        {
            _nextOrderCheck = Clock.Time + SecondsBetweenOrderChecks;
            return;
        }
        if (Clock.Time < _nextOrderCheck)
            return;
        _nextOrderCheck = Clock.Time + SecondsBetweenOrderChecks;
        AskAboutKeptOrder(() => { });
    }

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
        FallBackToCard();
        Log.Info("Успешно оплатили");
        AccountScreens.CutTo(TicketScreens.TicketsPaid);
    }

    private void OnAccounts(bool isKnown, long deposit, long bonus)
    {
        UI_LoadingManager.DeactivateLoading();
        _depositAmount = isKnown ? deposit : null;
        FitPayMode();
        if (isKnown)
            return;
        var failure = Term("BasketPage_accounts_failure");
        Log.Error(failure);
        TicketScreens.ShowFailure(failure);
    }

    private void OnNewPrice()
    {
        ShowTotal();
        FitPayMode();
        Log.Info("new price: pay mode " + _currentPayMode);
    }

    private void ShowTotal()
    {
        _mainPriceText.Text = PlatformValues.Roubles(Services.Price);
        _purchaseButton.Active = PayModes.Active = Services.Price > 0;
        EmptyNotice.Active = Services.Price <= 0;
    }

    private Texture? PickLogo()
    {
        if (Logos() is { Count: > 0 } logos)
            return Chance.Pick(logos);
        Log.Error("BasketOrder: Отсутствуют картинки для тайтлов корзины");
        return null;
    }
}
