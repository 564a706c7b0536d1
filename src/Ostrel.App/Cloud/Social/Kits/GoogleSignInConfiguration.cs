namespace Ostrel.App.Cloud;

public sealed record GoogleSignInConfiguration(string WebClientId)
{
    public bool RequestIdToken { get; init; }

    public bool RequestEmail { get; init; }
}
