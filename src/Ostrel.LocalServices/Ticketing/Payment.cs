/*
 * Names one debit: the account, the processing used and the amount.
 */
namespace Ostrel.LocalServices.Ticketing;

internal sealed record Payment(long ProcessingId, long AccountId, long Amount);
