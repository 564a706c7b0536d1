/*
 * Numbers an order's states; stored orders hold these numbers.
 */
namespace Ostrel.LocalServices.Ticketing;

internal enum OrderStatus
{
    NotConfirmed = 0,
    AwaitingPayment = 1,
    Paid = 3,
    Declined = 200,
}
