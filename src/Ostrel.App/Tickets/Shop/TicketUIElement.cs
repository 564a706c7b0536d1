/*
 * Shows one ticket type on sale and lets the user change how many of it are in the basket. Init
 * fills the card and picks between the plus button and the sign-in hint. The plus and minus
 * actions change the shown count first and then pass the change to ZazuServices, which holds the
 * basket. ShowCount is the one place that sets the count, so the number, the minus button and the
 * colours change together.
 */
using Ostrel.App.Cloud;
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;
using Button = Ostrel.Platform.Ui.Button;

namespace Ostrel.App.Tickets;

/// <summary>A ticket type on sale, with the number of it that is in the basket.</summary>
public sealed class TicketUIElement : Component
{
    private Models.ServiceTicket _ticket = null!;
    /// <summary>
    /// The count as shown on this card; SetInfo takes it from the basket and the two actions then
    /// move it by one.
    /// </summary>
    private int _increaseCount;

    public Label _ticketNameText { get; set; } = null!;
    public Label _ticketPriceText { get; set; } = null!;
    public Label _countOfTicketsText { get; set; } = null!;
    public Button _increaseCountButton { get; set; } = null!;
    public Button _decreaseCountButton { get; set; } = null!;
    public Picture _ticketImage { get; set; } = null!;

    /// <summary>Stands where the plus button would be and says why it is not there.</summary>
    public Label SignInHint { get; set; } = null!;
    public Color _baseTicketColor { get; set; } = Look.White;
    public Color _selectedTicketColor { get; set; } = Look.Indigo;
    public Color _baseTextTicketColor { get; set; } = Look.Ink;
    public Color _selectedTextTicketColor { get; set; } = Look.White;

    public void Init(Models.ServiceTicket ticket)
    {
        _ticket = ticket;
        Owner.Active = true;
        SetInfo();
        // The login state is read here once, so a card already on screen needs another Init to
        // swap the hint for the plus button.
        _increaseCountButton.Owner.Active = MainData.user.isLoggedIn;
        SignInHint.Owner.Active = !MainData.user.isLoggedIn;
        SignInHint.Text = GetLocalization.GetTerm_fromScreens(TicketScreens.Tickets, "TicketsPage_card_sign_in");
    }

    public void SignIn() => TicketScreens.AskToSignIn();

    public void SetInfo()
    {
        _ticketNameText.Text = _ticket.name ?? "";
        _ticketPriceText.Text = PlatformValues.Roubles(_ticket.price);
        // Reading the basket lets a card that was rebuilt show what was chosen before. A type that
        // is not in the basket gives null and counts as 0.
        ShowCount(ZazuServices.Instance.GetTicketInfo(_ticket.rightTypeId)?.Count ?? 0);
    }

    public void IncreaseAction()
    {
        if (!IsSignedInOrAsked())
            return;
        // The card does not read the basket back, so both agree only while one tap means one
        // ticket in each.
        ShowCount(_increaseCount + 1);
        ZazuServices.Instance.AddTicket(new TicketOrder(_ticket.rightTypeId, 1, _ticket.name ?? "", _ticket.price));
    }

    public void DecreaseAction()
    {
        if (!IsSignedInOrAsked())
            return;
        // The floor keeps the shown count from going below zero; from 1 it drops to 0, which also
        // hides the minus button.
        ShowCount(Math.Max(_increaseCount - 1, 0));
        ZazuServices.Instance.RemoveTicket(_ticket.rightTypeId);
    }

    public void SetSelectedColors() => SetColors(_selectedTicketColor, _selectedTextTicketColor);

    public void SetBasedColors() => SetColors(_baseTicketColor, _baseTextTicketColor);

    private static bool IsSignedInOrAsked()
    {
        // A guest is sent to the sign-in screen and the tap is not repeated afterwards, so the
        // user has to tap again.
        if (!MainData.user.isLoggedIn)
            TicketScreens.AskToSignIn();
        return MainData.user.isLoggedIn;
    }

    private void SetColors(Color ground, Color text) =>
        (_ticketImage.Color, _ticketNameText.Color, _ticketPriceText.Color) = (ground, text, text);

    private void ShowCount(int count)
    {
        _increaseCount = count;
        _countOfTicketsText.Text = PlatformValues.Number(count);
        // At 0 both are hidden and the card has its base colours. From 1 up both are shown on the
        // selected ground, which is why SetColors can leave the count's own colour alone.
        _countOfTicketsText.Owner.Active = _decreaseCountButton.Owner.Active = count > 0;
        if (count > 0)
            SetSelectedColors();
        else
            SetBasedColors();
    }
}
