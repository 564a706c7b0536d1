/*
 * Records one card by its code, with sale time and flags.
 */
namespace Ostrel.LocalServices.Ticketing;

internal sealed record Card(int Id, string Code, DateTimeOffset Sold, bool IsVirtual = false, bool IsBlocked = false);
