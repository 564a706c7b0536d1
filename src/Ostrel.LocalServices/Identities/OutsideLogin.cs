namespace Ostrel.LocalServices.Identities;

/// <summary>A person whom a sign-in provider or the ticketing platform vouches for.</summary>
/// <param name="Kind">The name that the app has for this kind of sign-in.</param>
/// <param name="NamePrefix">How the user name of such a person starts when they have no e-mail address.</param>
internal sealed record OutsideLogin(Login Login, string Kind, string NamePrefix, string Email)
{
    public bool Owns(string userName) => userName.Equals(Email, StringComparison.OrdinalIgnoreCase)
        || userName.StartsWith($"{NamePrefix}{Login.Subject}-", StringComparison.OrdinalIgnoreCase);
}
