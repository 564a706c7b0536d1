namespace Ostrel.Desktop;

/// <param name="Configuration">The variant of the sample edition; none for the default.</param>
public sealed record LaunchOptions(string DataFolder, string? Configuration, string? SettingsFile, string Link, bool Verbose);
