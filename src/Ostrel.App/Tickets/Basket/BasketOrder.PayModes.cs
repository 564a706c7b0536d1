/*
 * Decides how the basket is paid and keeps the switches, covers and button in line with that
 * choice. FitPayMode runs on Init, when the balances arrive and when the price changes; a click on
 * either switch goes to PayFromAccounts or FallBackToCard. Both routes end in SetPayMode, which
 * records the mode that StartPayment later reads. It sets the switches without raising their
 * events, so a change of mode does not call itself again.
 */
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tickets;

// The deposit switch is on in every mode but card, the bonus switch only in complex.
public sealed partial class BasketOrder
{
    /// <summary>The deposit falls short and the bonuses make up for it, so the two switches act together.</summary>
    private bool _isComplexPayMode;

    /// <summary>None while the balances are unknown.</summary>
    private long? _depositAmount;

    public enum PayMode { card, deposit, complex }

    public PayMode _currentPayMode { get; private set; }

    public SwitchHandler _depositSwitchHandler { get; set; } = null!;
    public SwitchHandler _bonusSwitchHandler { get; set; } = null!;
    public SceneObject _depositSwitcherBlock { get; set; } = null!;
    public SceneObject _bonusSwitcherBlock { get; set; } = null!;
    public Label _depositSwitcherText { get; set; } = null!;
    public Label _bonusSwitcherText { get; set; } = null!;

    /// <summary>
    /// Card payment takes the button's colours from this screen's configuration, the other two
    /// modes take the shared ones; the wording follows the mode as well.
    /// </summary>
    public void ChangeButtonStatus()
    {
        var (screenTag, groundItem, textItem) = _currentPayMode == PayMode.card
            ? (ScreenTag, "BasketPage_purchased_button_image", "BasketPage_purchased_button_text")
            : ("StaticElements", "StaticElement_Buttons_MainColor", "StaticElement_Buttons_TextColor");
        _purchaseButton.Require<Picture>().Color = GetConfigColor.GetItem_fromScreens(screenTag, groundItem);
        SetTextButtonColor(screenTag, textItem);
        SayWhereFrom();
    }

    // Paid from the accounts, the whole total is taken from them and nothing from a card.
    private void SayWhereFrom()
    {
        var term = _currentPayMode switch
        {
            PayMode.deposit => "BasketPage_pay_balance",
            PayMode.complex => "BasketPage_pay_accounts",
            _ => "BasketPage_pay",
        };
        // The key and the shown words change together, so the label does not keep the key of an
        // earlier mode.
        PayLabel.Require<OstrelText>().Tag = term;
        PayLabel.Text = GetLocalization.GetTerm_fromScreens(ScreenTag, term);
    }

    public void SetTextButtonColor(string screenTag, string itemTag) =>
        _purchaseButtonTexts.ForEach(text => text.Color = GetConfigColor.GetItem_fromScreens(screenTag, itemTag));

    private void SetUpSwitches()
    {
        var active = GetConfigColor.GetItem_fromScreens(ScreenTag, "BasketPage_switch_active");
        var inactive = GetConfigColor.GetItem_fromScreens(ScreenTag, "BasketPage_switch_inactive");
        // Both switches get the same listeners: turning either on pays from the accounts, turning
        // either off goes back to card.
        foreach (var handler in (SwitchHandler[])[_depositSwitchHandler, _bonusSwitchHandler])
        {
            handler.SetColors(active, inactive);
            handler.onOpenClick.Add(PayFromAccounts);
            handler.onCloseClick.Add(FallBackToCard);
        }
    }

    /// <summary>Brings labels, covers, mode and switches into line with the total and the balances.</summary>
    private void FitPayMode()
    {
        var isDepositEnough = _depositAmount is not null && Services.IsDepositPay;
        _isComplexPayMode = _depositAmount is not null && Services.IsComplexPay;
        var isCovered = isDepositEnough || _isComplexPayMode;
        // Keeps the deposit's share between zero and the price. With a price of 500, a deposit of
        // 300 gives 300, one of 800 gives 500, and a negative or unknown one gives 0.
        var fromDeposit = Math.Min(Math.Max(_depositAmount ?? 0, 0), Services.Price);

        _depositSwitcherText.Text = isCovered && fromDeposit > 0
            ? InterfaceNumbers.Fill(Term("BasketPage_deposit_sum"), PlatformValues.Roubles(fromDeposit))
            : Term("BasketPage_deposit_label");
        // The bonuses cover the rest: a price of 500 with 300 from the deposit shows 200.
        _bonusSwitcherText.Text = _isComplexPayMode
            ? InterfaceNumbers.Fill(Term("BasketPage_bonus_sum"), Services.Price - fromDeposit)
            : Term("BasketPage_bonus_label");
        _depositSwitcherBlock.Active = !isCovered;
        _bonusSwitcherBlock.Active = !_isComplexPayMode;

        // Accounts that begin to cover the price do not replace card by themselves. A choice of
        // accounts is kept while they cover it, moving between deposit and complex as needed, and
        // is dropped to card once they do not.
        if (isCovered && _currentPayMode != PayMode.card)
            PayFromAccounts();
        else
            FallBackToCard();
    }

    /// <summary>
    /// Reads the flag that FitPayMode set last, so FitPayMode has to update it before calling this.
    /// </summary>
    private void PayFromAccounts() => SetPayMode(_isComplexPayMode ? PayMode.complex : PayMode.deposit);

    private void FallBackToCard() => SetPayMode(PayMode.card);

    private void SetPayMode(PayMode mode)
    {
        _currentPayMode = mode;
        Turn(_depositSwitchHandler, isOn: mode != PayMode.card);
        Turn(_bonusSwitchHandler, isOn: mode == PayMode.complex);
        ChangeButtonStatus();

        static void Turn(SwitchHandler handler, bool isOn)
        {
            // The next call toggles rather than sets, so the switch is closed first; one toggle
            // then opens it whatever its earlier state.
            handler.ResetSwitch();
            if (isOn)
                handler.SwitchStateWithoutEvents();
        }
    }
}
