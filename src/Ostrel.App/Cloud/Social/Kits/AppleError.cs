namespace Ostrel.App.Cloud;

public sealed record AppleError(int Code, string FailureReason, string Description)
{
    public const int Canceled = 1001;
    public const int Failed = 1004;
}
