namespace Ostrel.LocalServices.Providers;

/// <param name="Email">Empty for someone who keeps their address to themselves.</param>
internal sealed record Person(string Id, string Email, string FirstName, string LastName);
