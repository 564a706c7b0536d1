namespace Ostrel.LocalServices.Identities;

/// <summary>A person as one issuer knows them.</summary>
internal sealed record Login(string Issuer, string Subject);
