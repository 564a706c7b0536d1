/*
 * Shows one bought ticket: its name, its uses spent and left, and its from and to moments. Init
 * stores the ticket, shows the card and has SetInfo write the labels, so SetInfo needs a ticket to
 * be set first. The tap is wired apart from that, when the component starts, and does not depend
 * on the ticket.
 */
using Ostrel.App.Cloud;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;
using Button = Ostrel.Platform.Ui.Button;

namespace Ostrel.App.Tickets;

/// <summary>A ticket that the user owns. A tap leads to the wallet, whose code opens the gate.</summary>
public sealed class PurchasedUIElement : Component
{
    private Models.Ticket _ticket = null!;

    public Label _ticketNameText { get; set; } = null!;
    public Label _usedText { get; set; } = null!;
    public Label _usedValueText { get; set; } = null!;
    public Label _remainedText { get; set; } = null!;
    public Label _remainedValueText { get; set; } = null!;
    public Label _dateFromText { get; set; } = null!;
    public Label _fromDateValueText { get; set; } = null!;
    public Label _fromTimeValueText { get; set; } = null!;
    public Label _dateToText { get; set; } = null!;
    public Label _toDateValueText { get; set; } = null!;
    public Label _toTimeValueText { get; set; } = null!;

    public Button _ticketButton => Require<Button>();

    public void Init(Models.Ticket ticket)
    {
        _ticket = ticket;
        // Showing the card also marks its slot as taken, since CardBlock looks for hidden cards.
        Owner.Active = true;
        SetInfo();
    }

    public void SetInfo()
    {
        _ticketNameText.Text = _ticket.name ?? "";
        (_usedText.Text, _remainedText.Text) = (Term("Tickets_used_text"), Term("Tickets_remained_text"));
        (_dateFromText.Text, _dateToText.Text) = (Term("Tickets_dateFrom_text"), Term("Tickets_dateTo_text"));

        // With 10 uses in the good type and 7 left on the ticket, 3 are shown as used. Without a
        // good type the total is 0, and both numbers are hidden below, as they are for a
        // single-use ticket.
        var uses = _ticket.goodType?.defaultAmount ?? 0;
        _usedValueText.Text = PlatformValues.Number(uses - _ticket.amount);
        _remainedValueText.Text = PlatformValues.Number(_ticket.amount);
        _usedValueText.Owner.Active = _remainedValueText.Owner.Active = uses > 1;

        ShowMoment(_ticket.from, _dateFromText, _fromDateValueText, _fromTimeValueText);
        ShowMoment(_ticket.to, _dateToText, _toDateValueText, _toTimeValueText);
    }

    /// <summary>
    /// The screen is looked up at the moment of the tap, because the card is built as part of a
    /// template that knows no screen.
    /// </summary>
    protected override void OnStart() =>
        _ticketButton.Clicked.Add(() => Owner.GetInParents<ScreenBase>()?.LeaveFor(TicketScreens.Wallet));

    private static string Term(string tag) => GetLocalization.GetTerm_fromScreens(TicketScreens.Tickets, tag);

    private static void ShowMoment(string? text, Label caption, Label date, Label time)
    {
        var moment = PlatformValues.Date(text);
        // A text that gives no date hides the caption together with its values, so no caption is
        // left without a date.
        caption.Owner.Active = date.Owner.Active = time.Owner.Active = moment is not null;
        date.Text = moment?.ToString("dd.MM.yyyy", CultureInfo.InvariantCulture) ?? "";
        time.Text = moment?.ToString("HH:mm", CultureInfo.InvariantCulture) ?? "";
    }
}
