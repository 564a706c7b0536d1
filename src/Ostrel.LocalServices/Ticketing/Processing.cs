namespace Ostrel.LocalServices.Ticketing;

/// <summary>A way to pay from the accounts of one good type.</summary>
internal sealed record Processing(int Id, Good Account);
