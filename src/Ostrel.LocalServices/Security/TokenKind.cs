/*
 * Pairs the issuer and use that Tokens writes and later requires.
 */
namespace Ostrel.LocalServices.Security;

internal sealed record TokenKind(string Issuer, string Use);
