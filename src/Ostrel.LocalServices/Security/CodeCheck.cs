/*
 * Lists the outcomes of redeeming a code; TooManyTries is decided first.
 */
namespace Ostrel.LocalServices.Security;

internal enum CodeCheck
{
    Accepted,
    Wrong,
    Expired,
    TooManyTries,
}
