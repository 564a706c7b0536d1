/*
 * Records one order line; Price covers the whole Amount, not one piece.
 */
namespace Ostrel.LocalServices.Ticketing;

internal sealed record OrderLine(int Id, int RightTypeId, int Amount, long Price);
