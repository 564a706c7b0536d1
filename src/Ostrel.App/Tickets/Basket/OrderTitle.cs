/*
 * Binds one basket row to its labels and buttons. Init takes the order and its logo; Increase and
 * Decrease then change the basket through ZazuServices and redraw. The shown count is kept here,
 * while the price is worked out from the basket row's own count, so the service has to be called
 * before ShowCount.
 */
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;
using Button = Ostrel.Platform.Ui.Button;

namespace Ostrel.App.Tickets;

/// <summary>Shows one row of the basket and changes its count.</summary>
public sealed class OrderTitle : Component
{
    /// <summary>The basket's own row, not a copy.</summary>
    private TicketOrder _ticketOrder = null!;
    private int _currentCount;

    public Picture _logoImage { get; set; } = null!;
    public Label _nameText { get; set; } = null!;
    public Label _priceText { get; set; } = null!;
    public Label _countText { get; set; } = null!;
    public Button _increaseButton { get; set; } = null!;
    public Button _decreaseButton { get; set; } = null!;

    public void Init(TicketOrder order, Texture? logo)
    {
        (_ticketOrder, _currentCount) = (order, order.Count);
        _logoImage.Texture = logo;
        _logoImage.Enabled = logo is not null;
        _nameText.Text = order.Name;
        ShowCount();
    }

    public void Increase()
    {
        _decreaseButton.Interactable = true;
        _currentCount++;
        // A copy with a count of 1 adds a single ticket; passing the row itself would hand over
        // its whole count.
        ZazuServices.Instance.AddTicket(new TicketOrder(_ticketOrder) { Count = 1 });
        ShowCount();
    }

    public void Decrease()
    {
        _currentCount--;
        ZazuServices.Instance.RemoveTicket(_ticketOrder.Id);
        ShowCount();
        if (_currentCount > 0)
            return;
        // Disabled before the row goes, so that another press cannot take the count below zero.
        _decreaseButton.Interactable = false;
        Owner.Destroy();
    }

    private void ShowCount()
    {
        _countText.Text = PlatformValues.Number(_currentCount);
        // PriceText multiplies as long: 50,000 times 50,000 is 2,500,000,000, which is more than
        // an int holds.
        _priceText.Text = PriceText(_ticketOrder.Price, _ticketOrder.Count);
    }

    /// <summary>What the row's tickets cost together: the price of one times their count.</summary>
    public static string PriceText(int price, int count) => PlatformValues.Roubles((long)price * count);
}
