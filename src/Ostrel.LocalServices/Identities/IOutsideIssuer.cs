namespace Ostrel.LocalServices.Identities;

internal interface IOutsideIssuer
{
    /// <summary>None unless the token is a valid one of this issuer.</summary>
    OutsideLogin? Identify(string token);
}
