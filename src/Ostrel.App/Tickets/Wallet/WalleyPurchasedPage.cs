/*
 * Lets the client enter a deposit top-up and pay it by card. The input field leads: typing, the
 * quick buttons and a kept order change its text, and OnAmountChanged derives Price and the
 * button's caption from it. Pay goes through _keptOrder, which receives StartPayment as the step
 * to take, and OnPaid clears the amount and cuts to the success screen. Init has to connect the
 * handlers before the field or the quick buttons have any effect.
 */
using Ostrel.App.Account;
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;
using Button = Ostrel.Platform.Ui.Button;

namespace Ostrel.App.Tickets;

/// <summary>Asks by how much to top the deposit up, and starts the card payment.</summary>
// Fixed name (docs/fixed-names.md), kept as written: the established name in the bought tickets.
public sealed class WalleyPurchasedPage : ScreenBase
{
    private const string BeingPaidTerm = "WalleyPurchasedPage_being_paid";

    /// <summary>
    /// The order and the term are passed as lambdas, because Price is still 0 when the constructor
    /// runs; they are evaluated when the watch calls them.
    /// </summary>
    private readonly KeptOrderWatch _keptOrder;

    // A top-up whose page was left is offered again as it was, so that paying pays that same order.
    public WalleyPurchasedPage() => _keptOrder = new KeptOrderWatch(
        TicketScreens.TopUp, TicketScreens.TopUpPaid, () => KeptOrder.OfTopUp(Price), OnPaid, () => Term(BeingPaidTerm));

    public override string ScreenTag => TicketScreens.TopUp;
    public override ScreenPosition Position => ScreenPosition.AboveAll;
    public override char LeftIcon => Glyph.Back;

    public SceneObject _purchasedButton { get; set; } = null!;
    public Label _priceButtonText { get; set; } = null!;
    public TextInput _priceInputField { get; set; } = null!;
    public List<IncreaseButtons> _increaseButtons { get; } = [];

    /// <summary>
    /// An amount of zero switches the purchase button off. The setter touches _purchasedButton, so
    /// that must be assigned before the first write.
    /// </summary>
    [Transient]
    public int Price
    {
        get;
        set
        {
            field = value;
            _purchasedButton.Active = value > 0;
        }
    }

    public override void Init()
    {
        _priceInputField.Changed.Add(OnAmountChanged);
        _increaseButtons.ForEach(quick => quick.IncreaseButton.Clicked.Add(() => Increase(quick.IncreaseValue)));
    }

    public override void TopBumper_LeftButton_Click() => this.LeaveFor(TicketScreens.Wallet);

    public void ResetPrice()
    {
        Price = 0;
        _priceInputField.Text = "";
    }

    public void Pay()
    {
        if (!MayAct())
            return;
        TicketScreens.ShowOverlay();
        // The overlay is already up at this point, so the unsettled branch has to lift it before
        // it shows the failure text.
        _keptOrder.Ask(StartPayment, onUnsettled: text =>
        {
            UI_LoadingManager.DeactivateLoading();
            TicketScreens.ShowFailure(text);
        });
    }

    protected override void OnReady()
    {
        // The page starts empty, and only a kept amount refills it. With none kept, the method
        // stops before raising the overlay, which the kept order's check would otherwise lift.
        ResetPrice();
        if (ZazuServices.Instance.KeptAmountOf(ScreenTag) is not { } kept)
            return;
        _priceInputField.Text = PlatformValues.Number(kept);
        TicketScreens.ShowOverlay();
        _keptOrder.Ask(UI_LoadingManager.DeactivateLoading);
    }

    protected override void OnFrame() => _keptOrder.Follow(IsActive);

    private void StartPayment() =>
        ZazuServices.Instance.PayWalleyOrder(Price, hasStarted => TicketScreens.EndCardFlow(ScreenTag, hasStarted));

    private void OnPaid()
    {
        UI_LoadingManager.DeactivateLoading();
        ResetPrice();
        AccountScreens.CutTo(TicketScreens.TopUpPaid);
    }

    /// <summary>
    /// Writes only the text and relies on the Changed handler to update Price. The sum is taken as
    /// long so that it cannot wrap to a negative: 2147483000 + 1000 gives 2147484000, which
    /// OnAmountChanged then rejects as too large for an int.
    /// </summary>
    private void Increase(int amount) => _priceInputField.Text = PlatformValues.Number((long)Price + amount);

    private void OnAmountChanged(string text)
    {
        // Drops whatever is not a digit, so "1 500" becomes "1500". Writing the cleaned text back
        // cannot loop, because a second pass finds nothing left to remove.
        var digits = string.Concat(StringEmailCheck.AsciiDigits(text).Where(char.IsAsciiDigit));
        if (digits != text)
            _priceInputField.Text = digits;
        _priceButtonText.Text = digits;
        // Empty text, or a number above int.MaxValue, fails to parse and gives 0, which disables
        // the purchase button.
        Price = int.TryParse(digits, CultureInfo.InvariantCulture, out var amount) ? amount : 0;
    }

    public sealed record IncreaseButtons(Button IncreaseButton, int IncreaseValue);
}
