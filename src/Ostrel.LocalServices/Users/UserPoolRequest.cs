/*
 * Carries the fields of every pool operation in one type, so a handler sees those its operation
 * doesn't use at their defaults. Absent texts are "" and absent attributes an empty array, which
 * spares handlers null checks.
 */
namespace Ostrel.LocalServices.Users;

/// <summary>The members of all the pool's requests; each operation reads its own.</summary>
internal sealed class UserPoolRequest
{
    public string ClientId { get; init; } = "";

    public string AccessToken { get; init; } = "";

    public string Username { get; init; } = "";

    public string Password { get; init; } = "";

    public string PreviousPassword { get; init; } = "";

    public string ProposedPassword { get; init; } = "";

    public string ConfirmationCode { get; init; } = "";

    public string AttributeName { get; init; } = "";

    public string Code { get; init; } = "";

    public string AuthFlow { get; init; } = "";

    public UserAttribute[] UserAttributes { get; init; } = [];

    public Dictionary<string, string>? AuthParameters { get; init; }

    public Dictionary<string, string>? ClientMetadata { get; init; }

    /// <summary>
    /// Gives "" both when the whole dictionary is missing and when only the name is, so callers
    /// cannot tell an absent parameter from an empty one.
    /// </summary>
    public string Parameter(string name) => AuthParameters?.GetValueOrDefault(name) ?? "";

    public string Metadata(string name) => ClientMetadata?.GetValueOrDefault(name) ?? "";
}
