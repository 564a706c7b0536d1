namespace Ostrel.App.Cloud;

/// <summary>What a conditional write came to: stored, refused since the file is no longer the version read, or failed.</summary>
public enum PutOutcome
{
    Stored,
    Changed,
    Failed,
}
