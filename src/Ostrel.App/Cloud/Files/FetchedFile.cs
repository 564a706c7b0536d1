namespace Ostrel.App.Cloud;

/// <summary>
/// A download's outcome. Without content it failed, unless the storage said that there is no such file. The version
/// names the content that was read, for a write that must not overwrite another's.
/// </summary>
public readonly record struct FetchedFile(Stream? Content, bool IsMissing = false, string? Version = null);
