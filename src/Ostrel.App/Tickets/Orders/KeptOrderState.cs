namespace Ostrel.App.Tickets;

/// <summary>What became of the order that a screen sent out to be paid, as far as the platform says.</summary>
public enum KeptOrderState
{
    /// <summary>No order of the screen is waiting: a payment starts a new one.</summary>
    None,

    /// <summary>The order is paid: the screen is done with it.</summary>
    Paid,

    /// <summary>The order can still be paid, and it holds what the screen offers: a payment pays that same order.</summary>
    Open,

    /// <summary>The platform is settling the payment: nothing may be paid until it has.</summary>
    BeingPaid,

    /// <summary>The platform could not be asked: nothing may be paid until it has answered.</summary>
    Unknown,
}
