/*
 * Carries a checked request's caller and its body, freed of chunk framing.
 */
namespace Ostrel.LocalServices.Security;

internal sealed record SignedRequest(Caller Caller, byte[] Body);
