namespace Ostrel.App.Account;

/// <summary>The shape of the packaged "config.json".</summary>
public sealed record Interests(string[] interests);
