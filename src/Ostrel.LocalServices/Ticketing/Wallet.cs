namespace Ostrel.LocalServices.Ticketing;

/// <param name="Tickets">Their names, one for each ticket.</param>
/// <param name="Cards">The codes of the cards that can be used at a gate.</param>
public sealed record Wallet(int Deposit, int Bonus, IReadOnlyList<string> Tickets, IReadOnlyList<string> Cards);
