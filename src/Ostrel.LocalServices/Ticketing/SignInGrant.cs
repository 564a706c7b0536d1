namespace Ostrel.LocalServices.Ticketing;

internal sealed record SignInGrant(string Id, DateTimeOffset Expires);
